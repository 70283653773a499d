namespace WordSearch.Game.Flow;

/// <summary>The player's coins and keys; amounts have no upper bound.</summary>
public sealed class Wallet
{
    public int Coins { get; set; }

    public int Keys { get; set; }
}
