/*
 * Tests the stretching of a small image to a larger size with its corners kept pixel for pixel.
 * The source colours encode their own coordinates, so a pixel of the result tells which source
 * pixel it came from.
 */
using WordSearch.Game.Art.Raster;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Tests.Art.Raster;

public sealed class NineSliceTests
{
    [Theory]
    [InlineData(30, 30)]
    [InlineData(90, 24)]
    [InlineData(24, 90)]
    public void CornersAreCopiedUnscaledAndEdgesStretchFromTheirMiddle(int width, int height)
    {
        // Red is 20 times the column and green 20 times the row; the largest value, 11 * 20 = 220,
        // still fits a byte.
        var source = new PixelImage(12, 12);
        for (var y = 0; y < 12; y++)
        for (var x = 0; x < 12; x++)
            source.SetPixel(x, y, ((byte)(x * 20), (byte)(y * 20), 0, 255));
        // Left, top, right and bottom all differ, so swapped sides fail. Columns 4 to 6 are left
        // to stretch.
        var border = new SliceBorder(4, 3, 5, 2);

        var stretched = NineSlice.Stretch(source, border, width, height);

        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 4; x++)
            Assert.Equal(source.GetPixel(x, y), stretched.GetPixel(x, y));
        for (var y = 0; y < 2; y++)
        for (var x = 0; x < 5; x++)
            Assert.Equal(source.GetPixel(12 - 5 + x, 12 - 2 + y), stretched.GetPixel(width - 5 + x, height - 2 + y));
        // Along the top edge every column comes from the source's middle columns.
        for (var x = 4; x < width - 5; x++)
            Assert.InRange(stretched.GetPixel(x, 0).R, 4 * 20, (12 - 5 - 1) * 20);
    }

    [Fact]
    public void ATargetSmallerThanTheBordersIsRefused()
    {
        // The borders need 5 + 5 = 10 columns and the target has 9. Its height of 20 is enough, so
        // the width alone must cause the refusal.
        Assert.Throws<ArgumentOutOfRangeException>(() => NineSlice.Stretch(new PixelImage(12, 12), SliceBorder.All(5), 9, 20));
    }
}
