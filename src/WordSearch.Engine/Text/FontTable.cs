using System.Buffers.Binary;

namespace WordSearch.Engine.Text;

/// <summary>
/// One table of a font file with reads that refuse to leave it: the checks walk the tables as the rasteriser will,
/// and a read the rasteriser would make outside them ends the check with the reason instead.
/// </summary>
internal readonly ref struct FontTable
{
    private readonly ReadOnlySpan<byte> data;

    public FontTable(ReadOnlySpan<byte> file, string tag, long start, long length)
    {
        Tag = tag;
        data = file.Slice((int)start, (int)length);
    }

    public string Tag { get; }

    public int Length => data.Length;

    public ushort U16(long at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes(at, 2));

    public short S16(long at) => BinaryPrimitives.ReadInt16BigEndian(Bytes(at, 2));

    public uint U32(long at) => BinaryPrimitives.ReadUInt32BigEndian(Bytes(at, 4));

    public byte U8(long at) => Bytes(at, 1)[0];

    /// <summary>Refuses the font unless <paramref name="count"/> bytes from <paramref name="at"/> lie inside the table.</summary>
    public void Require(long at, long count, string what)
    {
        if (at < 0 || count < 0 || at + count > data.Length) throw new FontDamage($"its {Tag} table is damaged: {what} runs past its end");
    }

    private ReadOnlySpan<byte> Bytes(long at, int count)
    {
        Require(at, count, "a value");
        return data.Slice((int)at, count);
    }
}

/// <summary>Why a font is refused; thrown inside the check only, never out of it.</summary>
internal sealed class FontDamage(string reason) : Exception(reason);
