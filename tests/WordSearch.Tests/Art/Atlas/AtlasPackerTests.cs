/*
 * Checks how the packer lays sprites out on atlas pages: pixels are copied unchanged, padding
 * around each region repeats its edge, and bad input is refused. The tests make small sprites with
 * Solid, pack them and compare regions and pages with the source images. A final test packs the
 * real catalog with the default settings.
 */
using WordSearch.Game.Art.Atlas;
using WordSearch.Game.Art.Raster;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Tests.Art.Atlas;

public sealed class AtlasPackerTests
{
    [Fact]
    public void RegionsHoldTheirSpriteAndNeverShareTheirPadding()
    {
        // Widths vary from 20 to 69 and heights from 15 to 54, so rows do not line up neatly:
        // sprite 8 is 26 by 23. The largest shade is 29 * 8 = 232, which still fits a byte.
        var sprites = Enumerable.Range(0, 30).Select(i => Solid($"s{i}", 20 + i * 7 % 50, 15 + i * 11 % 40, (byte)(i * 8))).ToList();
        var layout = AtlasPacker.Pack(sprites, pageSize: 256, padding: 2);

        Assert.True(layout.Pages.Count > 1, "the sprites were meant to need more than one small page");
        foreach (var sprite in sprites)
        {
            var region = layout.Regions[sprite.Id];
            Assert.Equal((sprite.Image.Width, sprite.Image.Height), (region.Width, region.Height));
            var page = layout.Pages[region.Page];
            // The padding must lie within the page as well, so a region keeps two pixels clear on
            // all four sides.
            Assert.True(region.X >= 2 && region.Y >= 2 && region.X + region.Width + 2 <= page.Width && region.Y + region.Height + 2 <= page.Height, sprite.Id);
            for (var y = 0; y < region.Height; y++)
            for (var x = 0; x < region.Width; x++)
                Assert.Equal(sprite.Image.GetPixel(x, y), page.GetPixel(region.X + x, region.Y + y));
        }
        var regions = layout.Regions.Values.ToList();
        for (var i = 0; i < regions.Count; i++)
        for (var j = i + 1; j < regions.Count; j++)
            Assert.False(PaddedOverlap(regions[i], regions[j], 2), $"{regions[i].Id} and {regions[j].Id} overlap");
    }

    [Fact]
    public void PaddingRepeatsTheEdgePixels()
    {
        var image = new PixelImage(3, 2);
        for (var y = 0; y < 2; y++)
        for (var x = 0; x < 3; x++)
            image.SetPixel(x, y, ((byte)(x * 100), (byte)(y * 100), 7, 255));
        var layout = AtlasPacker.Pack([new ArtSprite("edge", image, SliceBorder.None)], pageSize: 16, padding: 2);
        var region = layout.Regions["edge"];
        var page = layout.Pages[0];
        // Covers the image and two pixels around it. Clamping finds the nearest image pixel,
        // corners included: (-2, -2) expects (0, 0), and (4, 3) expects (2, 1).
        for (var y = -2; y < 4; y++)
        for (var x = -2; x < 5; x++)
        {
            var inside = image.GetPixel(Math.Clamp(x, 0, 2), Math.Clamp(y, 0, 1));
            Assert.Equal(inside, page.GetPixel(region.X + x, region.Y + y));
        }
    }

    [Fact]
    public void SliceBordersTravelWithTheRegion()
    {
        var sprite = Solid("panel", 40, 40, 1) with { Border = SliceBorder.All(12) };
        Assert.Equal(SliceBorder.All(12), AtlasPacker.Pack([sprite]).Regions["panel"].Border);
    }

    /// <summary>
    /// With two pixels of padding on both sides, 253 needs 257 and no longer fits 256. Each
    /// direction is tried on its own.
    /// </summary>
    [Theory]
    [InlineData(253, 10)]
    [InlineData(10, 253)]
    public void ASpriteTooBigForAPageIsRefusedByName(int width, int height)
    {
        var error = Assert.Throws<ArgumentException>(() => AtlasPacker.Pack([Solid("huge", width, height, 1)], pageSize: 256, padding: 2));
        Assert.Contains("huge", error.Message);
    }

    /// <summary>
    /// The two sprites differ in size and shade, so the shared id alone is the reason for the
    /// refusal.
    /// </summary>
    [Fact]
    public void ATwiceUsedIdIsRefused()
    {
        Assert.Throws<ArgumentException>(() => AtlasPacker.Pack([Solid("same", 4, 4, 1), Solid("same", 5, 5, 2)]));
    }

    [Fact]
    public void TheWholeCatalogFitsOnePage()
    {
        var layout = AtlasPacker.Pack(SpriteCatalog.BuildAll());
        Assert.Single(layout.Pages);
        // Comparing the counts shows that no recipe was lost on the way to its region.
        Assert.Equal(SpriteCatalog.Recipes.Count, layout.Regions.Count);
    }

    /// <summary>
    /// Grows both rectangles by the padding on each side, so neighbours need a gap of twice the
    /// padding. With padding 2, a region at x = 2 and 20 wide allows the next at 26, where 24 &lt;
    /// 24 is false, but not at 25. Regions on different pages never overlap.
    /// </summary>
    private static bool PaddedOverlap(AtlasRegion a, AtlasRegion b, int padding) =>
        a.Page == b.Page
        && a.X - padding < b.X + b.Width + padding && b.X - padding < a.X + a.Width + padding
        && a.Y - padding < b.Y + b.Height + padding && b.Y - padding < a.Y + a.Height + padding;

    /// <summary>
    /// The pixels are not uniform: shade tells sprites apart, and the x and y parts reveal a copy
    /// that is shifted or turned.
    /// </summary>
    private static ArtSprite Solid(string id, int width, int height, byte shade)
    {
        var image = new PixelImage(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            image.SetPixel(x, y, (shade, (byte)x, (byte)y, 255));
        return new ArtSprite(id, image, SliceBorder.None);
    }
}
