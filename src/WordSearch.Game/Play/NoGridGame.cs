namespace WordSearch.Game.Play;

/// <summary>A grid without a game: no board is ever in play, so nothing is selected.</summary>
public sealed class NoGridGame : IGridGame
{
    public bool IsBoardActive => false;

    public string? OnWordSelected(string selectedWord, out bool isExtraWord)
    {
        isExtraWord = false;
        return null;
    }

    public void FoundExtraWord(string word)
    {
    }
}
