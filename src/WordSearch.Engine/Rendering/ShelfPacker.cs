namespace WordSearch.Engine.Rendering;

/// <summary>Places rectangles left to right in rows; a new row starts under the tallest of the previous one.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<(int Y, int Height, int UsedWidth)> shelves = [];
    private int nextShelfY;

    public bool TryPlace(int w, int h, out PixelRect area)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A shelf takes rectangles up to its height, but not ones so low that most of the row would be wasted.
            if (h > shelf.Height || h < shelf.Height / 2 || shelf.UsedWidth + w > width) continue;
            area = new PixelRect(shelf.UsedWidth, shelf.Y, w, h);
            shelves[i] = shelf with { UsedWidth = shelf.UsedWidth + w };
            return true;
        }
        if (w > width || nextShelfY + h > height)
        {
            area = default;
            return false;
        }
        shelves.Add((nextShelfY, h, w));
        area = new PixelRect(0, nextShelfY, w, h);
        nextShelfY += h;
        return true;
    }
}
