/*
 * Checks what the level-completed popup shows and whom it calls, from opening to leaving. Each
 * test builds a LevelCompleteScene, opens the popup with chosen values, steps frames and then
 * reads the popup's elements or the scene's recorded calls. Some run to the end of the sequence,
 * while others sample it frame by frame or leave it part-way. Times are totals on the scene's
 * clock, which includes the one frame stepped while the scene was built, so a change to the
 * sequence's timing can move the limits used here.
 */
using WordSearch.Engine.Text;
using WordSearch.Game.Anim;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Anim;

public class LevelCompletedPopupTests
{
    // Coins and keys won: whether the rewards group, its coin box and its key box show at the end, and the fly-ins.
    public static TheoryData<int, int, bool, bool, bool, string[]> Rewards => new()
    {
        { 0, 0, false, false, false, [] },
        { 100, 5, true, true, true, ["fly coins 200->300 from coin_reward", "fly keys 5->10 from key_reward"] },
        { 0, 5, true, false, true, ["fly keys 5->10 from key_reward"] },
        { 20, 0, true, true, false, ["fly coins 280->300 from coin_reward"] },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void RewardsShowOnlyWhenWonAndFlyFromTheirBoxes(int coins, int keys, bool rewards, bool coinBox, bool keyBox, string[] flyIns)
    {
        // The scene holds 300 coins and 10 keys after the reward, so the fly-ins start at the
        // total less what was won: 20 coins give 280->300 and 5 keys give 5->10.
        var scene = new LevelCompleteScene();
        var popup = scene.Popup;

        scene.Open(coins: coins, keys: keys, lastLevel: true);
        // The group is still hidden right after opening, even when something was won, since it
        // belongs to the end of the sequence.
        Assert.False(popup.rewardsContainer!.ActiveSelf);
        scene.RunToTheEnd();

        Assert.Equal(rewards, popup.rewardsContainer.ActiveSelf);
        Assert.Equal(coinBox, popup.coinRewardContainer!.ActiveSelf);
        Assert.Equal(keyBox, popup.keyRewardContainer!.ActiveSelf);
        // The amounts are filled in even for a hidden box, so a reward of nothing reads "x 0".
        Assert.Equal($"x {coins}", popup.coinRewardAmountText!.Content);
        Assert.Equal($"x {keys}", popup.keyRewardAmountText!.Content);
        // The sequence comparison also fixes the order, coins before keys, and expects an empty
        // list when nothing was won.
        Assert.Equal(flyIns, scene.Calls.Where(c => c.StartsWith("fly", StringComparison.Ordinal)));
    }

    // Progress mode, last level: whether "play again" and "next level" show once the bar is in.
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, true, false)]
    public void TheButtonsFollowTheModeAndTheLastLevel(bool progress, bool lastLevel, bool playAgain, bool nextLevel)
    {
        var scene = new LevelCompleteScene();
        var popup = scene.Popup;

        scene.Open(progress: progress, lastLevel: lastLevel);
        // One frame runs first, so the buttons must stay hidden once the popup is being updated
        // and not just at the moment of opening.
        scene.World.Step();
        Assert.False(popup.playAgainButton!.SceneObject.ActiveSelf);
        Assert.False(popup.nextLevelButton!.SceneObject.ActiveSelf);
        scene.RunToTheEnd();

        // Progress mode offers the next level unless this was the last one, and the other mode
        // offers another game; a last level in progress mode gets neither button.
        Assert.Equal(playAgain, popup.playAgainButton.SceneObject.ActiveSelf);
        Assert.Equal(nextLevel, popup.nextLevelButton.SceneObject.ActiveSelf);
        // The way back to the menus pops in at the end in every case, so a last level is never a dead end.
        Assert.True(popup.SceneObject.Find("content/frame/buttons/menu")!.ActiveSelf);
    }

    // Level index and count: where the bar starts and ends.
    [Theory]
    [InlineData(2, 10, 0.276f, 0.3665f)]
    [InlineData(0, 10, 0.095f, 0.1855f)]
    [InlineData(9, 10, 0.9095f, 1f)]
    [InlineData(-1, 10, 0.095f, 0.095f)]
    [InlineData(0, 0, 0.095f, 0.095f)]
    public void TheProgressBarMovesFromTheLevelToTheNext(int levelIndex, int levelCount, float from, float to)
    {
        // The bar runs from 0.095 to 1, a width of 0.905 shared among the levels. Index 2 of 10
        // starts at 0.095 + 0.905 * 0.2 = 0.276 and ends at 0.095 + 0.905 * 0.3 = 0.3665. An index
        // of -1 or a count of 0 leaves the bar at 0.095.
        var scene = new LevelCompleteScene(levelIndex: levelIndex, levelCount: levelCount);
        var slider = scene.Popup.categoryProgressSlider!;

        scene.Open();
        Assert.Equal(from, slider.Value, 0.0001f);
        scene.RunToTheEnd();

        Assert.Equal((from, to), scene.Popup.ProgressRange);
        Assert.Equal(to, slider.Value, 0.0001f);
    }

    // Points before and won, and every number the points text shows, in order.
    [Theory]
    [InlineData(40, 3, new[] { "40", "41", "42", "43" })]
    [InlineData(40, 1, new[] { "40", "41" })]
    [InlineData(40, 0, new[] { "40", "41", "40" })]
    public void ThePointsCountFromOneMoreUpToTheNewTotal(int points, int awarded, string[] shown)
    {
        var scene = new LevelCompleteScene();
        var text = scene.Popup.gamePointsText!;
        var seen = new List<string>();

        scene.Open(points: points, pointsAwarded: awarded);
        // The text at opening goes in first, because the loop compares with the last entry and
        // needs the list to hold one.
        seen.Add(text.Content);
        while (scene.World.Seconds < 6f)
        {
            scene.World.Step();
            // Equal readings in a row are dropped, so the list holds the changes. With nothing won
            // the text still goes up to 41 and then returns to 40.
            if (text.Content != seen[^1]) seen.Add(text.Content);
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void BallsArriveAFifthOfASecondApartAndThePointsDisplayGrowsThenSettles()
    {
        // One ball per found word is expected, hence three growths.
        var scene = new LevelCompleteScene(foundWords: 3);
        var points = scene.Animator.pointsContainer!.Transform;
        var growths = new List<(float At, float Scale)>();
        var highlights = scene.Highlights.ToList();

        scene.Open();
        var last = points.LocalScale.X;
        while (scene.World.Seconds < 6f)
        {
            scene.World.Step();
            var scale = points.LocalScale.X;
            // A growth is a rise of more than 0.01 within one frame. The expected steps of 0.05
            // pass that mark, and the shrinking at the end does not count.
            if (scale > last + 0.01f) growths.Add((scene.World.Seconds, scale));
            // For half a second after the third growth the display must hold its full size; the
            // count is tested first, so growths[2] exists when it is read.
            if (growths.Count == 3 && scene.World.Seconds < growths[2].At + 0.5f) Assert.Equal(1.15f, scale, 0.0001f);
            last = scale;
        }

        Assert.Equal([1.05f, 1.1f, 1.15f], growths.Select(g => MathF.Round(g.Scale, 4)));
        Assert.InRange(growths[0].At, 3.5f, 3.65f);
        // The tolerance of 0.02 s is a little more than one frame, as arrivals can be seen only at
        // whole frames.
        Assert.Equal(0.2f, growths[1].At - growths[0].At, 0.02f);
        Assert.Equal(0.2f, growths[2].At - growths[1].At, 0.02f);
        Assert.Equal(1f, points.LocalScale.X, 0.0001f);
        Assert.All(highlights, h => Assert.True(h.SceneObject.IsDestroyed));
    }

    [Fact]
    public void TheBoardIsClearedForTheSequenceAndThePlayScreenComesBackWhenThePopupCloses()
    {
        var scene = new LevelCompleteScene();

        scene.Open();
        Assert.False(scene.PlayScreenPart.ActiveSelf);
        Assert.Contains("clear hint highlights", scene.Calls);
        scene.World.RunTo(1.6f);
        Assert.All(scene.Letters, letter => Assert.Equal(0f, letter.Color.a));
        Assert.Equal("完璧", scene.Animator.completeText!.GetComponentInChildren<Text>()!.Content);
        // The popup is left in the middle of the sequence, and the checks below follow without
        // another frame, so the play screen must return within this call.
        scene.Popup.PlayNextLevel();

        Assert.True(scene.PlayScreenPart.ActiveSelf);
        Assert.Contains("next level", scene.Calls);
    }

    // Moving on before the coins fly still shows the new totals; afterwards the counters are left to the fly-in.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(8f, false)]
    public void LeavingBeforeTheFlyInSetsTheCounters(float leaveAt, bool set)
    {
        var scene = new LevelCompleteScene();

        // 300 and 10 are the totals after this reward, so those are the texts expected when the
        // popup is left at 1 s, before the fly-in.
        scene.Open(coins: 100, keys: 5, lastLevel: true);
        scene.World.RunTo(leaveAt);
        scene.Popup.PlayAgain();

        Assert.Equal(set, scene.Calls.Contains("coins text 300") && scene.Calls.Contains("keys text 10"));
        Assert.Contains("casual again", scene.Calls);
    }

    [Fact]
    public void DuringTheTutorialThePopupClosesAtTheEndAndTheTutorialGoesOn()
    {
        // The flag is set after the constructor has initialized the popup, so the popup must read
        // it later than that.
        var scene = new LevelCompleteScene { IsPlaying = true };

        scene.Open();
        scene.RunToTheEnd();

        Assert.Contains("tutorial goes on", scene.Calls);
        // Any state but Shown will do, so a popup that is still closing passes as well.
        Assert.NotEqual(Popup.State.Shown, scene.Popup.CurrentState);
    }
}
