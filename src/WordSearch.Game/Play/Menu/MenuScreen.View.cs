/*
 * Lays out the home screen from top to bottom and returns the MenuScreen component that drives it.
 * Create only places objects and hands over those that change or are clicked; Start connects the
 * clicks, and UpdateUI fills the level, category and daily texts that are left empty here. Assign
 * screens before Start runs, because Start subscribes to its switching event just once, and
 * without that the texts are not refreshed on returning home.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;
using WordSearch.Game.Themes;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the home screen "menu": the mascot and the title, the continue button, the categories, settings and themes.</summary>
public sealed partial class MenuScreen
{
    /// <summary>
    /// Also the width of the button pairs below: two 390 wide buttons centred at -205 and 205 run
    /// from -400 to 400 with a gap of 20.
    /// </summary>
    private const float ButtonWidth = 800f;

    // Everything sits a little below the middle, where a thumb reaches it.
    private const float Top = 70f;

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static MenuScreen Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var screen = ViewKit.Fill(parent, ScreenIds.Home);

        look.Kit.Picture(ViewKit.Place(screen, "mascot", 0f, Top + 250f, 300f, 300f), SpriteIds.MascotHappy, ArtColor.White);
        var title = look.Kit.Label(ViewKit.Place(screen, "title", 0f, Top + 580f, 960f, 150f), "単語さがし", type.Display.Size, ArtPalette.Ink);
        var subtitle = look.Kit.Label(ViewKit.Place(screen, "subtitle", 0f, Top + 730f, 960f, 70f), "English Word Search", TypeScale.English.Heading.Size, ArtPalette.InkSoft);
        // Title and subtitle stand directly on the background, not on a button face, so their
        // colour is tied to the theme's slot for such text.
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(title.SceneObject, ThemeSlots.TextOnBackground);
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(subtitle.SceneObject, ThemeSlots.TextOnBackground);

        var play = ViewKit.Place(screen, "continue", 0f, Top + 900f, ButtonWidth, 250f);
        // No label is passed because three separate texts are stacked on the face instead; they
        // end at 168 + 56 = 224 of its 250 units.
        var playButton = look.Kit.Button(play, ArtPalette.Accent, null, 0f);
        var caption = look.Kit.Label(ViewKit.Place(play, "caption", 0f, 26f, ButtonWidth - 80f, 50f), "つづきから", type.Caption.Size, ArtPalette.OnColor);
        caption.Color = caption.Color.WithAlpha(0.85f);
        // Empty until UpdateUI writes the level number or AllDoneText. UpdateUI hides the whole
        // button when no category was played last.
        var level = look.Kit.Label(ViewKit.Place(play, "level", 0f, 72f, ButtonWidth - 80f, 100f), "", type.Title.Size, ArtPalette.OnColor);
        var category = look.Kit.FittedLabel(ViewKit.Place(play, "category", 0f, 168f, ButtonWidth - 80f, 56f), "", type.Body.Size, ArtPalette.OnColor);

        var categories = look.Kit.Button(ViewKit.Place(screen, "categories", -205f, Top + 1200f, 390f, 170f), ArtPalette.Secondary, "カテゴリー", type.Heading.Size);
        var dailyNode = ViewKit.Place(screen, "daily", 205f, Top + 1200f, 390f, 170f);
        // Built without a label, like the continue button, to make room for a fixed caption and a
        // state line that UpdateUI sets from today's result.
        var daily = look.Kit.Button(dailyNode, ArtPalette.Ink, null, 0f);
        look.Kit.FittedLabel(ViewKit.Place(dailyNode, "label", 0f, 22f, 350f, 80f), "今日のパズル", type.Heading.Size, ArtPalette.OnColor);
        var dailyState = look.Kit.FittedLabel(ViewKit.Place(dailyNode, "state", 0f, 100f, 350f, 50f), "", type.Caption.Size, ArtPalette.OnColor);
        var settings = look.Kit.Button(ViewKit.Place(screen, "settings", -205f, Top + 1410f, 390f, 170f), ArtPalette.Secondary, "設定", type.Heading.Size);
        var themes = look.Kit.Button(ViewKit.Place(screen, "themes", 205f, Top + 1410f, 390f, 170f), ArtPalette.Success, "壁紙", type.Heading.Size);

        // The mascot, titles and caption are not passed on, since nothing in MenuScreen changes
        // them afterwards.
        return screen.AddComponent(new MenuScreen
        {
            id = ScreenIds.Home,
            playButton = playButton,
            playButtonText = level,
            playCategoryText = category,
            categoriesButton = categories,
            dailyButton = daily,
            dailyStateText = dailyState,
            settingsButton = settings,
            themesButton = themes,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }
}
