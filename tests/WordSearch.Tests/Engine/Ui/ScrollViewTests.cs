/*
 * Checks how a scroll view clips, drags, glides, springs back and works with the wheel and a
 * scrollbar. The constructor puts 1000-tall content into a 400-tall view and steps one frame. The
 * tests then send pointer input in canvas coordinates or set the scroll view directly, let frames
 * pass, and read the content's AnchoredPosition, the velocity or the draw list. That position is 0
 * at the top and 600 at the far end.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Ui;

public class ScrollViewTests
{
    private readonly HeadlessWorld headless = new(540, 960);
    /// <summary>
    /// The 540 x 960 window is mapped at a scale of 0.5 to a canvas of 1080 x 1920, so this point
    /// is the middle of both canvas and view.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);
    private readonly ScrollView scroll;
    private readonly RectTransform content;

    // A 400 x 400 view centred on the canvas over 1000-tall content anchored at its top.
    public ScrollViewTests()
    {
        var view = new SceneObject("scroll", headless.World.Root);
        view.Transform.SizeDelta = new Vector2(400f, 400f);
        view.AddComponent(new Image { Color = Color.Clear });
        var contentObject = new SceneObject("content", view);
        content = contentObject.Transform;
        // With anchors and pivot on the top edge, AnchoredPosition.Y equals the distance scrolled.
        // The anchors span the view's width, so the zero width in SizeDelta means "as wide as the
        // view".
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, 1000f);
        scroll = view.AddComponent(new ScrollView { Content = content });
        headless.Step();
    }

    [Fact]
    public void ContentIsClippedToTheView()
    {
        var item = new SceneObject("item", content.SceneObject);
        item.Transform.AnchorMin = item.Transform.AnchorMax = new Vector2(0.5f, 1f);
        item.Transform.AnchoredPosition = new Vector2(0f, -100f);
        item.AddComponent<Image>();

        headless.Step();

        // The clear view image draws nothing: the clip comes first, then the item, then the end of the clip.
        var commands = headless.DrawList.Commands.ToArray();
        Assert.Equal([DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip], commands.Select(c => c.Kind));
        // The clip is in window pixels: the view starts at canvas 340, 760 and is 400 wide and
        // tall, all halved by the canvas scale.
        Assert.Equal(new Rect(170f, 380f, 200f, 200f), commands[0].Destination);
    }

    [Fact]
    public void ItemsScrolledOutOfTheViewAreNotDrawn()
    {
        for (var i = 0; i < 10; i++)
        {
            var item = new SceneObject($"item {i}", content.SceneObject);
            item.Transform.AnchorMin = item.Transform.AnchorMax = new Vector2(0.5f, 1f);
            item.Transform.SizeDelta = new Vector2(300f, 100f);
            // Item i reaches from 10 + 100 × i to 110 + 100 × i below the content's top, so item 3
            // covers 310 to 410.
            item.Transform.AnchoredPosition = new Vector2(0f, -60f - 100f * i);
            item.AddComponent<Image>();
        }

        headless.Step();

        // The 400-tall view shows items 0 to 3 (item 3 only partly); item 4 starts 10 below its lower edge.
        var quads = headless.DrawList.Commands.ToArray().Count(c => c.Kind == DrawCommandKind.Quad);
        Assert.Equal(4, quads);
    }

    [Fact]
    public void DragMovesTheContentWithThePointer()
    {
        headless.PointerDown(Centre);
        headless.Step();
        // These offsets are measured from the press point, not from one another, so the whole drag
        // is 150.
        foreach (var y in new[] { 50f, 100f, 150f })
        {
            headless.PointerMove(Centre + new Vector2(0f, y));
            headless.Step();
        }

        Assert.Equal(150f, content.AnchoredPosition.Y, 1);
        Assert.Equal(0f, content.AnchoredPosition.X);
    }

    [Fact]
    public void ReleaseLeavesAGlideThatSlowsAndStops()
    {
        headless.Drag(Centre, Centre + new Vector2(0f, 200f), moves: 4);
        var atRelease = content.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 0f);

        headless.Step(10);
        var gliding = content.AnchoredPosition.Y;
        // Ten seconds are ample for the velocity to reach exactly zero, not just a small value.
        headless.StepSeconds(10f);

        Assert.True(gliding > atRelease);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // The glide may not run back, nor pass the end of the content at 1000 - 400 = 600; the
        // 0.01 allows for rounding.
        Assert.InRange(content.AnchoredPosition.Y, gliding, 600.01f);
    }

    [Fact]
    public void PullPastTheEndSpringsBack()
    {
        headless.Drag(Centre, Centre + new Vector2(0f, -300f), moves: 3);
        Assert.True(content.AnchoredPosition.Y < 0f);
        // The content follows past its end but lags behind the pointer, which went the full 300.
        Assert.True(content.AnchoredPosition.Y > -300f);

        headless.StepSeconds(2f);

        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
    }

    [Theory]
    [InlineData(-1f, 100f)]   // towards the user: further down the content
    [InlineData(1f, 0f)]      // away: back up, stopped at the top
    public void WheelScrollsClampedToTheContent(float notches, float expected)
    {
        // Clamped content has no overshoot, so the position can be checked without waiting for a
        // spring.
        scroll.MovementType = MovementType.Clamped;

        headless.Scroll(Centre, notches);

        Assert.Equal(expected, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void ScrollbarFollowsTheContentAndMovesIt()
    {
        var barObject = new SceneObject("bar", headless.World.Root);
        var bar = barObject.AddComponent<Scrollbar>();
        bar.Handle = new SceneObject("handle", barObject).Transform;
        scroll.VerticalScrollbar = bar;
        scroll.MovementType = MovementType.Clamped;
        headless.Step();
        // The handle's size is the visible share of the content, 400 / 1000, and the value is 1 at
        // the top.
        Assert.Equal(0.4f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);

        // Half of the 600 that can be scrolled is 300.
        scroll.SetNormalizedPosition(new Vector2(0f, 0.5f));
        headless.Step();

        Assert.Equal(300f, content.AnchoredPosition.Y, 1);
        Assert.Equal(0.5f, bar.Value, 3);
    }

    [Fact]
    public void PressStopsAGlide()
    {
        scroll.Velocity = new Vector2(0f, 500f);
        // The glide gets a frame to run before the press, so the press meets moving content.
        headless.Step();

        headless.PointerDown(Centre);
        headless.Step();

        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }
}
