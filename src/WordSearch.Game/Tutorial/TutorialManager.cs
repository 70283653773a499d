using System.Collections;
using System.Text.Json.Nodes;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Ads;
using WordSearch.Game.Anim;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Tutorial;

/// <summary>
/// The first-play tutorial: twelve stages over the play screen, from the owl's greeting to the translation unlock.
/// It starts a second after launch unless it has been shown, keeps its stage and "shown" flag in the save member
/// "tutorial_manager", and tells the rest of the game what it may do while it plays.
/// </summary>
public sealed partial class TutorialManager : SingletonComponent<TutorialManager>, ISaveable, ITutorial, ITutorialState,
    IWordListTutorial, ILevelCompleteTutorial
{
    public const int FirstStage = 1;
    public const int LastStage = 12;

    /// <summary>Seconds after launch at which the tutorial starts.</summary>
    public const float StartDelay = 1f;

    /// <summary>The ten texts of the stages; "/" breaks a line.</summary>
    public IReadOnlyList<string> texts = TutorialTexts.All;

    /// <summary>Seconds the owl's first words of stage 4 stay before the second ones.</summary>
    public float secondBubbleDelay = 2.5f;

    /// <summary>Treat the tutorial as shown from the start (a bot plays, not a new player); saved as shown.</summary>
    public bool skip;

    /// <summary>While this says so, the start waits (a message the player must read first, such as an unreadable save's).</summary>
    public Func<bool>? holdStart;

    private readonly ISaveStore saveStore;
    private readonly ITutorialGame game;
    private readonly ITutorialView view;
    private readonly IBannerAds banners;
    private readonly IBannerStatusEvents bannerStatus;
    private bool stagePending;

    public TutorialManager(ISaveStore saveStore, ITutorialGame game, ITutorialView view, IBannerAds banners, IBannerStatusEvents bannerStatus)
    {
        this.saveStore = saveStore;
        this.game = game;
        this.view = view;
        this.banners = banners;
        this.bannerStatus = bannerStatus;
    }

    public string SaveId => "tutorial_manager";

    public bool IsPlaying { get; private set; }

    public bool IsShown { get; private set; }

    public int TutorialStage { get; private set; } = FirstStage;

    /// <summary>Raised when the tutorial starts playing.</summary>
    public event Action? OnStarted;

    /// <summary>Raised once the last stage has been played.</summary>
    public event Action? OnCompleted;

    event Action? ITutorial.OnTutorialCompleted
    {
        add => OnCompleted += value;
        remove => OnCompleted -= value;
    }

    public JsonObject Save() => new() { ["shown"] = IsShown, ["stage"] = TutorialStage };

    /// <summary>
    /// Whether the game may accept the word now: only ICE at stage 4 and CAT at stage 6 (each moves the tutorial on a
    /// second later) until stage 7, every word after.
    /// </summary>
    public bool ContinueWithFoundWord(string word)
    {
        if ((TutorialStage == 4 && word == "ICE") || (TutorialStage == 6 && word == "CAT"))
        {
            PlayStage(1f);
            return true;
        }
        return TutorialStage > 6;
    }

    /// <summary>The first level is won: the frame around the board it was played in goes with the letters.</summary>
    public void LevelCompleting()
    {
        if (TutorialStage == 8) view.ShowFrame(TutorialFrame.All, false);
    }

    /// <summary>The level-complete sequence of the first level has ended: stage 8 follows a second later.</summary>
    public bool ContinueWithLevelComplete()
    {
        if (TutorialStage != 8) return false;
        PlayStage(1f);
        return true;
    }

    /// <summary>A word-list entry was tapped or its translation paid for: stages 10 and 11 follow at once.</summary>
    public bool ContinueWithWordListItem()
    {
        if (TutorialStage is not (10 or 11)) return false;
        PlayStage(0f);
        return true;
    }

    void IWordListTutorial.ContinueWithWordListItem() => ContinueWithWordListItem();

    void ILevelCompleteTutorial.ContinueWithLevelComplete() => ContinueWithLevelComplete();

    /// <summary>Starts the tutorial unless it has been shown.</summary>
    public void Initialize()
    {
        if (IsShown) return;
        banners.HideBannerAds();
        IsPlaying = true;
        OnStarted?.Invoke();
        view.ShowOverlay(true);
        view.HideBubble();
        view.ShowContinue(false);
        view.HidePopup();
        NextStage();
    }

    /// <summary>Waits the seconds, then plays the current stage; a stage already on its way is not started twice.</summary>
    public void PlayStage(float delay)
    {
        if (stagePending) return;
        stagePending = true;
        StartTask(PlayStageLater(delay));
    }

    protected override void Awake()
    {
        base.Awake();
        saveStore.Register(this);
        LoadSave();
        if (skip)
        {
            IsShown = true;
            TutorialStage = LastStage;
        }
        bannerStatus.OnBannerAdStatusChanged += OnBannerAdStatusChanged;
    }

    protected override void Start() => StartTask(StartLater());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        bannerStatus.OnBannerAdStatusChanged -= OnBannerAdStatusChanged;
    }

    private IEnumerator StartLater()
    {
        yield return Wait.Seconds(StartDelay);
        if (holdStart is { } hold) yield return Wait.While(hold);
        Initialize();
    }

    private IEnumerator PlayStageLater(float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        stagePending = false;
        NextStage();
    }

    // The banner stays away until the tutorial has been shown, whoever asked for it.
    private void OnBannerAdStatusChanged(bool shown)
    {
        if (shown && !IsShown) banners.HideBannerAds();
    }

    private void LoadSave()
    {
        if (saveStore.LoadSave(this) is not JsonObject saved) return;
        try
        {
            IsShown = JsonFields.Bool(saved, "shown");
            TutorialStage = Math.Clamp(JsonFields.Int(saved, "stage", FirstStage), FirstStage, LastStage);
        }
        catch (ContentFormatException error)
        {
            World.Log.Warning("[TutorialManager] The saved tutorial cannot be read (" + error.Message + "); it starts from its beginning");
            IsShown = false;
            TutorialStage = FirstStage;
        }
    }
}
