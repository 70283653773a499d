/*
 * Follows popups from opening to closing, both on their own and through the manager that keeps the
 * list of open ones. A popup goes from Hidden through Showing to Shown, and back through Hidding
 * to Hidden, with the animated parts driven by stepping the headless world. A step of this scene
 * is a quarter of a second, so a one-second animation is half done after two steps and finished
 * after four. Changes to the state, the open list and the callback happen at the call, before any
 * step.
 */
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class PopupManagerTests
{
    private readonly UiScene scene = new();
    private readonly PopupManager popups;
    private readonly RecordingPopup message;
    /// <summary>
    /// Filled by Record, the callback handed to Show, so its count is the number of times a close
    /// was reported.
    /// </summary>
    private readonly List<(bool Cancelled, object?[]? OutData)> closings = [];

    public PopupManagerTests()
    {
        popups = scene.PopupManager;
        message = scene.Popups["message"];
        message.animDuration = 1f;
        // The popups are initialized and hidden in this first step; the tests start from that
        // state.
        scene.Headless.Step();
    }

    private void Record(bool cancelled, object?[]? outData) => closings.Add((cancelled, outData));

    private float Alpha(Popup popup) => popup.GetComponent<FadeGroup>()!.Alpha;

    [Fact]
    public void AtStartEveryPopupIsHiddenInactiveAndTransparent()
    {
        foreach (var popup in scene.Popups.Values)
        {
            Assert.True(popup.IsInitialized);
            Assert.Equal(Popup.State.Hidden, popup.CurrentState);
            Assert.False(popup.SceneObject.ActiveSelf);
            Assert.Equal(0f, Alpha(popup));
        }
    }

    [Fact]
    public void AFadePopupOpensWithItsDataAndIsShownWhenTheFadeEnds()
    {
        popups.Show("message", ["CAT", 3], Record);

        // Checked before any step: the state, the list and OnShowing must not wait for the fade.
        Assert.Equal(Popup.State.Showing, message.CurrentState);
        Assert.True(message.SceneObject.ActiveSelf);
        Assert.Equal([message], popups.ActivePopups);
        Assert.Equal(["CAT", 3], Assert.Single(message.Openings)!);
        scene.Headless.Step(2);
        // This fade is linear: two steps are 0.5 s of 1 s, giving an alpha of 0.5.
        Assert.Equal(0.5f, Alpha(message), 3);

        scene.Headless.Step(2);
        Assert.Equal(Popup.State.Shown, message.CurrentState);
        Assert.Equal(1f, Alpha(message));
    }

    [Fact]
    public void APopupOpenedOverAnotherIsDrawnAboveIt()
    {
        // "closeapp" comes first among the popups, so it lies under "message" until it is opened.
        var closeApp = scene.Popups["closeapp"];
        // The order of opening decides what is on top, so opening has to move the popup behind its
        // siblings in the list; a higher sibling index is drawn later.
        popups.Show("message");
        popups.Show("closeapp");

        Assert.True(closeApp.SceneObject.SiblingIndex > message.SceneObject.SiblingIndex);
    }

    [Fact]
    public void AZoomPopupFadesInWhileItsPanelGrowsAndIsShownWhenTheGrowingEnds()
    {
        var panel = new SceneObject("panel", message.SceneObject);
        message.animType = Popup.AnimType.Zoom;
        message.animContainer = panel;
        // A straight line from 0 to 1 makes the scale equal to the elapsed share of the time, 0.5
        // at half time.
        message.animCurve = AnimationCurve.Line(0f, 0f, 1f, 1f);

        popups.Show("message");
        scene.Headless.Step(2);
        Assert.Equal(0.5f, panel.Transform.LocalScale.X, 3);
        Assert.Equal(0.5f, panel.Transform.LocalScale.Y, 3);
        // The alpha of a zoom popup eases out while the scale follows the curve: at half time 1 -
        // 0.5 * 0.5 * 0.5 = 0.875.
        Assert.Equal(0.875f, Alpha(message), 3);
        Assert.Equal(Popup.State.Showing, message.CurrentState);

        scene.Headless.Step(2);
        Assert.Equal(Popup.State.Shown, message.CurrentState);
        Assert.Equal(1f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void APopupThatIsAlreadyOpenIsNotOpenedOrListedTwice()
    {
        popups.Show("message");
        scene.Headless.Step(5);

        // Asked directly, an open popup refuses with false; asked through the manager, it must not
        // be added to the list again.
        Assert.False(message.Show(null, null));
        popups.Show("message");

        Assert.Equal([message], popups.ActivePopups);
        Assert.Single(message.Openings);
    }

    [Fact]
    public void AnUnknownPopupIsLogged()
    {
        popups.Show("shop");

        // An id without a popup is reported in the log and not thrown, so a caller carries on with
        // nothing opened.
        Assert.True(scene.Headless.World.Log.Contains(LogLevel.Error, "[PopupController] Popup with id shop does not exist"));
        Assert.Empty(popups.ActivePopups);
    }

    /// <summary>
    /// Three ways to close, with the outcome the callback should get. HideWithAction counts as
    /// confirmed and passes the action as the single item of the data.
    /// </summary>
    public static TheoryData<Action<Popup>, bool, object?[]?> Closings => new()
    {
        { p => p.Hide(true), true, null },
        { p => p.Hide(false, ["next", 2]), false, ["next", 2] },
        { p => p.HideWithAction("retry"), false, ["retry"] },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void ClosingHandsTheOutcomeToTheCallbackThenFadesAwayAndDeactivates(Action<Popup> close, bool cancelled, object?[]? outData)
    {
        popups.Show("message", null, Record);
        scene.Headless.Step(5);

        close(message);

        // The callback has already run here, before the first step of the fade, and the popup has
        // left the open list although it is still visible.
        var closing = Assert.Single(closings);
        Assert.Equal(cancelled, closing.Cancelled);
        Assert.Equal(outData, closing.OutData);
        Assert.Equal(Popup.State.Hidding, message.CurrentState);
        Assert.Empty(popups.ActivePopups);
        Assert.Equal(1, message.Hidings);
        scene.Headless.Step(2);
        // The fade out eases: 87.5 % of the way at half time.
        Assert.Equal(0.125f, Alpha(message), 3);

        scene.Headless.Step(2);
        Assert.Equal(Popup.State.Hidden, message.CurrentState);
        Assert.False(message.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClosingTwiceCallsBackOnce()
    {
        popups.Show("message", null, Record);
        scene.Headless.Step(5);

        // The second call comes while the popup fades out and the third after it is hidden; both
        // must be ignored, so the first outcome, cancelled, stands.
        message.Hide(true);
        message.Hide(false);
        scene.Headless.Step(5);
        message.Hide(false);

        Assert.Single(closings);
    }

    [Fact]
    public void ClosingWhileOpeningCutsTheOpeningShortAndItNeverCountsAsShown()
    {
        var panel = new SceneObject("panel", message.SceneObject);
        message.animType = Popup.AnimType.Zoom;
        message.animContainer = panel;
        popups.Show("message", null, Record);
        // One step leaves the panel a quarter of the way through its opening, so both animations
        // could run at once if closing did not stop the first.
        scene.Headless.Step();

        message.Hide(true);
        var scaleAtClose = panel.Transform.LocalScale.X;
        scene.Headless.Step(5);

        // An opening animation left running would have changed the scale during these five steps
        // and set the state to Shown.
        Assert.Equal(scaleAtClose, panel.Transform.LocalScale.X);
        Assert.Equal(Popup.State.Hidden, message.CurrentState);
        Assert.False(message.SceneObject.ActiveSelf);

        // It opens again normally afterwards.
        Assert.True(message.Show(null, null));
        scene.Headless.Step(5);
        Assert.Equal(Popup.State.Shown, message.CurrentState);
        Assert.Equal(1f, panel.Transform.LocalScale.X);
    }

    /// <summary>
    /// The result tells whether a popup was open, not whether one closed: "locked" refuses to close
    /// yet gives true. With "locked message" the latest, message, closes; with "message locked" the
    /// refusal also protects message beneath it.
    /// </summary>
    [Theory]
    [InlineData("", false, "")]
    [InlineData("message", true, "")]
    [InlineData("locked", true, "locked")]
    [InlineData("message locked", true, "message locked")]
    [InlineData("locked message", true, "locked")]
    public void CloseActivePopupClosesOnlyTheLatestAndOnlyWhenTheBackKeyMay(string open, bool expectedResult, string expectedOpen)
    {
        foreach (var id in open.Split(' ', StringSplitOptions.RemoveEmptyEntries)) popups.Show(id, null, Record);

        var result = popups.CloseActivePopup();

        Assert.Equal(expectedResult, result);
        Assert.Equal(expectedOpen.Split(' ', StringSplitOptions.RemoveEmptyEntries), popups.ActivePopups.Select(p => p.SceneObject.Name));
        Assert.All(closings, c => Assert.True(c.Cancelled));
    }

    [Fact]
    public void OnPopupHidingRemovesTheLatestEntryOfThatPopupOnly()
    {
        popups.Show("message");
        popups.Show("locked");

        popups.OnPopupHiding(message);
        // The second call finds no entry for message and must not take out locked, the latest one,
        // in its place.
        popups.OnPopupHiding(message);

        Assert.Equal([scene.Popups["locked"]], popups.ActivePopups);
    }
}
