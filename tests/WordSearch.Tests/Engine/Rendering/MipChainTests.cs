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
    public void EachTexelIsTheRoundedAverageOfTheFourAboveIt()
    {
        // 3 x 2: the odd third column is left out of the 1 x 1 level, as a GPU leaves it.
        byte[] picture =
        [
            10, 0, 255, 255, /**/ 20, 0, 255, 255, /**/ 200, 200, 200, 200,
            30, 0, 0, 0, /**/ 41, 1, 0, 0, /**/ 200, 200, 200, 200,
        ];
        var levels = new byte[MipChain.TotalBytes(3, 2)];
        picture.CopyTo(levels, 0);

        MipChain.Fill(levels, 3, 2);

        Assert.Equal(picture, levels[..24]);
        Assert.Equal(new byte[] { 25, 0, 128, 128 }, levels[24..]);
    }

    [Fact]
    public void AOnePixelHighPictureAveragesAlongItsRow()
    {
        var levels = new byte[MipChain.TotalBytes(2, 1)];
        byte[] row = [0, 100, 200, 255, /**/ 100, 100, 0, 255];
        row.CopyTo(levels, 0);

        MipChain.Fill(levels, 2, 1);

        Assert.Equal(new byte[] { 50, 100, 100, 255 }, levels[8..]);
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
