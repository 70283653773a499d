namespace WordSearch.Game.WordLists;

/// <summary>One word of a player's own list, with what the list gave for it (absent texts are empty).</summary>
public sealed record WordListEntry(string Word, string Translation, string Reading, string SentenceEn, string SentenceJa);
