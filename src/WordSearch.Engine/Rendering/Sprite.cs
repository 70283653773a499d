using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>A picture: a pixel rectangle of a texture page, with optional nine-slice borders in pixels.</summary>
public sealed class Sprite
{
    /// <summary>A sprite over pixels already on the page.</summary>
    public Sprite(string name, TexturePage page, PixelRect rect, Insets border = default)
    {
        Name = name;
        Page = page;
        Rect = rect;
        Border = border;
    }

    /// <summary>Name for logs.</summary>
    public string Name { get; }

    /// <summary>The page holding the pixels.</summary>
    public TexturePage Page { get; }

    /// <summary>The sprite's pixels within the page.</summary>
    public PixelRect Rect { get; }

    /// <summary>Nine-slice borders in sprite pixels: the corners keep their size, edges and centre stretch.</summary>
    public Insets Border { get; }

    /// <summary>Size in pixels.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    public override string ToString() => Name;
}
