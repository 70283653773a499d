using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// The smaller copies of an RGBA picture a GPU samples when the picture is drawn smaller: each level half the size of the
/// one before (rounded down, at least 1 px), down to 1 x 1, stored one after another behind the picture itself. Each texel
/// is the rounded average of the 2 x 2 texels above it; an odd last row or column is left out, as GPUs do.
/// </summary>
internal static class MipChain
{
    /// <summary>How many levels the picture has, itself included.</summary>
    public static int LevelCount(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The bytes of every level together, the picture's own first.</summary>
    public static int TotalBytes(int width, int height)
    {
        var total = 0;
        for (var level = LevelCount(width, height); level > 0; level--)
        {
            total += width * height * 4;
            (width, height) = (Half(width), Half(height));
        }
        return total;
    }

    /// <summary>Fills the levels behind the picture at the start of <paramref name="levels"/> (<see cref="TotalBytes"/> long).</summary>
    public static void Fill(byte[] levels, int width, int height)
    {
        var source = 0;
        for (var level = LevelCount(width, height); level > 1; level--)
        {
            var target = source + width * height * 4;
            Halve(levels, source, width, height, target);
            source = target;
            (width, height) = (Half(width), Half(height));
        }
    }

    private static int Half(int size) => Math.Max(1, size / 2);

    // Rows are independent, so the large first levels are shared out between cores: the art sheet is millions of texels.
    private static void Halve(byte[] levels, int source, int sourceWidth, int sourceHeight, int target)
    {
        var (width, height) = (Half(sourceWidth), Half(sourceHeight));
        var sourceRowBytes = sourceWidth * 4;
        // A side already 1 px long stays 1 px: the same texel is read twice instead of one past the edge.
        var stepX = sourceWidth > 1 ? 4 : 0;
        var stepY = sourceHeight > 1 ? sourceRowBytes : 0;
        Parallel.For(0, height, y =>
        {
            var rowAbove = source + 2 * y * sourceRowBytes;
            var rowBelow = rowAbove + stepY;
            var output = target + y * width * 4;
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < 4; channel++)
                {
                    var left = 2 * x * stepX + channel;
                    var sum = levels[rowAbove + left] + levels[rowAbove + left + stepX] + levels[rowBelow + left] + levels[rowBelow + left + stepX];
                    levels[output + 4 * x + channel] = (byte)((sum + 2) >> 2);
                }
            }
        });
    }
}
