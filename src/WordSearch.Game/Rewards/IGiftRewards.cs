namespace WordSearch.Game.Rewards;

/// <summary>What a daily gift can add to the player's stock; coins and keys fly into their counters.</summary>
public interface IGiftRewards
{
    void GiveCoinsAnimated(int amount);

    void GiveKeysAnimated(int amount);

    void GiveWordHints(int amount);
}
