using WordSearch.Game.Flow;

namespace WordSearch.Game.Content;

public sealed partial class Board
{
    /// <summary>Builds <see cref="wordFileWords"/> and the translation of each board word, in board order.</summary>
    public void TranslateWords(CategoryInfo category, IGameLog log)
    {
        wordFileWords = ContentText.Entries(category.wordFile.Text);
        var translations = ContentText.Entries(category.translatedWordFile.Text);
        translatedWords = [];
        foreach (var word in words)
        {
            var index = ContentText.IndexOfWord(wordFileWords, word);
            // A word past the end of a short translation file has no translation either.
            if (index < 0 || index >= translations.Count)
                log.Error("The " + word + " is not translated!");
            else
                translatedWords.Add(translations[index]);
        }
        if (words.Count != translatedWords.Count)
            log.Error("The Board " + category.displayName + " is not translated properly. Words count and Translates count are not match!");
    }

    /// <summary>Fills the readings and both sentence lists from the category's files; a missing file leaves its list empty.</summary>
    public void PrepareHints(CategoryInfo category, IGameLog log)
    {
        japaneseCharacters = EntriesOf(category.japaneseCharactersFile);
        englishSentences = EntriesOf(category.englishSentencesFile);
        japaneseSentences = EntriesOf(category.japaneseSentencesFile);
        if (japaneseCharacters.Count != englishSentences.Count || englishSentences.Count != japaneseSentences.Count)
            log.Error("Some of files does not match the length of lines for each other. You should check all of files in this category: " + category.displayName);
    }

    /// <summary>
    /// The reading and the two sentences of a board word; empty texts when the word has no word-file entry
    /// (logged) or a file is shorter than the word file (already reported by <see cref="PrepareHints"/>).
    /// </summary>
    public void GetHints(string word, out string japaneseCharacter, out string englishSentence, out string japaneseSentence, IGameLog log)
    {
        var index = ContentText.IndexOfWord(wordFileWords, word);
        if (index < 0) log.Error("The " + word + " has no hints!");
        japaneseCharacter = EntryAt(japaneseCharacters, index);
        englishSentence = EntryAt(englishSentences, index);
        japaneseSentence = EntryAt(japaneseSentences, index);
    }

    private static List<string> EntriesOf(TextFile? file) => file is null ? [] : ContentText.Entries(file.Text);

    private static string EntryAt(List<string> entries, int index) => index >= 0 && index < entries.Count ? entries[index] : "";
}
