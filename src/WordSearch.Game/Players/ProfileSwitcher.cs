using System.Collections;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Flow;
using WordSearch.Game.Records;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// Keeps the game in play for the active profile: when another profile logs in, the game state is saved, the
/// game's scene is taken down and built again on the new profile's folder, without restarting the program.
/// It lives beside the game's scene, with the records, for the whole run.
/// </summary>
public sealed class ProfileSwitcher(PlayerRecords records, AnalyticsController analytics, Func<Profile, SceneObject> buildGame) : Component
{
    private SceneObject? game;

    public PlayerRecords Records => records;

    /// <summary>The game's scene of the active profile.</summary>
    public SceneObject? Game => game;

    /// <summary>Builds the active profile's game now (at start).</summary>
    public SceneObject BuildActive() => game = buildGame(records.Active);

    protected override void Awake() => records.Login.OnLoggedIn += OnLoggedIn;

    protected override void OnDestroy() => records.Login.OnLoggedIn -= OnLoggedIn;

    protected override void OnApplicationQuit() => records.Dispose();

    private void OnLoggedIn(Profile profile)
    {
        if (profile.Id == records.Active.Id) return;
        SaveManager.Instance?.SaveAndWait();
        analytics.EndSession();
        records.MakeActive(profile);
        if (game is not { } old)
        {
            BuildActive();
            return;
        }
        old.Destroy();
        game = null;
        StartTask(BuildAfterTakedown(old));
    }

    // The old managers leave at the end of a frame; only then can the new ones register.
    private IEnumerator BuildAfterTakedown(SceneObject old)
    {
        yield return Wait.Until(() => old.IsDestroyed);
        BuildActive();
    }
}
