using WordSearch.Game.Rewards;
using WordSearch.Game.Tutorial;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// Switches full-size screens by id, keeps the back stack (oldest first) and answers the back key (Escape),
/// which it polls every frame.
/// </summary>
public sealed class ScreenManager : SingletonComponent<ScreenManager>, IScreens, IShownScreenEvents
{
    /// <summary>Id of the screen shown at start and by <see cref="Home"/>.</summary>
    public string homeScreenId = ScreenIds.Home;

    /// <summary>Every screen of the scene.</summary>
    public List<Screen> screens = [];

    /// <summary>Where screens ask about the tutorial.</summary>
    public ITutorialState tutorial = new ShownTutorial();

    /// <summary>Where screens show and hide the banner.</summary>
    public IBannerAds bannerAds = new NoBannerAds();

    private readonly List<string> backStack = [];
    private Screen? currentScreen;

    /// <summary>Raised with (from id, to id) when the current screen is replaced.</summary>
    public event Action<string, string>? OnSwitchingScreens;

    /// <summary>Raised with the id after a screen became current.</summary>
    public event Action<string>? OnShowingScreen;

    /// <summary>Ids of the screens to go back to, oldest first.</summary>
    public IReadOnlyList<string> BackStack => backStack;

    /// <summary>The current screen's id, or the empty string before any screen was shown.</summary>
    public string CurrentScreenId => currentScreen?.id ?? "";

    public string HomeScreenId => homeScreenId;

    /// <summary>Shows the screen going forward; nothing happens when it is already current.</summary>
    public void Show(string id)
    {
        if (id == CurrentScreenId) return;
        Show(id, back: false, immediate: false);
    }

    /// <summary>Hides the current screen (remembering it unless going back) and shows the screen with the id.</summary>
    public void Show(string id, bool back, bool immediate)
    {
        World.Log.Info("[ScreenController] Showing screen " + id);
        var screen = screens.Find(s => s.id == id);
        if (screen is null)
        {
            World.Log.Error("[ScreenTransitionController] No Screen exists with the id " + id);
            World.Log.Error("[ScreenController] Could not find screen with the given screenId: " + id);
            return;
        }
        if (currentScreen is { } previous)
        {
            previous.Hide(back, immediate);
            if (!back) backStack.Add(previous.id);
            OnSwitchingScreens?.Invoke(previous.id, id);
        }
        screen.Show(back, immediate);
        currentScreen = screen;
        OnShowingScreen?.Invoke(id);
    }

    /// <summary>Returns to the most recent screen of the back stack.</summary>
    public void Back()
    {
        if (backStack.Count == 0)
        {
            World.Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
            return;
        }
        var id = backStack[^1];
        backStack.RemoveAt(backStack.Count - 1);
        Show(id, back: true, immediate: false);
    }

    /// <summary>Unwinds the back stack down to the screen with the id and goes back to it; home when it is not on the stack.</summary>
    public void BackTo(string id)
    {
        while (backStack.Count > 0)
        {
            if (backStack[^1] == id)
            {
                Back();
                return;
            }
            backStack.RemoveAt(backStack.Count - 1);
        }
        Home();
    }

    /// <summary>Goes back to the home screen and forgets the back stack.</summary>
    public void Home()
    {
        if (CurrentScreenId == homeScreenId) return;
        Show(homeScreenId, back: true, immediate: false);
        ClearBackStack();
    }

    /// <summary>Goes back to the screen "main" with only the home screen behind it.</summary>
    public void GoToMain()
    {
        if (CurrentScreenId == ScreenIds.Categories) return;
        ClearBackStack();
        backStack.Add(homeScreenId);
        Show(ScreenIds.Categories, back: true, immediate: false);
    }

    /// <summary>Replaces the oldest back-stack entry by the home screen id.</summary>
    public void GetRemoveMain()
    {
        // On an empty stack there is nothing to replace; the home screen id still goes on.
        if (backStack.Count > 0) backStack.RemoveAt(0);
        backStack.Add(homeScreenId);
    }

    public void ClearBackStack() => backStack.Clear();

    protected override void Start()
    {
        backStack.Clear();
        foreach (var screen in screens)
        {
            if (screen.GetComponent<FadeGroup>() is null) screen.SceneObject.AddComponent<FadeGroup>();
            screen.Initialize();
            screen.SceneObject.SetActive(true);
            screen.Hide(back: false, immediate: true);
        }
        Show(homeScreenId, back: false, immediate: true);
    }

    protected override void Update()
    {
        if (World.Keys.BackPressed) OnBackKey();
    }

    private void OnBackKey()
    {
        if (PopupManager.Instance is { } popups && popups.CloseActivePopup()) return;
        if (CurrentScreenId == homeScreenId) PopupManager.Instance?.Show(PopupIds.CloseApp);
        else if (CurrentScreenId == ScreenIds.Game && !tutorial.IsShown) return;
        else Back();
    }
}
