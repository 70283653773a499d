using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// The bar above every screen: the back button, the coins and keys, the category's name and the level number. Its
/// three parts fade in and out as the screens switch.
/// </summary>
public sealed partial class TopBar : Component
{
    /// <summary>The coins, keys, category and level the bar shows; the scene hands in the game manager.</summary>
    public IMenuGame? game;

    /// <summary>The screen switches.</summary>
    public IScreens? screens;

    /// <summary>Seconds of every fade of the bar's parts.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>The category name shown on the themes screen.</summary>
    public const string ThemesTitle = "壁紙";

    /// <summary>The names of the boards that are not a category's: today's puzzle and a review of due words.</summary>
    public const string DailyTitle = "今日のパズル";
    public const string ReviewTitle = "復習";

    public FadeGroup? backButton;

    /// <summary>The coins and keys, shown on the menu screens.</summary>
    public FadeGroup? mainScreenContainer;

    /// <summary>The category's name and the level number.</summary>
    public FadeGroup? categoryContainer;
    public Text? categoryNameText;
    public Text? levelNumberText;
    public Text? coinAmountText;
    public Text? keyAmountText;

    private Dictionary<FadeGroup, bool> fadingTo = [];
    private (int Coins, int Keys, int LevelIndex, bool Review) shown = (int.MinValue, int.MinValue, int.MinValue, false);
    private IScreenEvents? subscribed;
    private bool onBoard;

    /// <summary>Shows the coins, the keys and the level number of the game manager now.</summary>
    public void UpdateTexts()
    {
        if (game is null) return;
        SetText(coinAmountText, "x {0}", game.Coins);
        SetText(keyAmountText, "x {0}", game.Keys);
        SetText(levelNumberText, "レベル {0}", game.ActiveLevelIndex + 1);
        shown = (game.Coins, game.Keys, game.ActiveLevelIndex, game.IsReviewBoard);
        // The board may change under the bar (the daily puzzle or a review started after the switch to "game").
        if (onBoard) ShowBoardTitle();
    }

    // No switch tells the bar of a change made on the screen it stays over: the next level started from the
    // level-complete popup stays on "game", a theme bought on "themes" spends coins there.
    protected override void Update()
    {
        if (game is not null && (game.Coins, game.Keys, game.ActiveLevelIndex, game.IsReviewBoard) != shown) UpdateTexts();
    }

    protected override void Start()
    {
        if (backButton is not null) backButton.Alpha = 0f;
        // What each part shows now is where its fades start from.
        foreach (var group in new[] { backButton, mainScreenContainer, categoryContainer })
        {
            if (group is not null) SetShown(group, group.Alpha > 0.5f);
        }
        subscribed = screens;
        if (subscribed is not null) subscribed.OnSwitchingScreens += OnSwitchingScreens;
        UpdateTexts();
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null) subscribed.OnSwitchingScreens -= OnSwitchingScreens;
    }

    private void OnSwitchingScreens(string from, string to)
    {
        onBoard = to == ScreenIds.Game;
        UpdateTexts();
        var homeScreenId = screens?.HomeScreenId;
        switch (to)
        {
            // The level list is a menu screen as well: coming back to it from a board brings the coins and keys back,
            // and the list may be of another category than the one played last.
            case ScreenIds.Categories or ScreenIds.MainCategories or ScreenIds.Levels:
                Fade(backButton, true);
                Fade(categoryContainer, true);
                Fade(mainScreenContainer, true);
                ShowCategoryName();
                break;
            case var home when home == homeScreenId:
                Fade(backButton, false);
                Fade(categoryContainer, false);
                Fade(mainScreenContainer, false);
                break;
            case ScreenIds.Game:
                Fade(backButton, true);
                Fade(categoryContainer, true);
                Fade(mainScreenContainer, false);
                ShowBoardTitle();
                break;
            // The players' screens carry their own titles; the coins stay, the category played last does not belong there.
            case ScreenIds.LoginPanel or ScreenIds.Leaderboards or ScreenIds.Records or ScreenIds.Daily or ScreenIds.WordBook:
                Fade(backButton, true);
                Fade(categoryContainer, false);
                Fade(mainScreenContainer, true);
                break;
            // Themes are bought with coins, so the amounts stay in view.
            case ScreenIds.Themes:
                Fade(backButton, true);
                Fade(categoryContainer, true);
                Fade(mainScreenContainer, true);
                if (categoryNameText is not null) categoryNameText.Content = ThemesTitle;
                break;
        }
        if (to == ScreenIds.Game) levelNumberText?.SceneObject.SetActive(game?.ActiveGameMode == GameMode.Progress);
        else if (from == ScreenIds.Game) levelNumberText?.SceneObject.SetActive(false);
    }

    // A daily puzzle and a review board are named for what they are; their words only come from a category.
    private void ShowBoardTitle()
    {
        if (categoryNameText is null || game is null) return;
        if (game.ActiveLevelIndex == PlayerProgress.DailyLevelIndex) categoryNameText.Content = DailyTitle;
        else if (game.IsReviewBoard) categoryNameText.Content = ReviewTitle;
        else ShowCategoryName();
    }

    private void ShowCategoryName()
    {
        if (categoryNameText is null || game is null) return;
        categoryNameText.Content = (game.ActiveCategoryInfo ?? game.LastActiveCategoryInfo)?.displayName ?? "";
    }

    // A part already shown (or already on its way) is left alone, so going from one menu screen to the next does
    // not blink the bar; every real change fades over the full time.
    private void Fade(FadeGroup? group, bool show)
    {
        if (group is null || (fadingTo.TryGetValue(group, out var target) && target == show)) return;
        SetShown(group, show);
        var fade = UIAnimation.Alpha(group.SceneObject, show ? 0f : 1f, show ? 1f : 0f, FadeSeconds);
        fade.style = UIAnimation.Style.EaseOut;
        fade.startOnFirstFrame = true;
        fade.OnAnimationFinished = null;
        fade.Play();
    }

    // A part on its way out lets the pointer through at once, so an invisible back button can never be pressed.
    private void SetShown(FadeGroup group, bool show)
    {
        fadingTo[group] = show;
        group.Interactable = show;
        group.BlocksPointerEvents = show;
    }

    private static void SetText(Text? text, string format, int value)
    {
        if (text is not null) text.Content = string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
