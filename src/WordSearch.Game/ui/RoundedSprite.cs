using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Game.Ui;

/// <summary>A white rounded rectangle drawn into the atlas as a nine-slice, for panels and buttons until themed art replaces it.</summary>
public static class RoundedSprite
{
    /// <summary>A sprite of 2 x radius + 2 pixels square whose corners have the radius (pixels) and whose border is the radius.</summary>
    public static Sprite Create(TextureAtlas atlas, int radius)
    {
        var size = 2 * radius + 2;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance from the nearest corner circle's centre; a one-pixel ramp smooths the edge.
                var dx = Math.Max(Math.Max(radius - (x + 0.5f), x + 0.5f - (size - radius)), 0f);
                var dy = Math.Max(Math.Max(radius - (y + 0.5f), y + 0.5f - (size - radius)), 0f);
                var coverage = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = Color.ToByte(coverage);
            }
        }
        return atlas.AddSprite($"rounded {radius}", size, size, pixels, new Insets(radius, radius, radius, radius));
    }
}
