using WordSearch.Game.Art;

namespace WordSearch.Tests.Art;

public class GameIconTests
{
    [Fact]
    public void AtEverySizeTheIconIsARoundedTileWithTheFoundWordAcrossIt()
    {
        foreach (var size in GameIcon.StandardSizes)
        {
            var icon = GameIcon.Draw(size);

            Assert.Equal((size, size), (icon.Width, icon.Height));
            // Rounded corners leave the very corner empty; the middle of the tile is solid.
            Assert.Equal(0, icon.GetPixel(0, 0).A);
            Assert.Equal(255, icon.GetPixel(size / 2, size * 3 / 4).A);
            // The capsule between the first two letters of the word is the accent's red, not the board's blue.
            var (r, _, b, _) = icon.GetPixel(size * 40 / 128, size * 40 / 128);
            Assert.True(r > b + 60, $"{size} px: the capsule is not red ({r}, {b})");
        }
    }
}
