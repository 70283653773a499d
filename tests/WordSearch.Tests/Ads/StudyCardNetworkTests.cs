/*
 * Runs StudyCardNetwork as a provider of AdsHelper in a headless world, and checks the quiz
 * builder and the word of the day on their own. A typical test requests an ad, ends it through the
 * scripted view and steps the world where loading or retries need time. The outcome is read from
 * the callback counts, the view and the log.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ads;
using WordSearch.Tests.Rewards;

namespace WordSearch.Tests.Ads;

public class StudyCardNetworkTests
{
    private sealed class Fixture
    {
        public HeadlessWorld Headless { get; } = new();
        public ScriptedStudyBreakView View { get; } = new();
        public FixedMetWords Words { get; } = new("CAT", "ICE");
        public RecordingBannerSlot Banner { get; } = new();
        public StudyCardNetwork Network { get; }
        public AdsHelper Ads { get; }
        public int Watched;
        public int Failed;

        public Fixture()
        {
            var node = new SceneObject("ads", Headless.World.Root);
            Network = node.AddComponent(new StudyCardNetwork(View, Words, Banner));
            Ads = new AdsHelper();
            // Registered before the helper joins the scene, so the network is already in the table
            // when the helper starts.
            Ads.availableProviders[StudyCardNetwork.ProviderName] = Network;
            node.AddComponent(Ads);
            // Gives the helper time to start and load; the tests expect a reward video to be
            // available as soon as the fixture is built.
            Headless.StepSeconds(1.2f);
        }

        public void Reward() => Ads.ShowRewardVideo(() => Watched++, () => Failed++);
    }

    /// <summary>
    /// The reward hangs on finishing, so even a score of 0 counts as watched. The offer is gone
    /// while the review is open, and 0.6 seconds after the finish the next one has loaded.
    /// </summary>
    [Fact]
    public void AFinishedReviewIsWatchedWhateverTheScoreAndTheNextOneLoads()
    {
        var fixture = new Fixture();
        Assert.True(fixture.Ads.RewardVideoAvailable);

        fixture.Reward();
        Assert.Equal(ReviewQuiz.QuestionCount, fixture.View.Questions!.Count);
        Assert.False(fixture.Ads.RewardVideoAvailable);
        fixture.View.Finish(score: 0);

        Assert.Equal((1, 0), (fixture.Watched, fixture.Failed));
        fixture.Headless.StepSeconds(0.6f);
        Assert.True(fixture.Ads.RewardVideoAvailable);
    }

    /// <summary>
    /// Leaving must report exactly one failure and also end the loading state.
    /// </summary>
    [Fact]
    public void AReviewLeftEarlyIsFailedAndGrantsNothing()
    {
        var fixture = new Fixture();
        fixture.Reward();
        fixture.View.Leave();
        Assert.Equal((0, 1), (fixture.Watched, fixture.Failed));
        Assert.False(fixture.Ads.LoadingRewardVideo);
    }

    [Fact]
    public void TheReviewAsksTheMetWordsFirstWithFourDifferentChoicesFilledFromTheCategory()
    {
        var words = new FixedMetWords("CAT", "ICE");
        var questions = ReviewQuiz.Build(words.Met, words.Category, new Random(1));

        // Two met words leave one of the three questions open, and DOG, the first category word,
        // fills it. The seeded Random keeps the run repeatable.
        Assert.Equal(["CAT", "ICE", "DOG"], questions.Select(q => q.Word.English));
        Assert.All(questions, q =>
        {
            Assert.Equal(ReviewQuiz.ChoiceCount, q.Choices.Distinct().Count());
            Assert.Contains(q.Word.English, q.Choices);
        });
    }

    [Fact]
    public void WithoutFillAnInterstitialFailsAfterItsRetries()
    {
        var fixture = new Fixture();
        // At a fill of 0 the network has no card to offer, so each attempt is refused.
        fixture.Network.fill = 0f;
        var failed = 0;
        fixture.Ads.ShowInterstitial(null, () => failed++, ClickShowAdsType.IntertitialAds);
        fixture.Headless.StepSeconds(13f);

        var log = fixture.Headless.World.Log.Entries.Select(e => e.Message).ToList();
        // The 13 seconds leave room for all five attempts. Their five reports and the final one
        // make 5 + 1 = 6 failures.
        Assert.Equal(5, log.Count(line => line == "Ads - Cannot open interstitial from StudyCards"));
        // Once per failure report and once when the retries give up.
        Assert.Equal(6, failed);
        Assert.Null(fixture.View.Card);
    }

    [Fact]
    public void AnInterstitialShowsTheWordMetLastAndItsCloseEndsTheRequest()
    {
        var fixture = new Fixture();
        var closed = 0;
        fixture.Ads.ShowInterstitial(() => closed++, null, ClickShowAdsType.IntertitialAds);
        fixture.Headless.StepSeconds(0.6f);
        // The met list begins with the word met last, so CAT is chosen over ICE.
        Assert.Equal("CAT", fixture.View.Card!.English);

        fixture.View.CloseCard();
        // Waits as long as the retries take in the test without fill, so a retry left running
        // after the close could show up as a second call.
        fixture.Headless.StepSeconds(13f);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheWordOfTheDayStaysAllDayAndChangesTheNextDay()
    {
        var clock = TestClock.At("2026-12-25T00:00:01");
        var day = new WordOfTheDay(clock);
        var met = new FixedMetWords("CAT", "ICE", "DOG", "SUN").Met;

        var first = day.Pick(met);
        // From 00:00:01 this reaches 23:54:01 on the same date. The word put in front afterwards
        // must not change the day's pick.
        clock.Now = clock.Now.AddHours(23.9);
        met.Insert(0, FixedMetWords.Word("BEE"));
        Assert.Equal(first, day.Pick(met));
        // Another 12 minutes lead to 00:06:01 on the next date, where the pick must differ. An
        // empty list gives null.
        clock.Now = clock.Now.AddHours(0.2);
        Assert.NotEqual(first, day.Pick(met));
        Assert.Null(new WordOfTheDay(clock).Pick([]));
    }
}
