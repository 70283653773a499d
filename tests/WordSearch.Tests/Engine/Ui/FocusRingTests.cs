/*
 * Checks keyboard focus: the order of stops, groups, popup scopes, the marked start, and focusable
 * parts that use keys themselves. Tests lay out named buttons, step the world so the ring sees
 * them, press keys, and compare FocusedName or the clicks list. The first key press only makes the
 * focus visible where it lands, so many sequences begin with a Tab that does not move on.
 * Positions matter more than creation order, which is why buttons are often added out of reading
 * order.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Ui;

public class FocusRingTests
{
    private readonly HeadlessWorld headless = new();
    private readonly List<string> clicks = [];

    private FocusRing Ring => headless.World.Focus;

    /// <summary>
    /// Null while nothing has the focus. Names therefore have to be unique within a test to
    /// identify a button.
    /// </summary>
    private string? FocusedName => Ring.Focused?.SceneObject.Name;

    // Canvas points from the centre, y up.
    private Button AddButton(string name, SceneObject parent, float x, float y)
    {
        var node = new SceneObject(name, parent);
        node.Transform.SizeDelta = new Vector2(100f, 60f);
        node.Transform.AnchoredPosition = new Vector2(x, y);
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        // Each press leaves the button's name, so clicks shows which buttons fired and in what
        // order.
        button.OnClick += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Buttons put inside are positioned from the group's centre, not from the canvas centre.
    /// </summary>
    private SceneObject AddGroup(string name, float x, float y)
    {
        var node = new SceneObject(name, headless.World.Root);
        node.Transform.SizeDelta = new Vector2(400f, 200f);
        node.Transform.AnchoredPosition = new Vector2(x, y);
        node.AddComponent<FocusGroup>();
        return node;
    }

    /// <summary>
    /// Presses the keys one after another, not as a chord; a modifier has to be held with KeyDown
    /// and KeyUp around the call.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys) headless.PressKey(key);
    }

    [Fact]
    public void TabGoesThroughTheStopsInReadingOrderAndEntersAGroupWhereItWasLeft()
    {
        var root = headless.World.Root;
        AddButton("bottom", root, 0f, -600f);
        var row = AddGroup("row", 0f, 0f);
        AddButton("row-right", row, 120f, 0f);
        AddButton("row-left", row, -120f, 0f);
        AddButton("top-right", root, 300f, 600f);
        AddButton("top-left", root, -300f, 610f);
        headless.Step();

        Press(Key.Tab);
        Assert.Equal("top-left", FocusedName);
        // The first Tab reaches top-right and the second enters the row, which counts as a single
        // stop, at its leftmost button.
        Press(Key.Tab, Key.Tab);
        Assert.Equal("row-left", FocusedName);
        Press(Key.Right);
        Assert.Equal("row-right", FocusedName);
        // The arrows stay inside the group.
        Press(Key.Right, Key.Down);
        Assert.Equal("row-right", FocusedName);
        // Out of the row to bottom, then round from the last stop to the first.
        Press(Key.Tab, Key.Tab);
        Assert.Equal("top-left", FocusedName);
        // Past top-right and into the row again, which now resumes at row-right instead of its
        // first button.
        Press(Key.Tab, Key.Tab);
        Assert.Equal("row-right", FocusedName);
        headless.World.Input.KeyDown(Key.Shift);
        Press(Key.Tab);
        headless.World.Input.KeyUp(Key.Shift);
        Assert.Equal("top-right", FocusedName);
    }

    [Fact]
    public void TheFirstKeyOnlyShowsTheFocusEnterPressesItAndAPointerPressHidesIt()
    {
        AddButton("one", headless.World.Root, 0f, 200f);
        AddButton("two", headless.World.Root, 0f, -200f);
        headless.Step();

        Press(Key.Enter);
        Assert.True(Ring.IsShown);
        Assert.Empty(clicks);
        // Down moves from one to two; Enter and Space then each press it.
        Press(Key.Down, Key.Enter, Key.Space);
        Assert.Equal(["two", "two"], clicks);

        // A corner of the canvas away from both buttons, so it is the pointer press itself that
        // hides the ring.
        headless.Click(new Vector2(20f, 20f));
        Assert.False(Ring.IsShown);
    }

    [Fact]
    public void WhileAScopeCanBeUsedOnlyWhatIsInsideItIsReachableAndItsFirstButtonGetsTheFocus()
    {
        AddButton("screen", headless.World.Root, 0f, 0f);
        var popup = new SceneObject("popup", headless.World.Root);
        popup.Transform.SizeDelta = new Vector2(600f, 600f);
        var fade = popup.AddComponent<FadeGroup>();
        popup.AddComponent<FocusScope>();
        AddButton("ok", popup, 100f, 0f);
        AddButton("cancel", popup, -100f, 0f);
        // The popup is active but not interactable, so its scope does not yet hold the focus and
        // the button behind it stays reachable.
        fade.Interactable = false;
        headless.Step();
        Press(Key.Tab);
        Assert.Equal("screen", FocusedName);

        fade.Interactable = true;
        headless.Step();
        // No key was pressed: the step alone moves the focus into the scope. Cancel was added
        // second but lies further left, so it comes first.
        Assert.Equal("cancel", FocusedName);
        // To ok, round to cancel, and right to ok again; the button named screen is not among the
        // stops.
        Press(Key.Tab, Key.Tab, Key.Right);
        Assert.Equal("ok", FocusedName);

        popup.SetActive(false);
        headless.Step();
        Assert.Equal("screen", FocusedName);
    }

    [Theory]
    // Cousins: the popup under the later layer is on top, though the other lies deeper.
    [InlineData("front back", "front-ok")]
    [InlineData("back front", "front-ok")]
    // Siblings: the later one.
    [InlineData("side front", "side-ok")]
    // Nested: the inner one, whichever opened first.
    [InlineData("inner front back", "inner-ok")]
    [InlineData("back", "back-ok")]
    public void OfSeveralOpenScopesTheOneDrawnLastTakesTheFocus(string opened, string expected)
    {
        var root = headless.World.Root;
        AddButton("screen", root, 0f, 0f);
        var back = new SceneObject("back", root);
        // Puts the back popup one level deeper than the front one, so choosing by depth instead of
        // drawing order would fail.
        var deep = new SceneObject("deep", back);
        var front = new SceneObject("front", root);
        var scopes = new Dictionary<string, SceneObject>
        {
            ["back"] = new SceneObject("back-popup", deep),
            ["front"] = new SceneObject("front-popup", front),
            ["side"] = new SceneObject("side-popup", front),
        };
        // Needs the front popup as its parent, so it can only be added once the dictionary holds
        // that one.
        scopes["inner"] = new SceneObject("inner-popup", scopes["front"]);
        foreach (var (name, scope) in scopes)
        {
            scope.AddComponent<FocusScope>();
            AddButton($"{name}-ok", scope, 0f, 0f);
            scope.SetActive(false);
        }
        // Opens the popups in the order the case lists them, all before one step. In "front back"
        // the back popup opens last and still must not win.
        foreach (var name in opened.Split(' ')) scopes[name].SetActive(true);
        headless.Step();

        Press(Key.Tab);

        Assert.Equal(expected, FocusedName);
    }

    [Fact]
    public void TheFocusLandsOnTheMarkedStartRatherThanTheFirstStop()
    {
        AddButton("first", headless.World.Root, 0f, 300f);
        AddButton("main", headless.World.Root, 0f, -300f).SceneObject.AddComponent<FocusStart>();
        headless.Step();

        Press(Key.Tab);

        // By reading order the Tab would have landed on first, which lies higher.
        Assert.Equal("main", FocusedName);
    }

    [Fact]
    public void WhenAPopupClosesTheFocusReturnsWhereItWas()
    {
        AddButton("first", headless.World.Root, 0f, 300f);
        AddButton("second", headless.World.Root, 0f, -300f);
        var popup = new SceneObject("popup", headless.World.Root);
        popup.AddComponent<FocusScope>();
        AddButton("ok", popup, 0f, 0f);
        popup.SetActive(false);
        headless.Step();
        // The first Tab shows the focus on first, the second moves it on, so a return to the start
        // stop could not pass for a return to the old place.
        Press(Key.Tab, Key.Tab);
        Assert.Equal("second", FocusedName);

        popup.SetActive(true);
        headless.Step();
        Assert.Equal("ok", FocusedName);
        popup.SetActive(false);
        headless.Step();

        Assert.Equal("second", FocusedName);
    }

    /// <summary>
    /// Takes Escape and Left for itself while focused. Returning true marks a key as used up; for
    /// others it returns false, which leaves Tab to the ring.
    /// </summary>
    private sealed class KeyEater : Component, IFocusable, IFocusKeys
    {
        public List<Key> Eaten { get; } = [];

        public bool CanFocus => true;

        public RectTransform? FocusFrame => null;

        public void Activate()
        {
        }

        public bool OnFocusKey(Key key, FocusRing ring)
        {
            if (key != Key.Escape && key != Key.Left) return false;
            Eaten.Add(key);
            return true;
        }
    }

    /// <summary>
    /// Plays the part of a screen that reacts to back. It polls during Update, so its count stays 0
    /// only if Escape was used up before that.
    /// </summary>
    private sealed class BackWatcher : Component
    {
        public int Backs { get; private set; }

        protected override void Update()
        {
            if (World.Keys.BackPressed) Backs++;
        }
    }

    [Fact]
    public void AFocusableWithKeysOfItsOwnUsesThemUpBeforeTheRingAndTheScreens()
    {
        var eaterNode = new SceneObject("eater", headless.World.Root);
        eaterNode.Transform.SizeDelta = new Vector2(100f, 100f);
        var eater = eaterNode.AddComponent<KeyEater>();
        AddButton("left", headless.World.Root, -400f, 0f);
        var watcher = headless.World.Root.AddComponent<BackWatcher>();
        headless.Step();
        Ring.Focus(eater);
        // Shown, then round both stops.
        Press(Key.Tab, Key.Tab, Key.Tab);
        Assert.Equal("eater", FocusedName);

        // Unused, Left would move the focus to the button at x = -400 and Escape would reach the
        // watcher as a back press.
        Press(Key.Left, Key.Escape);

        Assert.Equal([Key.Left, Key.Escape], eater.Eaten);
        Assert.Equal(0, watcher.Backs);
        Assert.Equal("eater", FocusedName);
    }
}
