/*
 * Checks how PieceFills decides the cheapest correct way to paint a piece of a texture: as one
 * flat colour, without blending, or sampled with or without the page's smaller copies. Fixture
 * builds a sheet whose bands have known contents, Survey reads its page, and Choose then answers
 * for one source rectangle, drawn size and tint. Survey must run before Choose for a sheet's page,
 * otherwise the answer is the cautious one. The last test checks the colour arithmetic by itself.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Tests.Engine.Rendering;

public class PieceFillsTests
{
    // A sheet too wide for a shared page, so it gets a page of its own with smaller copies, in bands across its width:
    // an antialiased edge, a flat opaque inside, an opaque picture, and a flat see-through band.
    private const int SheetWidth = TextureAtlas.PageSize + 76;
    private const int SheetHeight = 64;
    /// <summary>
    /// Bands include From and exclude To, so column 16 already belongs to the inside.
    /// </summary>
    private static readonly (int From, int To) Edge = (0, 16);
    private static readonly (int From, int To) Inside = (16, 400);
    private static readonly (int From, int To) Picture = (400, 700);

    /// <summary>
    /// Builds the sheet anew for each caller. Alpha in the edge band climbs by 16 a column, from 0
    /// to 240, so no texel there is opaque. In the picture band red follows x, wrapping at 256, and
    /// green follows y, so neighbouring texels differ and the band can never pass as flat.
    /// </summary>
    private static (TextureAtlas Atlas, Sprite Sheet) Fixture()
    {
        var pixels = new byte[SheetWidth * SheetHeight * 4];
        for (var y = 0; y < SheetHeight; y++)
        {
            for (var x = 0; x < SheetWidth; x++)
            {
                (byte R, byte G, byte B, byte A) texel = x < Edge.To ? ((byte)255, (byte)255, (byte)255, (byte)(x * 16))
                    : x < Inside.To ? ((byte)200, (byte)100, (byte)50, (byte)255)
                    : x < Picture.To ? ((byte)x, (byte)y, (byte)0, (byte)255)
                    : ((byte)10, (byte)20, (byte)30, (byte)128);
                // Rows follow one another without padding, four bytes a texel in the order red,
                // green, blue, alpha.
                var i = (y * SheetWidth + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = texel;
            }
        }
        var atlas = new TextureAtlas();
        var sheet = atlas.AddSprite("sheet", SheetWidth, SheetHeight, pixels);
        // The expectations about smaller copies hold only for a page with a single picture, so a
        // sheet that landed on a shared page fails here and not in a puzzling way later.
        Assert.True(sheet.Page.HoldsOnePicture);
        return (atlas, sheet);
    }

    // A piece: its source in the sheet, the size it is drawn at, its tint, and what painting it takes.
    public sealed record Piece(
        string What, float X, float Y, float Width, float Height, float DrawnWidth, float DrawnHeight, Color Tint,
        bool Flat, bool Covers, Color? Colour, bool SmallerCopies)
    {
        /// <summary>
        /// Gives the test runner a short case name in place of the record's full list of fields.
        /// </summary>
        public override string ToString() => What;
    }

    /// <summary>
    /// X and Y count from the sheet's corner. Colour is null where the piece is not flat, as there
    /// is no single colour to compare. A flat colour is texel times tint: 200 * 0.5 = 100, 100 *
    /// 0.25 = 25, 50 * 1 = 50. Covers needs opaque texels and an opaque tint, so an alpha of 0.99
    /// already loses it. Smaller copies come into play somewhere between a scale of 0.8 and one of
    /// 0.7, and a flat piece needs none at any scale.
    /// </summary>
    public static TheoryData<Piece> Pieces() =>
    [
        new("inside, stretched", 100, 10, 32, 32, 300, 300, Color.White, true, true, Color.FromBytes(200, 100, 50), false),
        new("inside, tinted as the GPU would", 100, 10, 32, 32, 300, 300, new Color(0.5f, 0.25f, 1f), true, true, Color.FromBytes(100, 25, 50), false),
        new("inside, faded", 100, 10, 32, 32, 300, 300, new Color(1f, 1f, 1f, 0.5f), true, false, Color.FromBytes(200, 100, 50, 128), false),
        new("inside at half size: painted flat, no copies sampled", 100, 10, 64, 32, 32, 16, Color.White, true, true, Color.FromBytes(200, 100, 50), false),
        new("near the edge, drawn 1:1", 40, 10, 40, 20, 40, 20, Color.White, true, true, Color.FromBytes(200, 100, 50), false),
        new("near the edge, drawn at a quarter: the smaller copies reach the edge", 40, 10, 40, 20, 10, 5, Color.White, false, false, null, true),
        new("over the edge", 4, 10, 40, 20, 40, 20, Color.White, false, false, null, false),
        new("an opaque picture", 450, 10, 50, 20, 50, 20, Color.White, false, true, null, false),
        new("an opaque picture, faded", 450, 10, 50, 20, 50, 20, new Color(1f, 1f, 1f, 0.99f), false, false, null, false),
        new("inside and picture", 380, 10, 40, 10, 40, 10, Color.White, false, true, null, false),
        new("a flat see-through band", 800, 10, 50, 20, 100, 40, Color.White, true, false, Color.FromBytes(10, 20, 30, 128), false),
        new("slightly smaller: still the page's own level", 100, 10, 100, 40, 80, 32, Color.White, true, true, Color.FromBytes(200, 100, 50), false),
        new("a picture slightly smaller", 450, 10, 100, 40, 80, 32, Color.White, false, true, null, false),
        new("a picture at 0.7", 450, 10, 100, 40, 70, 28, Color.White, false, true, null, true),
    ];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void APieceIsPaintedFlatOrUnblendedOnlyWhereEveryTexelItMaySampleAllowsIt(Piece piece)
    {
        var (atlas, sheet) = Fixture();
        var fills = new PieceFills(atlas.White);
        fills.Survey(sheet.Page);

        // Choose works in page coordinates, and the sheet does not start at the page's corner
        // because a gutter surrounds it, so the sheet's own offset is added.
        var source = new Rect(sheet.Rect.X + piece.X, sheet.Rect.Y + piece.Y, piece.Width, piece.Height);
        var fill = fills.Choose(sheet.Page, source, new Vector2(piece.DrawnWidth, piece.DrawnHeight), piece.Tint);

        Assert.Equal((piece.Flat, piece.Covers, piece.SmallerCopies), (fill.Flat, fill.Covers, fill.SmallerCopies));
        // The pattern matches only a non-null colour, so cases without one skip this check.
        if (piece.Colour is { } colour) Assert.Equal(colour, fill.Colour);
    }

    [Fact]
    public void ATurnedPieceKeepsTheSmallerCopiesInReachAtAnySize()
    {
        var (atlas, sheet) = Fixture();
        var fills = new PieceFills(atlas.White);
        fills.Survey(sheet.Page);
        var picture = new Rect(sheet.Rect.X + 450, sheet.Rect.Y + 10, 100, 40);

        // At 1:1 an upright piece stays on the page's own level; the next line changes nothing but
        // the turn, so the turn alone must bring the smaller copies in.
        Assert.False(fills.Choose(sheet.Page, picture, new Vector2(100, 40), Color.White).SmallerCopies);
        Assert.True(fills.Choose(sheet.Page, picture, new Vector2(100, 40), Color.White, turned: true).SmallerCopies);
    }

    [Fact]
    public void TheWhiteSpriteIsItsTintAndOtherSharedPagePiecesAreSampled()
    {
        // Survey is not called here: the white sprite is known from the constructor, so its pieces
        // can be flat without one.
        var (atlas, _) = Fixture();
        var fills = new PieceFills(atlas.White);
        var white = atlas.White;
        var glyphLike = atlas.AddSprite("glyph", 4, 4, new byte[4 * 4 * 4]);
        var whiteSource = new Rect(white.Rect.X, white.Rect.Y, 1, 1);

        var solid = fills.Choose(white.Page, whiteSource, new Vector2(500, 20), new Color(0.2f, 0.4f, 0.6f));
        var faded = fills.Choose(white.Page, whiteSource, new Vector2(500, 20), new Color(0.2f, 0.4f, 0.6f, 0.5f));
        var glyph = fills.Choose(glyphLike.Page, new Rect(glyphLike.Rect.X, glyphLike.Rect.Y, 4, 4), new Vector2(4, 4), Color.White);

        // The texel is white, so the colour is the tint in bytes: 0.2 * 255 = 51, 0.4 * 255 = 102,
        // 0.6 * 255 = 153. The faded one has alpha 0.5 * 255 = 127.5, rounded to 128, and so no
        // longer covers.
        Assert.Equal(new PieceFill(true, true, Color.FromBytes(51, 102, 153), false), solid);
        Assert.Equal(new PieceFill(true, false, Color.FromBytes(51, 102, 153, 128), false), faded);
        // The glyph's texels are all alike, yet the answer is the default with every flag false:
        // pieces of a shared page are sampled and blended.
        Assert.Equal(default, glyph);
    }

    [Fact]
    public void APageNotSurveyedIsSampledAndBlendedAsAlways()
    {
        var (atlas, sheet) = Fixture();
        var fills = new PieceFills(atlas.White);

        // This source lies in the flat opaque band, so only the missing survey keeps it from being
        // flat. At half size it is then sampled from the smaller copies.
        var fill = fills.Choose(sheet.Page, new Rect(sheet.Rect.X + 100, sheet.Rect.Y + 10, 32, 32), new Vector2(16, 16), Color.White);

        Assert.Equal(new PieceFill(false, false, default, true), fill);
    }

    [Fact]
    public void AFlatColourIsTheByteTheGpuMakesOfTexelTimesTint()
    {
        for (var texel = 0; texel < 256; texel++)
        {
            for (var tint = 0; tint < 256; tint++)
            {
                // All 256 * 256 pairs are compared, since a result one byte off would show as a
                // seam between a flat piece and a sampled one. For example, texel 200 with tint
                // 128 gives 100.39, so 100.
                var gpu = (int)MathF.Round(texel / 255f * (tint / 255f) * 255f);
                Assert.Equal(gpu, PieceFills.Times((byte)texel, (byte)tint));
            }
        }
    }
}
