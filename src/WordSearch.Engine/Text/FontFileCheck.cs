using System.Buffers.Binary;

namespace WordSearch.Engine.Text;

/// <summary>
/// Checks a TrueType/OpenType file's table directory before the rasteriser sees it. The rasteriser reads the tables
/// through raw pointers and trusts their offsets, so a truncated or damaged file must be refused here, not read past its end.
/// </summary>
internal static class FontFileCheck
{
    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Null when the file looks sound, else why it is refused.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return "it is too short to be a font";
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000u or 0x4F54544Fu or 0x74727565u)) return "it does not start like a TrueType or OpenType font";
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (12 + tableCount * 16 > data.Length) return "its table directory is cut short";
        var found = 0;
        var hasOutlines = false;
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(12 + i * 16, 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)data.Length) return $"its table {tag} runs past the end of the file";
            if (Array.IndexOf(RequiredTables, tag) >= 0) found++;
            if (tag is "glyf" or "CFF ") hasOutlines = true;
        }
        if (found < RequiredTables.Length) return "it lacks tables every font needs";
        return hasOutlines ? null : "it has no glyph outlines";
    }
}
