/*
 * Tests moving between screens, the back stack behind it, the animated transitions, the Escape key
 * and the banner requests. The scene has several screens with "menu" as home, and a screen's
 * visibility is read from its fade group. The screen manager starts in the first step, so tests
 * set a tutorial state or transitions before that step when they depend on them. One step is a
 * quarter of a second, which the transition and banner timings below count on.
 */
using WordSearch.Engine;
using WordSearch.Engine.Input;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class ScreenManagerTests
{
    private readonly UiScene scene = new();
    private readonly ScreenManager screens;

    public ScreenManagerTests()
    {
        screens = scene.ScreenManager;
    }

    /// <summary>
    /// Runs a path written as words separated by spaces. A word that is not a command is taken as a
    /// screen id to show, and backto takes its target after a colon, as in "backto:main".
    /// </summary>
    private void Run(string operations)
    {
        foreach (var operation in operations.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = operation.Split(':');
            switch (parts[0])
            {
                case "back": screens.Back(); break;
                case "backto": screens.BackTo(parts[1]); break;
                case "home": screens.Home(); break;
                case "gotomain": screens.GoToMain(); break;
                case "getremovemain": screens.GetRemoveMain(); break;
                default: screens.Show(parts[0]); break;
            }
        }
    }

    private FadeGroup GroupOf(string id) => scene.Screens[id].GetComponent<FadeGroup>()!;

    [Fact]
    public void AtStartEveryScreenGetsAFadeGroupAndOnlyTheHomeScreenIsVisible()
    {
        scene.Headless.Step();

        Assert.Equal("menu", screens.CurrentScreenId);
        Assert.Empty(screens.BackStack);
        foreach (var id in UiScene.ScreenIds)
        {
            var group = GroupOf(id);
            // A hidden screen must also stop taking input, since it stays in the scene and could
            // otherwise catch clicks.
            var visible = id == "menu";
            Assert.Equal(visible ? 1f : 0f, group.Alpha);
            Assert.Equal(visible, group.Interactable);
            Assert.Equal(visible, group.BlocksPointerEvents);
        }
    }

    /// <summary>
    /// The expected stack runs from oldest to latest. Showing the current screen again adds
    /// nothing, and backto with a screen that is not on the stack, as with game, ends at the menu
    /// with an empty stack. The odd one is getremovemain: it keeps the current screen and leaves
    /// menu as the latest entry, so "menu main" becomes "main menu" and the next back leads to the
    /// menu.
    /// </summary>
    [Theory]
    [InlineData("main", "main", "menu")]
    [InlineData("main category levels", "levels", "menu main category")]
    [InlineData("main category back", "main", "menu")]
    [InlineData("main main", "main", "menu")]
    [InlineData("main category levels backto:main", "main", "menu")]
    [InlineData("main category levels backto:game", "menu", "")]
    [InlineData("main category home", "menu", "")]
    [InlineData("home", "menu", "")]
    [InlineData("main category levels gotomain", "main", "menu")]
    [InlineData("main gotomain", "main", "menu")]
    [InlineData("main category getremovemain", "category", "main menu")]
    [InlineData("getremovemain", "menu", "menu")]
    [InlineData("back", "menu", "")]
    public void NavigationKeepsTheBackStack(string operations, string expectedCurrent, string expectedStack)
    {
        scene.Headless.Step();

        Run(operations);
        scene.Headless.Step();

        Assert.Equal(expectedCurrent, screens.CurrentScreenId);
        Assert.Equal(expectedStack.Split(' ', StringSplitOptions.RemoveEmptyEntries), screens.BackStack);
        foreach (var id in UiScene.ScreenIds) Assert.Equal(id == expectedCurrent ? 1f : 0f, GroupOf(id).Alpha);
    }

    [Fact]
    public void SwitchingRaisesBothEventsAndShowingTheCurrentScreenRaisesNone()
    {
        scene.Headless.Step();
        var events = new List<string>();
        screens.OnSwitchingScreens += (from, to) => events.Add($"switch {from}>{to}");
        screens.OnShowingScreen += id => events.Add($"shown {id}");

        // The second Show of the same screen must add no events. Going back raises the same pair
        // as going forward, with the switch before the shown event.
        screens.Show("main");
        screens.Show("main");
        screens.Back();

        Assert.Equal(["switch menu>main", "shown main", "switch main>menu", "shown menu"], events);
    }

    [Fact]
    public void AnUnknownScreenIsLoggedAndChangesNothing()
    {
        scene.Headless.Step();
        screens.Show("main");

        screens.Show("shop");

        // Two errors are expected in this order, one from the transition and one from the
        // controller. Both come after the screen is announced in the info log, so that entry
        // doesn't mean the screen was shown.
        var errors = scene.Headless.World.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
        Assert.Equal(
            ["[ScreenTransitionController] No Screen exists with the id shop", "[ScreenController] Could not find screen with the given screenId: shop"],
            errors);
        Assert.True(scene.Headless.World.Log.Contains(LogLevel.Info, "[ScreenController] Showing screen shop"));
        Assert.Equal("main", screens.CurrentScreenId);
        // The failed call must not push main on the stack, or a later back would lead to the
        // screen already shown.
        Assert.Equal(["menu"], screens.BackStack);
    }

    [Fact]
    public void BackWithAnEmptyStackIsAWarning()
    {
        scene.Headless.Step();

        screens.Back();

        Assert.True(scene.Headless.World.Log.Contains(LogLevel.Warning, "[ScreenController] There is no screen on the back stack to go back to."));
        Assert.Equal("menu", screens.CurrentScreenId);
    }

    /// <summary>
    /// An open popup takes the key first, and "locked" uses it up without closing, so the screen
    /// stays too. With no popup open, the key asks to close the app at the menu and goes back
    /// elsewhere. The row with false shows that the key does nothing on the game screen while the
    /// tutorial state is not shown.
    /// </summary>
    [Theory]
    [InlineData("", true, "", "menu", "closeapp")]
    [InlineData("main", true, "", "menu", "")]
    [InlineData("main game", false, "", "game", "")]
    [InlineData("main game", true, "", "main", "")]
    [InlineData("main", true, "message", "main", "")]
    [InlineData("main", true, "locked", "main", "locked")]
    [InlineData("", true, "locked", "menu", "locked")]
    public void TheBackKeyClosesAPopupFirstThenAsksToCloseTheAppAtHomeOrGoesBack(
        string path, bool tutorialShown, string openPopup, string expectedScreen, string expectedOpenPopups)
    {
        // Set before the first step, so the manager never runs a frame with the default state.
        screens.tutorial = new ScriptedTutorialState { IsShown = tutorialShown };
        scene.Headless.Step();
        Run(path);
        if (openPopup != "") scene.PopupManager.Show(openPopup);

        scene.Headless.PressKey(Key.Escape);

        Assert.Equal(expectedScreen, screens.CurrentScreenId);
        Assert.Equal(
            expectedOpenPopups.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            scene.PopupManager.ActivePopups.Select(p => p.SceneObject.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwipeMovesTheNewScreenInFromOneSideAndTheOldOneOutToTheOther(bool back)
    {
        // The animation takes one second, which is four steps.
        scene.Animate(TransitionInfo.AnimationType.Swipe, 1f);
        scene.Headless.Step(2);
        screens.Show("main");
        if (back)
        {
            // Five steps are 1.25 s, enough for the forward swipe to end before the one being
            // tested starts.
            scene.Headless.Step(5);
            screens.Back();
        }
        var (from, to) = back ? ("main", "menu") : ("menu", "main");
        // Going forward brings the new screen in from the right, at positive X; going back mirrors
        // both directions.
        var side = back ? -1f : 1f;

        scene.Headless.Step(2);
        // At half time both screens are half of the 1080-unit width away from rest, on opposite
        // sides. The old one stays opaque until the end, since it is still in view.
        Assert.Equal(side * 540f, scene.Screens[to].Transform.AnchoredPosition.X, 2);
        Assert.Equal(-side * 540f, scene.Screens[from].Transform.AnchoredPosition.X, 2);
        Assert.Equal(1f, GroupOf(from).Alpha);

        scene.Headless.Step(2);
        Assert.Equal(0f, scene.Screens[to].Transform.AnchoredPosition.X, 2);
        Assert.Equal(-side * 1080f, scene.Screens[from].Transform.AnchoredPosition.X, 2);
        Assert.Equal(0f, GroupOf(from).Alpha);
        Assert.Equal(1f, GroupOf(to).Alpha);
    }

    [Fact]
    public void AFadeCrossesTheScreensAndTheHiddenOneStopsTakingInput()
    {
        scene.Animate(TransitionInfo.AnimationType.Fade, 1f);
        scene.Headless.Step(2);
        var transitions = 0;
        scene.Screens["main"].showTransition.OnTransition += () => transitions++;

        screens.Show("main");
        // Raised by Show itself, once, before any frame of the fade has run.
        Assert.Equal(1, transitions);
        Assert.Equal(0f, GroupOf("main").Alpha);
        scene.Headless.Step(2);
        // Halfway through, both alphas are 0.5: one rises as the other falls.
        Assert.Equal(0.5f, GroupOf("main").Alpha, 3);
        Assert.Equal(0.5f, GroupOf("menu").Alpha, 3);

        scene.Headless.Step(2);
        Assert.Equal(1f, GroupOf("main").Alpha);
        Assert.True(GroupOf("main").Interactable);
        Assert.Equal(0f, GroupOf("menu").Alpha);
        // Input has to go with the alpha, or the transparent menu could still take clicks meant
        // for main.
        Assert.False(GroupOf("menu").Interactable);
        Assert.False(GroupOf("menu").BlocksPointerEvents);
    }

    [Fact]
    public void ShowingAScreenAgainWhileItFadesOutLeavesItVisible()
    {
        scene.Animate(TransitionInfo.AnimationType.Fade, 1f);
        scene.Headless.Step(2);
        screens.Show("main");
        scene.Headless.Step();

        // Menu is a quarter into its fade out when it is shown again. The end of that earlier fade
        // must not come through and hide it, which the five steps would reveal.
        screens.Back();
        scene.Headless.Step(5);

        Assert.Equal("menu", screens.CurrentScreenId);
        Assert.Equal(1f, GroupOf("menu").Alpha);
        Assert.Equal(0f, GroupOf("main").Alpha);
    }

    /// <summary>
    /// Nothing is asked for unless banners are enabled and the stage is above 3, so stage 4 shows a
    /// banner and stage 3 does not. Past that check, the banner is shown if either the argument or
    /// the screen's own adjustForBannerAd says so; it is hidden when both are false.
    /// </summary>
    [Theory]
    [InlineData(12, true, false, false, "hide")]
    [InlineData(12, true, false, true, "show")]
    [InlineData(12, true, true, false, "show")]
    [InlineData(4, true, false, true, "show")]
    [InlineData(3, true, false, true, "")]
    [InlineData(12, false, false, true, "")]
    public void TheBannerFollowsTheScreenOnceTheTutorialIsPastItsThirdStage(
        int stage, bool bannersEnabled, bool adjustForBanner, bool show, string expected)
    {
        var banner = new RecordingBannerAds { AreBannerAdsEnabled = bannersEnabled };
        screens.bannerAds = banner;
        screens.tutorial = new ScriptedTutorialState { TutorialStage = stage };
        var screen = scene.Screens["game"];
        screen.adjustForBannerAd = adjustForBanner;

        // Called directly, so the rule is tested without the delay that follows showing a screen.
        screen.SetBannerVisibility(show);

        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), banner.Calls);
    }

    [Fact]
    public void TheBannerIsAskedForTwoSecondsAfterAScreenIsShown()
    {
        var banner = new RecordingBannerAds();
        screens.bannerAds = banner;
        // Past the banner request of the home screen shown at start.
        scene.Headless.StepSeconds(2.5f);
        // Clears the home screen's request, made 2 s after the start, so that what is counted next
        // belongs to main.
        banner.Calls.Clear();
        screens.Show("main");

        // 1.75 s is one frame short of two seconds; the next quarter-second step reaches it. The
        // default tutorial state, at stage 12, lets the request through.
        scene.Headless.StepSeconds(1.75f);
        Assert.Empty(banner.Calls);

        scene.Headless.Step();
        Assert.Equal(["show"], banner.Calls);
    }

    /// <summary>
    /// The defaults let the manager work alone: a tutorial that counts as shown doesn't hold up the
    /// back key, and with banners off no request is made although stage 12 is past the limit. They
    /// are there from construction, as no step is run here.
    /// </summary>
    [Fact]
    public void UntilTheirOwnersArriveTheTutorialCountsAsShownAtItsLastStageAndBannersAreOff()
    {
        Assert.True(screens.tutorial.IsShown);
        Assert.Equal(12, screens.tutorial.TutorialStage);
        Assert.False(screens.bannerAds.AreBannerAdsEnabled);
    }
}
