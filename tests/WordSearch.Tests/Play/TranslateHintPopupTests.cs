/*
 * Exercises the popup that shows a word's translation and uncovers its further details for coins
 * or a watched video. The constructor wires the popup to a GameWorld's ads and coins and to a
 * scripted tutorial, and prepares one entry, cat, which the tests hand over through Open or Show.
 * They then read the result from the entry's lock, the coin balance, the popup's texts and the
 * recorded closings. xUnit builds a new instance for each test, so balance, lock and closings
 * start afresh.
 */
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play;

public sealed class TranslateHintPopupTests
{
    private readonly GameWorld game = new(TestContent.Make());
    private readonly WordListTutorialScript tutorial = new();
    private readonly TranslateHintPopup popup;
    private readonly WordListItem cat;
    /// <summary>
    /// Holds the cancelled flag of each closing, in order, for popups opened through Open.
    /// </summary>
    private readonly List<bool> closings = [];

    public TranslateHintPopupTests()
    {
        var look = new TranslateHintPopupLook(new PopupLook(null, null, null), null, null, null);
        popup = TranslateHintPopup.Create(game.World.Root, look, new TranslateHintPopupParts
        {
            Ads = game.Ads,
            Tutorial = tutorial,
        });
        // The price is taken from the same manager whose balance the tests read, so a purchase
        // shows in game.Manager.Coins.
        popup.payment = game.Manager;
        popup.Initialize();
        var holder = new SceneObject("entries", game.World.Root);
        cat = WordListItem.CreateTemplate(holder, new WordListLook(null, null, null, null), game.Popups, tutorial);
        // The slash separates two sentences, and the popup puts each on its own line.
        cat.Setup("CAT", "猫", "ねこ", "I have a cat./It is white.", "猫を飼っています。/白い猫です。");
    }

    private void Open(WordListItem item)
    {
        popup.Show([item], (cancelled, _) => closings.Add(cancelled));
        // Half a second lets the opening finish, so the popup is in its Shown state when a test
        // acts on it.
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// GiveCoins adds to the balance, so the difference is passed, which may be negative: from 40
    /// coins, a target of 24 gives -16.
    /// </summary>
    private void SetCoins(int coins) => game.Manager.GiveCoins(coins - game.Manager.Coins);

    [Fact]
    public void OpeningShowsTheTranslationAndTheCoveredDetails()
    {
        Open(cat);

        Assert.Equal("猫", popup.hintText!.Content);
        Assert.Equal("英語: CAT", popup.engText!.Content);
        Assert.Equal("日本語: ねこ", popup.jpnText!.Content);
        Assert.Equal("I have a cat.\nIt is white.", popup.engExampleText!.Content);
        Assert.Equal("猫を飼っています。\n白い猫です。", popup.jpnExampleText!.Content);
        Assert.True(popup.lockedHint!.ActiveSelf);
        Assert.Equal("x25", popup.coinCostHintText!.Content);
    }

    /// <summary>
    /// The rows lie around the price of 25: exactly enough leaves 0, 40 leaves 15, and 24 is one
    /// short, so nothing is paid and the entry stays locked.
    /// </summary>
    [Theory]
    [InlineData(25, 0, false, new string[0])]
    [InlineData(40, 15, false, new string[0])]
    [InlineData(24, 24, true, new[] { "not_enough_coins" })]
    public void UnlockingPaysThePriceOrAsksForMoreCoins(int coins, int left, bool locked, string[] popups)
    {
        SetCoins(coins);
        Open(cat);

        popup.Unlock();

        Assert.Equal(left, game.Manager.Coins);
        Assert.Equal(locked, cat.IsHintLocked);
        Assert.Equal(locked, popup.lockedHint!.ActiveSelf);
        Assert.Equal(popups, game.Popups.Shown);
        // A purchase makes one call with the new balance and a refusal makes none; the coins
        // handed out by SetCoins do not appear here.
        Assert.Equal(locked ? [] : [$"coins {left}"], game.Coins.Calls);
        Assert.Equal(Popup.State.Shown, popup.CurrentState);
    }

    /// <summary>
    /// A video is on offer in both rows and only its outcome differs. After a failure the button
    /// stays, so the player can try again, and neither outcome touches the coins.
    /// </summary>
    [Theory]
    [InlineData(true, false, "IronAds->Finished to show Ads in game, return reward for player")]
    [InlineData(false, true, "IronAds->failed to show Ads in game")]
    public void AWatchedVideoUnlocksAndAFailedOneOnlyLeavesALogLine(bool watched, bool locked, string logged)
    {
        game.Ads.RewardVideoAvailable = true;
        game.Ads.WatchesVideo = watched;
        Open(cat);

        popup.UnlockReward();

        Assert.Equal(locked, cat.IsHintLocked);
        Assert.Equal(locked, popup.unlockRewardButton!.ActiveSelf);
        Assert.True(game.World.Log.Contains(LogLevel.Info, logged));
        Assert.Equal(40, game.Manager.Coins);
    }

    [Fact]
    public void TheVideoButtonFollowsTheVideosAvailabilityAtItsNextLook()
    {
        popup.Show([cat], null);
        game.Step();
        Assert.False(popup.unlockRewardButton!.ActiveSelf);

        game.Ads.RewardVideoAvailable = true;
        // The two steps of 0.2 seconds enclose the popup's next look: the button is still hidden
        // after the first and visible after the second.
        game.StepSeconds(0.2f);
        Assert.False(popup.unlockRewardButton.ActiveSelf);
        game.StepSeconds(0.2f);
        Assert.True(popup.unlockRewardButton.ActiveSelf);
    }

    [Fact]
    public void AnUnlockedEntryOpensWithItsDetailsShown()
    {
        Open(cat);
        popup.Unlock();
        popup.Close();
        game.StepSeconds(0.5f);

        Open(cat);

        Assert.False(popup.lockedHint!.ActiveSelf);
        // Only the first opening has been closed, and it counts as cancelled even though the
        // details had been bought in it.
        Assert.Equal([true], closings);
    }

    [Fact]
    public void DuringTheTutorialOnlyPayingWorksAndItMovesTheTutorialOn()
    {
        tutorial.IsPlaying = true;
        // With a video on offer, the entry staying locked below can only come from the tutorial
        // and not from a missing video.
        game.Ads.RewardVideoAvailable = true;
        Open(cat);

        popup.Close();
        popup.UnlockReward();
        Assert.True(cat.IsHintLocked);
        Assert.Equal(Popup.State.Shown, popup.CurrentState);

        popup.Unlock();
        Assert.False(cat.IsHintLocked);
        Assert.Equal(1, tutorial.Continued);
        Assert.Empty(closings);
    }

    [Fact]
    public void AWordWithoutTranslationShowsItsEnglishWordAsTheHint()
    {
        // Replaces the constructor's texts with empty ones, so the hint has only the English word
        // to fall back on.
        cat.Setup("COW", "", "", "", "");

        Open(cat);

        Assert.Equal("COW", popup.hintText!.Content);
        Assert.Equal("", popup.engExampleText!.Content);
    }
}
