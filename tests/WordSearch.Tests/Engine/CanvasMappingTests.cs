using System.Numerics;
using WordSearch.Engine;

namespace WordSearch.Tests.Engine;

public class CanvasMappingTests
{
    public static TheoryData<int, int, float, float, float> Windows => new()
    {
        // width, height, scale, offset x, offset y
        { 1080, 1920, 1f, 0f, 0f },
        { 540, 960, 0.5f, 0f, 0f },
        { 1920, 1080, 0.5625f, 656.25f, 0f },   // landscape: bars left and right
        { 540, 1200, 0.5f, 0f, 120f },          // taller than the canvas: bars top and bottom
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void CanvasIsScaledToFitAndCentred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var mapping = CanvasMapping.Fit(new Vector2(width, height), World.CanvasSize);

        Assert.Equal(scale, mapping.Scale, 4);
        Assert.Equal(offsetX, mapping.Offset.X, 3);
        Assert.Equal(offsetY, mapping.Offset.Y, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1080f)]       // canvas lower-left is the window's lower-left pixel
    [InlineData(0f, 1920f, 0f, 120f)]     // canvas upper-left sits under the top bar
    [InlineData(1080f, 960f, 540f, 600f)] // right edge, half-way up
    public void CanvasPointsMapYUpToYDownPixels(float canvasX, float canvasY, float screenX, float screenY)
    {
        var mapping = CanvasMapping.Fit(new Vector2(540, 1200), World.CanvasSize);

        var screen = mapping.CanvasToScreen(new Vector2(canvasX, canvasY));

        Assert.Equal(new Vector2(screenX, screenY), screen);
        Assert.Equal(new Vector2(canvasX, canvasY), mapping.ScreenToCanvas(screen));
    }

    [Fact]
    public void EmptyWindowGivesZeroScaleInsteadOfInfinities()
    {
        var mapping = CanvasMapping.Fit(Vector2.Zero, World.CanvasSize);

        Assert.Equal(0f, mapping.Scale);
        Assert.Equal(Vector2.Zero, mapping.ScreenToCanvas(new Vector2(10, 10)));
    }
}
