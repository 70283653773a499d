/*
 * Checks how TextureAtlas places pictures on pages and what a page promises about its pixels.
 * Small sprites share a page, while a picture larger than PageSize gets one of its own; AddSprite
 * and AddPicture also write a gutter around the picture, whereas Allocate only hands out an area
 * to write to. Pages keep track of their writes, through Version and the rows not yet taken. A
 * page that holds one picture can give up its pixels, after which access to them throws.
 */
using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Tests.Engine.Rendering;

public class TextureAtlasTests
{
    /// <summary>
    /// Gives width * height opaque RGBA texels of one colour, so a wrong or overwritten texel shows
    /// up in a single GetPixel.
    /// </summary>
    private static byte[] Solid(int width, int height, byte r, byte g, byte b)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = 255;
        }
        return pixels;
    }

    [Fact]
    public void SpritesDoNotOverlapAndKeepTheirPixels()
    {
        var atlas = new TextureAtlas();

        var red = atlas.AddSprite("red", 30, 20, Solid(30, 20, 255, 0, 0));
        var blue = atlas.AddSprite("blue", 30, 20, Solid(30, 20, 0, 0, 255));

        Assert.Same(red.Page, blue.Page);
        var a = red.Rect;
        var b = blue.Rect;
        // Right and Bottom lie one past the last texel, so rectangles that merely touch do not
        // overlap. One separating side is enough.
        Assert.True(a.Right <= b.X || b.Right <= a.X || a.Bottom <= b.Y || b.Bottom <= a.Y);
        // (29, 19) is the last texel of a 30 x 20 sprite, so the far corner is checked as well as
        // the near one.
        Assert.Equal((255, 0, 0, 255), ToTuple(red.Page.GetPixel(a.X + 29, a.Y + 19)));
        Assert.Equal((0, 0, 255, 255), ToTuple(blue.Page.GetPixel(b.X, b.Y)));
    }

    [Fact]
    public void APageHandsTheHostOnlyTheRowsWrittenSinceItLastAsked()
    {
        var atlas = new TextureAtlas();
        var page = atlas.White.Page;
        // Taking the rows also forgets them. This first call uses up what was written when the
        // white sprite was made, so that the next one starts from nothing.
        page.TakeChangedRows();

        Assert.Equal((0, 0), page.TakeChangedRows());
        var first = atlas.AddSprite("a", 10, 4, Solid(10, 4, 1, 2, 3));
        var second = atlas.AddSprite("b", 10, 9, Solid(10, 9, 1, 2, 3));

        var (top, rows) = page.TakeChangedRows();
        // The gutter adds a row above and below each sprite, hence + 1 here and - 1 for the top.
        // Were both sprites placed at the same Y, the taller one would decide: 9 + 2 = 11 rows.
        var lowest = Math.Max(first.Rect.Bottom, second.Rect.Bottom) + 1;
        Assert.Equal(Math.Min(first.Rect.Y, second.Rect.Y) - 1, top);
        Assert.Equal(lowest - top, rows);
        Assert.True(rows < page.Height / 10, "a few small sprites must not send the whole page");
        Assert.Equal((0, 0), page.TakeChangedRows());
    }

    [Fact]
    public void OnlyAPictureOfItsOwnPageIsSampledFromMipmaps()
    {
        var atlas = new TextureAtlas();
        var large = atlas.AddSprite("sheet", TextureAtlas.PageSize + 10, 20, new byte[(TextureAtlas.PageSize + 10) * 20 * 4]);

        Assert.True(large.Page.HoldsOnePicture);
        Assert.False(atlas.White.Page.HoldsOnePicture);
    }

    [Fact]
    public void APictureHandedOverWholeKeepsItsPixelsAndGutterAndCannotBeHandedOverTwice()
    {
        var atlas = new TextureAtlas();
        var picture = new PagePicture(3, 2);
        // Each row gets its own colour, so swapped rows or a gutter copied from the wrong edge
        // would be noticed.
        Solid(3, 1, 10, 20, 30).CopyTo(picture.Row(0));
        Solid(3, 1, 40, 50, 60).CopyTo(picture.Row(1));

        var sprite = atlas.AddPicture("sheet", picture);

        var r = sprite.Rect;
        Assert.True(sprite.Page.HoldsOnePicture);
        Assert.Equal((3, 2), (r.Width, r.Height));
        Assert.Equal((10, 20, 30, 255), ToTuple(sprite.Page.GetPixel(r.X + 2, r.Y)));
        Assert.Equal((40, 50, 60, 255), ToTuple(sprite.Page.GetPixel(r.X, r.Bottom - 1)));
        // Gutter corners take the nearest corner texel of the picture: row 0 at the top left, row
        // 1 at the bottom right.
        Assert.Equal((10, 20, 30, 255), ToTuple(sprite.Page.GetPixel(r.X - 1, r.Y - 1)));
        Assert.Equal((40, 50, 60, 255), ToTuple(sprite.Page.GetPixel(r.Right, r.Bottom)));
        // The bytes are the page's now: writing through the picture would change a page the host may have let go of.
        Assert.Throws<InvalidOperationException>(() => picture.Row(0));
        Assert.Throws<InvalidOperationException>(() => atlas.AddPicture("again", picture));
    }

    [Fact]
    public void OnlyAOnePicturePageGivesUpItsPixelsAndIsNeitherReadNorWrittenAfterwards()
    {
        var atlas = new TextureAtlas();
        var sheet = atlas.AddSprite("sheet", TextureAtlas.PageSize + 10, 20, new byte[(TextureAtlas.PageSize + 10) * 20 * 4]);
        var page = sheet.Page;

        // A shared page must refuse, because other sprites still live on it and later ones may be
        // written to it.
        Assert.Throws<InvalidOperationException>(() => atlas.White.Page.ReleasePixels());
        page.ReleasePixels();

        // The bytes are freed memory by then; every way in must refuse rather than read or write it.
        Assert.Throws<InvalidOperationException>(() => page.GetPixel(0, 0));
        Assert.Throws<InvalidOperationException>(() => page.Pixels.Length);
        Assert.Throws<InvalidOperationException>(() => page.PixelsWithMipmaps().Length);
        Assert.Throws<InvalidOperationException>(() => page.Write(new PixelRect(0, 0, 1, 1), new byte[4]));
        // Releasing the sheet's page leaves the shared page readable.
        Assert.Equal((255, 255, 255, 255), ToTuple(atlas.White.Page.GetPixel(atlas.White.Rect.X, atlas.White.Rect.Y)));
    }

    [Fact]
    public void GutterRepeatsTheSpriteEdgeSoFilteringDoesNotBleed()
    {
        var atlas = new TextureAtlas();

        var green = atlas.AddSprite("green", 4, 4, Solid(4, 4, 0, 255, 0));

        var r = green.Rect;
        // Filtering at a sprite's border also reads the texel next to it. With the edge repeated
        // there it mixes green with green, not with a neighbour or with empty texels.
        Assert.Equal((0, 255, 0, 255), ToTuple(green.Page.GetPixel(r.X - 1, r.Y - 1)));
        Assert.Equal((0, 255, 0, 255), ToTuple(green.Page.GetPixel(r.Right, r.Bottom)));
    }

    [Fact]
    public void WritingPixelsRaisesThePageVersion()
    {
        var atlas = new TextureAtlas();
        var (page, area) = atlas.Allocate(2, 2);
        var before = page.Version;

        // Coverage is one byte a texel, row by row, and becomes the alpha of a white texel: the
        // second byte, 128, ends up at X + 1 in the first row.
        page.WriteCoverage(area, [0, 128, 255, 64]);

        Assert.True(page.Version > before);
        Assert.Equal((255, 255, 255, 128), ToTuple(page.GetPixel(area.X + 1, area.Y)));
    }

    [Fact]
    public void FullPageOpensANewOneAndHugePicturesGetTheirOwn()
    {
        var atlas = new TextureAtlas();

        var first = atlas.Allocate(TextureAtlas.PageSize, TextureAtlas.PageSize / 2);
        // A full page's worth cannot fit beside the half page already taken, so a new page has to
        // be opened.
        var second = atlas.Allocate(TextureAtlas.PageSize, TextureAtlas.PageSize);
        var huge = atlas.Allocate(TextureAtlas.PageSize + 1, 10);

        Assert.NotSame(first.Page, second.Page);
        Assert.Equal(TextureAtlas.PageSize + 1, huge.Page.Width);
        // A page's Id is its index in Pages, and the page opened last sits at the end.
        Assert.Equal(atlas.Pages.Count - 1, huge.Page.Id);
    }

    [Fact]
    public void NothingIsPackedOverAHugePicture()
    {
        var atlas = new TextureAtlas();
        var huge = atlas.Allocate(TextureAtlas.PageSize * 2, TextureAtlas.PageSize * 2);

        // ToList makes the allocations happen here, once; a lazy query would run them only during
        // the check below.
        var glyphs = Enumerable.Range(0, 40).Select(_ => atlas.Allocate(200, 200)).ToList();

        Assert.Equal(new PixelRect(0, 0, TextureAtlas.PageSize * 2, TextureAtlas.PageSize * 2), huge.Area);
        Assert.DoesNotContain(glyphs, glyph => glyph.Page == huge.Page);
    }

    [Fact]
    public void WriteOutsideThePageIsRefused()
    {
        var atlas = new TextureAtlas();
        var page = atlas.White.Page;

        // The rectangle starts on the last column and is two wide, so it reaches one column too
        // far. The 8 bytes do match 2 x 1 texels, which leaves the rectangle as the only reason to
        // refuse.
        Assert.Throws<ArgumentOutOfRangeException>(() => page.Write(new PixelRect(page.Width - 1, 0, 2, 1), new byte[8]));
    }

    /// <summary>
    /// Widens the bytes to int so that pixels compare with tuples of plain number literals.
    /// </summary>
    private static (int, int, int, int) ToTuple((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B, p.A);
}
