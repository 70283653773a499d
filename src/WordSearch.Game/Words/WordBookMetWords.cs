using WordSearch.Game.Ads;

namespace WordSearch.Game.Words;

/// <summary>
/// The study breaks' met words from the word book: the words due for review first (longest overdue first), then the
/// other found words, most recently seen first. The category's words to fill up with come from the game's progress.
/// </summary>
public sealed class WordBookMetWords(WordBookSource source, IMetWords categoryWords) : IMetWords
{
    public IReadOnlyList<StudyWord> MetWords()
    {
        var due = source.Due(int.MaxValue);
        var dueWords = due.Select(word => (word.Category, word.Word)).ToHashSet();
        var rest = source.Met().Where(word => !dueWords.Contains((word.Category, word.Word))).OrderByDescending(word => word.LastSeen);
        var cards = new List<StudyWord>();
        foreach (var word in due.Concat(rest))
        {
            if (source.Entries.Find(word.Category, word.Word) is { } entry)
                cards.Add(new StudyWord(entry.Word, entry.Translation, entry.Reading, entry.EnglishSentence, entry.JapaneseSentence, entry.Category));
        }
        return cards;
    }

    public IReadOnlyList<StudyWord> CategoryWords() => categoryWords.CategoryWords();
}
