using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    private sealed record ThemeParts(ThemeManager Manager, ThemeScreen Screen);

    /// <summary>
    /// The theme manager with the theme table (its layers as inactive templates under the managers), the living layer
    /// between the background and the screens, the screen "themes" and the popup "unlock_theme". The manager is only
    /// made here; it joins the scene after the game manager, so "game_manager" stays the first member of the save file.
    /// </summary>
    private static ThemeParts BuildThemes(SceneObject root, SceneObject managers, SceneObject screensRoot, SceneObject popupsRoot, MenuLook look,
        PopupManager popups, SaveManager save, ArtKit art, string? startTheme)
    {
        var templates = new SceneObject("ThemeTemplates", managers);
        templates.SetActive(false);
        var manager = new ThemeManager(save, save)
        {
            ids = ThemeSlots.Ids(),
            themes = ThemeCatalog.Build(templates, art.Sprites),
            startTheme = startTheme,
        };
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(root, ThemeSlots.Background);
        var ambient = ViewKit.Fill(root, "Ambient");
        ThemeBehaviour.AddTo<ThemeTemplateBehaviour>(ambient, ThemeSlots.Layer);
        ambient.SiblingIndex = screensRoot.SiblingIndex;
        var screen = ThemeScreen.Create(screensRoot, look);
        popups.popupInfos.Add(new PopupInfo(PopupIds.UnlockTheme, UnlockThemePopup.Create(popupsRoot, look)));
        return new ThemeParts(manager, screen);
    }

    // Once the game manager exists: the manager joins the scene, the screen gets its parts, every theme component its manager.
    private static void ConnectThemes(ThemeParts themes, SceneObject root, SceneObject managers, GameManager game, PopupManager popups)
    {
        managers.AddComponent(themes.Manager);
        (themes.Screen.themes, themes.Screen.payment, themes.Screen.popups) = (themes.Manager, game, popups);
        themes.Manager.Connect(root);
    }
}
