namespace WordSearch.Game.Play;

/// <summary>Pays coins for something the player buys; with too few it tells the player and pays nothing.</summary>
public interface ICoinPayment
{
    /// <summary>True when the coins were paid.</summary>
    bool SpendCoins(int cost);
}
