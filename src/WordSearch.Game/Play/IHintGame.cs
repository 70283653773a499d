namespace WordSearch.Game.Play;

/// <summary>What the hint buttons read of the game and ask of it: the hints held, their prices and their use.</summary>
public interface IHintGame
{
    int NumWordHints { get; }
    int NumLetterHints { get; }
    int NumRemoveHints { get; }
    int CoinCostWordHint { get; }
    int CoinCostLetterHint { get; }
    int CoinCostRemoveHint { get; }

    /// <summary>Marks where a word not yet found starts, for a held hint or its price.</summary>
    void HintHighlightWord();

    /// <summary>Opens the letter choice of the letter hint.</summary>
    void HintHighlightLetter();

    /// <summary>Greys filler letters, for a held hint or its price.</summary>
    void HintRemoveLetters();
}
