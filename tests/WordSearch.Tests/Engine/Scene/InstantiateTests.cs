/*
 * Checks that Instantiate makes an independent copy of a scene object with its components and
 * children. The tests build a template under the headless world's root, copy it, and compare
 * settings, references and lifecycle calls. Pointing shows a component's part in this: its
 * OnCopied hook redirects references and separates lists. LifecycleRecorder writes to the shared
 * calls list, which gives the order in which copies wake.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Scene;

public class InstantiateTests
{
    private readonly HeadlessWorld headless = new();
    /// <summary>
    /// Template and copy write to this same list, so a test must make sure the template's own calls
    /// are not in it before judging the copy's.
    /// </summary>
    private readonly List<string> calls = [];

    /// <summary>Points at an image elsewhere in its hierarchy and keeps a list of its own, as many components do.</summary>
    private sealed class Pointing : Component
    {
        public Image? target;
        public List<int> values = [];

        protected override void OnCopied(CopyMap map)
        {
            // Map gives the counterpart for an object inside the copied hierarchy and the same
            // object for one outside it. Without this step the copy would go on pointing into the
            // template.
            target = map.Map(target);
            // The copied field still refers to the template's list, so a new list with the same
            // values takes its place; otherwise an Add on either side would show in both.
            values = [.. values];
        }
    }

    [Fact]
    public void CopyHasTheSameShapeSettingsAndTransforms()
    {
        var template = new SceneObject("item", headless.World.Root);
        template.Transform.SizeDelta = new Vector2(120f, 40f);
        template.Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        template.AddComponent(new Image { Color = new Color(1f, 0f, 0f) });
        var label = new SceneObject("label", template);
        // Switched off so that the check on ActiveSelf can tell a copied state from the default
        // one.
        label.SetActive(false);

        var copy = headless.World.Instantiate(template, headless.World.Root);

        Assert.NotSame(template, copy);
        Assert.Equal(new Vector2(120f, 40f), copy.Transform.SizeDelta);
        Assert.Equal(15f, copy.Transform.LocalEulerAngles.Z);
        Assert.Equal(new Color(1f, 0f, 0f), copy.GetComponent<Image>()!.Color);
        Assert.NotSame(template.GetComponent<Image>(), copy.GetComponent<Image>());
        var copiedLabel = Assert.Single(copy.Children);
        Assert.Equal("label", copiedLabel.Name);
        Assert.False(copiedLabel.ActiveSelf);
        Assert.Same(headless.World.Root, copy.Parent);
    }

    [Fact]
    public void ReferencesInsideTheTemplatePointIntoTheCopyAndListsAreNotShared()
    {
        var outside = new SceneObject("outside", headless.World.Root).AddComponent<Image>();
        var template = new SceneObject("t", headless.World.Root);
        var inner = new SceneObject("inner", template).AddComponent<Image>();
        var pointing = template.AddComponent(new Pointing { target = inner, values = [1, 2] });
        var pointingOut = template.AddComponent(new Pointing { target = outside });

        var copy = headless.World.Instantiate(template, headless.World.Root);
        var copies = new List<Pointing>();
        copy.GetComponents(copies);
        // Changes only the copy's list; the template's must still read 1, 2 below.
        copies[0].values.Add(3);

        Assert.Same(copy.Find("inner")!.GetComponent<Image>(), copies[0].target);
        Assert.Same(outside, copies[1].target);
        Assert.Equal([1, 2], pointing.values);
        Assert.Same(outside, pointingOut.target);
    }

    [Fact]
    public void CopiesWakeAfterTheWholeHierarchyExists()
    {
        var template = new SceneObject("t", headless.World.Root);
        // An inactive template keeps its recorders silent, and the copy takes over the inactive
        // state. Nothing is recorded until SetActive(true), when parent and child both exist.
        template.SetActive(false);
        template.AddComponent(new LifecycleRecorder { Calls = calls, Tag = "parent" });
        new SceneObject("c", template).AddComponent(new LifecycleRecorder { Calls = calls, Tag = "child" });
        Assert.Empty(calls);

        var copy = headless.World.Instantiate(template, headless.World.Root);
        Assert.Empty(calls);
        copy.SetActive(true);

        // Each object runs Awake and then OnEnable before its child begins, so a parent cannot
        // count on its children being awake in its own Awake.
        Assert.Equal(["parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable"], calls);
        Assert.All(copy.GetComponentInChildren<LifecycleRecorder>()!.Calls, c => Assert.Contains(c, calls));
    }

    [Fact]
    public void ActiveTemplateCopyWakesAtOnce()
    {
        var template = new SceneObject("t", headless.World.Root);
        template.AddComponent(new LifecycleRecorder { Calls = calls, Tag = "t" });
        // Drops whatever the active template recorded itself, so the two calls expected below can
        // only come from the copy.
        calls.Clear();

        headless.World.Instantiate(template, headless.World.Root);

        Assert.Equal(["t.Awake", "t.OnEnable"], calls);
    }
}
