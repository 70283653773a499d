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

    // The layer runs in an area twice the picture, shrunk into it: its pieces keep a size one can see.
    private const float MiniatureScale = 2f;

    // The mini board's letters, a found word ringed in its middle row as on the real board.
    private static readonly string[] MiniBoardRows = ["CAT", "SUN", "DOG"];
    private const float MiniCell = 32f;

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
        // As on the real screens, the living layer runs under the board: the pieces pass behind the mini board, and
        // a layer that washes its whole area (ゆらぎ) does not hide it.
        var host = ViewKit.Centre(picture, "miniature", Vector2.Zero, PictureSize * MiniatureScale);
        host.Transform.LocalScale = new Vector3(1f / MiniatureScale, 1f / MiniatureScale, 1f);
        var still = ViewKit.Fill(picture, "still_pieces");
        var board = BuildMiniBoard(picture, look);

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
            boardImage = board,
            stillPiecesHost = still,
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

    /// <summary>A small card of the theme's board colour with three rows of letters and a ringed word.</summary>
    private static Image BuildMiniBoard(SceneObject picture, MenuLook look)
    {
        var side = MiniCell * MiniBoardRows.Length + 16f;
        var node = ViewKit.Centre(picture, "board", new Vector2(0f, -52f), new Vector2(side, side));
        var card = look.Kit.Sliced(node, SpriteIds.Panel, ArtPalette.Board.ToEngine(), CornerRadii.Small);
        card.RaycastTarget = false;
        var ring = ViewKit.Centre(node, "found", Vector2.Zero, new Vector2(MiniCell * MiniBoardRows.Length, MiniCell - 4f));
        look.Kit.Sliced(ring, SpriteIds.Capsule, ArtPalette.Gold.WithAlpha(0.75f).ToEngine(), (MiniCell - 4f) / 2f).RaycastTarget = false;
        var letters = ThemeCatalog.GridLetters.ToEngine();
        for (var row = 0; row < MiniBoardRows.Length; row++)
        for (var column = 0; column < MiniBoardRows[row].Length; column++)
        {
            var at = new Vector2((column - 1) * MiniCell, (1 - row) * MiniCell);
            look.Kit.Label(ViewKit.Centre(node, "letter", at, new Vector2(MiniCell, MiniCell)), MiniBoardRows[row][column].ToString(), 24f, letters);
        }
        return card;
    }
}
