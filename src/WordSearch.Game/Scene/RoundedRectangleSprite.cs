using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Game.Scene;

/// <summary>A white rounded rectangle drawn in code, nine-sliced at its corner radius: the toolkit demonstration runs without the art kit.</summary>
public static class RoundedRectangleSprite
{
    /// <summary>A sprite of the given corner radius (pixels) whose centre can stretch; with a zero centre span it is a circle.</summary>
    public static Sprite Create(TextureAtlas atlas, string name, int radius, int centreSpan = 2)
    {
        var size = 2 * radius + centreSpan;
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var i = (y * size + x) * 4;
                rgba[i] = 255;
                rgba[i + 1] = 255;
                rgba[i + 2] = 255;
                rgba[i + 3] = Coverage(x, y, size, radius);
            }
        }
        return atlas.AddSprite(name, size, size, rgba, Insets.All(radius));
    }

    // Distance from the pixel centre to the nearest point of the rounded shape, turned into one pixel of soft edge.
    private static byte Coverage(int x, int y, int size, int radius)
    {
        var px = x + 0.5f;
        var py = y + 0.5f;
        var cx = Math.Clamp(px, radius, size - radius);
        var cy = Math.Clamp(py, radius, size - radius);
        var outside = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)) - radius;
        return Color.ToByte(0.5f - outside);
    }
}
