namespace WordSearch.Game.Tutorial;

/// <summary>Where the instruction panel stands: over the board, or low over the word list while the board is played.</summary>
public enum TutorialPopupPlace
{
    OverBoard,
    OverWordList,
}
