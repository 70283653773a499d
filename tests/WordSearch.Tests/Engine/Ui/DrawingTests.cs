/*
 * Checks how images, fade groups and clips turn into draw commands, down to exact pixels and
 * vertices. Tests build a small scene with Square, run one frame with Frame, and inspect the
 * commands it returns; those that need the triangles themselves read the vertex list of the same
 * draw list afterwards. The expected numbers rest on the half-size window: lengths halve, the
 * canvas centre lands on pixel (270, 480), and y turns from up to down.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Ui;

public class DrawingTests
{
    // Half-size window: one canvas unit is half a pixel, the canvas fills the window.
    private readonly HeadlessWorld headless = new(540, 960);

    /// <summary>
    /// Centred on its parent until a test moves it. The size is in canvas units, so 200 comes out
    /// as 100 pixels.
    /// </summary>
    private Image Square(SceneObject parent, float size, Color color)
    {
        var obj = new SceneObject("square", parent);
        obj.Transform.SizeDelta = new Vector2(size, size);
        return obj.AddComponent(new Image { Color = color });
    }

    /// <summary>
    /// Copies the commands into an array, which LINQ, lambdas and Assert.Single can work on. Tests
    /// that want only the vertices still call it for the step.
    /// </summary>
    private DrawCommand[] Frame()
    {
        headless.Step();
        return headless.DrawList.Commands.ToArray();
    }

    [Fact]
    public void ImageBecomesAQuadInScreenPixels()
    {
        var image = Square(headless.World.Root, 200f, Color.White);
        // Positive y is up on the canvas, so the centre at 1160 becomes (1920 - 1160) / 2 = 380
        // pixels from the top. The expected Rect starts 50 pixels left of and above that centre.
        image.Transform.AnchoredPosition = new Vector2(100f, 200f);

        var quad = Assert.Single(Frame());

        Assert.Equal(DrawCommandKind.Quad, quad.Kind);
        // Centre (540+100, 960+200) canvas -> pixel (320, 380); 200 units -> 100 px.
        Assert.Equal(new Rect(270f, 330f, 100f, 100f), quad.Destination);
        Assert.Equal(0f, quad.Rotation, 3);
        // No sprite was set, so the quad takes its pixels from the atlas's white entry.
        Assert.Same(headless.World.Atlas.White.Page, quad.Page);
    }

    [Fact]
    public void CounterClockwiseTurnInTheCanvasIsAClockwiseNegativeOnScreen()
    {
        var image = Square(headless.World.Root, 200f, Color.White);
        image.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        var quad = Assert.Single(Frame());

        // The sign changes because the y axis is flipped between canvas and screen.
        Assert.Equal(-30f, quad.Rotation, 3);
        Span<Vector2> corners = stackalloc Vector2[4];
        quad.GetCorners(quad.Destination, corners);
        // Corners 0 and 2 lie opposite each other, so their midpoint is the centre at any angle.
        // It must still be the middle of the window: the turn is about the centre.
        var centre = (corners[0] + corners[2]) / 2f;
        Assert.Equal(270f, centre.X, 2);
        Assert.Equal(480f, centre.Y, 2);
    }

    [Fact]
    public void MirroredImageFallsBackToTriangles()
    {
        var image = Square(headless.World.Root, 200f, Color.White);
        image.Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        var command = Assert.Single(Frame());

        // A rectangle with a rotation cannot express a mirror image, so the square arrives as two
        // triangles, 6 vertices.
        Assert.Equal(DrawCommandKind.Triangles, command.Kind);
        Assert.Equal(6, command.Count);
    }

    [Fact]
    public void NestedFadeGroupsMultiplyAndZeroHidesTheSubtree()
    {
        var outer = new SceneObject("outer", headless.World.Root);
        outer.AddComponent(new FadeGroup { Alpha = 0.5f });
        var inner = new SceneObject("inner", outer);
        inner.AddComponent(new FadeGroup { Alpha = 0.5f });
        Square(inner, 100f, new Color(1f, 1f, 1f, 0.8f));
        var hidden = new SceneObject("hidden", headless.World.Root);
        hidden.AddComponent(new FadeGroup { Alpha = 0f });
        Square(hidden, 100f, Color.White);

        // Single also proves that the square under the zero-alpha group yields no command at all,
        // not merely a transparent one.
        var quad = Assert.Single(Frame());

        // 0.5 x 0.5 from the groups x 0.8 from the image's own colour.
        Assert.Equal(0.2f, quad.Color.a, 4);
    }

    [Fact]
    public void GroupThatIgnoresItsParentsKeepsItsOwnAlpha()
    {
        var outer = new SceneObject("outer", headless.World.Root);
        outer.AddComponent(new FadeGroup { Alpha = 0.25f });
        var inner = new SceneObject("inner", outer);
        inner.AddComponent(new FadeGroup { Alpha = 0.5f, IgnoreParentGroups = true });
        Square(inner, 100f, Color.White);

        // Multiplied with the outer group it would be 0.25 x 0.5 = 0.125.
        Assert.Equal(0.5f, Assert.Single(Frame()).Color.a, 4);
    }

    [Fact]
    public void ParentsDrawBeforeChildrenAndSiblingsInOrder()
    {
        var parent = Square(headless.World.Root, 300f, new Color(1f, 0f, 0f));
        Square(parent.SceneObject, 100f, new Color(0f, 1f, 0f));
        Square(headless.World.Root, 50f, new Color(0f, 0f, 1f));

        // The colours only serve to tell the squares apart. Red, green, blue is depth first: the
        // parent, its child, then the parent's sibling; going level by level would give red, blue,
        // green.
        var colours = Frame().Select(c => (c.Color.r, c.Color.g, c.Color.b)).ToArray();

        Assert.Equal([(1f, 0f, 0f), (0f, 1f, 0f), (0f, 0f, 1f)], colours);
    }

    [Fact]
    public void ClipWrapsTheChildrenInScreenPixels()
    {
        var viewport = Square(headless.World.Root, 400f, Color.White).SceneObject;
        viewport.AddComponent<RectClip>();
        Square(viewport, 100f, Color.Black);

        var kinds = Frame();

        // The viewport's own quad comes before PushClip, so the clip applies to its children and
        // not to itself.
        Assert.Equal([DrawCommandKind.Quad, DrawCommandKind.PushClip, DrawCommandKind.Quad, DrawCommandKind.PopClip], kinds.Select(c => c.Kind));
        Assert.Equal(new Rect(170f, 380f, 200f, 200f), kinds[1].Destination);
        // After the pop the clip area is the whole window again, as no outer clip is open.
        Assert.Equal(new Rect(0f, 0f, 540f, 960f), kinds[3].Destination);
    }

    [Fact]
    public void SlicedImageKeepsItsBordersAtCanvasScale()
    {
        var sprite = headless.World.Atlas.AddSprite("panel", 16, 16, new byte[16 * 16 * 4], Insets.All(6f));
        var image = Square(headless.World.Root, 300f, Color.White);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;

        var command = Assert.Single(Frame());

        Assert.Equal(DrawCommandKind.NineSlice, command.Kind);
        // The source border stays in sprite pixels; only the destination border is scaled, 6 x 0.5
        // = 3.
        Assert.Equal(Insets.All(6f), command.SourceBorder);
        Assert.Equal(3f, command.DestinationBorder.Left, 4);
        Assert.Equal(new Rect(195f, 405f, 150f, 150f), command.Destination);
    }

    [Theory]
    [InlineData(true, 1f, 9)]
    [InlineData(false, 1f, 8)]
    // A fading cover lets the middle through, so it is drawn while its groups fade.
    [InlineData(false, 0.5f, 9)]
    public void SlicedImageLeavesItsCentreOutOnlyWhenNotFillingItAndUnfaded(bool fillCentre, float groupAlpha, int pieceCount)
    {
        var sprite = headless.World.Atlas.AddSprite("shadow", 16, 16, new byte[16 * 16 * 4], Insets.All(6f));
        var image = Square(headless.World.Root, 300f, Color.White);
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.FillCentre = fillCentre;
        // The group is there in the unfaded cases as well, so that alpha is the one thing that
        // differs.
        image.SceneObject.AddComponent(new FadeGroup { Alpha = groupAlpha });
        Span<NineSlicePiece> pieces = stackalloc NineSlicePiece[9];

        // The span has room for the maximum of nine pieces; the returned count says how many were
        // filled in, and the rest must not be read.
        var count = Assert.Single(Frame()).GetNineSlicePieces(pieces);

        // The border pieces stay either way; only the stretched middle (3 screen pixels in from each side) goes.
        var centre = new Rect(198f, 408f, 144f, 144f);
        Assert.Equal(pieceCount, count);
        Assert.Equal(pieceCount == 9, pieces[..count].ToArray().Any(piece => piece.Destination == centre));
    }

    /// <summary>
    /// A stretch ends at each corner passed. A quarter turn from the middle of a side passes one
    /// corner (2 triangles), a half turn two (3), a full turn four (5).
    /// </summary>
    public static TheoryData<float, int, bool, int> RadialCases => new()
    {
        // amount, origin, clockwise -> triangles (one per stretch of outline between corners)
        { 0.125f, 0, true, 1 },   // bottom centre to bottom-left corner
        { 0.25f, 0, true, 2 },
        { 0.5f, 2, false, 3 },
        { 1f, 0, true, 5 },
    };

    [Theory]
    [MemberData(nameof(RadialCases))]
    public void RadialFillIsAFanCutToTheRectangle(float amount, int origin, bool clockwise, int triangles)
    {
        var image = Square(headless.World.Root, 200f, Color.White);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;

        var command = Assert.Single(Frame());

        Assert.Equal(DrawCommandKind.Triangles, command.Kind);
        Assert.Equal(triangles * 3, command.Count);
        var area = 0f;
        // First and Count are positions in the shared vertex list; three consecutive vertices form
        // a triangle.
        var vertices = headless.DrawList.Vertices.Slice(command.First, command.Count);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var a = vertices[i].Position;
            var b = vertices[i + 1].Position;
            var c = vertices[i + 2].Position;
            // Half the cross product of two edges is the triangle's area. Its sign depends on the
            // winding, which differs between the cases, hence Abs.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        // Angles are measured on the square, so the fan covers the share of the 100 x 100 px area the amount asks for.
        Assert.Equal(amount * 100f * 100f, area, 0);
    }

    [Fact]
    public void RadialFillStartsAtTheOriginAndTurnsTheAskedWay()
    {
        var image = Square(headless.World.Root, 200f, Color.White);
        image.Type = ImageType.Filled;
        // An eighth of a turn is 45 degrees, just enough to get from the middle of a side to the
        // next corner. FillMethod is left at its default, so the test relies on that being radial.
        image.FillAmount = 0.125f;
        image.FillOrigin = 0;
        image.FillClockwise = true;

        Frame();
        var vertices = headless.DrawList.Vertices;

        // Centre (270, 480); bottom middle (270, 530); clockwise on screen from the bottom goes left: corner (220, 530).
        Assert.Equal(new Vector2(270f, 480f), vertices[0].Position);
        Assert.Equal(270f, vertices[1].Position.X, 2);
        Assert.Equal(530f, vertices[1].Position.Y, 2);
        Assert.Equal(220f, vertices[2].Position.X, 2);
        Assert.Equal(530f, vertices[2].Position.Y, 2);
    }

    [Fact]
    public void HorizontalFillCoversTheLeftPart()
    {
        var image = Square(headless.World.Root, 200f, Color.White);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.25f;

        Frame();
        var xs = headless.DrawList.Vertices.ToArray().Select(v => v.Position.X).ToArray();

        // The square spans x 220 to 320 on screen, and a quarter of its 100 pixels ends at 245.
        Assert.Equal(220f, xs.Min(), 2);
        Assert.Equal(245f, xs.Max(), 2);
    }
}
