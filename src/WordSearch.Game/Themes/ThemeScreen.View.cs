using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Builds the theme screen "themes": a title and one row per theme.</summary>
public sealed partial class ThemeScreen
{
    public const float RowHeight = 300f;

    private static readonly Vector2 PictureSize = new(144f, 256f);

    // The layer runs in an area three times the picture, shrunk into it: its pieces keep a size one can see.
    private const float MiniatureScale = 3f;

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static ThemeScreen Create(SceneObject parent, MenuLook look)
    {
        var screen = ViewKit.Fill(parent, ScreenIds.Themes);
        MenuScreenLayout.AddTitle(screen, look, "壁紙をえらぶ");
        var (scroll, content) = MenuLists.BuildArea(screen, MenuScreenLayout.ListTop);
        return screen.AddComponent(new ThemeScreen
        {
            id = ScreenIds.Themes,
            themeListItemTemplate = BuildTemplate(scroll.SceneObject, look),
            themeListContainer = content,
            themeListScrollRect = scroll,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static SceneObject BuildTemplate(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // The border is the card's own outline, drawn a little larger behind it.
        var border = ViewKit.Centre(row, "border", Vector2.Zero, new Vector2(MenuLists.CardWidth + 12f, RowHeight + 12f));
        var borderImage = look.Kit.Sliced(border, SpriteIds.Panel, ArtColor.White, CornerRadii.Large);
        borderImage.RaycastTarget = false;
        border.SetAsFirstSibling();

        var picture = ViewKit.Place(card, "picture", -MenuLists.CardWidth / 2f + 40f + PictureSize.X / 2f, (RowHeight - PictureSize.Y) / 2f, PictureSize.X, PictureSize.Y);
        var background = look.Kit.Sliced(picture, SpriteIds.Panel, ArtColor.White, CornerRadii.Medium);
        background.RaycastTarget = false;
        picture.AddComponent<RectClip>();
        var host = ViewKit.Centre(picture, "miniature", Vector2.Zero, PictureSize * MiniatureScale);
        host.Transform.LocalScale = new Vector3(1f / MiniatureScale, 1f / MiniatureScale, 1f);

        var name = look.Kit.FittedLabel(ViewKit.Place(card, "name", 60f, 60f, 520f, 90f), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var selected = ViewKit.Place(card, "selected", 60f, 160f, 520f, 70f);
        look.Kit.Label(selected, "使用中", type.Body.Size, ArtPalette.Success, TextAnchor.MiddleLeft);

        var locked = ViewKit.Centre(card, "locked", new Vector2(330f, 0f), new Vector2(220f, 96f));
        look.Kit.Sliced(locked, SpriteIds.Capsule, ArtPalette.PanelShade, 48f).RaycastTarget = false;
        look.Kit.Picture(ViewKit.Centre(locked, "coin", new Vector2(-62f, 0f), new Vector2(70f, 70f)), SpriteIds.Coin, ArtColor.White);
        var amount = look.Kit.Label(ViewKit.Centre(locked, "amount", new Vector2(38f, 0f), new Vector2(120f, 96f)), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);

        row.AddComponent(new ThemeListItem
        {
            themeImage = background,
            miniatureHost = host,
            themeNameText = name,
            borderImage = borderImage,
            borderNormalColor = Color.Clear,
            borderSelectedColor = ArtPalette.Success.ToEngine(),
            lockedContainer = locked,
            coinsAmountText = amount,
            selectedBadge = selected,
        });
        return row;
    }
}
