namespace WordSearch.Game.Records;

/// <summary>One player on this computer: the id names the player's folder, the name is only ever shown.</summary>
public sealed record Profile(long Id, string Name, int Avatar);
