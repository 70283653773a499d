/*
 * Walks the whole glyph index and ends at the first broken rule by throwing FontDamage; a normal
 * return from CheckAll means that no rule was broken. CheckAll shares one array of point counts
 * among the glyphs. CountPoints finds a glyph's bytes through loca, checks its box, then hands it
 * to SimplePoints or CompoundPoints. CompoundPoints calls CountPoints again for each part, so the
 * array serves both as a cache and as the loop detector.
 */
namespace WordSearch.Engine.Text;

/// <summary>
/// The glyph index (loca) and every outline in glyf, read as the rasteriser reads them: each glyph's bytes inside
/// glyf, a simple outline's contour ends, instructions, flags and coordinates inside the glyph, a compound glyph's
/// parts naming existing glyphs without a loop, and no outline so large that drawing it would not end.
/// </summary>
internal readonly ref struct FontGlyphCheck
{
    private const int MaximumNesting = 16;
    /// <summary>
    /// This is 1,048,576. A simple glyph counts at most 65,536 points plus 2 for each of 32,767
    /// contours, 131,070 in all, so only compound glyphs can reach it.
    /// </summary>
    private const long MaximumPoints = 1 << 20;
    private const int ArgumentsAreWords = 1, ArgumentsAreOffsets = 2, HasScale = 8, MoreComponents = 32, HasXYScale = 64, HasTwoByTwo = 128;

    private readonly FontTable loca;
    private readonly FontTable glyf;
    private readonly int locaFormat;
    private readonly int glyphCount;
    private readonly int unitsPerEm;

    public FontGlyphCheck(FontTable loca, FontTable glyf, int locaFormat, int glyphCount, int unitsPerEm)
    {
        this.loca = loca;
        this.glyf = glyf;
        this.locaFormat = locaFormat;
        this.glyphCount = glyphCount;
        this.unitsPerEm = unitsPerEm;
    }

    public void CheckAll()
    {
        var entrySize = locaFormat == 0 ? 2 : 4;
        // One entry more than there are glyphs, because a glyph ends where the next one starts:
        // 100 glyphs in the short format need 202 bytes.
        loca.Require(0, (glyphCount + 1L) * entrySize, "the offset of every glyph");
        // Points of each glyph with its parts; -1 while a compound glyph is being walked, to find loops.
        var points = new long[glyphCount];
        Array.Fill(points, long.MinValue);
        for (var glyph = 0; glyph < glyphCount; glyph++) CountPoints(glyph, points, 0);
    }

    /// <summary>
    /// The short format stores half the offset, so an entry of 150 means byte 300 of glyf.
    /// </summary>
    private long Start(int glyph) => locaFormat == 0 ? loca.U16(glyph * 2L) * 2L : loca.U32(glyph * 4L);

    private long CountPoints(int glyph, long[] points, int depth)
    {
        if (points[glyph] == -1) throw new FontDamage($"its glyph {glyph} contains itself");
        if (points[glyph] != long.MinValue) return points[glyph];
        // CheckAll starts at depth 0, so an uncounted glyph reached at depth 17 is refused. This
        // bounds the recursion.
        if (depth > MaximumNesting) throw new FontDamage($"its glyph {glyph} nests its parts too deeply");
        long start = Start(glyph), end = Start(glyph + 1);
        if (end < start) throw new FontDamage($"its loca table puts glyph {glyph} before the one ahead of it");
        glyf.Require(start, end - start, $"glyph {glyph}");
        points[glyph] = -1;
        long count = 0;
        // Equal offsets mean a glyph without an outline, such as a space; it has no header to read
        // and counts 0.
        if (end > start)
        {
            glyf.Require(start, 10, $"the header of glyph {glyph}");
            CheckBox(glyph, start);
            var contours = glyf.S16(start);
            // A negative contour count marks a compound glyph.
            count = contours >= 0 ? SimplePoints(glyph, start, end, contours) : CompoundPoints(glyph, start, end, points, depth);
        }
        if (count > MaximumPoints) throw new FontDamage($"its glyph {glyph} has too many points");
        points[glyph] = count;
        return count;
    }

    // The rasteriser sizes the glyph's picture from this box; a reversed or huge one would ask for an impossible picture.
    private void CheckBox(int glyph, long start)
    {
        int xMin = glyf.S16(start + 2), yMin = glyf.S16(start + 4), xMax = glyf.S16(start + 6), yMax = glyf.S16(start + 8);
        var limit = 8 * unitsPerEm;
        if (xMin > xMax || yMin > yMax || Math.Max(Math.Abs(xMin), Math.Abs(xMax)) > limit || Math.Max(Math.Abs(yMin), Math.Abs(yMax)) > limit)
            throw new FontDamage($"its glyph {glyph} has the box {xMin},{yMin} to {xMax},{yMax}");
    }

    private long SimplePoints(int glyph, long start, long end, int contours)
    {
        if (contours == 0) return 0;
        var at = start + 10;
        var length = end - start;
        glyf.Require(at, 2L * contours + 2, $"the contours of glyph {glyph}");
        // The last contour's end is the index of the glyph's last point, so an end of 7 means 8
        // points.
        var pointCount = glyf.U16(at + 2L * (contours - 1)) + 1;
        var instructions = glyf.U16(at + 2L * contours);
        // The skip over the instructions may land past the glyph; there is at least one point, so
        // the first ReadByte catches that.
        var cursor = at + 2L * contours + 2 + instructions;
        Span<byte> flags = stackalloc byte[pointCount];
        var repeat = 0;
        byte flag = 0;
        for (var i = 0; i < pointCount; i++)
        {
            if (repeat == 0)
            {
                flag = ReadByte(ref cursor, end, glyph);
                // The extra byte says how many further points share the flag: a 3 here covers four
                // points.
                if ((flag & 8) != 0) repeat = ReadByte(ref cursor, end, glyph);
            }
            else repeat--;
            flags[i] = flag;
        }
        // An x takes one byte with bit 2 set, none with only bit 16 (same as before), otherwise
        // two. The next line does the same for y with bits 4 and 32.
        foreach (var f in flags) cursor += (f & 2) != 0 ? 1 : (f & 16) != 0 ? 0 : 2;
        foreach (var f in flags) cursor += (f & 4) != 0 ? 1 : (f & 32) != 0 ? 0 : 2;
        if (cursor - start > length) throw new FontDamage($"its glyph {glyph} has points past its end");
        return pointCount + 2L * contours;
    }

    private byte ReadByte(ref long cursor, long end, int glyph)
    {
        if (cursor >= end) throw new FontDamage($"its glyph {glyph} has flags past its end");
        return glyf.U8(cursor++);
    }

    private long CompoundPoints(int glyph, long start, long end, long[] points, int depth)
    {
        var cursor = start + 10;
        long total = 0;
        int flags;
        do
        {
            if (cursor + 4 > end) throw new FontDamage($"the parts of glyph {glyph} run past its end");
            flags = glyf.U16(cursor);
            var part = glyf.U16(cursor + 2);
            cursor += 4;
            // As the rasteriser reads them: without the offsets flag it reads no arguments at all.
            if ((flags & ArgumentsAreOffsets) != 0) cursor += (flags & ArgumentsAreWords) != 0 ? 4 : 2;
            cursor += (flags & HasScale) != 0 ? 2 : (flags & HasXYScale) != 0 ? 4 : (flags & HasTwoByTwo) != 0 ? 8 : 0;
            if (cursor > end) throw new FontDamage($"the parts of glyph {glyph} run past its end");
            // Must come before CountPoints, which indexes the array with this number.
            if (part >= glyphCount) throw new FontDamage($"its glyph {glyph} uses the glyph {part}, which does not exist");
            // A part counts each time it is used, even when its count is cached: 500 points used
            // three times add 1,500.
            total += CountPoints(part, points, depth + 1);
            if (total > MaximumPoints) throw new FontDamage($"its glyph {glyph} has too many points");
        }
        while ((flags & MoreComponents) != 0);
        return total;
    }
}
