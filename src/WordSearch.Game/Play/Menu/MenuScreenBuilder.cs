/*
 * Lays out the home screen in code as one column of parts, each placed by a sideways offset from
 * the centre and a distance down from the top edge. Build creates the nodes first, then hands the
 * texts and buttons that matter later to a MenuScreen component. No click handlers are attached
 * here, and the game, screen switches and popups reach that component afterwards through
 * MenuScreens.Connect. The settings popup is built separately and paired with the id the home
 * screen knows it by.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;
using WordSearch.Game.Services;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the home screen "menu": the mascot and the title, the continue button, the categories, settings and themes.</summary>
public static class MenuScreenBuilder
{
    public const string ScreenId = "menu";

    private const float ButtonWidth = 800f;

    // Everything sits a little below the middle, where a thumb reaches it.
    private const float Top = 70f;

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static MenuScreen Build(SceneObject parent, MenuLook look)
    {
        // The Japanese scale sizes all texts but the subtitle, which is English and takes its size
        // from the English scale.
        var type = TypeScale.Japanese;
        var screen = MenuKit.Fill(parent, ScreenId);

        MenuKit.Picture(MenuKit.Place(screen, "mascot", 0f, Top + 250f, 300f, 300f), look, SpriteIds.MascotHappy, ArtColor.White);
        MenuKit.Label(MenuKit.Place(screen, "title", 0f, Top + 580f, 960f, 150f), look, "単語さがし", type.Display.Size, ArtPalette.Ink);
        MenuKit.Label(MenuKit.Place(screen, "subtitle", 0f, Top + 730f, 960f, 70f), look, "English Word Search", TypeScale.English.Heading.Size, ArtPalette.InkSoft);

        var play = MenuKit.Place(screen, "continue", 0f, Top + 900f, ButtonWidth, 250f);
        // The button gets no caption of its own, because three separately placed lines of text go
        // on it below.
        var playButton = MenuKit.Button(play, look, ArtPalette.Accent, null, 0f);
        var caption = MenuKit.Label(MenuKit.Place(play, "caption", 0f, 26f, ButtonWidth - 80f, 50f), look, "つづきから", type.Caption.Size, ArtPalette.OnColor);
        caption.Color = caption.Color.WithAlpha(0.85f);
        // Level and category start empty and are passed to the MenuScreen. The three lines end at
        // 168 + 56 = 224 of the button's 250 units, leaving the same 26 below as above the
        // caption.
        var level = MenuKit.Label(MenuKit.Place(play, "level", 0f, 72f, ButtonWidth - 80f, 100f), look, "", type.Title.Size, ArtPalette.OnColor);
        var category = MenuKit.FittedLabel(MenuKit.Place(play, "category", 0f, 168f, ButtonWidth - 80f, 56f), look, "", type.Body.Size, ArtPalette.OnColor);

        var categories = MenuKit.Button(MenuKit.Place(screen, "categories", 0f, Top + 1200f, ButtonWidth, 170f), look, ArtPalette.Secondary, "カテゴリー", type.Title.Size);
        // Two half-width buttons share this row: 390 wide at -205 and 205, they span -400 to -10
        // and 10 to 400, so their outer edges line up with the 800-wide buttons above.
        var settings = MenuKit.Button(MenuKit.Place(screen, "settings", -205f, Top + 1410f, 390f, 170f), look, ArtPalette.Secondary, "設定", type.Heading.Size);
        var themesNode = MenuKit.Place(screen, "themes", 205f, Top + 1410f, 390f, 170f);
        var themes = MenuKit.Button(themesNode, look, ArtPalette.Disabled, "壁紙", type.Heading.Size);
        // A child of the themes button, so it moves with it; at 180 it starts 10 units below the
        // button's 170.
        MenuKit.Label(MenuKit.Place(themesNode, "soon", 0f, 180f, 390f, 50f), look, "近日公開", type.Caption.Size, ArtPalette.InkSoft);

        return screen.AddComponent(new MenuScreen
        {
            id = ScreenId,
            playButton = playButton,
            playButtonText = level,
            playCategoryText = category,
            categoriesButton = categories,
            settingsButton = settings,
            themesButton = themes,
            showTransition = Transitions.Fade(),
            hideTransition = Transitions.Fade(),
        });
    }

    /// <summary>The settings popup the home screen opens: the music and sound switches of the sound player, and sharing.</summary>
    public static PopupInfo BuildSettingsPopup(SceneObject parent, MenuLook look, IShareActions? share) =>
        new(MenuScreen.SettingsPopupId, SettingsPopup.Create(parent, MenuScreen.SettingsPopupId, look.Popup, "設定", "音楽", "効果音", "閉じる", share));
}
