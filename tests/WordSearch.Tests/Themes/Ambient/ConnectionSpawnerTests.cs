using WordSearch.Game.Themes.Ambient;

namespace WordSearch.Tests.Themes.Ambient;

public class ConnectionSpawnerTests
{
    [Theory]
    [InlineData(200f, 1f, 1f, 0f)]          // exactly the first threshold apart: no line (the spawner tests d < t1)
    [InlineData(199.9f, 1f, 1f, 0.001f)]    // a hair closer: nearly transparent
    [InlineData(50f, 1f, 1f, 1f)]           // at the second threshold: opaque
    [InlineData(25f, 1f, 1f, 1.1667f)]      // closer still: above 1, drawn as 1
    [InlineData(125f, 0.5f, 0.5f, 0.125f)]  // half-way, both dots half faded
    public void TheLineAlphaFollowsTheThresholdsAndBothDots(float distance, float alphaJ, float alphaI, float expected)
    {
        Assert.Equal(expected, ConnectionSpawner.LineAlpha(distance, 200f, 50f, alphaJ, alphaI), 3);
    }
}
