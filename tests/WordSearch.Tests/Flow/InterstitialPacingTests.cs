/*
 * Checks when interstitials fall due, first on the InterstitialPacing counter alone and then
 * through real level starts in a GameWorld.
 */
using WordSearch.Engine;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class InterstitialPacingTests
{
    /// <summary>
    /// The first is due at opening tillFirst + 1 and the next ones every `between` openings: 5 and
    /// 2 give 6, 8, 10, 12.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 3, 6, 9, 12 })]
    [InlineData(0, 1, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    [InlineData(0, 4, new[] { 1, 5, 9 })]
    [InlineData(5, 2, new[] { 6, 8, 10, 12 })]
    public void AnInterstitialIsDueAfterTheFirstOpeningsThenEveryFewOpenings(int tillFirst, int between, int[] due)
    {
        var pacing = new InterstitialPacing(tillFirst, between);

        // Each CountOpening call advances the counter, so the lazy query is run just once, by
        // ToList. A result that is not null means an ad is due at that opening.
        var asked = Enumerable.Range(1, 12).Where(_ => pacing.CountOpening() is not null).ToList();

        Assert.Equal(due, asked);
    }

    [Fact]
    public void GameScreenOpeningsDuringTheTutorialAreNotCounted()
    {
        var content = TestContent.Make();
        var game = new GameWorld(content);
        game.Tutorial.IsPlaying = true;
        for (var i = 0; i < 4; i++) game.Manager.StartLevel(content.Animals(), 0);
        game.Tutorial.IsPlaying = false;

        var interstitialsAtOpening = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            game.Manager.StartLevel(content.Animals(), 0);
            interstitialsAtOpening.Add(game.Ads.Interstitials);
        }

        // Running totals: ads come at the third and sixth opening after the tutorial. Had the four
        // starts during it counted, the first would come sooner.
        Assert.Equal([0, 0, 1, 1, 1, 2], interstitialsAtOpening);
        Assert.True(game.World.Log.Contains(LogLevel.Info, "First time Interstial Ads being called"));
        Assert.True(game.World.Log.Contains(LogLevel.Info, "Interstial Ads being called"));
    }
}
