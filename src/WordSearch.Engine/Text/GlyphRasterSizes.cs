namespace WordSearch.Engine.Text;

/// <summary>
/// Which pixel size a text's glyphs are rasterised at. A text at rest gets its exact size, so it is drawn 1:1 and
/// stays sharp. A text whose size changes from frame to frame (a letter that jumps, a popup that zooms) would
/// otherwise rasterise every glyph anew at each whole pixel size it passes and make the host upload its page every
/// frame; while it moves it takes the next larger of a few fixed sizes, six to an octave, scaled down by at most an
/// eighth, so after the first run of an animation every size it needs is already in the atlas.
/// </summary>
internal static class GlyphRasterSizes
{
    /// <summary>Frames a text must keep its size before it is drawn at that exact size again.</summary>
    public const int FramesAtRest = 15;

    // Small glyphs are cheap to rasterise and suffer most from scaling, so they are always exact.
    private const int SmallestLadderSize = 16;
    private const int StepsPerOctave = 6;

    private static readonly int[] ladder = BuildLadder();

    /// <summary>The ladder size for an exact pixel size: the smallest fixed size at least as large.</summary>
    public static int WhileMoving(int exactSize) => ladder[Math.Clamp(exactSize, 0, ladder.Length - 1)];

    private static int[] BuildLadder()
    {
        var sizes = new int[TextRenderer.LargestPixelSize + 1];
        var step = Math.Pow(2, 1.0 / StepsPerOctave);
        var rung = (double)SmallestLadderSize;
        for (var size = 0; size < sizes.Length; size++)
        {
            if (size <= SmallestLadderSize)
            {
                sizes[size] = size;
                continue;
            }
            while ((int)Math.Ceiling(rung) < size) rung *= step;
            sizes[size] = Math.Min((int)Math.Ceiling(rung), TextRenderer.LargestPixelSize);
        }
        return sizes;
    }
}
