namespace WordSearch.Game.Play;

/// <summary>The button of the word hint: shows where a word not yet found starts.</summary>
public sealed class HintWordButton : HintButton
{
    protected override int NumberHeld(IHintGame manager) => manager.NumWordHints;

    protected override int Price(IHintGame manager) => manager.CoinCostWordHint;

    protected override void Use(IHintGame manager) => manager.HintHighlightWord();
}
