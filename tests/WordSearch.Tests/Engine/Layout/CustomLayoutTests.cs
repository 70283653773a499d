/*
 * Checks that a layout written outside the engine is called in the right order, and only when
 * something has changed. RightToLeft overrides the four layout callbacks, logs each one under its
 * tag and places its children from the right edge leftwards. The tests share one call list between
 * groups, run frames and compare the list and the resulting positions.
 */
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Layout;

public class CustomLayoutTests
{
    private readonly HeadlessWorld headless = new();
    private readonly List<string> calls = [];

    /// <summary>A custom layout that records its callbacks and lays its children out right to left, as a game layout might.</summary>
    private sealed class RightToLeft : LayoutGroup
    {
        public List<string> Calls { get; set; } = [];
        public string Tag { get; set; } = "";

        public override void CalculateLayoutInputHorizontal()
        {
            base.CalculateLayoutInputHorizontal();
            Calls.Add($"{Tag}.measure x");
            var total = RectChildren.Sum(c => LayoutSizes.Preferred(c.SceneObject, 0));
            SetLayoutInputForAxis(total, total, 0f, 0);
        }

        public override void CalculateLayoutInputVertical()
        {
            Calls.Add($"{Tag}.measure y");
            // Max throws on an empty sequence, so DefaultIfEmpty makes a group without children
            // measure 0 high.
            var tallest = RectChildren.Select(c => LayoutSizes.Preferred(c.SceneObject, 1)).DefaultIfEmpty(0f).Max();
            SetLayoutInputForAxis(tallest, tallest, 0f, 1);
        }

        public override void SetLayoutHorizontal()
        {
            Calls.Add($"{Tag}.place x");
            // Starts at the group's right edge and moves left by each child's width before placing
            // it: in a group 500 wide, a first child of 60 gets its left edge at 440.
            var right = Transform.Size.X;
            foreach (var child in RectChildren)
            {
                var width = LayoutSizes.Preferred(child.SceneObject, 0);
                right -= width;
                SetChildAlongAxis(child, 0, right, width);
            }
        }

        public override void SetLayoutVertical()
        {
            Calls.Add($"{Tag}.place y");
            foreach (var child in RectChildren) SetChildAlongAxis(child, 1, 0f, LayoutSizes.Preferred(child.SceneObject, 1));
        }
    }

    [Fact]
    public void CallbacksRunMeasureChildrenFirstAndPlaceParentsFirst()
    {
        var outer = new SceneObject("outer", headless.World.Root);
        outer.Transform.SizeDelta = new Vector2(500f, 100f);
        outer.AddComponent(new RightToLeft { Calls = calls, Tag = "outer" });
        var inner = new SceneObject("inner", outer);
        // No size is set on the inner object, so its width can only come from measuring the leaf.
        inner.AddComponent(new RightToLeft { Calls = calls, Tag = "inner" });
        var leaf = new SceneObject("leaf", inner);
        leaf.AddComponent(new LayoutElement { PreferredWidth = 60f, PreferredHeight = 30f });

        headless.Step();

        // The horizontal pass finishes before the vertical one starts. Measuring runs upwards
        // because a parent's size depends on its children; placing runs downwards because a child
        // needs its own size before it can arrange what is inside it.
        Assert.Equal(
            ["inner.measure x", "outer.measure x", "outer.place x", "inner.place x",
             "inner.measure y", "outer.measure y", "outer.place y", "inner.place y"],
            calls);
        // The inner group measured 60 wide from its leaf and was placed at the outer group's right edge.
        Assert.Equal(60f, inner.Transform.Size.X);
        // The local position is that of the pivot, measured from the parent's centre: left edge
        // 440, plus 30 for half the width, minus 250 for half the parent, gives 220.
        Assert.Equal(440f + 30f - 250f, inner.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void UnchangedLayoutIsNotRebuilt()
    {
        var group = new SceneObject("group", headless.World.Root);
        group.AddComponent(new RightToLeft { Calls = calls, Tag = "g" });
        new SceneObject("child", group).AddComponent(new LayoutElement { PreferredWidth = 10f });
        headless.Step();
        // Drops the calls from the first build, so that anything found later comes from frames in
        // which nothing changed.
        calls.Clear();

        headless.Step(3);

        Assert.Empty(calls);
    }
}
