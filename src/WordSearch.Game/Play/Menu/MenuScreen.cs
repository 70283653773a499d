using System.Globalization;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Daily;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// The home screen: the continue button plays the next playable level from the category played last; further buttons lead to
/// the categories, the settings and the themes.
/// </summary>
public sealed partial class MenuScreen : Screen
{
    /// <summary>The game the screen reads and starts boards in; the scene hands in the game manager.</summary>
    public IMenuGame? game;

    /// <summary>The screen switches.</summary>
    public IScreens? screens;

    /// <summary>Where the popups open.</summary>
    public IPopupOpener? popups;

    /// <summary>Id of the main-category screen the categories button opens.</summary>
    public string categoriesScreenId = ScreenIds.MainCategories;

    public Button? playButton;
    public Text? playButtonText;

    /// <summary>The name of the category the continue button plays, under its level number.</summary>
    public Text? playCategoryText;
    public Button? categoriesButton;

    /// <summary>Today's puzzle; the scene hands in the daily play.</summary>
    public IDailyPuzzle? daily;
    public Button? dailyButton;

    /// <summary>Under the daily button: whether today's puzzle is done.</summary>
    public Text? dailyStateText;
    public Button? settingsButton;

    /// <summary>Opens the themes screen.</summary>
    public Button? themesButton;

    private IScreenEvents? subscribed;

    /// <summary>Shown on the continue button once every open category is done: it then leads to the categories.</summary>
    public const string AllDoneText = "カテゴリーをえらぶ";
    public const string AllDoneCategoryText = "ひらいているレベルは ぜんぶクリア！";

    /// <summary>
    /// Shows what the continue button plays: the next playable level of the category played last, or of the next open
    /// category once that one is done; when every open category is done, the way to the categories.
    /// </summary>
    public void UpdateUI()
    {
        if (dailyStateText is not null && daily is not null) dailyStateText.Content = daily.TodayResult is null ? "まだ あそんでいないよ" : "今日はクリアずみ！";
        if (game is null) return;
        var category = game.LastActiveCategoryInfo;
        playButton?.SceneObject.SetActive(category is not null);
        if (category is null) return;
        var next = game.NextLevelToPlay(category);
        if (playButtonText is not null)
            playButtonText.Content = next is var (_, level) ? string.Format(CultureInfo.InvariantCulture, "レベル {0}", level + 1) : AllDoneText;
        if (playCategoryText is not null) playCategoryText.Content = next?.Category.displayName ?? AllDoneCategoryText;
    }

    protected override void Start()
    {
        base.Start();
        if (playButton is not null) playButton.OnClick += OnPlayClicked;
        if (categoriesButton is not null) categoriesButton.OnClick += () => screens?.Show(categoriesScreenId);
        if (settingsButton is not null) settingsButton.OnClick += () => popups?.Show(PopupIds.Settings);
        if (dailyButton is not null) dailyButton.OnClick += () => screens?.Show(ScreenIds.Daily);
        if (themesButton is not null) themesButton.OnClick += () => screens?.Show(ScreenIds.Themes);
        subscribed = screens;
        if (subscribed is not null) subscribed.OnSwitchingScreens += OnSwitchingScreens;
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (subscribed is not null) subscribed.OnSwitchingScreens -= OnSwitchingScreens;
    }

    // Levels completed elsewhere change what the button plays, so it is brought up to date on every switch.
    private void OnSwitchingScreens(string from, string to)
    {
        if (to == id) UpdateUI();
    }

    private void OnPlayClicked()
    {
        if (game is not { LastActiveCategoryInfo: { } category }) return;
        if (game.NextLevelToPlay(category) is var (next, level)) game.StartLevel(next, level);
        else screens?.Show(categoriesScreenId);
    }
}
