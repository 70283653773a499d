using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Scene;

/// <summary>
/// What the scene's builders place objects with: the font, the art kit's sprites, and helpers that put a rectangle at
/// left/top (canvas units from the parent's upper-left corner, downwards) with a size.
/// </summary>
public sealed record SceneKit(Font? Font, SpriteLibrary Sprites)
{
    /// <summary>The engine colour of an art-kit colour.</summary>
    public static Color ToColor(ArtColor color) => color.ToEngine();

    /// <summary>An empty rectangle at left/top with the size.</summary>
    public SceneObject Node(SceneObject parent, string name, float left, float top, float width, float height) =>
        TopLeftNode(parent, name, left, top, width, height);

    /// <summary>An empty rectangle at left/top (canvas units from the parent's upper-left corner, downwards) with the size.</summary>
    public static SceneObject TopLeftNode(SceneObject parent, string name, float left, float top, float width, float height)
    {
        var node = new SceneObject(name, parent);
        var transform = node.Transform;
        transform.AnchorMin = new Vector2(0f, 1f);
        transform.AnchorMax = new Vector2(0f, 1f);
        transform.Pivot = new Vector2(0f, 1f);
        transform.AnchoredPosition = new Vector2(left, -top);
        transform.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>A nine-sliced sprite of the kit in a colour; radius is the corner radius it is shown with, canvas units.</summary>
    public Image Sliced(SceneObject target, string spriteId, Color color, float radius)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = Sprites.Get(spriteId);
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = false;
        // The sprite's border is its corner; scaling the border keeps one roundness family at every size.
        image.PixelsPerUnitMultiplier = image.Sprite.Border.Left / radius;
        return image;
    }

    /// <summary>A rounded panel at left/top.</summary>
    public SceneObject Panel(SceneObject parent, string name, float left, float top, float width, float height, Color color, float radius)
    {
        var panel = Node(parent, name, left, top, width, height);
        Sliced(panel, "panel", color, radius);
        return panel;
    }

    /// <summary>A soft shadow under a rectangle at left/top of the size; add it before the rectangle so it lies below.</summary>
    public SceneObject Shadow(SceneObject parent, string name, float left, float top, float width, float height, ShadowStyle style)
    {
        // The sprite's shadow starts this far inside its edges, so it is laid out larger than what casts it.
        const float spread = InterfaceSprites.ShadowSpread;
        var shadow = Node(parent, name, left - spread, top - spread + style.OffsetY, width + 2f * spread, height + 2f * spread);
        var image = shadow.AddComponent<Image>();
        image.Sprite = Sprites.Get(SpriteIds.Shadow);
        image.Type = ImageType.Sliced;
        image.Color = ToColor(style.Color);
        image.RaycastTarget = false;
        return shadow;
    }

    /// <summary>A sprite of the kit drawn whole at left/top.</summary>
    public Image Picture(SceneObject parent, string name, string spriteId, float left, float top, float width, float height, Color color)
    {
        var image = Node(parent, name, left, top, width, height).AddComponent<Image>();
        image.Sprite = Sprites.Get(spriteId);
        image.PreserveAspect = true;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A text at left/top that the pointer passes through.</summary>
    public Text Label(SceneObject parent, string name, float left, float top, float width, float height, string content, int size,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        TopLeftLabel(Font, parent, name, left, top, width, height, content, size, color, alignment);

    /// <summary>A text in the font at left/top that the pointer passes through; size is the font size in canvas units.</summary>
    public static Text TopLeftLabel(Font? font, SceneObject parent, string name, float left, float top, float width, float height,
        string content, int size, Color color, TextAnchor alignment)
    {
        var text = TopLeftNode(parent, name, left, top, width, height).AddComponent<Text>();
        text.Font = font;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.Content = content;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A raised button of the kit with its own colour; its image takes the pointer.</summary>
    public Button Button(SceneObject parent, string name, float left, float top, float width, float height, Color color, float radius)
    {
        var node = Node(parent, name, left, top, width, height);
        var image = Sliced(node, "button", color, radius);
        image.RaycastTarget = true;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }
}
