using System.Globalization;
using WordSearch.Game.Flow;
using WordSearch.Game.Records;

namespace WordSearch.Game.Services;

/// <summary>
/// The player's login on this computer: logging in is choosing a profile. A logged-in player's game points are
/// posted as the statistic "Default" and read back as the global or the friends leaderboard, a page at a time.
/// </summary>
public sealed class ProfileManager(ProfileStore profiles, Leaderboard leaderboard, IGameLog log)
{
    /// <summary>The avatar's side in pixels, as the player's own picture is drawn.</summary>
    public const int PictureWidth = 140;
    public const int PictureHeight = 140;

    public ProfileStore Profiles => profiles;

    /// <summary>The profile logged in, or null when logged out.</summary>
    public Profile? Player { get; private set; }

    public bool IsLoggedIn => Player is not null;

    /// <summary>Set once the remembered profile was logged in at start: that happens once per run, not at every panel.</summary>
    public bool AutoLoginRan { get; set; }

    /// <summary>A profile was logged in: the game loads that profile's state when it is not the one in play.</summary>
    public event Action<Profile>? OnLoggedIn;

    /// <summary>Logs the profile in and calls back; a profile already logged in only calls back.</summary>
    public void LogOn(Profile profile, Action? successCallback)
    {
        log.Info("Scoreline.LogOn => IsLoggedIn: " + (IsLoggedIn ? "True" : "False"));
        if (Player?.Id != profile.Id)
        {
            Player = profile;
            log.Info("Scoreline.LogOn => IsLoggedIn: True");
            OnLoggedIn?.Invoke(profile);
        }
        successCallback?.Invoke();
    }

    public void LogOut() => Player = null;

    /// <summary>Posts the logged-in player's value of the statistic; refused (logged) when logged out.</summary>
    public void UpdateStat(string statisticName, long value, Action? successCallback)
    {
        if (Player is not { } player)
        {
            log.Error("Scoreline.UpdateStat => Not logged in!");
            return;
        }
        if (!Run(() => leaderboard.UpdateStat(player.Id, statisticName, value))) return;
        successCallback?.Invoke();
        log.Info(string.Format(CultureInfo.InvariantCulture, "Scoreline.UpdateStat => Success! (Statistic '{0}', value {1})", statisticName, value));
    }

    /// <summary>A page of the statistic's leaderboard from the start position; refused (logged) when logged out.</summary>
    public void GetLeaderboard(string statisticName, bool friendsOnly, int maxResultsCount, Action<IReadOnlyList<LeaderboardRow>> successCallback, int startPosition)
    {
        if (Player is not { } player)
        {
            log.Error("Scoreline.GetLeaderboard => Not logged in!");
            return;
        }
        IReadOnlyList<LeaderboardRow> rows = [];
        if (!Run(() => rows = leaderboard.GetPage(statisticName, player.Id, friendsOnly, startPosition, maxResultsCount))) return;
        successCallback(rows);
        log.Info(string.Format(CultureInfo.InvariantCulture, "Scoreline.GetLeaderboard => Success! (Statistic '{0}', {1}, {2} items found)",
            statisticName, friendsOnly ? "Friends" : "Global", rows.Count));
    }

    // A database failure is logged and the operation is skipped, as a failed request would be.
    private bool Run(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            log.Error("Scoreline.RecordsError => " + e.Message);
            return false;
        }
    }
}
