namespace WordSearch.Game.Ads;

/// <summary>What a rewarded video pays; the game asks only for <see cref="Ruby"/>.</summary>
public enum RewardType
{
    Ruby = 0,
    Energy = 1,
    Continue = 2,
    MultiplyRewards = 3,
    Custom = 4,
}
