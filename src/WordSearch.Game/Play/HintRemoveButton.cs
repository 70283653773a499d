namespace WordSearch.Game.Play;

/// <summary>The button of the remove-letters hint: greys four more filler letters.</summary>
public sealed class HintRemoveButton : HintButton
{
    protected override int NumberHeld(IHintGame manager) => manager.NumRemoveHints;

    protected override int Price(IHintGame manager) => manager.CoinCostRemoveHint;

    protected override void Use(IHintGame manager) => manager.HintRemoveLetters();
}
