using System.Buffers.Binary;

namespace WordSearch.Engine.Text;

/// <summary>
/// Checks a TrueType file's table directory before stb reads it: stb trusts every offset in the
/// file, so a damaged font would make it read past the end of the buffer instead of failing.
/// </summary>
internal static class SfntDirectory
{
    private const int HeaderSize = 12;
    private const int RecordSize = 16;
    private static readonly string[] requiredTables = ["cmap", "head", "hhea", "hmtx", "loca", "glyf", "maxp"];

    /// <summary>True when the header is a TrueType one, every table lies inside the data and the tables stb needs are there.</summary>
    public static bool IsSound(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderSize) return false;
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version != 0x00010000 && version != 0x74727565) return false; // 1.0 or "true"
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (data.Length < HeaderSize + tableCount * RecordSize) return false;

        var found = new HashSet<string>();
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(HeaderSize + i * RecordSize, RecordSize);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)data.Length) return false;
            found.Add(System.Text.Encoding.ASCII.GetString(record[..4]));
        }
        return requiredTables.All(found.Contains);
    }
}
