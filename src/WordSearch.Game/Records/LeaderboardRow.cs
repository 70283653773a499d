namespace WordSearch.Game.Records;

/// <summary>One row of a leaderboard page: the rank from 0, the profile and its statistic.</summary>
public sealed record LeaderboardRow(int Position, long ProfileId, string DisplayName, int Avatar, long StatValue);
