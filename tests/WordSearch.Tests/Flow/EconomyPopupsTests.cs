/*
 * Checks the popups of the game's economy as real scene objects, opened through PopupManager and
 * filled by GameManager. The constructor creates the popups, connects both managers and starts a
 * level, so each test begins with an active board. Showing and hiding take time, so the tests step
 * half a second before they look at a popup's contents or click its buttons.
 */
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;
using WordSearch.Game.Scene;

namespace WordSearch.Tests.Flow;

public sealed class EconomyPopupsTests
{
    /// <summary>
    /// Frames of 0.1 s make the half-second waits five frames long.
    /// </summary>
    private readonly HeadlessWorld headless = new(frameSeconds: 0.1f);
    private readonly GameContent content = TestContent.Make();
    private readonly PopupManager popups;
    private readonly GameManager manager;
    private readonly ExtraWordsPopup extraWords;

    public EconomyPopupsTests()
    {
        var root = headless.World.Root;
        var look = new PopupLook(null, RoundedRectangleSprite.Create(headless.World.Atlas, "panel", 24), null);
        var infos = EconomyPopups.Create(root, look);
        var managers = new SceneObject("managers", root);
        popups = managers.AddComponent<PopupManager>();
        popups.popupInfos = infos;
        // Keeps the instance that the popup manager will show, so the tests can read its controls
        // directly.
        extraWords = (ExtraWordsPopup)infos.Single(i => i.popupId == "extra_words").popup;
        manager = managers.AddComponent(new GameManager(content, managers.AddComponent<SaveManager>(), new ScriptedGenerator(),
            new GameManagerParts { Popups = popups }));
        headless.Step();
        manager.StartLevel(content.Animals(), 0);
    }

    [Theory]
    [InlineData("not_enough_coins")]
    [InlineData("not_enough_keys")]
    [InlineData("reward_ad_granted")]
    [InlineData("extra_words")]
    [InlineData("closeapp")]
    public void EveryPopupOfTheFlowOpensByItsId(string popupId)
    {
        popups.Show(popupId);
        headless.StepSeconds(0.5f);

        var open = Assert.Single(popups.ActivePopups);
        Assert.Equal(Popup.State.Shown, open.CurrentState);
        // Reaching the shown state is not enough; opening must not have logged an error either.
        Assert.DoesNotContain(headless.World.Log.Entries, e => e.Level == WordSearch.Engine.LogLevel.Error);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void CloseAppQuitsOnlyWhenThePlayerChoosesToQuit(bool quit, bool quitRequested)
    {
        popups.Show("closeapp");
        headless.StepSeconds(0.5f);
        // The buttons belong to the instance that is open, so it is fetched after the popup has
        // been shown.
        var question = (MessagePopup)popups.ActivePopups[0];

        Click(quit ? question.okButton! : question.cancelButton!);

        Assert.Equal(quitRequested, headless.Platform.QuitRequested);
        Assert.Empty(popups.ActivePopups);
    }

    [Fact]
    public void TheExtraWordsPopupListsTheBoardsExtraWordsInOrderWithTheRewardAndProgress()
    {
        manager.OnWordSelected("DOGS", out _);
        manager.OnWordSelected("ACT", out _);
        // DOGS is passed in again after its selection, yet must be listed once. The list is
        // alphabetical: ACT comes first although it was found later.
        manager.FoundExtraWord("DOGS");

        manager.ShowExtraWords();
        headless.StepSeconds(0.5f);

        Assert.Equal("x10", extraWords.rewardText!.Content);
        Assert.Equal(0.8f, extraWords.progressSlider!.Value, 4);
        Assert.Equal(["ACT", "DOGS"], WordTexts());
        Assert.False(extraWords.emptyPlaceholder!.ActiveSelf);
    }

    [Fact]
    public void ABlockedWordKeptInAnOldSaveIsNotListed()
    {
        content.blockedWords = new BlockedWords(["DOGS"]);
        // The extra words are loaded again after the blocked list has changed, before the board is
        // used.
        content.LoadExtraWords();
        manager.OnWordSelected("ACT", out _);
        // Added straight to the board, past the checks of a selection, to stand for a word
        // restored from a save.
        manager.ActiveBoard!.foundExtraWords.Add("DOGS");

        manager.ShowExtraWords();
        headless.StepSeconds(0.5f);

        Assert.Equal(["ACT"], WordTexts());
    }

    [Fact]
    public void WithoutExtraWordsThePopupShowsItsPlaceholder()
    {
        // The popup is first filled with a word and hidden. It is the same instance that opens for
        // the next level, so the old entry must be gone by then.
        manager.OnWordSelected("ACT", out _);
        manager.ShowExtraWords();
        headless.StepSeconds(0.5f);
        extraWords.Hide(false);
        headless.StepSeconds(0.5f);
        manager.StartLevel(content.Animals(), 1);

        manager.ShowExtraWords();
        headless.StepSeconds(0.5f);

        Assert.Empty(WordTexts());
        Assert.True(extraWords.emptyPlaceholder!.ActiveSelf);
    }

    /// <summary>
    /// Reads the children whether active or not, so leftover entries that were merely hidden would
    /// still appear. Each child must carry a Text.
    /// </summary>
    private List<string> WordTexts() =>
        [.. extraWords.wordContent!.SceneObject.Children.Select(c => c.GetComponent<Text>()!.Content)];

    /// <summary>
    /// Clicks at the control's position on the canvas, so the click goes through the input handling
    /// and not straight to a handler.
    /// </summary>
    private void Click(Component control)
    {
        var centre = control.Transform.Position;
        headless.Click(new Vector2(centre.X, centre.Y));
    }
}
