using System.Numerics;
using WordSearch.Engine.Rendering;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// A cloud drifting left at a constant speed: a full crossing, from just beyond the right edge to just beyond the
/// left, takes a random D; one that starts further left takes its share of D. It fades in and out over a third each.
/// </summary>
public sealed class CloudImage : SpawnObject
{
    public List<Sprite> cloudSprites = [];
    public float minDuration = 30f;
    public float maxDuration = 60f;

    /// <summary>Seconds this cloud takes to leave, from where it started.</summary>
    public float CrossingSeconds { get; private set; }

    public override void Spawned()
    {
        var random = Random;
        if (Picture is { } image && cloudSprites.Count > 0)
        {
            image.Sprite = cloudSprites[random.Next(cloudSprites.Count)];
            image.SetNativeSize();
        }
        var (w, h) = (W, H);
        Position = new Vector2(Range(random, -w / 2f, w / 2f), Range(random, -h / 2f, h / 2f));
        Cross(Range(random, minDuration, maxDuration));
    }

    /// <summary>Sets off from where the cloud is, at the speed of a full crossing in the seconds.</summary>
    public void Cross(float fullCrossingSeconds)
    {
        var sw = Transform.SizeDelta.X;
        var w = W;
        var end = -w / 2f - sw / 2f;
        var start = w / 2f + sw / 2f;
        var d = fullCrossingSeconds * MathF.Abs(Position.X - end) / MathF.Abs(start - end);
        CrossingSeconds = d;
        FadeIn(d / 3f);
        x.Start(Position.X, end, d);
        timer.Start(0f, 0f, d - d / 3f);
    }

    protected override void OnTimer() => FadeOut(CrossingSeconds / 3f);

    protected override void OnCopied(Engine.Scene.CopyMap map)
    {
        base.OnCopied(map);
        cloudSprites = [.. cloudSprites];
    }
}
