/*
 * Checks which scene object receives a press, click, drag or scroll. Each test builds overlapping
 * panels under the world's root, attaches recorders that write into one shared list, sends pointer
 * input in canvas coordinates and compares the list with the expected order of events. Two rules
 * are at work together: hit testing picks the topmost target under the pointer, and the event then
 * climbs from there to the nearest object that handles it.
 */
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Tests.Engine.Ui;

namespace WordSearch.Tests.Engine.Input;

public class PointerDispatchTests
{
    /// <summary>
    /// The window is half the canvas size in each direction, so canvas and screen positions differ
    /// and a mix-up between them would show.
    /// </summary>
    private readonly HeadlessWorld headless = new(540, 960);
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> events = [];

    // Canvas centre; every panel below is centred there unless moved.
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// The Image is what makes a panel a pointer target. Siblings added later lie on top of earlier
    /// ones.
    /// </summary>
    private SceneObject Panel(SceneObject parent, string name, float size, bool withImage = true)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.SizeDelta = new Vector2(size, size);
        if (withImage) obj.AddComponent<Image>();
        return obj;
    }

    /// <summary>
    /// The recorder gets the shared list in place of its own, so the order of events across
    /// different objects can be checked.
    /// </summary>
    private PointerRecorder Record(SceneObject obj, string tag) => obj.AddComponent(new PointerRecorder { Events = events, Tag = tag });

    [Fact]
    public void TopmostSiblingGetsThePressAndTheClick()
    {
        var below = Panel(headless.World.Root, "below", 200f);
        var above = Panel(headless.World.Root, "above", 200f);
        Record(below, "below");
        Record(above, "above");

        // Both panels cover this point completely, so only their sibling order decides.
        headless.Click(Centre);

        Assert.Equal(["above.down", "above.up", "above.click"], events);
    }

    [Fact]
    public void EventBubblesFromAPlainChildToTheFirstParentThatHandlesIt()
    {
        var button = Panel(headless.World.Root, "button", 200f);
        Record(button, "button");
        var label = Panel(button, "label", 100f);
        // The icon is what gets hit. Neither it nor the label handles anything, so the event
        // climbs two levels to the button.
        Panel(label, "icon", 50f);

        headless.Click(Centre);

        Assert.Equal(["button.down", "button.up", "button.click"], events);
    }

    [Fact]
    public void ChildOutsideItsParentStillTakesThePointer()
    {
        var parent = Panel(headless.World.Root, "parent", 100f);
        var child = Panel(parent, "child", 50f);
        // The child now spans 275 to 325 to the right of the centre, while its parent ends at 50.
        // The search must therefore go into children even where the parent itself is missed.
        child.Transform.AnchoredPosition = new Vector2(300f, 0f);
        Record(parent, "parent");

        headless.Click(Centre + new Vector2(300f, 0f));

        Assert.Equal(["parent.down", "parent.up", "parent.click"], events);
    }

    [Theory]
    [InlineData(false, true, "")]          // a non-blocking group lets the pointer through to what is below
    [InlineData(true, false, "top.down")]  // not interactable still blocks: controls check that themselves
    [InlineData(true, true, "top.down")]
    public void FadeGroupsDecideWhetherTheSubtreeIsHit(bool blocks, bool interactable, string expectedFirst)
    {
        // The empty expected string in the first case stands for "bottom.down", as the assertion
        // spells out.
        var bottom = Panel(headless.World.Root, "bottom", 300f);
        Record(bottom, "bottom");
        var top = Panel(headless.World.Root, "top", 300f);
        var group = top.AddComponent(new FadeGroup { BlocksPointerEvents = blocks, Interactable = interactable });
        // The recorder sits on a child of the group, so the case covers the whole subtree: with
        // blocking off, both "inner" and "top" are passed over.
        Record(Panel(top, "inner", 100f), "top");

        headless.Click(Centre);

        Assert.Equal(expectedFirst == "" ? "bottom.down" : expectedFirst, events[0]);
        Assert.Equal(interactable, FadeGroup.AllowsInteraction(top.Children[0]));
        Assert.NotNull(group);
    }

    [Fact]
    public void ImageThatIsNoPointerTargetIsSeenThrough()
    {
        var bottom = Panel(headless.World.Root, "bottom", 300f);
        Record(bottom, "bottom");
        var overlay = Panel(headless.World.Root, "overlay", 300f);
        // Without a hit on its image the overlay is never reached, although it has a recorder and
        // lies on top.
        overlay.GetComponent<Image>()!.RaycastTarget = false;
        Record(overlay, "overlay");

        headless.Click(Centre);

        Assert.Equal("bottom.down", events[0]);
    }

    [Fact]
    public void InactiveAndClippedChildrenAreNotHit()
    {
        // The only frame runs before the panels exist, so HitTest has to work from the current
        // scene and not from results of an earlier frame.
        headless.Step();
        var viewport = Panel(headless.World.Root, "viewport", 100f);
        viewport.AddComponent<RectClip>();
        Record(viewport, "viewport");
        var outside = Panel(viewport, "outside", 50f);
        outside.Transform.AnchoredPosition = new Vector2(200f, 0f);
        Record(outside, "outside");
        var hidden = Panel(viewport, "hidden", 100f);
        hidden.SetActive(false);
        Record(hidden, "hidden");

        // The outside child spans 175 to 225 right of the centre, beyond the clip's edge at 50, so
        // nothing is hit there. Without a RectClip such a child does take the pointer.
        Assert.Null(headless.World.HitTest(headless.ToScreen(Centre + new Vector2(200f, 0f))));
        // The hidden child covers the whole viewport, yet the viewport itself is returned.
        Assert.Same(viewport, headless.World.HitTest(headless.ToScreen(Centre)));
    }

    [Fact]
    public void ReleaseOutsideThePressedObjectIsNoClick()
    {
        Record(Panel(headless.World.Root, "button", 100f), "button");

        headless.PointerDown(Centre);
        headless.Step();
        // The release lands far outside the panel. The pressed object still gets its up event, so
        // that it can end its pressed state, but no click.
        headless.PointerUp(Centre + new Vector2(400f, 0f));
        headless.Step();

        Assert.Equal(["button.down", "button.up"], events);
    }

    [Fact]
    public void DraggingAParentCancelsTheClickOfTheChildButton()
    {
        var list = Panel(headless.World.Root, "list", 600f);
        list.AddComponent(new DragOnly { Events = events, Tag = "list" });
        var button = Panel(list, "button", 200f);
        button.AddComponent(new ClickOnly { Events = events, Tag = "button" });

        // The press lands on the button, and the drag climbs to the list, the nearest drag
        // handler. Two moves give two drag events, and once a drag has begun the release no longer
        // counts as a click.
        headless.Drag(Centre, Centre + new Vector2(0f, 100f), moves: 2);

        Assert.Equal(["list.begindrag", "list.drag", "list.drag", "list.enddrag"], events);
    }

    [Fact]
    public void PressTakenByAParentMeansNoClickForTheChild()
    {
        Record(Panel(headless.World.Root, "panel", 600f), "panel");
        var button = Panel(headless.World.Root.Children[0], "button", 200f);
        button.AddComponent(new ClickOnly { Events = events, Tag = "button" });

        // The button is hit but handles no press, so the press climbs to the panel. At release the
        // nearest click handler is the button, not the object that was pressed, so neither gets a
        // click.
        headless.Click(Centre);

        Assert.Equal(["panel.down", "panel.up"], events);
    }

    [Fact]
    public void SmallMovementStaysAClick()
    {
        Record(Panel(headless.World.Root, "button", 200f), "button");

        // Five canvas units are 2.5 window pixels, too little to begin a drag, although the
        // recorder handles drags as well.
        headless.Drag(Centre, Centre + new Vector2(5f, 0f), moves: 1);

        Assert.Equal(["button.down", "button.up", "button.click"], events);
    }

    [Fact]
    public void PointersAreTrackedSeparatelyById()
    {
        var left = Panel(headless.World.Root, "left", 100f);
        left.Transform.AnchoredPosition = new Vector2(-200f, 0f);
        Record(left, "left");
        var right = Panel(headless.World.Root, "right", 100f);
        right.Transform.AnchoredPosition = new Vector2(200f, 0f);
        Record(right, "right");

        // All three inputs are sent before a single Step and must be handled in order. Pointer 2
        // stays down, so no event for the right panel follows its press.
        headless.PointerDown(Centre + new Vector2(-200f, 0f), pointerId: 1);
        headless.PointerDown(Centre + new Vector2(200f, 0f), pointerId: 2);
        headless.PointerUp(Centre + new Vector2(-200f, 0f), pointerId: 1);
        headless.Step();

        Assert.Equal(["left.down", "right.down", "left.up", "left.click"], events);
    }

    [Fact]
    public void WheelGoesToTheScrollHandlerUnderThePointer()
    {
        Record(Panel(headless.World.Root, "list", 300f), "list");

        headless.Scroll(Centre, -2f);

        // The delta arrives with its sign and size unchanged.
        Assert.Equal(["list.scroll(-2)"], events);
    }
}
