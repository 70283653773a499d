using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// Placing and dressing helpers shared by the menu builders. <see cref="Place"/> measures from the parent's top edge
/// downwards and from its centre line sideways, the way a phone layout is read; <see cref="Centre"/> from its centre, y up.
/// </summary>
public static class MenuKit
{
    /// <summary>An object of the size whose top edge lies <paramref name="top"/> below the parent's top, centred at x from the parent's centre line.</summary>
    public static SceneObject Place(SceneObject parent, string name, float x, float top, float width, float height)
    {
        var node = new SceneObject(name, parent);
        var rect = node.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(x, -top);
        rect.SizeDelta = new Vector2(width, height);
        return node;
    }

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

    /// <summary>A text over the object's whole rectangle that the pointer passes through.</summary>
    public static Text Label(SceneObject node, MenuLook look, string content, float size, ArtColor color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        node.AddComponent(new Text
        {
            Font = look.Font,
            Content = content,
            FontSize = (int)size,
            Color = MenuLook.ToColor(color),
            Alignment = alignment,
            RaycastTarget = false,
        });

    /// <summary>A label that shrinks (down to two thirds of its size) rather than run out of its box.</summary>
    public static Text FittedLabel(SceneObject node, MenuLook look, string content, float size, ArtColor color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Label(node, look, content, size, color, alignment);
        text.BestFit = true;
        text.MinSize = (int)(size * 2f / 3f);
        text.MaxSize = (int)size;
        return text;
    }

    /// <summary>A nine-sliced sprite of the art kit over the object, tinted; with a radius its corners are scaled to that radius (canvas units).</summary>
    public static Image Sliced(SceneObject node, MenuLook look, string spriteId, ArtColor color, float? radius = null)
    {
        var sprite = look.Sprites.Get(spriteId);
        var image = node.AddComponent(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = MenuLook.ToColor(color) });
        if (radius is { } r && sprite.Border.Left > 0) image.PixelsPerUnitMultiplier = sprite.Border.Left / r;
        return image;
    }

    /// <summary>A picture of the art kit over the object, keeping its proportions; the pointer passes through.</summary>
    public static Image Picture(SceneObject node, MenuLook look, string spriteId, ArtColor color) =>
        node.AddComponent(new Image { Sprite = look.Sprites.Get(spriteId), Color = MenuLook.ToColor(color), PreserveAspect = true, RaycastTarget = false });

    /// <summary>A raised button face in the colour over the object, with a centred label when one is given.</summary>
    public static Button Button(SceneObject node, MenuLook look, ArtColor color, string? label, float labelSize)
    {
        var face = Sliced(node, look, SpriteIds.Button, color);
        if (label is not null)
        {
            // The face's lower lip is part of the sprite, so the label sits a little above the middle.
            var holder = new SceneObject("label", node);
            holder.Transform.FillParent();
            holder.Transform.OffsetMin = new Vector2(24f, 10f);
            holder.Transform.OffsetMax = new Vector2(-24f, 0f);
            FittedLabel(holder, look, label, labelSize, ArtPalette.OnColor);
        }
        return node.AddComponent(new Button { TargetGraphic = face, DisabledColor = new Color(1f, 1f, 1f, 0.55f) });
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
}
