namespace WordSearch.Game.Tutorial;

/// <summary>The frames the tutorial lights up over the play screen.</summary>
public enum TutorialFrame
{
    /// <summary>The whole board.</summary>
    All,
    WordList,

    /// <summary>The first entry of the word list.</summary>
    WordListItem,

    /// <summary>The cells of the first word to find (ICE).</summary>
    Word1,

    /// <summary>The cells of the second word to find (CAT).</summary>
    Word2,
}
