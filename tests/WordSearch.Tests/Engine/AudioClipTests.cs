using WordSearch.Engine.Platform;

namespace WordSearch.Tests.Engine;

public class AudioClipTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    // A mix that overshoots is held at full scale; left to wrap round it would click at the other extreme.
    [InlineData(1.5f, 32767)]
    [InlineData(-3f, -32767)]
    public void SamplesAreKeptAsSixteenBitsAndClippedAtFullScale(float sample, short kept)
    {
        var clip = new AudioClip("tone", 44100, 1, [0f, sample]);

        Assert.Equal(kept, clip.Samples[1]);
    }
}
