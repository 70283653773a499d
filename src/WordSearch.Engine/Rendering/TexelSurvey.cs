namespace WordSearch.Engine.Rendering;

/// <summary>
/// A page seen in blocks of <see cref="BlockSize"/> x <see cref="BlockSize"/> texels: for each block, whether every
/// texel in it is fully opaque and whether they are all one colour. Made once, while the page still has its pixels
/// (a one-picture page gives them up once it is on the GPU), and read every frame without touching them.
/// </summary>
public sealed class TexelSurvey
{
    /// <summary>The side of a block in texels: small enough that a panel's inside is whole blocks, large enough to stay small.</summary>
    public const int BlockSize = 8;

    private const byte Opaque = 1;
    private const byte OneColour = 2;

    private readonly int columns;
    private readonly int rows;
    private readonly byte[] kinds;
    private readonly uint[] colours;

    private TexelSurvey(int columns, int rows)
    {
        this.columns = columns;
        this.rows = rows;
        kinds = new byte[columns * rows];
        colours = new uint[columns * rows];
    }

    /// <summary>Surveys the page's pixels as they are now, block rows side by side (the art sheet is millions of texels).</summary>
    public static TexelSurvey Of(TexturePage page)
    {
        var survey = new TexelSurvey((page.Width + BlockSize - 1) / BlockSize, (page.Height + BlockSize - 1) / BlockSize);
        Parallel.For(0, survey.rows, row => survey.SurveyRow(page, row));
        return survey;
    }

    /// <summary>
    /// What the texels of the area have in common, judged by the whole blocks it touches: whether all are opaque, and
    /// the one colour they all have, if they do. An area reaching outside the page is cut to it.
    /// </summary>
    public TexelFill Fill(PixelRect area)
    {
        var firstColumn = Math.Max(0, area.X / BlockSize);
        var firstRow = Math.Max(0, area.Y / BlockSize);
        var lastColumn = Math.Min(columns - 1, (area.Right - 1) / BlockSize);
        var lastRow = Math.Min(rows - 1, (area.Bottom - 1) / BlockSize);
        if (area.Width <= 0 || area.Height <= 0 || firstColumn > lastColumn || firstRow > lastRow) return default;
        var all = (byte)(Opaque | OneColour);
        var colour = colours[firstRow * columns + firstColumn];
        for (var row = firstRow; row <= lastRow && all != 0; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var block = row * columns + column;
                all &= kinds[block];
                if (colours[block] != colour) all &= unchecked((byte)~OneColour);
            }
        }
        return new TexelFill((all & Opaque) != 0, (all & OneColour) != 0, colour);
    }

    private void SurveyRow(TexturePage page, int row)
    {
        var pixels = page.Pixels;
        var top = row * BlockSize;
        var bottom = Math.Min(page.Height, top + BlockSize);
        for (var column = 0; column < columns; column++)
        {
            var left = column * BlockSize;
            var right = Math.Min(page.Width, left + BlockSize);
            var first = Texel(pixels, page.Width, left, top);
            var kind = (byte)(Opaque | OneColour);
            for (var y = top; y < bottom; y++)
            {
                for (var x = left; x < right; x++)
                {
                    var texel = Texel(pixels, page.Width, x, y);
                    if (texel >> 24 != 255) kind &= unchecked((byte)~Opaque);
                    if (texel != first) kind &= unchecked((byte)~OneColour);
                }
            }
            kinds[row * columns + column] = kind;
            colours[row * columns + column] = first;
        }
    }

    // RGBA bytes as one number, alpha in the top byte.
    private static uint Texel(ReadOnlySpan<byte> pixels, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return pixels[i] | (uint)pixels[i + 1] << 8 | (uint)pixels[i + 2] << 16 | (uint)pixels[i + 3] << 24;
    }
}

/// <summary>What an area of a page's texels has in common: all opaque, all one colour (<see cref="Rgba"/>: red in the low byte).</summary>
public readonly record struct TexelFill(bool Opaque, bool OneColour, uint Rgba);
