using WordSearch.Game.Flow;

namespace WordSearch.Game.Play;

/// <summary>The button of the letter hint: marks every cell of a letter the player picks.</summary>
public sealed class HintLetterButton : HintButton
{
    protected override int NumberHeld(GameManager manager) => manager.NumLetterHints;

    protected override int Price(GameManager manager) => manager.CoinCostLetterHint;

    protected override void Use(GameManager manager) => manager.HintHighlightLetter();
}
