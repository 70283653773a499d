using WordSearch.Game.Flow;

namespace WordSearch.Game.Play;

/// <summary>The button of the remove-letters hint: greys four more filler letters.</summary>
public sealed class HintRemoveButton : HintButton
{
    protected override int NumberHeld(GameManager manager) => manager.NumRemoveHints;

    protected override int Price(GameManager manager) => manager.CoinCostRemoveHint;

    protected override void Use(GameManager manager) => manager.HintRemoveLetters();
}
