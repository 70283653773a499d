namespace WordSearch.Game.Anim;

/// <summary>The player's coins and keys as the game holds them now.</summary>
public interface ICoinTotals
{
    int Coins { get; }

    int Keys { get; }
}
