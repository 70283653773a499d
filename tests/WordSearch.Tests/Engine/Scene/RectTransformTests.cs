/*
 * Checks the geometry of rectangles in the scene: placement by anchors, pivot and offsets, nesting
 * with scale and rotation, and conversion to and from window pixels. The world has a 540 x 960
 * window over a canvas twice that size, so one pixel covers two units and the canvas centre is
 * (540, 960). Most tests build a panel under the root, change one or more properties, and compare
 * positions worked out by hand. Sibling order and reparenting are covered here too, since both act
 * on the same parent and child links.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Scene;

public class RectTransformTests
{
    private readonly HeadlessWorld headless = new(540, 960);

    /// <summary>
    /// Leaves anchors and pivot at their defaults, which put the panel's centre on the parent's
    /// centre. Tests that need another origin set them explicitly.
    /// </summary>
    private SceneObject Panel(SceneObject parent, Vector2 size)
    {
        var obj = new SceneObject("panel", parent);
        obj.Transform.SizeDelta = size;
        return obj;
    }

    /// <summary>
    /// Size is the anchor span times the parent size plus sizeDelta, and the pivot is placed
    /// relative to the anchors. In the fourth case the span is the whole parent: 400 - 20 = 380
    /// wide and 200 - 10 = 190 high, centred on (300, 200), so the lower left corner is (300 - 190,
    /// 200 - 95) = (110, 105). In the fifth the top edge hangs 10 below the parent's top at 300,
    /// and a height of 30 puts the bottom at 260.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> AnchorCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> world rectangle (parent is 400 x 200 at world 100, 100)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(40f, 20f), new Rect(280f, 190f, 40f, 20f) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10f, 5f), new(40f, 20f), new Rect(110f, 105f, 40f, 20f) },
        { Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new(40f, 20f), new Rect(460f, 280f, 40f, 20f) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20f, -10f), new Rect(110f, 105f, 380f, 190f) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -10f), new(0f, 30f), new Rect(100f, 260f, 400f, 30f) },
    };

    [Theory]
    [MemberData(nameof(AnchorCases))]
    public void AnchorsPivotAndSizeDeltaPlaceTheRectangleInItsParent(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot,
        Vector2 anchoredPosition, Vector2 sizeDelta, Rect expectedWorld)
    {
        var parent = Panel(headless.World.Root, new Vector2(400f, 200f));
        // With anchors and pivot in the lower left corner, the anchored position below is directly
        // the world position of the parent's lower left corner, as the cases assume.
        parent.Transform.AnchorMin = Vector2.Zero;
        parent.Transform.AnchorMax = Vector2.Zero;
        parent.Transform.Pivot = Vector2.Zero;
        parent.Transform.AnchoredPosition = new Vector2(100f, 100f);
        var child = new SceneObject("child", parent).Transform;

        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = anchoredPosition;
        child.SizeDelta = sizeDelta;

        // Corner 0 is the lower left and corner 2 the upper right; without rotation these two fix
        // the whole rectangle.
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        AssertNear(new Vector2(expectedWorld.XMin, expectedWorld.YMin), corners[0]);
        AssertNear(new Vector2(expectedWorld.XMax, expectedWorld.YMax), corners[2]);
    }

    [Fact]
    public void ResizingTheParentMovesAndStretchesAnchoredChildren()
    {
        var parent = Panel(headless.World.Root, new Vector2(400f, 200f));
        var stretched = new SceneObject("s", parent).Transform;
        stretched.FillParent();
        var corner = new SceneObject("c", parent).Transform;
        // Pinned to the parent's upper right corner. After the resize that corner lies half of 600
        // x 300 from the parent's centre, hence (300, 150), while the filled child takes over the
        // full new size.
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        parent.Transform.SizeDelta = new Vector2(600f, 300f);

        Assert.Equal(new Vector2(600f, 300f), stretched.Size);
        AssertNear(new Vector2(300f, 150f), corner.LocalPosition);
    }

    [Fact]
    public void LocalPositionAndAnchoredPositionAreTwoViewsOfOnePlace()
    {
        var parent = Panel(headless.World.Root, new Vector2(400f, 200f));
        var child = new SceneObject("c", parent).Transform;
        child.AnchorMin = child.AnchorMax = Vector2.Zero;

        // Local position counts from the parent's pivot at its centre, anchored position from the
        // anchor. The lower left anchor is at (-200, -100), so (-150, -50) is (50, 50) away from
        // it. Depth has no part in anchoring and must come through unchanged.
        child.LocalPosition = new Vector3(-150f, -50f, 7f);

        Assert.Equal(new Vector2(50f, 50f), child.AnchoredPosition);
        Assert.Equal(7f, child.LocalPosition.Z);
    }

    [Fact]
    public void NestedScaleAndRotationCompose()
    {
        var outer = Panel(headless.World.Root, new Vector2(100f, 100f)).Transform;
        outer.LocalScale = new Vector3(2f, 2f, 1f);
        outer.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var inner = Panel(outer.SceneObject, new Vector2(10f, 10f)).Transform;
        inner.AnchoredPosition = new Vector2(10f, 0f);
        inner.LocalScale = new Vector3(3f, 1f, 1f);

        // The inner pivot sits 10 units right of the outer pivot, turned a quarter counter-clockwise and doubled: 20 up.
        AssertNear(new Vector2(540f, 980f), inner.Position);
        // Its local +x (scaled 3, then 2, turned 90 degrees) points up the canvas.
        AssertNear(new Vector2(540f, 986f), inner.TransformPoint(new Vector3(1f, 0f, 0f)));
        // The product of both scales axis by axis: 2 x 3, 2 x 1 and 1 x 1.
        Assert.Equal(new Vector3(6f, 2f, 1f), inner.LossyScale);
    }

    [Fact]
    public void SettingWorldPositionUnderARotatedParentLandsThere()
    {
        var parent = Panel(headless.World.Root, new Vector2(100f, 100f)).Transform;
        parent.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = Panel(parent.SceneObject, new Vector2(10f, 10f)).Transform;

        // The setter has to undo the parent's 30 degree turn and half scale to find the local
        // place; reading the position back applies them again.
        child.Position = new Vector3(700f, 300f, 0f);

        AssertNear(new Vector2(700f, 300f), child.Position);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 45f)]
    [InlineData(0f, 0f, -120f)]
    [InlineData(0f, 60f, 0f)]
    public void ScreenPointToLocalAndBackRoundTrips(float x, float y, float z)
    {
        var obj = Panel(headless.World.Root, new Vector2(200f, 100f)).Transform;
        // Moved off the canvas centre, and scaled unevenly below, so that a mixed-up axis, sign or
        // order of operations cannot cancel out on the way back. The last case also tilts the
        // rectangle out of the screen plane.
        obj.AnchoredPosition = new Vector2(100f, -300f);
        obj.LocalEulerAngles = new Vector3(x, y, z);
        obj.LocalScale = new Vector3(1.5f, 0.75f, 1f);
        headless.Step();
        var local = new Vector2(37f, -21f);

        var screen = obj.LocalPointToScreen(local);
        Assert.True(obj.ScreenPointToLocalPoint(screen, out var back));

        Assert.Equal(local.X, back.X, 2);
        Assert.Equal(local.Y, back.Y, 2);
    }

    [Fact]
    public void ScreenPixelsAreYDownWhileLocalSpaceIsYUp()
    {
        var obj = Panel(headless.World.Root, new Vector2(200f, 100f)).Transform;
        headless.Step();

        // Half-size window: the canvas centre is pixel (270, 480); 100 units up is 50 pixels up the screen.
        Assert.Equal(new Vector2(270f, 430f), obj.LocalPointToScreen(new Vector2(0f, 100f)));
        // 50 pixels right of the centre are 100 units in this half-size window.
        Assert.True(obj.ScreenPointToLocalPoint(new Vector2(320f, 480f), out var local));
        Assert.Equal(new Vector2(100f, 0f), local);
    }

    [Fact]
    public void EdgeOnRectangleHasNoLocalPoint()
    {
        var obj = Panel(headless.World.Root, new Vector2(200f, 100f)).Transform;
        // Turned a quarter about the vertical axis the rectangle is seen exactly from the side, so
        // a pixel matches no single point on it and the conversion must report failure.
        obj.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        headless.Step();

        Assert.False(obj.ScreenPointToLocalPoint(new Vector2(270f, 480f), out _));
    }

    [Fact]
    public void OffsetsMoveSingleEdges()
    {
        var parent = Panel(headless.World.Root, new Vector2(400f, 800f));
        var child = new SceneObject("c", parent).Transform;
        child.FillParent();

        // The filled child starts as 400 x 800, from -400 to 400 vertically. Raising the bottom by
        // 100 and lowering the top by 50 leaves -300 to 350: a height of 650 with its centre at
        // 25.
        child.OffsetMin = new Vector2(0f, 100f);
        child.OffsetMax = new Vector2(0f, -50f);

        Assert.Equal(new Vector2(400f, 650f), child.Size);
        AssertNear(new Vector2(0f, 25f), child.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceWhenAsked()
    {
        var a = Panel(headless.World.Root, new Vector2(100f, 100f));
        a.Transform.AnchoredPosition = new Vector2(-200f, 0f);
        var b = Panel(headless.World.Root, new Vector2(100f, 100f));
        b.Transform.AnchoredPosition = new Vector2(200f, 100f);
        b.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        b.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var child = Panel(a, new Vector2(10f, 10f));
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        var before = child.Transform.Position;
        // The panel's upper right corner. Comparing the position alone would miss a wrong rotation
        // or scale, which move this point but not the pivot.
        var corner = child.Transform.TransformPoint(new Vector2(5f, 5f));

        // The new parent is turned 45 degrees and doubled, so keeping the world place means the
        // child's local rotation and scale must change, not just its position; the world scale has
        // to stay 1.
        child.SetParent(b, keepWorldPosition: true);

        AssertNear(new Vector2(before.X, before.Y), child.Transform.Position);
        AssertNear(corner, child.Transform.TransformPoint(new Vector2(5f, 5f)));
        Assert.Equal(new Vector3(1f, 1f, 1f), child.Transform.LossyScale);
    }

    [Fact]
    public void SiblingOrderChangesAreKept()
    {
        var parent = Panel(headless.World.Root, new Vector2(10f, 10f));
        var first = new SceneObject("1", parent);
        var second = new SceneObject("2", parent);
        var third = new SceneObject("3", parent);

        // The order goes from 1, 2, 3 to 2, 3, 1, and moving the third to the front then gives 3,
        // 2, 1.
        first.SetAsLastSibling();
        third.SiblingIndex = 0;

        Assert.Equal(["3", "2", "1"], parent.Children.Select(c => c.Name));
        Assert.Same(second, parent.Find("2"));
    }

    /// <summary>
    /// Compares to three decimals, since rotation and scaling leave small rounding errors, and
    /// ignores depth.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
