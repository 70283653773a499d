using WordSearch.Game.Flow;

namespace WordSearch.Game.Play;

/// <summary>The button of the word hint: shows where a word not yet found starts.</summary>
public sealed class HintWordButton : HintButton
{
    protected override int NumberHeld(GameManager manager) => manager.NumWordHints;

    protected override int Price(GameManager manager) => manager.CoinCostWordHint;

    protected override void Use(GameManager manager) => manager.HintHighlightWord();
}
