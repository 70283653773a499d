using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Rewards;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Rewards;

/// <summary>The gift popup's double button: the gift is given a second time only for a watched video.</summary>
public class DailyGiftPopupTests
{
    private static readonly GiftInfo Coins = new("coin", 30, "coin");

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void TheDoubleButtonGivesTheGiftAgainOnlyForAWatchedVideo(bool videoLoaded, bool watched, int grantsExpected)
    {
        var headless = new HeadlessWorld();
        var gifts = new CountingGifts();
        var ads = new RecordingAds { IsRewardedVideoLoaded = videoLoaded, WatchesVideo = watched };
        var popup = new DailyGiftPopup(gifts, ads, _ => null);
        var root = new SceneObject("daily_gift", headless.World.Root);
        var notice = new SceneObject("no_video", root);
        notice.SetActive(false);
        var box = new SceneObject("box", root).AddComponent(new GiftBox { button = new SceneObject("button", root).AddComponent(new Button()) });
        box.giftAmountText = new SceneObject("amount", root).AddComponent(new Text());
        popup.giftBoxes.Add(box);
        popup.NoAdPopup.Add(notice);
        // Boxes and notice are attached before the popup joins the scene, so its first frame
        // already finds them.
        root.AddComponent(popup);
        headless.Step();

        popup.OnGiftSelected(0);
        // The test itself makes the first grant here, so a count of 1 means the ad added nothing
        // and 2 means it granted once more.
        gifts.GrantReward(gifts.Picked!);
        popup.PlayRewardAd();
        // A tenth of a second beyond the notice's own time, so the notice must be hidden again by
        // the final check.
        headless.StepSeconds(DailyGiftPopup.NoAdSeconds + 0.1f);
        // A box tapped again after the notice picks no second gift in the same opening.
        popup.OnGiftSelected(0);

        Assert.Equal(grantsExpected, gifts.Grants);
        Assert.Equal(1, gifts.Picks);
        Assert.False(notice.ActiveSelf);
    }

    private sealed class CountingGifts : IDailyGifts
    {
        public GiftInfo? Picked { get; private set; }

        public int Picks { get; private set; }

        public int Grants { get; private set; }

        public GiftInfo? PickGift(GiftInfo? giftInfo = null)
        {
            Picks++;
            // A call without a gift falls back to the 30 coins, and the result is stored in Picked
            // for the test to grant.
            return Picked = giftInfo ?? Coins;
        }

        public void GrantReward(GiftInfo giftInfo) => Grants++;
    }
}
