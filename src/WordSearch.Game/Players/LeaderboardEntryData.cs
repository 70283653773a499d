using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>What one leaderboard row shows: rank from 1, name, owl colour, score, and whether it is the player's own row.</summary>
public sealed record LeaderboardEntryData(int Rank, string Name, int Avatar, long Score, bool IsPlayer);
