/*
 * Plays the tutorial against a scripted game, an immediate view and recorded banner calls, from
 * first launch to the saved end. The fixture starts the manager in a headless world and steps past
 * its launch delay; tests then advance it with continue presses, found words, word list taps or a
 * completed level. TutorialStage names the stage that will be played next, so it reads one higher
 * than the stage on show. Waits are stepped to just before and just after each delay to pin down
 * the timing.
 */
using System.Text.Json.Nodes;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Tutorial;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Tutorial;

public class TutorialManagerTests
{
    private sealed class Fixture
    {
        public HeadlessWorld Headless { get; } = new();
        public ImmediateTutorialView View { get; } = new();
        public ScriptedTutorialGame Game { get; } = new();
        public RecordingBannerAds Banners { get; } = new();
        public ScriptedBannerStatus BannerStatus { get; } = new();
        public MemorySaveStore Save { get; } = new();
        public TutorialManager Tutorial { get; private set; } = null!;
        public int Started { get; private set; }

        /// <summary>
        /// Call this once the save is decided, because the manager gets the store when it is
        /// created. Without a saved object the store stays empty, as on a first launch.
        /// </summary>
        public Fixture Start(JsonObject? saved = null)
        {
            if (saved is not null) Save.Members["tutorial_manager"] = saved;
            Tutorial = new TutorialManager(Save, Game, View, Banners, BannerStatus);
            // Subscribed before the component enters the world, so a start during the steps below
            // cannot be missed.
            Tutorial.OnStarted += () => Started++;
            new SceneObject("managers", Headless.World.Root).AddComponent(Tutorial);
            // The tutorial starts a second after launch.
            Headless.StepSeconds(TutorialManager.StartDelay + 0.05f);
            return this;
        }

        /// <summary>Presses continue until the stage is reached, as the player would.</summary>
        public void ContinueTo(int stage)
        {
            // The limit of 20 presses ends the loop if a press stops advancing the stage; the
            // final equality then fails the test instead of hanging it.
            for (var presses = 0; Tutorial.TutorialStage < stage && presses < 20; presses++)
            {
                // Stages that wait for a word, a tap or a level's end show no continue button.
                // Stopping here keeps a test from skipping such a stage by calling NextStage
                // directly.
                Assert.True(View.ContinueVisible, $"stage {Tutorial.TutorialStage} waits for something else than continue");
                Tutorial.NextStage();
            }
            Assert.Equal(stage, Tutorial.TutorialStage);
        }
    }

    [Fact]
    public void ANewPlayerIsGreetedAfterASecondAndTheFirstLevelOpensWithTheNextStage()
    {
        var fixture = new Fixture();
        fixture.Start();

        Assert.True(fixture.Tutorial.IsPlaying);
        Assert.Equal(1, fixture.Started);
        Assert.Equal(["hide"], fixture.Banners.Calls);
        Assert.Equal(SlashLines.Break(TutorialTexts.All[0]), fixture.View.BubbleText);
        // The order is word list, board, buttons, and true means blocked: during the greeting the
        // player can use none of them.
        Assert.Equal((true, true, true), fixture.View.Blocks);

        fixture.ContinueTo(3);

        // Stage 2 opens level index 0, and reaching 3 means it has been played.
        Assert.Equal([0], fixture.Game.StartedLevels);
        Assert.Contains(TutorialFrame.WordList, fixture.View.Frames);
    }

    [Fact]
    public void AtStageFourCatIsRefusedAndIceIsAcceptedWithTheNextStageASecondLater()
    {
        var fixture = new Fixture().Start();
        fixture.ContinueTo(3);
        // Plays stage 3, which sets the hand swinging over ICE and opens only the board. The
        // counter now reads 4, the stage that finding ICE will start.
        fixture.Tutorial.NextStage();
        Assert.Equal(4, fixture.Tutorial.TutorialStage);
        Assert.Equal("ICE", fixture.View.SwingingOver);
        Assert.Equal((true, false, false), fixture.View.Blocks);

        Assert.False(fixture.Tutorial.ContinueWithFoundWord("CAT"));
        Assert.True(fixture.Tutorial.ContinueWithFoundWord("ICE"));
        // The found word is passed again at every selection while the next stage is on its way: it is not played twice.
        Assert.True(fixture.Tutorial.ContinueWithFoundWord("ICE"));

        // At 0.9 s the one-second wait is still running, so neither the stage nor the hand may
        // have changed.
        fixture.Headless.StepSeconds(0.9f);
        Assert.Equal(4, fixture.Tutorial.TutorialStage);
        Assert.Equal("ICE", fixture.View.SwingingOver);
        // The owl's two lines of stage 4 are 2.5 s apart; only then does continue show.
        fixture.Headless.StepSeconds(0.2f);
        Assert.Null(fixture.View.SwingingOver);
        Assert.Equal(SlashLines.Break(TutorialTexts.All[3]), fixture.View.BubbleText);
        // This makes 3.7 s since the word was found, just past the 1 s wait plus the 2.5 s between
        // the two lines.
        fixture.Headless.StepSeconds(2.6f);
        Assert.Equal(SlashLines.Break(TutorialTexts.All[4]), fixture.View.BubbleText);
        Assert.Equal(5, fixture.Tutorial.TutorialStage);
        Assert.True(fixture.View.ContinueVisible);
    }

    [Fact]
    public void FromStageSevenEveryWordIsAcceptedAndTheLevelCompleteOpensTheSecondLevel()
    {
        var fixture = new Fixture().Start();
        fixture.ContinueTo(4);
        fixture.Tutorial.ContinueWithFoundWord("ICE");
        // Four seconds cover the 3.5 s that the found word needs before continue shows, which
        // ContinueTo relies on.
        fixture.Headless.StepSeconds(4f);
        fixture.ContinueTo(6);
        // At this point only CAT moves the tutorial on; another word is refused, and so is a level
        // completion.
        Assert.False(fixture.Tutorial.ContinueWithFoundWord("YES"));
        Assert.False(fixture.Tutorial.ContinueWithLevelComplete());
        fixture.Tutorial.ContinueWithFoundWord("CAT");
        fixture.Headless.StepSeconds(1.1f);
        fixture.ContinueTo(8);

        // YES was refused at counter 6 and is accepted now, because the player is free to finish
        // the level with any word.
        Assert.True(fixture.Tutorial.ContinueWithFoundWord("YES"));
        Assert.Contains(TutorialFrame.All, fixture.View.Frames);
        // The board empties as the level-complete sequence starts; the frame around it goes with it.
        fixture.Tutorial.LevelCompleting();
        Assert.DoesNotContain(TutorialFrame.All, fixture.View.Frames);
        Assert.True(fixture.Tutorial.ContinueWithLevelComplete());
        fixture.Headless.StepSeconds(0.9f);
        // Completion waits a second as well: at 0.9 s only the first level has started, and at 1.1
        // s the second one has.
        Assert.Equal([0], fixture.Game.StartedLevels);
        fixture.Headless.StepSeconds(0.2f);

        Assert.Equal([0, 1], fixture.Game.StartedLevels);
        Assert.Equal(1, fixture.Game.TopBarUpdates);
        Assert.Equal(SlashLines.Break(TutorialTexts.All[7]), fixture.View.BubbleText);
        Assert.Equal(9, fixture.Tutorial.TutorialStage);
    }

    [Fact]
    public void TheEntryTapAndTheCoinUnlockLeadToTheLastWordsAndTheEnd()
    {
        // Saved stage 9 resumes by replaying stage 8, which opens the second level and leaves the
        // counter at 9 again.
        var fixture = new Fixture().Start(new JsonObject { ["shown"] = false, ["stage"] = 9 });
        fixture.Headless.Step();
        var completed = 0;
        fixture.Tutorial.OnCompleted += () => completed++;
        fixture.ContinueTo(10);
        Assert.Equal(TutorialPointTarget.WordListItem, fixture.View.PointingAt);
        // Only the board is blocked, so the word list entry the pointer shows can be tapped.
        Assert.Equal((false, true, false), fixture.View.Blocks);

        Assert.True(fixture.Tutorial.ContinueWithWordListItem());
        fixture.Headless.Step();
        Assert.Equal(TutorialPointTarget.CoinUnlock, fixture.View.PointingAt);
        Assert.Equal(11, fixture.Tutorial.TutorialStage);
        // The same call answers both steps: first the tap on the entry, then the coin unlock. The
        // stage decides which one it completes.
        Assert.True(fixture.Tutorial.ContinueWithWordListItem());
        fixture.Headless.Step();
        Assert.Equal(SlashLines.Break(TutorialTexts.All[9]), fixture.View.BubbleText);

        // Counted just before the last press, so the comparison below only sees requests made by
        // the ending itself.
        var requestsBeforeTheEnd = fixture.Save.SaveRequests;
        fixture.Tutorial.NextStage();

        Assert.False(fixture.Tutorial.IsPlaying);
        Assert.True(fixture.Tutorial.IsShown);
        Assert.False(fixture.View.OverlayVisible);
        Assert.Equal(1, completed);
        // Compared as text, so the order of the two members matters as well as their values.
        Assert.Equal(new JsonObject { ["shown"] = true, ["stage"] = 12 }.ToJsonString(), fixture.Tutorial.Save().ToJsonString());
        // The end is asked to be written at once: a game killed right after it never plays the tutorial again.
        Assert.True(fixture.Save.SaveRequests > requestsBeforeTheEnd);
    }

    /// <summary>
    /// Stage 8 opens the second level, so a save of 9 or more returns to 8. A saved 8 means that
    /// stage had not been played yet and the first level was still open, so it returns to 2 like 5
    /// and 3.
    /// </summary>
    [Theory]
    [InlineData(9, 8, 1)]
    [InlineData(11, 8, 1)]
    [InlineData(8, 2, 0)]
    [InlineData(5, 2, 0)]
    [InlineData(3, 2, 0)]
    public void ARestartInTheMiddleGoesBackToTheStageThatOpensItsLevel(int saved, int resumed, int level)
    {
        // Launched on the home screen, as every start is.
        var fixture = new Fixture().Start(new JsonObject { ["shown"] = false, ["stage"] = saved });

        Assert.Equal([level], fixture.Game.StartedLevels);
        Assert.Equal(resumed + 1, fixture.Tutorial.TutorialStage);
    }

    [Fact]
    public void AShownTutorialNeverStartsNorShowsAnything()
    {
        // The shown flag alone rules here: no start event, no overlay and no level, even well past
        // the launch delay.
        var fixture = new Fixture().Start(new JsonObject { ["shown"] = true, ["stage"] = 12 });
        fixture.Headless.StepSeconds(3f);

        Assert.Equal(0, fixture.Started);
        Assert.False(fixture.Tutorial.IsPlaying);
        Assert.False(fixture.View.OverlayVisible);
        Assert.Empty(fixture.Game.StartedLevels);
        // Once the tutorial is over, it no longer restricts which words the player may find.
        Assert.True(fixture.Tutorial.ContinueWithFoundWord("CAT"));
    }

    [Fact]
    public void ABannerShownBeforeTheEndIsHiddenAgainAndOneAfterItStays()
    {
        var fixture = new Fixture().Start(new JsonObject { ["shown"] = false, ["stage"] = 11 });
        // Drops the hide call made at the start, so the list holds only reactions to the reports.
        fixture.Banners.Calls.Clear();

        fixture.BannerStatus.Report(true);
        // A banner that goes away needs no answer; only the report of a shown one adds a hide
        // call.
        fixture.BannerStatus.Report(false);
        Assert.Equal(["hide"], fixture.Banners.Calls);

        fixture.ContinueTo(10);
        fixture.Tutorial.ContinueWithWordListItem();
        fixture.Tutorial.ContinueWithWordListItem();
        fixture.Tutorial.NextStage();
        Assert.True(fixture.Tutorial.IsShown);
        // Cleared again, because calls made while the tutorial ended are not what this last check
        // is about.
        fixture.Banners.Calls.Clear();
        fixture.BannerStatus.Report(true);
        Assert.Empty(fixture.Banners.Calls);
    }

    /// <summary>
    /// One save has text in place of the flag, the other text in place of the stage number. The
    /// first still holds a readable stage 4, but the save is dropped as a whole.
    /// </summary>
    [Theory]
    [InlineData("{\"shown\":\"yes\",\"stage\":4}")]
    [InlineData("{\"shown\":false,\"stage\":\"four\"}")]
    public void AnUnreadableSaveStartsTheTutorialFromItsBeginning(string member)
    {
        var fixture = new Fixture().Start((JsonObject)JsonNode.Parse(member)!);

        Assert.True(fixture.Tutorial.IsPlaying);
        // A counter of 2 means the greeting, stage 1, was played; resuming at the level's opening
        // stage would have left 3.
        Assert.Equal(2, fixture.Tutorial.TutorialStage);
        Assert.Contains(fixture.Headless.World.Log.Entries, entry => entry.Message.StartsWith("[TutorialManager] The saved tutorial cannot be read"));
    }

    /// <summary>
    /// Each slash is replaced on its own, so a double slash gives an empty line between two texts.
    /// </summary>
    [Fact]
    public void LineBreakTurnsEverySlashIntoALineFeed() =>
        Assert.Equal("a\nb\n\nc", SlashLines.Break("a/b//c"));
}
