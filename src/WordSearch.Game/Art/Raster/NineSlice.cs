using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Art.Raster;

/// <summary>Stretches a sliced picture in software the way the renderer does: corners kept, edges and centre stretched.</summary>
public static class NineSlice
{
    /// <summary>A new image of the given size; the source's border columns and rows are copied unscaled.</summary>
    public static PixelImage Stretch(PixelImage source, SliceBorder border, int width, int height)
    {
        if (width < border.Left + border.Right || height < border.Top + border.Bottom)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is smaller than the borders {border}.");
        var target = new PixelImage(width, height);
        for (var y = 0; y < height; y++)
        {
            var sy = Map(y, height, source.Height, border.Top, border.Bottom);
            for (var x = 0; x < width; x++)
                target.SetPixel(x, y, source.GetPixel(Map(x, width, source.Width, border.Left, border.Right), sy));
        }
        return target;
    }

    private static int Map(int position, int targetSize, int sourceSize, int startBorder, int endBorder)
    {
        if (position < startBorder) return position;
        if (position >= targetSize - endBorder) return sourceSize - (targetSize - position);
        var sourceMiddle = sourceSize - startBorder - endBorder;
        var targetMiddle = targetSize - startBorder - endBorder;
        if (sourceMiddle <= 0) return Math.Min(startBorder, sourceSize - 1);
        return startBorder + Math.Min(sourceMiddle - 1, (position - startBorder) * sourceMiddle / targetMiddle);
    }
}
