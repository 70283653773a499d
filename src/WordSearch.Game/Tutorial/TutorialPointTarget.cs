namespace WordSearch.Game.Tutorial;

/// <summary>What the pointing hand shows the player to click.</summary>
public enum TutorialPointTarget
{
    /// <summary>The first entry of the word list.</summary>
    WordListItem,

    /// <summary>The coin button that unlocks the translation.</summary>
    CoinUnlock,
}
