/*
 * Lays out the game screen from top to bottom and returns the pieces that the rest of the scene
 * wires. BuildGameScreen creates the screen object, then calls one builder for each band; the
 * selected-word display comes before the grid because the grid keeps a reference to it, and the
 * top bar comes before the button row because its free-coins button travels in that row's record.
 * The constants and colours declared here are shared by the other parts of GameScene. Nodes
 * created later lie over earlier ones, so the order of the calls is also the stacking order.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>Name of the rectangle on the game screen that the word list fills.</summary>
    public const string WordListContainerName = "word_list_container";

    // The screen from the top, canvas units: top bar, selected word, the board, the word list, the button row.
    private const float Side = 40f;
    /// <summary>
    /// Leaves Side free at both edges. The board uses this value as its height too, which keeps it
    /// square.
    /// </summary>
    private const float Width = World.ReferenceWidth - 2f * Side;
    private const float TopBarHeight = 150f;
    /// <summary>
    /// This top and BoardTop are plain numbers that must be adjusted by hand when a height above
    /// them changes: 150 + 18 = 168, and 168 + 96 + 18 = 282.
    /// </summary>
    private const float SelectedWordTop = 168f;
    private const float SelectedWordHeight = 96f;
    private const float BoardTop = 282f;
    private const float BoardPadding = 20f;
    /// <summary>
    /// From here down each band starts 22 below the end of the one above. The board is Width high,
    /// so the list starts at Width + 304 and the button row at Width + 746, and both follow a
    /// change to BoardTop.
    /// </summary>
    private const float WordListTop = BoardTop + Width + 22f;
    private const float WordListHeight = 420f;
    private const float ButtonRowTop = WordListTop + WordListHeight + 22f;
    private const float RoundButtonSize = 150f;

    /// <summary>
    /// C# does not define the order in which static fields of a partial class are initialised
    /// across files, so a static initialiser in another file must not read these colours. Methods
    /// can use them freely.
    /// </summary>
    private static readonly Color Ink = ArtPalette.Ink.ToEngine();
    private static readonly Color OnColor = ArtPalette.OnColor.ToEngine();
    private static readonly Color Card = ArtPalette.Panel.ToEngine();

    /// <summary>The pieces of the game screen the rest of the scene wires.</summary>
    private sealed record GameScreenParts(GameScreen Screen, CharacterGrid Grid, SceneObject WordListContainer, ButtonRow Buttons, GameTopBar TopBar);

    // The screen's own coin counter (the coin controller keeps it) and the free-coins button beside it.
    private sealed record GameTopBar(Text CoinsText, RectTransform CoinIcon, Text KeysText, RectTransform KeyIcon, Button FreeCoins);

    private static GameScreenParts BuildGameScreen(ViewKit kit, SceneObject parent)
    {
        var screenObject = new SceneObject(ScreenIds.Game, parent);
        screenObject.Transform.FillParent();
        var screen = screenObject.AddComponent<GameScreen>();
        screen.id = ScreenIds.Game;
        screen.showTransition = TransitionInfo.ScreenFade();
        screen.hideTransition = TransitionInfo.ScreenFade();
        var topBar = BuildTopBar(kit, screenObject);
        var selectedWord = BuildSelectedWord(kit, screenObject);
        // The shadow has the board's own rectangle and is created first, so that it lies beneath
        // the board.
        kit.Shadow(screenObject, "board_shadow", Side, BoardTop, Width, Width, ShadowStyle.Medium);
        var board = kit.Panel(screenObject, "board", Side, BoardTop, Width, Width, ArtPalette.Board.ToEngine(), CornerRadii.Large);
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(board, ThemeSlots.Board);
        var grid = BuildGrid(kit, board, selectedWord);
        kit.Shadow(screenObject, "word_list_shadow", Side, WordListTop, Width, WordListHeight, ShadowStyle.Medium);
        // BuildAnimations finds this panel by the same literal name to hide it for the
        // level-completed popup; a rename must be made in both places.
        kit.Panel(screenObject, "word_list_panel", Side, WordListTop, Width, WordListHeight, Card, CornerRadii.Large);
        var wordList = kit.Node(screenObject, WordListContainerName, Side, WordListTop, Width, WordListHeight);
        var buttons = BuildButtonRow(kit, screenObject, topBar.FreeCoins);
        // Tab goes grid, word list, buttons; the arrows move inside the list and inside the row.
        wordList.AddComponent<FocusGroup>();
        // The record holds the buttons but not their row, so the row is reached as the parent of
        // one of them.
        buttons.HintWord.SceneObject.Parent!.AddComponent<FocusGroup>();
        BuildBoardMessages(kit, board, screen);
        return new GameScreenParts(screen, grid, wordList, buttons, topBar);
    }

    private static GameTopBar BuildTopBar(ViewKit kit, SceneObject screen)
    {
        var bar = kit.Node(screen, "top_bar", 0f, 0f, World.ReferenceWidth, TopBarHeight);
        // The back button, the category and the level number are the shared top bar's, drawn above every screen.
        // Coins and keys stacked, as the menus' bar shows them, so keys won on a board fly into a counter too.
        var (coinsText, coinIcon) = Amount(kit, bar, "coins", SpriteIds.Coin, 12f);
        var (keysText, keyIcon) = Amount(kit, bar, "keys", SpriteIds.Key, 80f);
        var freeCoins = kit.Button(bar, "free_coins_button", 948f, 36f, 92f, 84f, ArtPalette.Success.ToEngine(), CornerRadii.Medium);
        kit.Picture(freeCoins.SceneObject, "icon", SpriteIds.Play, 22f, 16f, 48f, 48f, OnColor);
        return new GameTopBar(coinsText, coinIcon.Transform, keysText, keyIcon.Transform, freeCoins);
    }

    private static (Text Text, Image Icon) Amount(ViewKit kit, SceneObject bar, string name, string iconId, float top)
    {
        const float height = 60f;
        // Each pill ends at 936, 12 units before the free-coins button at 948. With tops of 12 and
        // 80 and a height of 60, the two pills stay 8 apart and the lower one ends at 140, inside
        // the bar's 150.
        var pill = kit.Panel(bar, name, 700f, top, 236f, height, Card, CornerRadii.Pill(height));
        var icon = kit.Picture(pill, name + "_icon", iconId, 10f, 5f, 50f, 50f, Color.White);
        var text = kit.Label(pill, name + "_text", 72f, 0f, 150f, height, "", 40, Ink, TextAnchor.MiddleLeft);
        text.MinimumPixelSize = TypeScale.MinimumCounterPixels;
        return (text, icon);
    }

    private static SelectedWord BuildSelectedWord(ViewKit kit, SceneObject screen)
    {
        var pill = kit.Node(screen, "selected_word", 0f, SelectedWordTop, 120f, SelectedWordHeight);
        // Anchoring to the top centre keeps the pill in the middle when its width changes. The y
        // axis points up, hence the negative offset below.
        pill.Transform.AnchorMin = pill.Transform.AnchorMax = new Vector2(0.5f, 1f);
        pill.Transform.Pivot = new Vector2(0.5f, 1f);
        pill.Transform.AnchoredPosition = new Vector2(0f, -SelectedWordTop);
        var background = kit.Sliced(pill, SpriteIds.Capsule, Color.White, SelectedWordHeight / 2f);
        background.RaycastTarget = false;
        // The zero size does not matter: FillParent ties the text to the pill on the next line.
        var text = kit.Label(pill, "selected_word_text", 0f, 0f, 0f, 0f, "", 60, OnColor);
        text.Transform.FillParent();
        var idle = kit.Label(screen, "how_to_play", Side, SelectedWordTop, Width, SelectedWordHeight, "文字をなぞって、英単語をさがそう",
            40, ArtPalette.InkSoft.ToEngine());
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(idle.SceneObject, ThemeSlots.TextOnBackground);
        var selected = screen.AddComponent<SelectedWord>();
        selected.idleHint = idle.SceneObject;
        selected.selectedWordContainer = pill;
        selected.selectedWordText = text;
        selected.selectedWordBkgImage = background;
        // Comes last because the parts it works on are assigned just above.
        selected.Clear();
        return selected;
    }

    private static CharacterGrid BuildGrid(ViewKit kit, SceneObject board, SelectedWord selectedWord)
    {
        // A padding of 20 on each side leaves a square of Width - 40.
        const float side = Width - 2f * BoardPadding;
        var gridObject = kit.Node(board, "character_grid", BoardPadding, BoardPadding, side, side);
        var grid = gridObject.AddComponent<CharacterGrid>();
        gridObject.AddComponent<FocusStart>();
        grid.maxCellSize = 150f;
        // Equal to the padding, so the margin covers the strip between the grid and the board's
        // edge.
        grid.touchMargin = BoardPadding;
        grid.selectedWord = selectedWord;
        grid.letterFont = kit.Font;
        // Depends on maxCellSize, which must be set before this line; the cast drops any fraction.
        grid.letterFontSize = (int)TypeScale.GridLetterSize(grid.maxCellSize);
        // A hair off white: found letters turn pure white, which is how the level-complete sequence tells them apart.
        grid.letterColor = ArtColor.FromHex("#ECEEFB").ToEngine();
        grid.letterHighlightedColor = Color.White;
        grid.letterOffsetInCell = new Vector2(0f, -4f);
        // Letters stay readable on their capsules.
        grid.highlightPosition = HighlighPosition.BelowLetters;
        grid.highlightSprite = kit.Sprites.Get(SpriteIds.Capsule);
        grid.highlightExtraSize = -22f;
        grid.highlightColors = [.. CapsulePalette.Colors.Select(color => color.ToEngine())];
        grid.foundOutlineSprite = kit.Sprites.Get(SpriteIds.CapsuleOutline);
        grid.foundOutlineColor = OnColor.WithAlpha(0.55f);
        grid.highlightLetterSprite = kit.Sprites.Get(SpriteIds.Ring);
        grid.highlightLetterSize = 132f;
        grid.highlightLetterColor = ArtPalette.Gold.ToEngine();
        grid.cursorSprite = kit.Sprites.Get(SpriteIds.FocusFrame);
        grid.cursorColor = Color.White;
        return grid;
    }

    /// <summary>
    /// Gives the screen its loading text and failure panel. It has to run after BuildGrid so that
    /// both lie over the letters. Clicks on the two buttons are not attached here.
    /// </summary>
    private static void BuildBoardMessages(ViewKit kit, SceneObject board, GameScreen screen)
    {
        var loading = kit.Label(board, "loading", 0f, 0f, Width, Width, "問題を作っています…", 52, OnColor);
        screen.loadingIndicator = loading.SceneObject;
        var failure = kit.Panel(board, "board_failed", 80f, 300f, Width - 160f, 400f, Card, CornerRadii.Large);
        // The message lies over the grid and must take the pointer, or a tap would go through to the letters.
        failure.GetComponent<Image>()!.RaycastTarget = true;
        screen.failureText = kit.Label(failure, "message", 40f, 40f, Width - 240f, 180f, "", 44, Ink);
        screen.backButton = TextButton(kit, failure, "back", 60f, 250f, 340f, "もどる", ArtPalette.Disabled.ToEngine());
        // Counted from the right edge of the panel, which is Width - 160 wide: 400 is the button's
        // 340 plus a margin of 60, matching the 60 to the left of the back button.
        screen.tryAgainButton = TextButton(kit, failure, "try_again", Width - 160f - 400f, 250f, 340f, "もう一度", ArtPalette.Accent.ToEngine());
        screen.failurePanel = failure;
    }

    private static Button TextButton(ViewKit kit, SceneObject parent, string name, float left, float top, float width, string label, Color color)
    {
        var button = kit.Button(parent, name, left, top, width, 110f, color, CornerRadii.Medium);
        kit.Label(button.SceneObject, "label", 0f, 0f, width, 100f, label, 48, OnColor);
        return button;
    }
}
