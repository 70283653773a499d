using Microsoft.Data.Sqlite;

namespace WordSearch.Game.Records;

/// <summary>
/// Statistics per profile and the leaderboards read from them: every profile (global) or the player and the
/// profiles the player marked as friends, highest value first, ties by the older profile, fetched a page at a time.
/// </summary>
public sealed class Leaderboard(SqliteConnection connection)
{
    /// <summary>Sets the profile's value of the statistic (a new post replaces the old value).</summary>
    public void UpdateStat(long profileId, string statisticName, long value)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO statistics (profile_id, name, value) VALUES ($profile, $name, $value) "
            + "ON CONFLICT (profile_id, name) DO UPDATE SET value = excluded.value";
        command.Parameters.AddWithValue("$profile", profileId);
        command.Parameters.AddWithValue("$name", statisticName);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Rows <paramref name="startPosition"/> .. + <paramref name="maxResultsCount"/> of the statistic's board; profiles
    /// that never posted it are not on it. Friends only: the player and the player's friends, ranked among themselves.
    /// </summary>
    public IReadOnlyList<LeaderboardRow> GetPage(string statisticName, long playerId, bool friendsOnly, int startPosition, int maxResultsCount)
    {
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT p.id, p.name, p.avatar, s.value FROM statistics s JOIN profiles p ON p.id = s.profile_id
            WHERE s.name = $name AND ($friends = 0 OR p.id = $player
                OR p.id IN (SELECT friend_id FROM friends WHERE profile_id = $player))
            ORDER BY s.value DESC, p.id
            LIMIT $count OFFSET $start
            """;
        command.Parameters.AddWithValue("$name", statisticName);
        command.Parameters.AddWithValue("$friends", friendsOnly ? 1 : 0);
        command.Parameters.AddWithValue("$player", playerId);
        command.Parameters.AddWithValue("$count", Math.Max(0, maxResultsCount));
        command.Parameters.AddWithValue("$start", Math.Max(0, startPosition));
        var rows = new List<LeaderboardRow>();
        using var reader = command.ExecuteReader();
        for (var position = Math.Max(0, startPosition); reader.Read(); position++)
            rows.Add(new LeaderboardRow(position, reader.GetInt64(0), reader.GetString(1), reader.GetInt32(2), reader.GetInt64(3)));
        return rows;
    }
}
