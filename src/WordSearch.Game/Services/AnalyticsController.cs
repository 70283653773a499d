using System.Collections;
using System.Globalization;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Flow;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;
using static WordSearch.Game.Records.LearningEventNames;

namespace WordSearch.Game.Services;

/// <summary>
/// The learning log: events about play, stored in the records database of this computer and never sent anywhere.
/// It starts <see cref="initTime"/> seconds after the game, waits for the database, and groups events into
/// sessions that end after two idle hours. Events logged before it started are kept all the same.
/// </summary>
public sealed class AnalyticsController(ILearningLogSink sink, RecordsInitializer initializer, Func<long?> activeProfileId, TimeProvider clock)
    : SingletonComponent<AnalyticsController>, IAnalytics
{
    /// <summary>Seconds between the start of the game and the start of the log.</summary>
    public float initTime = 1f;

    private readonly LearningSession session = new(LearningSession.DefaultTimeout);

    /// <summary>Set when the database answered that it is open.</summary>
    public bool Initialized { get; private set; }

    /// <summary>The idle time after which the next event starts a new session.</summary>
    public TimeSpan SessionTimeout => session.Timeout;

    /// <summary>Start of the current session (Unix milliseconds), 0 before the first event.</summary>
    public long SessionStartedAt => session.StartedAt;

    public void AnalyticsAny(string eventName) => Log(eventName);

    public void AnalyticsAny(string eventName, double parameterValue) => Log(eventName, ValueParameter, parameterValue);

    public void AnalyticsAny(string eventName, int parameterValue) => Log(eventName, ValueParameter, parameterValue);

    public void AnalyticsAny(string eventName, string parameterValue) => Log(eventName, ValueParameter, parameterValue);

    public void AnalyticsAny(string eventName, string paramaterName, double parameterValue) => Log(eventName, paramaterName, parameterValue);

    // A named whole number travels as 64 bits, the standard value parameter's as 32.
    public void AnalyticsAny(string eventName, string paramaterName, int parameterValue) => Log(eventName, paramaterName, (long)parameterValue);

    public void AnalyticsAny(string eventName, string paramaterName, string parameterValue) => Log(eventName, paramaterName, parameterValue);

    public void AnalyticsInvite(int inviteCount) => Log(Share, QuantityParameter, (long)inviteCount);

    public void AnalyticsLevel(int categoryIndex, int levelIndex) =>
        Log(LevelUp, LevelParameter, string.Format(CultureInfo.InvariantCulture, "{0}|{1}", categoryIndex, levelIndex));

    public void BoardStarted(string board, string category) => Log(new(0, 0, 0, LearningEventNames.BoardStarted, CategoryParameter, category, Board: board));

    public void WordFound(string word, string board, string category, double seconds, bool hinted) =>
        Log(new(0, 0, 0, LearningEventNames.WordFound, CategoryParameter, category, Word: word, Board: board, Seconds: seconds, Hinted: hinted));

    public void WordGivenUp(string word, string board, string category) =>
        Log(new(0, 0, 0, LearningEventNames.WordGivenUp, CategoryParameter, category, Word: word, Board: board));

    public void TranslationOpened(string word, string board, string category) =>
        Log(new(0, 0, 0, LearningEventNames.TranslationOpened, CategoryParameter, category, Word: word, Board: board));

    public void HintUsed(string hint, string board, string? word) => Log(new(0, 0, 0, LearningEventNames.HintUsed, HintParameter, hint, Word: word, Board: board));

    public void BoardFinished(string board, string category, double seconds) =>
        Log(new(0, 0, 0, LearningEventNames.BoardFinished, CategoryParameter, category, Board: board, Seconds: seconds));

    /// <summary>A different player sat down: their first event starts a session of their own.</summary>
    public void EndSession() => session.Reset();

    protected override void Awake()
    {
        base.Awake();
        // A second log would write every event twice: it takes itself out of the scene.
        if (!SingletonCheck.IsTheInstance(this)) SceneObject.Destroy();
    }

    protected override void Start()
    {
        if (SingletonCheck.IsTheInstance(this)) StartTask(StartAfterDelay());
    }

    private IEnumerator StartAfterDelay()
    {
        yield return Wait.Seconds(initTime);
        yield return Wait.EndOfFrame;
        initializer.Initialize(OnInitialized);
    }

    private void OnInitialized(bool available)
    {
        if (!available) return;
        Initialized = true;
        World.Log.Info("Learning log is ready.");
    }

    private void Log(string name, string? parameter = null, object? value = null) => Log(new LearningEvent(0, 0, 0, name, parameter, value));

    private void Log(LearningEvent entry)
    {
        if (activeProfileId() is not { } profile) return;
        var at = clock.GetUtcNow().ToUnixTimeMilliseconds();
        sink.Enqueue(entry with { ProfileId = profile, SessionStartedAt = session.Touch(at), At = at });
    }
}
