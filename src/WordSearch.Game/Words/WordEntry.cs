namespace WordSearch.Game.Words;

/// <summary>What the content says about a word: its category and the four texts line-matched with it.</summary>
public sealed record WordEntry(string Word, string Category, string Translation, string Reading, string EnglishSentence, string JapaneseSentence);
