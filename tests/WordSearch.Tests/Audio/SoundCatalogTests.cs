/*
 * Listens to the finished sound catalog by measuring its samples. SoundFixture builds the clips
 * once and the tests only read them, as building them again for each case would be wasted work.
 * Every sound is checked for level, effects for length and silent ends, and the music for a smooth
 * loop without gaps.
 */
using WordSearch.Game.Audio;
using WordSearch.Tests.Art;

namespace WordSearch.Tests.Audio;

public sealed class SoundCatalogTests(SoundFixture fixture) : IClassFixture<SoundFixture>
{
    [Theory]
    [MemberData(nameof(GameArtIds.Sounds), MemberType = typeof(GameArtIds))]
    public void EveryNamedSoundIsThereAndAudibleWithoutClipping(string id)
    {
        // Fails for a missing id and for one that occurs twice.
        var clip = Assert.Single(fixture.Clips, c => c.Id == id);
        Assert.NotEmpty(clip.Samples);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        var peak = clip.Samples.Max(MathF.Abs);
        // Balanced: nothing at full scale, nothing so quiet it needs a boost to be heard.
        Assert.InRange(peak, 0.3f, 0.85f);
        // The peak may come from a single click, so the average level over the whole clip is
        // checked too.
        Assert.True(Rms(clip.Samples, 0, clip.Samples.Length) > 0.01, $"{id} is nearly silent");
    }

    [Theory]
    [MemberData(nameof(GameArtIds.SoundEffects), MemberType = typeof(GameArtIds))]
    public void EffectsAreShortOneShotsThatStartAndEndInSilence(string id)
    {
        var clip = fixture.Get(id);
        Assert.False(clip.Loops);
        Assert.InRange(clip.Duration, 0.03, 2.5);
        // A clip that starts or ends away from zero makes the speaker jump, which is heard as a
        // click.
        Assert.True(MathF.Abs(clip.Samples[0]) < 1e-3f, $"{id} starts at {clip.Samples[0]}");
        Assert.True(MathF.Abs(clip.Samples[^1]) < 1e-3f, $"{id} ends at {clip.Samples[^1]}");
    }

    [Fact]
    public void MusicIsALongLoop()
    {
        var music = fixture.Get(SoundIds.Music);
        Assert.True(music.Loops);
        Assert.True(music.Duration >= 30.0, $"{music.Duration:F1} s");
    }

    [Fact]
    public void MusicJoinsItsEndToItsStartWithoutAJump()
    {
        var samples = fixture.Get(SoundIds.Music).Samples;
        var largestStep = 0f;
        // The largest step between neighbouring samples shows how fast the music itself moves; the
        // jump from last sample to first may not exceed it.
        for (var i = 1; i < samples.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        var seam = MathF.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= largestStep, $"seam {seam} against the largest step {largestStep}");
        // A fixed limit as well, since music with one large step of its own would let a large seam
        // pass.
        Assert.True(seam < 0.01f, $"seam {seam}");
        // No swell or gap at the loop point either: the half seconds either side are about as loud.
        var half = PcmClip.SampleRate / 2;
        var before = Rms(samples, samples.Length - half, samples.Length);
        var after = Rms(samples, 0, half);
        // Neither side may be more than twice as loud as the other.
        Assert.InRange(after / before, 0.5, 2.0);
    }

    [Fact]
    public void MusicNeverDropsOut()
    {
        var samples = fixture.Get(SoundIds.Music).Samples;
        // Takes whole seconds only; a shorter rest at the end is left to the half second measured
        // in the loop test.
        for (var second = 0; second + 1 <= samples.Length / PcmClip.SampleRate; second++)
        {
            var rms = Rms(samples, second * PcmClip.SampleRate, (second + 1) * PcmClip.SampleRate);
            Assert.True(rms > 0.02, $"second {second} has RMS {rms:F3}");
        }
    }

    /// <summary>
    /// Root mean square of the samples from "from" up to, but not including, "to". The range must
    /// not be empty, as the sum is divided by its length. Summing in double keeps small squares
    /// from being lost in a long clip.
    /// </summary>
    private static double Rms(float[] samples, int from, int to)
    {
        var sum = 0.0;
        for (var i = from; i < to; i++) sum += samples[i] * (double)samples[i];
        return Math.Sqrt(sum / (to - from));
    }
}
