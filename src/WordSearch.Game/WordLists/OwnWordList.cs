namespace WordSearch.Game.WordLists;

/// <summary>A word list the player imported: its id (made by the game, never from the name), the name it shows, its words.</summary>
public sealed record OwnWordList(string Id, string Name, IReadOnlyList<WordListEntry> Entries);
