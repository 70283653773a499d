namespace WordSearch.Game.Rewards;

/// <summary>What the daily gift popup asks of the gift manager.</summary>
public interface IDailyGifts
{
    /// <summary>Picks a gift at random; it is granted a moment later. Null when there is none to give.</summary>
    GiftInfo? PickGift(GiftInfo? giftInfo = null);

    /// <summary>Gives the gift now.</summary>
    void GrantReward(GiftInfo giftInfo);
}
