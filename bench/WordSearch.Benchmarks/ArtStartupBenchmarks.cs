using BenchmarkDotNet.Attributes;
using WordSearch.Game.Art.Atlas;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Audio;

namespace WordSearch.Benchmarks;

/// <summary>The start-up cost of drawing every sprite, packing the atlas and synthesising every sound.</summary>
[MemoryDiagnoser]
public class ArtStartupBenchmarks
{
    private IReadOnlyList<ArtSprite> sprites = [];

    [GlobalSetup]
    public void DrawOnce() => sprites = SpriteCatalog.BuildAll();

    [Benchmark]
    public IReadOnlyList<ArtSprite> DrawSprites() => SpriteCatalog.BuildAll();

    [Benchmark]
    public AtlasLayout PackAtlas() => AtlasPacker.Pack(sprites);

    [Benchmark]
    public IReadOnlyList<PcmClip> SynthesiseSounds() => SoundCatalog.BuildAll();

    /// <summary>What start-up does: sprites and sounds side by side, then the atlas.</summary>
    [Benchmark]
    public AtlasLayout Everything()
    {
        IReadOnlyList<ArtSprite> drawn = [];
        Parallel.Invoke(() => drawn = SpriteCatalog.BuildAll(), () => SoundCatalog.BuildAll());
        return AtlasPacker.Pack(drawn);
    }
}
