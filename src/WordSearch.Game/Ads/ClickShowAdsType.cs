namespace WordSearch.Game.Ads;

/// <summary>What triggered the ad on screen.</summary>
public enum ClickShowAdsType
{
    IntertitialAds = 0,
    RewardVideoAds = 1,
    NoRewardCallIntertitial = 2,
}
