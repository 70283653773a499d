using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

/// <summary>
/// Pairs each board word with its translation. The board's translation list leaves out the words it could not
/// translate, so pairing by index would shift every later translation onto the wrong word.
/// </summary>
public static class WordListTranslations
{
    /// <summary>One translation per board word, in board order; an empty string for a word without one.</summary>
    public static List<string> Align(Board board)
    {
        var translated = board.translatedWords ?? [];
        if (translated.Count == board.words.Count) return [.. translated];
        var positions = board.words.Select(word => ContentText.IndexOfWord(board.wordFileWords, word)).ToList();
        // A word is left out when it is not in the word file or lies past the end of the translation file, so the
        // translated words are exactly those with the lowest word-file positions.
        var inWordFile = positions.Where(position => position >= 0).Order().ToList();
        var firstUntranslated = inWordFile.Count > translated.Count ? inWordFile[translated.Count] : int.MaxValue;
        var aligned = new List<string>(board.words.Count);
        var next = 0;
        foreach (var position in positions)
        {
            var hasTranslation = position >= 0 && position < firstUntranslated && next < translated.Count;
            aligned.Add(hasTranslation ? translated[next++] : "");
        }
        return aligned;
    }
}
