namespace WordSearch.Game.Ads;

/// <summary>One word as a study card shows it: the English word, its translation and reading, both sentences and its category.</summary>
public sealed record StudyWord(string English, string Japanese, string Reading, string SentenceEn, string SentenceJa, string CategorySaveId);
