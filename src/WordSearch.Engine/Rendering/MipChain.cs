using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// The smaller copies of an RGBA picture a GPU samples when the picture is drawn smaller: each level half the size of the
/// one before (rounded down, at least 1 px), down to 1 x 1, stored one after another behind the picture itself. Each texel
/// is the average of the part of the level above that it covers: 2 x 2 texels where a side halves evenly, and across an
/// odd side 3 texels weighted by how much of each lies under it, so the copies stay aligned with the picture everywhere
/// (dropping the odd texel instead drifts a level by up to a texel, and art sampled at a sprite's edge would pick up its
/// neighbour on the sheet).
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
    public static void Fill(Memory<byte> levels, int width, int height)
    {
        var source = 0;
        for (var level = LevelCount(width, height); level > 1; level--)
        {
            var target = source + width * height * 4;
            Shrink(levels, source, width, height, target);
            source = target;
            (width, height) = (Half(width), Half(height));
        }
    }

    private static int Half(int size) => Math.Max(1, size / 2);

    // The texels of the level above that texel i of a side of `size` texels covers, with their whole-number weights and
    // their total: an even side gives 2 texels of 1; an odd one 3 texels of (half - i), half and (i + 1) out of 2 * half + 1.
    private static (int First, int W0, int W1, int W2, int Total) Footprint(int i, int size)
    {
        var half = Half(size);
        if (size == 1) return (0, 1, 0, 0, 1);
        return size % 2 == 0 ? (2 * i, 1, 1, 0, 2) : (2 * i, half - i, half, i + 1, size);
    }

    // Rows are independent, so the large first levels are shared out between cores: the art sheet is millions of texels.
    private static void Shrink(Memory<byte> levels, int source, int sourceWidth, int sourceHeight, int target)
    {
        var (width, height) = (Half(sourceWidth), Half(sourceHeight));
        Parallel.For(0, height, y =>
        {
            var bytes = levels.Span;
            var rows = Footprint(y, sourceHeight);
            Span<long> sums = stackalloc long[4];
            for (var x = 0; x < width; x++)
            {
                var columns = Footprint(x, sourceWidth);
                sums.Clear();
                for (var dy = 0; dy < 3; dy++)
                {
                    var rowWeight = dy switch { 0 => rows.W0, 1 => rows.W1, _ => rows.W2 };
                    if (rowWeight == 0) continue;
                    var row = source + (rows.First + dy) * sourceWidth * 4;
                    for (var dx = 0; dx < 3; dx++)
                    {
                        var weight = rowWeight * (dx switch { 0 => columns.W0, 1 => columns.W1, _ => columns.W2 });
                        if (weight == 0) continue;
                        var texel = row + (columns.First + dx) * 4;
                        for (var channel = 0; channel < 4; channel++) sums[channel] += (long)weight * bytes[texel + channel];
                    }
                }
                var total = (long)rows.Total * columns.Total;
                var output = target + (y * width + x) * 4;
                for (var channel = 0; channel < 4; channel++) bytes[output + channel] = (byte)((sums[channel] + total / 2) / total);
            }
        });
    }
}
