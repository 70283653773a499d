/*
 * Checks the rewarded-video button inside a game world, with the test class itself acting as the
 * button's view. The constructor attaches the button to the scene, so stepping the game lets it
 * look at the video's availability, and Press requests the video.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class RewardAdButtonTests : IRewardAdButtonView
{
    private readonly GameWorld game = new(TestContent.Make());
    private readonly RewardAdButton button;
    private bool shown;

    public RewardAdButtonTests()
    {
        button = new SceneObject("FreeCoins", game.World.Root)
            .AddComponent(new RewardAdButton(game.Manager, game.Ads, game.Popups, this) { coinsToReward = 20 });
    }

    void IRewardAdButtonView.SetShown(bool isShown) => shown = isShown;

    [Fact]
    public void TheButtonFollowsTheVideosAvailabilityAtItsNextLook()
    {
        game.Ads.RewardVideoAvailable = true;
        // The button looks at intervals, not in each frame: nothing has changed after 0.2 s, but
        // by 0.4 s it has looked.
        game.StepSeconds(0.2f);
        Assert.False(shown);
        game.StepSeconds(0.2f);
        Assert.True(shown);

        game.Ads.RewardVideoAvailable = false;
        game.StepSeconds(0.35f);
        Assert.False(shown);
    }

    [Theory]
    [InlineData(true, 60, new[] { "reward_ad_granted" })]
    [InlineData(false, 40, new string[0])]
    public void AWatchedVideoGivesTheCoinsAndOpensRewardAdGranted(bool watched, int coins, string[] popups)
    {
        game.Ads.WatchesVideo = watched;

        button.Press();

        // The starting 40 coins plus coinsToReward of 20 make 60; without a watched video they
        // stay 40.
        Assert.Equal(coins, game.Manager.Coins);
        Assert.Equal(popups, game.Popups.Shown);
        Assert.Equal(watched, game.Coins.Calls.Contains("fly coins 40->60"));
    }
}
