namespace WordSearch.Engine.Text;

/// <summary>
/// The character map as the rasteriser uses it: it takes the last Unicode subtable of the list and looks code points
/// up in it with a binary search over the counts and offsets it finds there, so each of those must stay inside cmap.
/// </summary>
internal static class FontCmapCheck
{
    private const int UnicodePlatform = 0, MicrosoftPlatform = 3, MicrosoftBmp = 1, MicrosoftFull = 10;

    public static void Check(FontTable cmap)
    {
        var subtableCount = cmap.U16(2);
        cmap.Require(4, 8L * subtableCount, "the list of subtables");
        long chosen = -1;
        for (var i = 0; i < subtableCount; i++)
        {
            var record = 4 + 8L * i;
            var platform = cmap.U16(record);
            var encoding = cmap.U16(record + 2);
            if (platform == UnicodePlatform || (platform == MicrosoftPlatform && encoding is MicrosoftBmp or MicrosoftFull))
                chosen = cmap.U32(record + 4);
        }
        if (chosen < 0) throw new FontDamage("its cmap table has no Unicode subtable");
        var format = cmap.U16(chosen);
        switch (format)
        {
            case 0:
                cmap.Require(chosen, Math.Max(6, (long)cmap.U16(chosen + 2)), "the format 0 subtable");
                break;
            case 4:
                CheckSegments(cmap, chosen);
                break;
            case 6:
                cmap.Require(chosen, 10 + 2L * cmap.U16(chosen + 8), "the format 6 subtable");
                break;
            case 12 or 13:
                cmap.Require(chosen, 16 + 12L * cmap.U32(chosen + 12), "the groups of the subtable");
                break;
            default:
                throw new FontDamage($"its cmap subtable has the format {format}, which is not read");
        }
    }

    // Format 4: the search steps are only safe as the format defines them, and every segment that maps through the
    // glyph array must stay inside the table for each of its code points.
    private static void CheckSegments(FontTable cmap, long at)
    {
        var segmentsTimesTwo = cmap.U16(at + 6);
        var segments = segmentsTimesTwo / 2;
        if (segments == 0 || segmentsTimesTwo % 2 != 0) throw new FontDamage("its cmap segments are miscounted");
        var power = 1 << (int)Math.Log2(segments);
        if (cmap.U16(at + 8) != 2 * power || cmap.U16(at + 10) != (int)Math.Log2(power) || cmap.U16(at + 12) != segmentsTimesTwo - 2 * power)
            throw new FontDamage("its cmap search steps do not match its segments");
        var ends = at + 14;
        var starts = ends + segmentsTimesTwo + 2;
        var rangeOffsets = starts + 2L * segmentsTimesTwo;
        cmap.Require(ends, 8L * segments + 2, "the segments");
        for (var i = 0; i < segments; i++)
        {
            var offset = cmap.U16(rangeOffsets + 2L * i);
            int first = cmap.U16(starts + 2L * i), last = cmap.U16(ends + 2L * i);
            if (offset == 0 || first > last) continue;
            cmap.Require(rangeOffsets + 2L * i + offset, 2L * (last - first + 1), $"segment {i}");
        }
    }
}
