namespace WordSearch.Game.Play;

/// <summary>The button of the letter hint: marks every cell of a letter the player picks.</summary>
public sealed class HintLetterButton : HintButton
{
    protected override int NumberHeld(IHintGame manager) => manager.NumLetterHints;

    protected override int Price(IHintGame manager) => manager.CoinCostLetterHint;

    protected override void Use(IHintGame manager) => manager.HintHighlightLetter();
}
