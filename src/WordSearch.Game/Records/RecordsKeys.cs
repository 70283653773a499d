namespace WordSearch.Game.Records;

/// <summary>Names the records share with the stored preferences and the leaderboard.</summary>
public static class RecordsKeys
{
    /// <summary>The one statistic and leaderboard: the profile's game points.</summary>
    public const string LeaderboardName = "Default";

    /// <summary>Stored preference: 1 when the last profile logs in at start, 0 when not; missing means off, any non-zero value on.</summary>
    public const string RememberMe = "RememberMe";

    /// <summary>Stored preference: the id of the profile that played last.</summary>
    public const string LastProfileId = "LastProfileId";
}
