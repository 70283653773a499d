namespace WordSearch.Game.Daily;

/// <summary>The record of one day's puzzle: the first time it was completed, in seconds of play, and the hints it took.</summary>
public sealed record DailyResult(DateOnly Date, int Seconds, int Hints);
