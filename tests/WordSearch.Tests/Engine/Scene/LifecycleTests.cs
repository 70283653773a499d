/*
 * Pins down the order in which a scene calls the hooks of its components, across adding,
 * activating, enabling, destroying, pausing and quitting. The tests build objects under the root
 * of a headless world, attach recorders through Add, and advance whole frames with Step. The
 * recorders share one list, so the assertions compare the exact interleaving between objects and
 * not just the hooks of one.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Scene;

public class LifecycleTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the world and the trace start
    /// empty every time.
    /// </summary>
    private readonly HeadlessWorld headless = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// The list and tag are set in the initializer because Awake can fire inside AddComponent; set
    /// afterwards, the first lines would go to the recorder's own default list.
    /// </summary>
    private LifecycleRecorder Add(SceneObject target, string tag) =>
        target.AddComponent(new LifecycleRecorder { Calls = calls, Tag = tag });

    [Fact]
    public void AwakeAndOnEnableAtOnceStartBeforeTheFirstUpdate()
    {
        var obj = new SceneObject("a", headless.World.Root);
        Add(obj, "a");
        // No frame has run yet, so both hooks must have come from AddComponent itself.
        Assert.Equal(["a.Awake", "a.OnEnable"], calls);

        headless.Step(2);

        // Two frames give two Update and LateUpdate pairs but a single Start.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"], calls);
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenActivated()
    {
        var obj = new SceneObject("a", headless.World.Root);
        // Must come before Add: on an active object Awake and OnEnable would already be in the
        // trace.
        obj.SetActive(false);
        Add(obj, "a");
        headless.Step();
        Assert.Empty(calls);

        obj.SetActive(true);
        headless.Step();

        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], calls);
    }

    [Fact]
    public void DeactivatingAParentDisablesTheWholeSubtreeAndStopsUpdates()
    {
        var parent = new SceneObject("p", headless.World.Root);
        var child = new SceneObject("c", parent);
        Add(parent, "p");
        Add(child, "c");
        headless.Step();
        // Drops the start-up lines so that the comparison below sees only what deactivation
        // causes.
        calls.Clear();

        parent.SetActive(false);
        headless.Step();

        Assert.Equal(["p.OnDisable", "c.OnDisable"], calls);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag is untouched; it is inactive only through its parent.
        Assert.True(child.ActiveSelf);
    }

    [Fact]
    public void DisabledComponentWakesButGetsNoEnableOrUpdateUntilEnabled()
    {
        var obj = new SceneObject("a", headless.World.Root);
        // Disabled before it is attached, since adding an enabled component to an active object
        // calls OnEnable at once.
        var recorder = new LifecycleRecorder { Calls = calls, Tag = "a", Enabled = false };
        obj.AddComponent(recorder);
        headless.Step();
        Assert.Equal(["a.Awake"], calls);

        recorder.Enabled = true;
        headless.Step();

        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], calls);
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrame()
    {
        var obj = new SceneObject("a", headless.World.Root);
        var child = new SceneObject("b", obj);
        var recorder = Add(obj, "a");
        Add(child, "b");
        // Destroy is called in the middle of the update pass. The object still reports itself
        // alive, its child still gets Update, and both get LateUpdate; only then do the closing
        // hooks run, parent first, with OnDisable before OnDestroy for each.
        recorder.OnUpdate = () =>
        {
            obj.Destroy();
            calls.Add($"destroyed={obj.IsDestroyed}");
        };

        headless.Step();

        Assert.Equal(
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start",
             "a.Update", "destroyed=False", "b.Update", "a.LateUpdate", "b.LateUpdate",
             "a.OnDisable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy"],
            calls);
        Assert.True(obj.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(obj, headless.World.Root.Children);
    }

    [Fact]
    public void ObjectThatNeverWokeIsDestroyedWithoutHooks()
    {
        var obj = new SceneObject("a", headless.World.Root);
        obj.SetActive(false);
        Add(obj, "a");

        obj.Destroy();
        headless.Step();

        Assert.Empty(calls);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void RemovedComponentGoesAtTheEndOfTheFrame()
    {
        var obj = new SceneObject("a", headless.World.Root);
        var recorder = Add(obj, "a");
        headless.Step();
        calls.Clear();

        obj.RemoveComponent(recorder);
        // Lookup stops finding the component right away, although it still gets its update hooks
        // in the coming frame.
        Assert.Null(obj.GetComponent<LifecycleRecorder>());
        headless.Step();

        Assert.Equal(["a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], calls);
        Assert.Empty(obj.Components);
    }

    [Fact]
    public void ComponentAddedDuringUpdateStartsNextFrame()
    {
        var obj = new SceneObject("a", headless.World.Root);
        var recorder = Add(obj, "a");
        recorder.OnUpdate = () =>
        {
            // Cleared first so that only one late recorder is added; otherwise every frame would
            // add another.
            recorder.OnUpdate = null;
            Add(obj, "late");
        };
        headless.Step();
        Assert.DoesNotContain("late.Start", calls);

        headless.Step();

        Assert.Contains("late.Start", calls);
        // IndexOf gives -1 for a missing line, so this also fails if the late component never
        // updates.
        Assert.True(calls.IndexOf("late.Start") < calls.IndexOf("late.Update"));
    }

    [Fact]
    public void PauseFocusAndQuitReachLiveComponents()
    {
        var obj = new SceneObject("a", headless.World.Root);
        Add(obj, "a");
        headless.Step();
        calls.Clear();

        headless.World.Input.Pause(true);
        headless.World.Input.Focus(false);
        // Repeats the state already reported; the trace below holds a single Focus line.
        headless.World.Input.Focus(false);
        headless.Step();
        headless.World.Quit();

        Assert.Equal(["a.Pause(True)", "a.Focus(False)", "a.Update", "a.LateUpdate", "a.Quit"], calls);
    }

    [Fact]
    public void ThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        var obj = new SceneObject("a", headless.World.Root);
        var bad = Add(obj, "bad");
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        // Added after the failing recorder, so its Update line shows that the exception did not
        // cut the frame short.
        Add(new SceneObject("b", headless.World.Root), "good");

        headless.Step();

        Assert.Contains("good.Update", calls);
        Assert.True(headless.World.Log.Contains(WordSearch.Engine.LogLevel.Error, "boom"));
    }
}
