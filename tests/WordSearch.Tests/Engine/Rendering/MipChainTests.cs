using WordSearch.Engine.Rendering;

namespace WordSearch.Tests.Engine.Rendering;

public class MipChainTests
{
    [Theory]
    // Each level halves both sides, rounded down and never below 1 px, until 1 x 1.
    [InlineData(1, 1, 1, 4)]
    [InlineData(4, 2, 3, (8 + 2 + 1) * 4)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(4098, 1038, 13, -1)]
    public void LevelsGoDownToOnePixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipChain.LevelCount(width, height));
        if (bytes >= 0) Assert.Equal(bytes, MipChain.TotalBytes(width, height));
    }

    [Fact]
    public void AnEvenSideAveragesItsTexelsInTwos()
    {
        // 4 x 2 becomes 2 x 1: each texel the rounded average of the 2 x 2 above it.
        byte[] picture =
        [
            10, 0, 255, 255, /**/ 20, 0, 255, 255, /**/ 0, 0, 0, 0, /**/ 100, 100, 100, 100,
            30, 0, 0, 0, /**/ 41, 1, 0, 0, /**/ 0, 0, 0, 0, /**/ 100, 100, 100, 100,
        ];
        var levels = new byte[MipChain.TotalBytes(4, 2)];
        picture.CopyTo(levels, 0);

        MipChain.Fill(levels, 4, 2);

        Assert.Equal(picture, levels[..32]);
        Assert.Equal(new byte[] { 25, 0, 128, 128, /**/ 50, 50, 50, 50 }, levels[32..40]);
    }

    [Fact]
    public void AnOddSideWeighsThreeTexelsByHowMuchOfEachIsCovered()
    {
        // 5 x 1 becomes 2 x 1: texel 0 covers texels 0, 1 and half of 2 (weights 2, 2, 1 of 5), texel 1 the other half of
        // 2, then 3 and 4 (1, 2, 2 of 5); so the middle texel's 250 counts for one fifth in each, not in one only.
        byte[] row = [0, 0, 0, 255, /**/ 0, 0, 0, 255, /**/ 250, 250, 250, 255, /**/ 0, 0, 0, 255, /**/ 0, 0, 0, 255];
        var levels = new byte[MipChain.TotalBytes(5, 1)];
        row.CopyTo(levels, 0);

        MipChain.Fill(levels, 5, 1);

        Assert.Equal(new byte[] { 50, 50, 50, 255, /**/ 50, 50, 50, 255, /**/ 50, 50, 50, 255 }, levels[20..]);
    }

    [Fact]
    public void OnlyTheOnePicturePageCarriesSmallerCopies()
    {
        var atlas = new TextureAtlas();
        var large = atlas.AddSprite("sheet", TextureAtlas.PageSize + 10, 4, new byte[(TextureAtlas.PageSize + 10) * 4 * 4]);

        Assert.Equal(MipChain.LevelCount(large.Page.Width, large.Page.Height), large.Page.MipmapCount);
        Assert.Equal(large.Page.Width * large.Page.Height * 4, large.Page.Pixels.Length);
        Assert.Equal(MipChain.TotalBytes(large.Page.Width, large.Page.Height), large.Page.PixelsWithMipmaps().Length);
        Assert.Equal(1, atlas.White.Page.MipmapCount);
        Assert.Equal(atlas.White.Page.Pixels.Length, atlas.White.Page.PixelsWithMipmaps().Length);
    }
}
