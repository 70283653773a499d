using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

/// <summary>
/// A headless world with a screen manager over the screens "menu" (home), "main", "category", "levels" and "game",
/// and a popup manager with "closeapp", "message" and "locked" (which the back key may not close).
/// </summary>
public sealed class UiScene
{
    public static readonly string[] ScreenIds = ["menu", "main", "category", "levels", "game"];

    public UiScene(float frameSeconds = 0.25f)
    {
        Headless = new HeadlessWorld(frameSeconds: frameSeconds);
        var root = Headless.World.Root;
        foreach (var id in ScreenIds)
        {
            var screenObject = new SceneObject(id, root);
            screenObject.Transform.FillParent();
            Screens[id] = screenObject.AddComponent(new Screen { id = id });
        }
        foreach (var id in new[] { "closeapp", "message", "locked" })
        {
            var popupObject = new SceneObject(id, root);
            Popups[id] = popupObject.AddComponent(new RecordingPopup { canAndroidBackClosePopup = id != "locked" });
        }
        var managers = new SceneObject("managers", root);
        ScreenManager = managers.AddComponent<ScreenManager>();
        ScreenManager.homeScreenId = "menu";
        ScreenManager.screens = [.. Screens.Values];
        PopupManager = managers.AddComponent<PopupManager>();
        PopupManager.popupInfos = [.. Popups.Select(p => new PopupInfo(p.Key, p.Value))];
    }

    public HeadlessWorld Headless { get; }

    public Dictionary<string, Screen> Screens { get; } = [];

    public Dictionary<string, RecordingPopup> Popups { get; } = [];

    public ScreenManager ScreenManager { get; }

    public PopupManager PopupManager { get; }

    /// <summary>Sets the transition of every screen, both ways.</summary>
    public void Animate(TransitionInfo.AnimationType type, float seconds)
    {
        foreach (var screen in Screens.Values)
        {
            screen.showTransition = new TransitionInfo { animate = true, animationType = type, animationDuration = seconds };
            screen.hideTransition = new TransitionInfo { animate = true, animationType = type, animationDuration = seconds };
        }
    }
}
