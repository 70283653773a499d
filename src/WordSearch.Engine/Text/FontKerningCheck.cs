namespace WordSearch.Engine.Text;

/// <summary>
/// The kerning tables the rasteriser looks in for a pair of glyphs: the old kern table's pair list, and in GPOS the
/// pair-adjustment lookups it understands, with their coverage, pair sets and class tables.
/// </summary>
internal static class FontKerningCheck
{
    public static void CheckKern(FontTable kern)
    {
        kern.Require(0, 12, "the header");
        if (kern.U16(2) < 1 || kern.U16(8) != 1) return;
        kern.Require(18, 6L * kern.U16(10), "the pairs");
    }

    public static void CheckGpos(FontTable gpos)
    {
        gpos.Require(0, 4, "the version");
        if (gpos.U16(0) != 1 || gpos.U16(2) != 0) return;
        long lookups = gpos.U16(8);
        var lookupCount = gpos.U16(lookups);
        for (var i = 0; i < lookupCount; i++)
        {
            var lookup = lookups + gpos.U16(lookups + 2 + 2L * i);
            if (gpos.U16(lookup) != 2) continue;
            var subtableCount = gpos.U16(lookup + 4);
            for (var s = 0; s < subtableCount; s++) CheckPairSubtable(gpos, lookup + gpos.U16(lookup + 6 + 2L * s));
        }
    }

    private static void CheckPairSubtable(FontTable gpos, long table)
    {
        var format = gpos.U16(table);
        var lastCoverageIndex = LastCoverageIndex(gpos, table + gpos.U16(table + 2));
        if (lastCoverageIndex < 0 || format is not (1 or 2)) return;
        if (gpos.U16(table + 4) != 4 || gpos.U16(table + 6) != 0) return;
        if (format == 1)
        {
            // The pair set's offset and count are read before its index is compared with the number of sets.
            var setCount = gpos.U16(table + 8);
            for (var index = 0L; index <= lastCoverageIndex; index++)
            {
                var set = table + gpos.U16(table + 10 + 2 * index);
                var pairs = gpos.U16(set);
                if (index < setCount) gpos.Require(set + 2, 4L * pairs, "a pair set");
            }
            return;
        }
        CheckClasses(gpos, table + gpos.U16(table + 8));
        CheckClasses(gpos, table + gpos.U16(table + 10));
        gpos.Require(table + 16, 2L * gpos.U16(table + 12) * gpos.U16(table + 14), "the class pairs");
    }

    // The highest index the coverage table can give, or -1 when it gives none.
    private static long LastCoverageIndex(FontTable gpos, long coverage)
    {
        var format = gpos.U16(coverage);
        var count = gpos.U16(coverage + 2);
        if (format == 1)
        {
            gpos.Require(coverage + 4, 2L * count, "a coverage table");
            return count - 1;
        }
        if (format != 2) return -1;
        gpos.Require(coverage + 4, 6L * count, "a coverage table");
        long last = -1;
        for (var i = 0; i < count; i++)
        {
            var range = coverage + 4 + 6L * i;
            int first = gpos.U16(range), end = gpos.U16(range + 2);
            if (end >= first) last = Math.Max(last, gpos.U16(range + 4) + (long)(end - first));
        }
        return last;
    }

    private static void CheckClasses(FontTable gpos, long classes)
    {
        var format = gpos.U16(classes);
        if (format == 1) gpos.Require(classes + 6, 2L * gpos.U16(classes + 4), "a class table");
        else if (format == 2) gpos.Require(classes + 4, 6L * gpos.U16(classes + 2), "a class table");
    }
}
