using WordSearch.Game.Art;
using WordSearch.Game.Art.Raster;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Content;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Art.Sprites;

public sealed class SpriteCatalogTests(SpriteFixture fixture) : IClassFixture<SpriteFixture>
{
    [Theory]
    [MemberData(nameof(GameArtIds.Sprites), MemberType = typeof(GameArtIds))]
    public void EveryNamedSpriteIsDrawn(string id)
    {
        var sprite = fixture.Find(id);
        Assert.NotNull(sprite);
        // A real drawing covers a good part of its picture, not a stray pixel.
        var visible = sprite.Image.CountVisiblePixels();
        Assert.True(visible > sprite.Image.Width * sprite.Image.Height / 10, $"{id}: {visible} visible pixels");
    }

    [Fact]
    public void IdsAreUnique()
    {
        var duplicates = fixture.Sprites.GroupBy(s => s.Id).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
    }

    [Fact]
    public void UnslicedDrawingsStayInsideTheirPicture()
    {
        // A shape that touches the outermost pixels was cut off by its own canvas.
        var cut = fixture.Sprites.Where(s => !s.Border.IsSliced && TouchesEdge(s.Image)).Select(s => s.Id);
        Assert.Empty(cut);
    }

    [Fact]
    public void SliceBordersLeaveAStretchableMiddle()
    {
        foreach (var sprite in fixture.Sprites.Where(s => s.Border.IsSliced))
        {
            var (image, border) = (sprite.Image, sprite.Border);
            Assert.True(border.Left + border.Right < image.Width, $"{sprite.Id} has no middle column");
            Assert.True(border.Top + border.Bottom <= image.Height, $"{sprite.Id} borders overlap vertically");
            // Stretching repeats the middle column, so it must be the same all along the stretch.
            var middle = border.Left;
            for (var x = border.Left; x < image.Width - border.Right; x++)
            for (var y = 0; y < image.Height; y++)
                Assert.True(Math.Abs(image.GetPixel(x, y).A - image.GetPixel(middle, y).A) <= 1, $"{sprite.Id} varies inside its middle at ({x}, {y})");
        }
    }

    public static TheoryData<float> ShadowOffsets => [ShadowStyle.Low.OffsetY, ShadowStyle.Medium.OffsetY];

    [Theory]
    [MemberData(nameof(ShadowOffsets))]
    public void DropShadowsLeaveOutOnlyAMiddleThatTheirCardHides(float offsetY)
    {
        // The kit's shadow skips its slice's middle, trusting the panel card over it to be opaque there. From the
        // card's edges that middle starts the border less the spread in, moved down with the shadow; a card at the
        // large corner radius shows its sprite's borders one pixel per canvas unit, so these are card sprite pixels.
        var shadow = fixture.Find(SpriteIds.Shadow)!.Border;
        var card = fixture.Find(SpriteIds.Panel)!.Image;
        Assert.Equal(CornerRadii.Large, fixture.Find(SpriteIds.Panel)!.Border.Left);
        const int spread = InterfaceSprites.ShadowSpread;
        var top = (int)MathF.Floor(shadow.Top - spread + offsetY);
        var bottom = card.Height - (int)MathF.Floor(shadow.Bottom - spread - offsetY);
        for (var x = shadow.Left - spread; x < card.Width - (shadow.Right - spread); x++)
        for (var y = top; y < bottom; y++)
            Assert.True(card.GetPixel(x, y).A == 255, $"the card shows the shadow's middle at ({x}, {y})");
    }

    [Fact]
    public void EveryCategoryHasABadgeAndAKanji()
    {
        var shipped = new ContentLoader(new RecordingLog()).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);
        Assert.All(shipped.categoryInfos, category => Assert.NotNull(CategoryStyles.Find(category.saveId)));
        Assert.Equal(CategoryStyles.All.Count, CategoryStyles.All.DistinctBy(style => style.SaveId).Count());
        foreach (var style in CategoryStyles.All)
        {
            Assert.NotNull(fixture.Find(style.BadgeSpriteId));
            Assert.Single(style.Kanji);
        }
        Assert.Null(CategoryStyles.Find("no_such_category"));
    }

    [Fact]
    public void EveryThemeSpawnsADrawnSprite()
    {
        foreach (var look in ThemeLooks.All)
            Assert.NotNull(fixture.Find(look.AmbientSpriteId));
    }

    private static bool TouchesEdge(PixelImage image)
    {
        const int faint = 8;
        for (var x = 0; x < image.Width; x++)
            if (image.GetPixel(x, 0).A >= faint || image.GetPixel(x, image.Height - 1).A >= faint) return true;
        for (var y = 0; y < image.Height; y++)
            if (image.GetPixel(0, y).A >= faint || image.GetPixel(image.Width - 1, y).A >= faint) return true;
        return false;
    }
}
