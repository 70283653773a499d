using WordSearch.Game.Play;

namespace WordSearch.Tests.Play;

/// <summary>
/// The grid's game in a script: a board is in play while <see cref="IsBoardActive"/>, a selection spelling one of
/// <see cref="BoardWords"/> (either way) is found once, one spelling an <see cref="ExtraWords"/> entry is an extra word.
/// Every selection and every arrived extra word is recorded.
/// </summary>
public sealed class ScriptedGridGame : IGridGame
{
    public bool IsBoardActive { get; set; } = true;

    public HashSet<string> BoardWords { get; } = [];

    public HashSet<string> ExtraWords { get; } = [];

    /// <summary>Every spelled selection handed in, in order.</summary>
    public List<string> Selections { get; } = [];

    /// <summary>The board words found, in order.</summary>
    public List<string> Found { get; } = [];

    /// <summary>The extra words whose letters reached their button.</summary>
    public List<string> ExtraWordsArrived { get; } = [];

    public string? OnWordSelected(string selectedWord, out bool isExtraWord)
    {
        Selections.Add(selectedWord);
        isExtraWord = false;
        var reversed = new string([.. selectedWord.Reverse()]);
        foreach (var spelling in new[] { selectedWord, reversed })
        {
            if (BoardWords.Contains(spelling) && !Found.Contains(spelling))
            {
                Found.Add(spelling);
                return spelling;
            }
            if (ExtraWords.Remove(spelling))
            {
                isExtraWord = true;
                return spelling;
            }
        }
        return null;
    }

    public void FoundExtraWord(string word) => ExtraWordsArrived.Add(word);
}
