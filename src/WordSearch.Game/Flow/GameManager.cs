using System.Collections;
using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;
using WordSearch.Game.Content;
using WordSearch.Game.Play;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Rewards;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The one hub of the game's state for the whole run: the content, the board in play, the player's progress
/// and economy, and their member "game_manager" of the save file. It starts levels and casual boards, checks
/// the selected words and closes completed boards with their awards.
/// </summary>
public sealed partial class GameManager : SingletonComponent<GameManager>, IGridGame, IHintGame, ICoinTotals, ICoinPayment, IMenuGame, IGiftRewards, ITranslationLog,
    Players.IPlayerPoints, Daily.IDailyGame
{
    private const string Prefix = "[GameManager] ";
    private const float InterceptFadeSeconds = 0.2f;

    private readonly GameContent content;
    private readonly EconomySettings economy;
    private readonly SaveManager saveManager;
    private readonly IBoardGenerator boardGenerator;
    private readonly GameManagerParts parts;
    private readonly Wallet wallet = new();
    private PlayerProgress progress = null!;
    private InterstitialPacing pacing = null!;
    private IGameLog log = null!;
    private ProgressStamp savedStamp;

    /// <summary>A manager over the loaded content, saving through the save store, with the scene's other parts.</summary>
    public GameManager(GameContent content, SaveManager saveManager, IBoardGenerator boardGenerator, GameManagerParts parts)
    {
        this.content = content;
        economy = content.economy;
        this.saveManager = saveManager;
        this.boardGenerator = boardGenerator;
        this.parts = parts;
    }

    /// <summary>The category lists, difficulties, filler letters and extra words.</summary>
    public GameContent Content => content;

    public EconomySettings Economy => economy;

    /// <summary>Category of the board in play, or the one chosen last.</summary>
    public CategoryInfo? ActiveCategoryInfo { get; private set; }

    /// <summary>Level index of the last Progress level started.</summary>
    public int LastActiveLevelIndex { get; private set; }

    /// <summary>Index in the category list of the last Progress category started.</summary>
    public int LastCategoryIndex { get; private set; }

    /// <summary>Difficulty of the casual board in play; -1 in Progress mode.</summary>
    public int ActiveDifficultyIndex { get; private set; } = -1;

    /// <summary>Level index in play; -1 in Casual mode.</summary>
    public int ActiveLevelIndex { get; private set; } = -1;

    public GameMode ActiveGameMode { get; private set; }

    public GameState ActiveGameState { get; private set; }

    public bool IsBoardActive => ActiveGameState == GameState.BoardActive;

    public Board? ActiveBoard { get; private set; }

    /// <summary>The entry of the category list at <see cref="LastCategoryIndex"/>, or null when the list is shorter.</summary>
    public CategoryInfo? LastActiveCategoryInfo =>
        LastCategoryIndex >= 0 && LastCategoryIndex < content.categoryInfos.Count ? content.categoryInfos[LastCategoryIndex] : null;

    /// <summary>The saved ad counter; set to the openings between ads when the manager is created.</summary>
    public int NumLevelsTillAd { get; private set; }

    /// <summary>Sets the category the screens work with, and nothing else.</summary>
    public void SetActiveCategory(CategoryInfo category) => ActiveCategoryInfo = category;

    /// <summary>Quits the application; the quit hooks save the game.</summary>
    public void ExitApp() => World.Platform.Application.Quit();

    /// <summary>Shows the bottom banner once the tutorial is over.</summary>
    public void TutorialCompleted() => parts.Ads.ShowBannerAds();

    protected override void Awake()
    {
        base.Awake();
        if (!SingletonCheck.IsTheInstance(this))
        {
            Enabled = false;
            return;
        }
        log = new WorldGameLog(World.Log);
        progress = new PlayerProgress(wallet, parts.Popups, log) { DisableLevelLocking = economy.disableLevelLocking };
        pacing = new InterstitialPacing(economy.numLevelsTillFirstAd, economy.numLevelsBetweenAds);
        parts.CharacterGrid.Initialize();
        parts.WordList.Initialize();
        saveManager.Register(this);
        if (!LoadSave()) TakeStartingAmounts();
        NumLevelsTillAd = economy.numLevelsBetweenAds;
        savedStamp = ProgressStamp.Of(this);
        parts.InterstitialEvents.OnInterstitialAdShowing += OnInterstitialAdShowing;
        parts.InterstitialEvents.OnInterstitialAdShown += OnInterstitialAdShown;
    }

    protected override void Start() => StartTask(StartAfterFirstFrame());

    protected override void Update()
    {
        // The generator hands its board back here, on the main thread.
        boardGenerator.Update();
        var stamp = ProgressStamp.Of(this);
        if (stamp == savedStamp) return;
        savedStamp = stamp;
        saveManager.SaveSoon();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        parts.InterstitialEvents.OnInterstitialAdShowing -= OnInterstitialAdShowing;
        parts.InterstitialEvents.OnInterstitialAdShown -= OnInterstitialAdShown;
        parts.Tutorial.OnTutorialCompleted -= TutorialCompleted;
    }

    private void TakeStartingAmounts()
    {
        GamePoints = 0;
        Coins = economy.startingCoins;
        Keys = economy.startingKeys;
        NumLetterHints = economy.startingLetterHints;
        NumRemoveHints = economy.startingRemoveHints;
        NumWordHints = economy.startingWordHints;
        LastActiveLevelIndex = 0;
        LastCategoryIndex = 0;
    }

    private IEnumerator StartAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        parts.Tutorial.OnTutorialCompleted += TutorialCompleted;
        parts.Labels.SetDisplayName(LastActiveCategoryInfo?.displayName ?? "");
        parts.Labels.SetGamePoints(GamePoints.ToString(CultureInfo.InvariantCulture));
        // Once: the unreadable file has been moved aside, so the next run reads the new save.
        if (saveManager.MovedAsideSavePath is { } aside) parts.Popups.Show(PopupIds.SaveUnreadable, [SaveNotice.Message(aside)], null);
    }

    private void OnInterstitialAdShowing()
    {
        parts.AdShowingIntercept?.SetActive(true);
        if (GetComponent<FadeGroup>() is { } group) StartTask(FadeIn(group));
    }

    private void OnInterstitialAdShown() => parts.AdShowingIntercept?.SetActive(false);

    private IEnumerator FadeIn(FadeGroup group)
    {
        for (var elapsed = 0f; elapsed < InterceptFadeSeconds; elapsed += World.Time.DeltaTime)
        {
            group.Alpha = elapsed / InterceptFadeSeconds;
            yield return null;
        }
        group.Alpha = 1f;
    }
}
