using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Ui;

/// <summary>
/// What every view is built with: the font, the art kit's sprites, and helpers that place objects and dress them.
/// Placing is static and comes in the three measures the layouts are written in: <see cref="TopLeft"/> (left/top from
/// the parent's upper-left corner, downwards), <see cref="Place"/> (from the parent's top edge downwards and from its
/// centre line sideways, the way a phone layout is read) and <see cref="Centre"/> (from the parent's centre, y up).
/// Dressing adds a graphic over an object's whole rectangle; the left/top overloads place and dress in one call.
/// </summary>
public sealed record ViewKit(Font? Font, SpriteLibrary Sprites)
{
    // ---- placing

    /// <summary>An empty rectangle at left/top (canvas units from the parent's upper-left corner, downwards) with the size.</summary>
    public static SceneObject TopLeft(SceneObject parent, string name, float left, float top, float width, float height) =>
        Anchored(parent, name, new Vector2(0f, 1f), new Vector2(left, -top), width, height);

    /// <summary>An object of the size whose top edge lies <paramref name="top"/> below the parent's top, centred at x from the parent's centre line.</summary>
    public static SceneObject Place(SceneObject parent, string name, float x, float top, float width, float height) =>
        Anchored(parent, name, new Vector2(0.5f, 1f), new Vector2(x, -top), width, height);

    /// <summary>An object of the size centred at the position from the parent's centre (y up).</summary>
    public static SceneObject Centre(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var node = new SceneObject(name, parent);
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = size;
        return node;
    }

    /// <summary>An object stretched over its parent.</summary>
    public static SceneObject Fill(SceneObject parent, string name)
    {
        var node = new SceneObject(name, parent);
        node.Transform.FillParent();
        return node;
    }

    /// <summary>A fade group on the object: alpha 1 and usable, or alpha 0 and letting the pointer through.</summary>
    public static FadeGroup Group(SceneObject node, bool visible)
    {
        var group = node.GetComponent<FadeGroup>() ?? node.AddComponent<FadeGroup>();
        group.Alpha = visible ? 1f : 0f;
        group.Interactable = visible;
        group.BlocksPointerEvents = visible;
        return group;
    }

    private static SceneObject Anchored(SceneObject parent, string name, Vector2 anchor, Vector2 position, float width, float height)
    {
        var node = new SceneObject(name, parent);
        var transform = node.Transform;
        transform.AnchorMin = transform.AnchorMax = transform.Pivot = anchor;
        transform.AnchoredPosition = position;
        transform.SizeDelta = new Vector2(width, height);
        return node;
    }

    // ---- dressing an object

    /// <summary>A text over the object's whole rectangle that the pointer passes through; size is the font size in canvas units.</summary>
    public Text Label(SceneObject node, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Label(Font, node, content, size, color, alignment);

    /// <summary>A text in the font over the object's whole rectangle that the pointer passes through.</summary>
    public static Text Label(Font? font, SceneObject node, string content, float size, Color color, TextAnchor alignment) =>
        node.AddComponent(new Text
        {
            Font = font,
            Content = content,
            FontSize = (int)size,
            Color = color,
            Alignment = alignment,
            RaycastTarget = false,
        });

    /// <summary>A label that shrinks (down to two thirds of its size) rather than run out of its box.</summary>
    public Text FittedLabel(SceneObject node, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Label(node, content, size, color, alignment);
        text.BestFit = true;
        text.MinSize = (int)(size * 2f / 3f);
        text.MaxSize = (int)size;
        return text;
    }

    /// <summary>
    /// A nine-sliced sprite of the art kit over the object, tinted; with a radius its corners are scaled to that radius
    /// (canvas units), which keeps one roundness family at every size.
    /// </summary>
    public Image Sliced(SceneObject node, string spriteId, Color color, float? radius = null)
    {
        var sprite = Sprites.Get(spriteId);
        var image = node.AddComponent(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = color });
        if (radius is { } r && sprite.Border.Left > 0) image.PixelsPerUnitMultiplier = sprite.Border.Left / r;
        return image;
    }

    /// <summary>A picture of the art kit over the object, keeping its proportions; the pointer passes through.</summary>
    public Image Picture(SceneObject node, string spriteId, Color color) =>
        node.AddComponent(new Image { Sprite = Sprites.Get(spriteId), Color = color, PreserveAspect = true, RaycastTarget = false });

    /// <summary>A raised button face in the colour over the object, with a centred label when one is given.</summary>
    public Button Button(SceneObject node, Color color, string? label, float labelSize)
    {
        var face = Sliced(node, SpriteIds.Button, color);
        if (label is not null)
        {
            // The face's lower lip is part of the sprite, so the label sits a little above the middle.
            var holder = new SceneObject("label", node);
            holder.Transform.FillParent();
            holder.Transform.OffsetMin = new Vector2(24f, 10f);
            holder.Transform.OffsetMax = new Vector2(-24f, 0f);
            FittedLabel(holder, label, labelSize, ArtPalette.OnColor);
        }
        return node.AddComponent(new Button { TargetGraphic = face, DisabledColor = new Color(1f, 1f, 1f, 0.55f) });
    }

    /// <summary>
    /// The round speaker button that says a word's recording, the same wherever a word can be heard; it is 100 canvas
    /// units wide, centred on the position.
    /// </summary>
    public Button SpeakerButton(SceneObject parent, string name, Vector2 position)
    {
        var node = Centre(parent, name, position, new Vector2(100f, 100f));
        var face = Picture(node, SpriteIds.Circle, ArtPalette.Secondary);
        face.RaycastTarget = true;
        Picture(Centre(node, "icon", Vector2.Zero, new Vector2(62f, 62f)), SpriteIds.SpeakerOn, ArtPalette.OnColor);
        return node.AddComponent(new Button { TargetGraphic = face });
    }

    // ---- placing and dressing at left/top

    /// <summary>An empty rectangle at left/top with the size.</summary>
    public SceneObject Node(SceneObject parent, string name, float left, float top, float width, float height) =>
        TopLeft(parent, name, left, top, width, height);

    /// <summary>A rounded panel at left/top that the pointer passes through.</summary>
    public SceneObject Panel(SceneObject parent, string name, float left, float top, float width, float height, Color color, float radius)
    {
        var panel = Node(parent, name, left, top, width, height);
        Sliced(panel, SpriteIds.Panel, color, radius).RaycastTarget = false;
        return panel;
    }

    /// <summary>
    /// A soft shadow under an opaque card of the kit's panel sprite at left/top of the size; add it right before the
    /// card, under the same parent, so it lies below.
    /// </summary>
    public SceneObject Shadow(SceneObject parent, string name, float left, float top, float width, float height, ShadowStyle style)
    {
        // The sprite's shadow starts this far inside its edges, so it is laid out larger than what casts it.
        const float spread = InterfaceSprites.ShadowSpread;
        var shadow = Node(parent, name, left - spread, top - spread + style.OffsetY, width + 2f * spread, height + 2f * spread);
        // The slice's middle starts well inside the card, further in than the shadow is moved down, so the opaque
        // card always hides it: drawing only the soft rim spares shading most of a card's area twice.
        var image = Sliced(shadow, SpriteIds.Shadow, style.Color);
        image.RaycastTarget = false;
        image.FillCentre = false;
        return shadow;
    }

    /// <summary>A sprite of the kit drawn whole at left/top.</summary>
    public Image Picture(SceneObject parent, string name, string spriteId, float left, float top, float width, float height, Color color) =>
        Picture(Node(parent, name, left, top, width, height), spriteId, color);

    /// <summary>A text at left/top that the pointer passes through.</summary>
    public Text Label(SceneObject parent, string name, float left, float top, float width, float height, string content, int size,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Label(Node(parent, name, left, top, width, height), content, size, color, alignment);

    /// <summary>A raised button of the kit at left/top with its own colour and corner radius; its face takes the pointer.</summary>
    public Button Button(SceneObject parent, string name, float left, float top, float width, float height, Color color, float radius)
    {
        var node = Node(parent, name, left, top, width, height);
        var face = Sliced(node, SpriteIds.Button, color, radius);
        return node.AddComponent(new Button { TargetGraphic = face });
    }
}
