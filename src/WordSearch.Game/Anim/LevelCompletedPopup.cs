using System.Collections;
using System.Globalization;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;
using WordSearch.Game.Services;

namespace WordSearch.Game.Anim;

/// <summary>
/// The popup "level_completed": the points counting up, the coins and keys won, the category's progress bar, and the
/// buttons on (next level, or another casual board). Its <see cref="LevelCompleteAnimator"/> plays the sequence.
/// Opened with six values: progress mode, points before, points won, coins won, keys won, last level of the category.
/// </summary>
public sealed partial class LevelCompletedPopup : Popup
{
    /// <summary>Where the progress bar stands for the first level, before any is done.</summary>
    public const float ProgressBarStart = 0.095f;

    private const float CountSeconds = 0.5f;
    private const float FlyInAfterBarSeconds = 1.5f;

    public Button? playAgainButton;
    public Button? nextLevelButton;

    /// <summary>The coin and key reward boxes: where the coins and keys start their flight.</summary>
    public RectTransform? coinContainer;
    public RectTransform? keyContainer;

    public SceneObject? rewardsContainer;
    public SceneObject? coinRewardContainer;
    public SceneObject? keyRewardContainer;
    public Text? coinRewardAmountText;
    public Text? keyRewardAmountText;
    public Text? gamePointsText;

    /// <summary>The category's progress, 0 to 1.</summary>
    public Slider? categoryProgressSlider;

    public LevelCompleteAnimator? animator;

    /// <summary>Keeps the popup's parts clear of the strip as the game screen is; the scene hands it the ad manager.</summary>
    public AdjustPanelForSafeArea? layout;
    public ILevelCompleteGame game = new LevelCompleteGameManager(null);

    /// <summary>Where "メニューへ" goes back from.</summary>
    public IScreenNavigator screens = new NoScreens();
    public ICoinController? coinController;

    /// <summary>The share buttons that pop in at the end; the scene hands them the share operations.</summary>
    public ShareRow? shareRow;

    /// <summary>The tutorial; none means it never plays.</summary>
    public ILevelCompleteTutorial? tutorial;

    private LevelResult result;
    private float progressFrom;
    private float progressTo;
    private bool rewardsFlown;

    /// <summary>Where the progress bar starts and ends for the level of this opening.</summary>
    public (float From, float To) ProgressRange => (progressFrom, progressTo);

    /// <summary>Starts the next level of the category (the next-level button).</summary>
    public void PlayNextLevel()
    {
        Hide(false);
        game.StartNextLevel();
    }

    /// <summary>Starts another casual board of the same difficulty (the play-again button).</summary>
    public void PlayAgain()
    {
        Hide(false);
        game.StartCasualAgain();
    }

    /// <summary>The bar's place for a number of levels done out of a category's count: 0.095 for none, 1 for all.</summary>
    public static float ProgressAt(int levelsDone, int levelCount)
    {
        var fraction = levelCount > 0 ? Math.Clamp(levelsDone / (float)levelCount, 0f, 1f) : 0f;
        return ProgressBarStart + (1f - ProgressBarStart) * fraction;
    }

    protected override void Start()
    {
        if (nextLevelButton is not null) nextLevelButton.OnClick += PlayNextLevel;
    }

    protected override void OnShowing(object?[]? inData)
    {
        result = LevelResult.Read(inData, World.Log);
        if (tutorial is { IsPlaying: true }) tutorial.LevelCompleting();
        playAgainButton?.SceneObject.SetActive(false);
        nextLevelButton?.SceneObject.SetActive(false);
        var won = result.CoinsAwarded > 0 || result.KeyAwarded > 0;
        rewardsContainer?.SetActive(won);
        coinRewardContainer?.SetActive(result.CoinsAwarded > 0);
        keyRewardContainer?.SetActive(result.KeyAwarded > 0);
        SetText(coinRewardAmountText, "x " + result.CoinsAwarded.ToString(CultureInfo.InvariantCulture));
        SetText(keyRewardAmountText, "x " + result.KeyAwarded.ToString(CultureInfo.InvariantCulture));
        SetText(gamePointsText, result.CurrentGamePoints.ToString(CultureInfo.InvariantCulture));
        var levelIndex = game.ActiveLevelIndex;
        var levelCount = game.ActiveCategoryLevelCount;
        progressFrom = ProgressAt(levelIndex, levelCount);
        progressTo = ProgressAt(levelIndex + 1, levelCount);
        categoryProgressSlider?.SetValueWithoutNotify(progressFrom);
        rewardsFlown = !won;
        if (animator is null) return;
        if (rewardsContainer is not null) animator.SetVisibleAfterAnimation(rewardsContainer, rewardsContainer.ActiveSelf);
        animator.onAnimationCompleted = OnAnimationCompleted;
        animator.onCountGamePoint = () => StartTask(CountGamePoints());
        animator.onProgressBarShown = OnProgressBarShown;
        animator.StartAnimation();
    }

    // A player who moves on before the coins fly still sees the new totals on the counters.
    protected override void OnHiding()
    {
        animator?.ResetState();
        if (rewardsFlown || coinController is null) return;
        rewardsFlown = true;
        coinController.SetCoinsText(game.Coins);
        coinController.SetKeysText(game.Keys);
    }

    private void OnAnimationCompleted()
    {
        if (tutorial is not { IsPlaying: true }) return;
        Hide(false);
        tutorial.ContinueWithLevelComplete();
    }

    private void OnProgressBarShown()
    {
        playAgainButton?.SceneObject.SetActive(!result.ProgressLevelCompleted);
        nextLevelButton?.SceneObject.SetActive(result.ProgressLevelCompleted && !result.LastLevel);
        StartTask(ShowProgress());
    }

    // The shown number runs from the points before plus one up to the points after.
    private IEnumerator CountGamePoints()
    {
        foreach (var p in CountProgress())
        {
            var counted = result.CurrentGamePoints + (int)MathF.Truncate(1f + (result.GamePointsAwarded - 1f) * p);
            SetText(gamePointsText, counted.ToString(CultureInfo.InvariantCulture));
            yield return null;
        }
    }

    private IEnumerator ShowProgress()
    {
        foreach (var p in CountProgress())
        {
            categoryProgressSlider?.SetValueWithoutNotify(progressFrom + (progressTo - progressFrom) * p);
            yield return null;
        }
        yield return Wait.Seconds(FlyInAfterBarSeconds);
        FlyRewardsIn();
    }

    private void FlyRewardsIn()
    {
        if (rewardsFlown) return;
        rewardsFlown = true;
        if (coinController is null) return;
        if (result.CoinsAwarded > 0) coinController.AnimateCoins(game.Coins - result.CoinsAwarded, game.Coins, coinContainer);
        if (result.KeyAwarded > 0) coinController.AnimateKeys(game.Keys - result.KeyAwarded, game.Keys, keyContainer);
    }

    // The fraction of the half-second count for each frame, on the world's clock; the last one is 1.
    private IEnumerable<float> CountProgress()
    {
        var end = World.Time.Elapsed + CountSeconds;
        while (true)
        {
            var now = World.Time.Elapsed;
            yield return Math.Clamp(1f - (float)(end - now) / CountSeconds, 0f, 1f);
            if (now >= end) yield break;
        }
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }
}
