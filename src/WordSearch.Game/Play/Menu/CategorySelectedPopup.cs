using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// The choice of how to play a category: its levels (the next one, or the list) or a casual board (continue the saved
/// one, or a new one after picking a difficulty). It closes with the choice as its first out value.
/// </summary>
public sealed partial class CategorySelectedPopup : Popup
{
    public const string CasualNewGame = "casual_newgame";
    public const string CasualContinue = "casual_continue";
    public const string ProgressPlay = "progress_play";
    public const string ProgressLevels = "progress_levels";
    // The popup speaks Japanese like the rest of the menus; the casual button names what a tap does.
    public const string AllLevelsCompletedText = "ぜんぶのレベルをクリアしたよ！";
    public const string CasualPlayText = "あそぶ";
    public const string NewCasualText = "あたらしくはじめる";

    /// <summary>Seconds of the change from the modes to the difficulties.</summary>
    public const float GroupFadeSeconds = 0.35f;

    /// <summary>Alpha of a button that cannot be used now.</summary>
    public const float DimmedAlpha = 0.3f;

    public Text? categoryNameText;
    public CategoryIcon? categoryIconImage;
    public FadeGroup? selectModeContainer;
    public FadeGroup? selectDifficultyContainer;
    public Text? casualPlayButtonText;
    public FadeGroup? casualContinueButton;
    public FadeGroup? progressPlayButton;
    public Text? progressMessageText;

    public Button? casualPlayButton;
    public Button? progressLevelsButton;
    public Button? closeButton;

    /// <summary>One button per difficulty, in difficulty order.</summary>
    public List<Button> difficultyButtons = [];

    /// <summary>Switches from the modes to the difficulties.</summary>
    public void OnCasualSelected()
    {
        if (selectModeContainer is not null) FadeGroupTo(selectModeContainer, usable: false);
        if (selectDifficultyContainer is not null) FadeGroupTo(selectDifficultyContainer, usable: true);
    }

    /// <summary>Closes with a new casual board of the difficulty.</summary>
    public void OnDifficultySelected(int index) => Hide(false, [CasualNewGame, index]);

    protected override void Start()
    {
        casualPlayButton?.OnClick += OnCasualSelected;
        Choice(casualContinueButton, CasualContinue);
        Choice(progressPlayButton, ProgressPlay);
        progressLevelsButton?.OnClick += () => HideWithAction(ProgressLevels);
        closeButton?.OnClick += () => Hide(true);
        for (var i = 0; i < difficultyButtons.Count; i++)
        {
            var index = i;
            difficultyButtons[i].OnClick += () => OnDifficultySelected(index);
        }
    }

    protected override void OnShowing(object?[]? inData)
    {
        var category = inData is [CategoryInfo first, ..] ? first : null;
        var hasSavedCasual = inData is [_, true, ..];
        var allComplete = inData is [_, _, true, ..];
        if (categoryNameText is not null) categoryNameText.Content = category?.displayName ?? "";
        if (category is not null) categoryIconImage?.Show(category.saveId, category.displayName);
        if (selectModeContainer is not null) SetGroup(selectModeContainer, 1f, usable: true);
        if (selectDifficultyContainer is not null) SetGroup(selectDifficultyContainer, 0f, usable: false);
        if (casualPlayButtonText is not null) casualPlayButtonText.Content = hasSavedCasual ? NewCasualText : CasualPlayText;
        if (casualContinueButton is not null) SetGroup(casualContinueButton, hasSavedCasual ? 1f : DimmedAlpha, hasSavedCasual);
        if (progressPlayButton is not null) SetGroup(progressPlayButton, allComplete ? DimmedAlpha : 1f, !allComplete);
        if (progressMessageText is not null) progressMessageText.Content = allComplete ? AllLevelsCompletedText : "";
    }

    private void Choice(FadeGroup? buttonGroup, string action)
    {
        if (buttonGroup?.GetComponent<Button>() is { } button) button.OnClick += () => HideWithAction(action);
    }

    private static void FadeGroupTo(FadeGroup group, bool usable)
    {
        group.Interactable = usable;
        group.BlocksPointerEvents = usable;
        var fade = UIAnimation.Alpha(group.SceneObject, usable ? 0f : 1f, usable ? 1f : 0f, GroupFadeSeconds);
        fade.style = UIAnimation.Style.EaseOut;
        fade.OnAnimationFinished = null;
        fade.Play();
    }

    // A fade left running from the previous opening would undo what this opening sets.
    private static void SetGroup(FadeGroup group, float alpha, bool usable)
    {
        UIAnimation.StopAllAnimations(group.SceneObject);
        group.Alpha = alpha;
        group.Interactable = usable;
        group.BlocksPointerEvents = usable;
    }
}
