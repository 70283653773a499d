/*
 * Checks where the vertical, horizontal and grid layout groups put their children, how a fitter
 * and nested groups take sizes from their content, and when changes take effect. Tests make a
 * plain object with Group, add the layout under test to it, fill it with Child, run a frame and
 * read the result through Placed. Positions are therefore given from the group's upper-left corner
 * with y pointing down, while the scene's own coordinates point up.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;

namespace WordSearch.Tests.Engine.Layout;

public class LayoutGroupTests
{
    private readonly HeadlessWorld headless = new();

    private SceneObject Group(Vector2 size)
    {
        var obj = new SceneObject("group", headless.World.Root);
        obj.Transform.SizeDelta = size;
        return obj;
    }

    /// <summary>
    /// The preferred height equals the given height, so a child measures the same whether a group
    /// reads its own size or its LayoutElement. A flexible width left at -1 takes no share of spare
    /// room.
    /// </summary>
    private static SceneObject Child(SceneObject parent, Vector2 size, float preferredWidth = -1f, float flexibleWidth = -1f)
    {
        var obj = new SceneObject("child", parent);
        obj.Transform.SizeDelta = size;
        obj.AddComponent(new LayoutElement { PreferredWidth = preferredWidth, FlexibleWidth = flexibleWidth, PreferredHeight = size.Y });
        return obj;
    }

    // Child rectangles relative to the group's upper-left corner, y down: (left, top, width, height).
    private static (float, float, float, float) Placed(SceneObject group, SceneObject child)
    {
        var groupRect = group.Transform.Rect;
        var local = child.Transform.LocalPosition;
        var size = child.Transform.Size;
        var pivot = child.Transform.Pivot;
        // LocalPosition locates the child's pivot, so its share of the size is taken off to reach
        // the edge. For a group of 300 by 600 and a child of 100 by 50, both with central pivots,
        // a position of (-90, 255) gives left -90 - 50 + 150 = 10 and top 300 - (255 + 25) = 20.
        var left = local.X - pivot.X * size.X - groupRect.XMin;
        var top = groupRect.YMax - (local.Y + (1f - pivot.Y) * size.Y);
        // Rounding removes small floating-point errors, so tests can compare whole tuples exactly.
        return (MathF.Round(left, 2), MathF.Round(top, 2), MathF.Round(size.X, 2), MathF.Round(size.Y, 2));
    }

    [Fact]
    public void VerticalGroupStacksChildrenWithPaddingAndSpacing()
    {
        var group = Group(new Vector2(300f, 600f));
        group.AddComponent(new VerticalLayoutGroup { Padding = new Insets(10f, 20f, 10f, 0f), Spacing = 5f });
        var a = Child(group, new Vector2(100f, 50f));
        var b = Child(group, new Vector2(80f, 30f));

        headless.Step();

        Assert.Equal((10f, 20f, 100f, 50f), Placed(group, a));
        // The second child's top is 20 padding + 50 for the first child + 5 spacing = 75.
        Assert.Equal((10f, 75f, 80f, 30f), Placed(group, b));
    }

    /// <summary>
    /// The row is 200 wide in a group of 300, so the first child is shifted by none, half or all of
    /// the spare 100.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f)]
    [InlineData(TextAnchor.UpperCenter, 50f)]
    [InlineData(TextAnchor.UpperRight, 100f)]
    public void HorizontalGroupAlignsARowShorterThanItself(TextAnchor alignment, float firstLeft)
    {
        var group = Group(new Vector2(300f, 100f));
        group.AddComponent(new HorizontalLayoutGroup { ChildAlignment = alignment, Spacing = 0f });
        var a = Child(group, new Vector2(100f, 40f));
        Child(group, new Vector2(100f, 40f));

        headless.Step();

        Assert.Equal(firstLeft, Placed(group, a).Item1);
    }

    [Fact]
    public void ControlledWidthsShareSpareRoomByFlexibility()
    {
        var group = Group(new Vector2(400f, 100f));
        // With ChildControlWidth the group sets the widths itself from the preferred and flexible
        // values, so the zero widths passed to Child do not matter.
        group.AddComponent(new HorizontalLayoutGroup { ChildControlWidth = true, Spacing = 10f });
        var a = Child(group, new Vector2(0f, 40f), preferredWidth: 90f, flexibleWidth: 1f);
        var b = Child(group, new Vector2(0f, 40f), preferredWidth: 100f, flexibleWidth: 2f);
        var c = Child(group, new Vector2(0f, 40f), preferredWidth: 100f);

        headless.Step();

        // 400 - 290 preferred - 20 spacing = 90 spare: a +30, b +60.
        Assert.Equal((0f, 0f, 120f, 40f), Placed(group, a));
        // Starts after a's 120 plus 10 spacing and is 100 + 60 wide, which puts c at 130 + 160 +
        // 10 = 300.
        Assert.Equal((130f, 0f, 160f, 40f), Placed(group, b));
        Assert.Equal((300f, 0f, 100f, 40f), Placed(group, c));
    }

    [Fact]
    public void InactiveAndIgnoredChildrenTakeNoPlace()
    {
        var group = Group(new Vector2(300f, 600f));
        group.AddComponent<VerticalLayoutGroup>();
        // Both children that should be skipped come before the shown one, so either of them taking
        // a place would push it down from 0.
        var hidden = Child(group, new Vector2(100f, 50f));
        hidden.SetActive(false);
        var ignored = Child(group, new Vector2(100f, 50f));
        ignored.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        var shown = Child(group, new Vector2(100f, 50f));

        headless.Step();

        Assert.Equal(0f, Placed(group, shown).Item2);
    }

    /// <summary>
    /// Cells are 100 with gaps of 10, so each column or row adds 110. With two fixed columns, index
    /// 4 is in row 2, column 0, hence (0, 220). With two fixed rows, six cells need three columns,
    /// so index 4 is in row 1, column 1. From the lower right, the first of three cells is two
    /// steps from the left, at 220, and a single row still lies at the top.
    /// </summary>
    public static TheoryData<GridConstraint, int, TextAnchor, int, float, float> GridCases => new()
    {
        // constraint, count, start corner, child index -> left, top
        { GridConstraint.Flexible, 7, TextAnchor.UpperLeft, 4, 110f, 110f },      // 3 columns fit 320: row 1, column 1
        { GridConstraint.FixedColumnCount, 7, TextAnchor.UpperLeft, 4, 0f, 220f }, // 2 columns
        { GridConstraint.FixedRowCount, 6, TextAnchor.UpperLeft, 4, 110f, 110f },  // 2 rows -> 3 columns
        { GridConstraint.Flexible, 3, TextAnchor.LowerRight, 0, 220f, 0f },        // one row, filled from the right
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void GridFillsRowsFromTheStartCorner(GridConstraint constraint, int count, TextAnchor corner, int index, float left, float top)
    {
        // Three columns need 3 * 100 + 2 * 10 = 320, exactly this width, so the flexible cases
        // also check that a perfect fit is not rounded down to two columns.
        var group = Group(new Vector2(320f, 500f));
        group.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(100f, 100f), Spacing = new Vector2(10f, 10f),
            Constraint = constraint, ConstraintCount = 2, StartCorner = corner,
        });
        // The cells have no size or LayoutElement of their own; the grid's CellSize decides.
        var children = Enumerable.Range(0, count).Select(_ => new SceneObject("cell", group)).ToList();

        headless.Step();

        var placed = Placed(group, children[index]);
        Assert.Equal((left, top, 100f, 100f), placed);
    }

    [Fact]
    public void ContentSizeFitterGrowsTheContentToItsChildren()
    {
        var content = Group(new Vector2(300f, 10f));
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10f, Padding = new Insets(0f, 5f, 0f, 5f) });
        // The fitter takes the preferred height that the layout group on the same object works
        // out, and replaces the initial height of 10, here with 240.
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 4; i++) Child(content, new Vector2(100f, 50f));

        headless.Step();

        Assert.Equal(5f + 4 * 50f + 3 * 10f + 5f, content.Transform.Size.Y);
    }

    [Fact]
    public void ChangesAreLaidOutAtTheNextFrameOrAtOnceOnDemand()
    {
        var group = Group(new Vector2(300f, 600f));
        var layout = group.AddComponent<VerticalLayoutGroup>();
        Child(group, new Vector2(100f, 50f));
        headless.Step();
        var added = Child(group, new Vector2(100f, 30f));
        // Shows that adding a child does not move it at once; without this check, the equality
        // below would not prove that RebuildNow did the work.
        Assert.NotEqual((0f, 50f, 100f, 30f), Placed(group, added));

        layout.RebuildNow();

        Assert.Equal((0f, 50f, 100f, 30f), Placed(group, added));
    }

    [Fact]
    public void NestedGroupsMeasureChildrenFirst()
    {
        var outer = Group(new Vector2(500f, 500f));
        // Controlling the height makes the outer group give the row its measured height; the row
        // has no size of its own set.
        outer.AddComponent(new VerticalLayoutGroup { ChildControlHeight = true, ChildControlWidth = true, Spacing = 0f });
        var row = new SceneObject("row", outer);
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 10f });
        Child(row, new Vector2(50f, 80f));
        Child(row, new Vector2(50f, 120f));
        var below = Child(outer, new Vector2(100f, 40f));

        headless.Step();

        // The row is as tall as its tallest child, so what follows starts under it.
        Assert.Equal(120f, row.Transform.Size.Y);
        Assert.Equal(120f, Placed(outer, below).Item2);
    }

    [Fact]
    public void TextChangeRelaysOutItsGroup()
    {
        var group = Group(new Vector2(1000f, 100f));
        group.AddComponent(new HorizontalLayoutGroup { ChildControlWidth = true });
        var label = new SceneObject("label", group);
        // The type name is written in full because in this namespace plain Text means the
        // neighbouring test namespace, the one that holds TestFont.
        var text = label.AddComponent(new WordSearch.Engine.Text.Text
        {
            Font = headless.World.Fonts.Load(Text.TestFont.Path), FontSize = 50, Content = "AB",
        });
        var after = Child(group, new Vector2(0f, 40f), preferredWidth: 10f);
        headless.Step();
        // Two letters at size 50 measure about 50, so each test letter is half the font size wide;
        // with no spacing, the next child starts where the label ends.
        Assert.Equal(50f, Placed(group, after).Item1, 0);

        // Only the content changes and no rebuild is requested, so the text itself must cause its
        // group to be laid out again. Four letters then move the neighbour to 100.
        text.Content = "ABCD";
        headless.Step();

        Assert.Equal(100f, Placed(group, after).Item1, 0);
    }
}
