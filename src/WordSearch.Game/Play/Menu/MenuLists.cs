using WordSearch.Game.Ui;
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Makes the recycling list view of a menu screen on its scroll view, the first time the screen needs it.</summary>
public static class MenuLists
{
    /// <summary>Gap between rows, and above the first and below the last, canvas units.</summary>
    public const float Spacing = 28f;

    /// <summary>Space between a list and the canvas's bottom edge, canvas units.</summary>
    public const float BottomMargin = 20f;

    /// <summary>Width of a row's card, canvas units; rows span the canvas and the card is centred in them.</summary>
    public const float CardWidth = 960f;

    /// <summary>
    /// A scroll area from <paramref name="top"/> below the screen's top to near its bottom, clipping a content that
    /// the list view fills; the template still has to be made and handed to <see cref="Make"/>.
    /// </summary>
    public static (ScrollView Scroll, RectTransform Content) BuildArea(SceneObject screen, float top)
    {
        var area = new SceneObject("list", screen);
        area.Transform.FillParent();
        area.Transform.OffsetMax = new Vector2(0f, -top);
        area.Transform.OffsetMin = new Vector2(0f, BottomMargin);
        // A clear image lets a drag that starts between two rows still move the list.
        area.AddComponent(new Image { Color = Color.Clear });
        var content = new SceneObject("content", area);
        var scroll = new ScrollView { Content = content.Transform, Viewport = area.Transform };
        area.AddComponent(scroll);
        return (scroll, content.Transform);
    }

    /// <summary>An inactive row template of the height under the area, with its white card (centred, <see cref="CardWidth"/> wide).</summary>
    public static (SceneObject Row, SceneObject Card) BuildRow(SceneObject area, MenuLook look, float height)
    {
        var row = new SceneObject("row", area);
        row.Transform.SizeDelta = new Vector2(World.ReferenceWidth, height);
        var card = ViewKit.Centre(row, "card", Vector2.Zero, new Vector2(CardWidth, height));
        look.Kit.Sliced(card, Art.Sprites.SpriteIds.Panel, Art.ArtPalette.Panel);
        row.SetActive(false);
        return (row, card);
    }

    /// <summary>A list view on the scroll view, copying the template into the container (the scroll view's content).</summary>
    public static ListView Make(ScrollView scroll, RectTransform? container, SceneObject? template)
    {
        if (container is not null) scroll.Content = container;
        var list = scroll.GetComponent<ListView>() ?? scroll.SceneObject.AddComponent<ListView>();
        list.ScrollView = scroll;
        list.ItemTemplate = template;
        // The template's own height is the row height, so the builder decides it in one place.
        if (template is not null) list.ItemHeight = template.Transform.SizeDelta.Y;
        list.Spacing = Spacing;
        list.PaddingTop = Spacing;
        list.PaddingBottom = Spacing;
        return list;
    }
}
