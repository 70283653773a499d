/*
 * Runs an ExtraWordsButton on a live GameManager and records the ring values, pulses and popup
 * content it sends to its views. The constructor puts every test at 4 of 10 letters, a ring of
 * 0.4, before the test adds words or presses the button.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class ExtraWordsViewTests
{
    private readonly GameWorld game;
    private readonly RecordingExtraWordsViews views = new();
    private readonly ExtraWordsButton button;

    public ExtraWordsViewTests()
    {
        var content = TestContent.Make(TestContent.Economy(extraWordsAmount: 10));
        game = new GameWorld(content);
        game.Manager.StartLevel(content.Animals(), 0);
        game.Manager.FoundExtraWord("DOGS");
        // Added after DOGS was counted, so no event tells the button about it and the first ring
        // must come from the manager's progress.
        button = new SceneObject("ExtraWordsButton", game.World.Root).AddComponent(new ExtraWordsButton(game.Manager, views) { ringAnimDuration = 0.5f });
        game.Step();
    }

    [Fact]
    public void TheRingStartsAtTheProgressAndRunsToTheNewValueOverItsDuration()
    {
        Assert.Equal(0.4f, views.Rings[0], 4);

        game.Manager.FoundExtraWord("ACT");
        game.StepSeconds(0.25f);
        // Halfway through the 0.5 s run from 0.4 to 0.7. The range leaves room for easing and for
        // the extra frame StepSeconds adds.
        Assert.InRange(button.ShownValue, 0.45f, 0.65f);
        game.StepSeconds(0.3f);

        Assert.Equal(0.7f, button.ShownValue, 4);
        Assert.Equal(1, views.Pulses);
    }

    [Fact]
    public void AnExtraWordSelectedAgainOnlyPulses()
    {
        // The first selection is new and the second a repeat, which alone pulses. Letters are
        // counted by FoundExtraWord, not by the selection, so the ring stays at 0.4.
        game.Manager.OnWordSelected("ACT", out _);
        game.Manager.OnWordSelected("ACT", out _);
        game.StepSeconds(0.6f);

        Assert.Equal(1, views.Pulses);
        Assert.All(views.Rings, ring => Assert.Equal(0.4f, ring, 4));
    }

    [Fact]
    public void PressingTheButtonOpensThePopupWithTheRewardTheProgressAndTheWordsInOrder()
    {
        game.Manager.OnWordSelected("DOGS", out _);
        game.Manager.OnWordSelected("ACT", out _);

        button.Press();
        var opening = Assert.Single(game.Popups.Openings);
        // The recording popups only note the opening, so the test feeds its data to the popup
        // content itself.
        ExtraWordsPopupContent.Show(opening.InData, views);

        Assert.Equal("extra_words", opening.Id);
        Assert.Equal("x10", views.RewardText);
        Assert.Equal(0.4f, views.Progress, 4);
        // Sorted by letter, not by selection: DOGS was chosen first.
        Assert.Equal(["ACT", "DOGS"], views.Words);
    }
}
