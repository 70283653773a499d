/*
 * Tests the rasteriser by drawing shapes on a canvas and reading the pixels back. Areas and seams
 * are checked through the Draw helper, which fills in opaque white so that alpha alone shows how
 * much of each pixel is covered. The other tests use small canvases of their own to check
 * blending, the colour of empty pixels and the fall-off of shadows.
 */
using WordSearch.Game.Art;
using WordSearch.Game.Art.Raster;

namespace WordSearch.Tests.Art.Raster;

public sealed class ShapeTests
{
    /// <summary>
    /// Expected areas come from plain geometry. A rounded rectangle loses (4 - pi) * r * r at its
    /// corners, about 773 of 16000 here. A ring of radius 60 and width 20 runs from 50 to 70. The
    /// first square ends at 120.5 and the second starts at 70, so they share 50.5 by 50.5. Shapes
    /// must fit the 200 by 200 canvas of Draw, or the part cut off would be missing from the sum.
    /// </summary>
    public static TheoryData<string, Shape, double> ShapesWithKnownArea => new()
    {
        { "circle", Shape.Circle(100f, 100f, 60f), Math.PI * 60 * 60 },
        { "ring", Shape.Ring(100f, 100f, 60f, 20f), Math.PI * (70 * 70 - 50 * 50) },
        { "rounded rectangle", Shape.RoundedRect(20f, 40f, 160f, 100f, 30f), 160 * 100 - (4 - Math.PI) * 30 * 30 },
        { "capsule", Shape.Capsule(50f, 100f, 150f, 100f, 40f), 100 * 80 + Math.PI * 40 * 40 },
        { "polygon square", Shape.Polygon((40f, 40f), (160f, 40f), (160f, 160f), (40f, 160f)), 120 * 120 },
        { "polygon wound the other way", Shape.Polygon((40f, 40f), (40f, 160f), (160f, 160f), (160f, 40f)), 120 * 120 },
        { "triangle", Shape.Polygon((20f, 180f), (180f, 180f), (100f, 20f)), 160 * 160 / 2.0 },
        { "rotated rectangle", Shape.RoundedRect(40f, 80f, 120f, 40f, 0f).Rotate(30f, 100f, 100f), 120 * 40 },
        { "moved and scaled circle", Shape.Circle(50f, 50f, 20f).Scale(2f, 50f, 50f).Move(50f, 50f), Math.PI * 40 * 40 },
        { "circle minus circle", Shape.Circle(100f, 100f, 60f).Subtract(Shape.Circle(100f, 100f, 30f)), Math.PI * (60 * 60 - 30 * 30) },
        { "ellipse", Shape.Ellipse(100f, 100f, 80f, 40f), Math.PI * 80 * 40 },
        // Edges off the pixel grid, so that an inner edge left inside the union would show as a seam.
        { "overlapping squares", Square(20.5f, 20.5f, 100f).Union(Square(70f, 70f, 100f)), 100 * 100 * 2 - 50.5 * 50.5 },
        { "square with a bite", Square(20.5f, 20.5f, 100f).Subtract(Square(70f, 70f, 100f)), 100 * 100 - 50.5 * 50.5 },
    };

    [Theory]
    [MemberData(nameof(ShapesWithKnownArea))]
    public void AntialiasedCoverageAddsUpToTheTrueArea(string name, Shape shape, double area)
    {
        var image = Draw(shape);
        var covered = 0.0;
        // Pixels are stored as four bytes with alpha last, hence the start at 3. A half covered
        // pixel adds about 0.5, so the sum is the area in pixels.
        for (var i = 3; i < image.Pixels.Length; i += 4) covered += image.Pixels[i] / 255.0;
        Assert.True(Math.Abs(covered - area) / area < 0.01, $"{name}: {covered:F0} of {area:F0}");
    }

    /// <summary>
    /// Each union ends with the square from 70 to 170 and has an edge of another shape running
    /// through it, at 120.5 for the squares.
    /// </summary>
    public static TheoryData<string, Shape> UnionsOverTheSecondSquare => new()
    {
        { "square edge inside", Square(20.5f, 20.5f, 100f).Union(Square(70f, 70f, 100f)) },
        { "circle edge inside", Shape.Circle(70.5f, 70.5f, 50f).Union(Square(70f, 70f, 100f)) },
        { "inside the second of three", Square(0.5f, 150.5f, 20f).Union(Square(20.5f, 20.5f, 100f)).Union(Square(70f, 70f, 100f)) },
    };

    [Theory]
    [MemberData(nameof(UnionsOverTheSecondSquare))]
    public void NoSeamShowsWhereOneShapesEdgeRunsInsideAnother(string name, Shape union)
    {
        var image = Draw(union);
        // The range stays a pixel inside the last square, so its own antialiased border is not
        // mistaken for a seam.
        for (var y = 71; y < 169; y++)
        for (var x = 71; x < 169; x++)
            Assert.True(image.GetPixel(x, y).A == 255, $"{name}: seam at ({x}, {y})");
    }

    [Fact]
    public void EdgePixelsArePartlyCoveredAndTheInsideIsSolid()
    {
        // A circle whose edge passes exactly through the centre of pixel column 130.
        var image = Draw(Shape.Circle(100.5f, 100.5f, 30f));
        Assert.Equal(255, image.GetPixel(100, 100).A);
        // Half coverage is about 128 of 255; the range leaves room for the curve and for the way
        // coverage is estimated.
        Assert.InRange(image.GetPixel(130, 100).A, 110, 145);
        // The centre of column 133 is 3 pixels beyond the edge, too far for antialiasing to reach.
        Assert.Equal(0, image.GetPixel(133, 100).A);
    }

    [Fact]
    public void PartialCoverageKeepsTheColourAndLowersOnlyAlpha()
    {
        var canvas = new Canvas(8, 8);
        canvas.Fill(Shape.RoundedRect(0f, 0f, 8f, 8f, 0f), ArtColor.FromHex("#FF8000"), 0.5f);
        var (r, g, b, a) = canvas.ToImage().GetPixel(3, 3);
        // Half opacity gives 127.5, rounded to 128. The colour is stored without being multiplied
        // by alpha; otherwise red would read 128 as well.
        Assert.Equal((255, 128, 0, 128), (r, g, b, a));
    }

    [Fact]
    public void FillsCompositeOverWhatIsThere()
    {
        var canvas = new Canvas(4, 4);
        var square = Shape.RoundedRect(0f, 0f, 4f, 4f, 0f);
        canvas.Fill(square, ArtColor.Black);
        canvas.Fill(square, ArtColor.White.WithAlpha(0.5f));
        // White at half strength over black gives 127.5, rounded to 128, so blending works on the
        // stored colour values; blending in linear light would give about 188. The opaque layer
        // below keeps alpha at 255.
        Assert.Equal((128, 128, 128, 255), ToTuple(canvas.ToImage().GetPixel(1, 1)));
    }

    [Fact]
    public void EmptyPixelsNextToTheShapeTakeItsColourButStayTransparent()
    {
        var canvas = new Canvas(20, 20);
        canvas.Fill(Shape.RoundedRect(5f, 5f, 10f, 10f, 0f), ArtColor.FromHex("#3366CC"));
        // The square begins at column 5, so column 3 is outside with one empty column between.
        // Without the borrowed colour, smooth scaling would mix in the black of empty pixels and
        // darken the edges.
        var outside = canvas.ToImage().GetPixel(3, 10);
        Assert.Equal((0x33, 0x66, 0xCC, 0), ToTuple(outside));
    }

    [Fact]
    public void ShadowFadesSmoothlyFromSolidInsideToNothingFarOutside()
    {
        var canvas = new Canvas(200, 100);
        // The rectangle runs past the right side of the canvas, so row 50 crosses its left edge at
        // x = 60 and lies far from the other edges.
        canvas.FillShadow(Shape.RoundedRect(60f, 0f, 200f, 100f, 0f), ArtColor.Black, 10f);
        var image = canvas.ToImage();
        var previous = 0;
        for (var x = 20; x < 100; x++)
        {
            var alpha = image.GetPixel(x, 50).A;
            Assert.True(alpha >= previous, $"alpha falls at x = {x}");
            previous = alpha;
        }
        Assert.Equal(0, image.GetPixel(20, 50).A);
        // On the edge itself a blurred shadow is at half strength, about 128. Column 20 is 40
        // pixels outside, four times the blur of 10, and must be empty.
        Assert.InRange(image.GetPixel(60, 50).A, 120, 136);
        Assert.True(image.GetPixel(99, 50).A > 250);
    }

    private static Shape Square(float x, float y, float side) => Shape.RoundedRect(x, y, side, side, 0f);

    private static PixelImage Draw(Shape shape)
    {
        var canvas = new Canvas(200, 200);
        canvas.Fill(shape, ArtColor.White);
        return canvas.ToImage();
    }

    /// <summary>
    /// Widens the bytes to int so that the tuple has the same type as one written with plain number
    /// literals.
    /// </summary>
    private static (int, int, int, int) ToTuple((byte R, byte G, byte B, byte A) pixel) => (pixel.R, pixel.G, pixel.B, pixel.A);
}
