using System.Buffers.Binary;

namespace WordSearch.Engine.Text;

/// <summary>
/// Checks a TrueType file before the rasteriser sees it. The rasteriser (stb_truetype) reads the tables through raw
/// pointers and trusts every offset and count in them, so a damaged byte would make it read outside the file and end
/// the process in a way no handler can catch. Everything it reads is walked here first, with bounds: the table
/// directory, the header tables, the metrics, the glyph index, every glyph's outline, the character map it picks and
/// the kerning tables it looks in. Fonts with CFF outlines are not read.
/// </summary>
internal static class FontFileCheck
{
    /// <summary>Null when the file is safe to hand to the rasteriser, else why it is refused.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        try
        {
            Check(data);
            return null;
        }
        catch (FontDamage damage)
        {
            return damage.Message;
        }
    }

    /// <summary>The number of glyphs the file declares; only call it for a file that passed the check.</summary>
    public static int GlyphCount(ReadOnlySpan<byte> data) => Require(data, "maxp").U16(4);

    private static void Check(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) throw new FontDamage("it is too short to be a font");
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000u or 0x74727565u))
            throw new FontDamage(version == 0x4F54544Fu ? "it has CFF outlines, which are not read" : "it does not start like a TrueType font");
        CheckDirectory(data);
        var head = Require(data, "head");
        var maxp = Require(data, "maxp");
        var hhea = Require(data, "hhea");
        var hmtx = Require(data, "hmtx");
        var loca = Require(data, "loca");
        var glyf = Require(data, "glyf");
        var cmap = Require(data, "cmap");

        head.Require(0, 54, "the header");
        var unitsPerEm = head.U16(18);
        if (unitsPerEm is < 16 or > 16384) throw new FontDamage($"its head table gives {unitsPerEm} units per em");
        var locaFormat = head.S16(50);
        if (locaFormat is not (0 or 1)) throw new FontDamage($"its head table gives the glyph index format {locaFormat}");
        var glyphCount = maxp.U16(4);
        if (glyphCount == 0) throw new FontDamage("it has no glyphs");
        hhea.Require(0, 36, "the header");
        var longMetrics = hhea.U16(34);
        if (longMetrics == 0) throw new FontDamage("its hhea table gives no glyph metrics");
        hmtx.Require(0, 4L * longMetrics + 2L * Math.Max(0, glyphCount - longMetrics), "the metrics of every glyph");

        var outlines = new FontGlyphCheck(loca, glyf, locaFormat, glyphCount, unitsPerEm);
        outlines.CheckAll();
        FontCmapCheck.Check(cmap);
        if (TryFind(data, "kern", out var kern)) FontKerningCheck.CheckKern(kern);
        if (TryFind(data, "GPOS", out var gpos)) FontKerningCheck.CheckGpos(gpos);
    }

    private static void CheckDirectory(ReadOnlySpan<byte> data)
    {
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        if (12 + tableCount * 16 > data.Length) throw new FontDamage("its table directory is cut short");
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(12 + i * 16, 16);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)data.Length)
                throw new FontDamage($"its table {System.Text.Encoding.ASCII.GetString(record[..4])} runs past the end of the file");
        }
    }

    private static FontTable Require(ReadOnlySpan<byte> data, string tag) =>
        TryFind(data, tag, out var table)
            ? table
            : throw new FontDamage(tag is "glyf" or "loca" ? "it has no glyph outlines" : "it lacks tables every font needs");

    // The first record with the tag, as the rasteriser finds it.
    private static bool TryFind(ReadOnlySpan<byte> data, string tag, out FontTable table)
    {
        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        for (var i = 0; i < tableCount; i++)
        {
            var record = data.Slice(12 + i * 16, 16);
            if (record[0] != tag[0] || record[1] != tag[1] || record[2] != tag[2] || record[3] != tag[3]) continue;
            table = new FontTable(data, tag, BinaryPrimitives.ReadUInt32BigEndian(record[8..]), BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            return true;
        }
        table = default;
        return false;
    }
}
