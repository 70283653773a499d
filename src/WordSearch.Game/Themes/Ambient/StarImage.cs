/*
 * Scale and alpha run side by side for one random duration, and the scale's arrival turns both
 * round for the way back, so a star lasts twice that duration.
 */
using System.Numerics;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A star that grows and brightens at a random spot, then shrinks and fades away.</summary>
public sealed class StarImage : SpawnObject
{
    public float minSize = 16f;
    public float maxSize = 48f;
    public float minDuration = 1.5f;
    public float maxDuration = 3f;

    private float duration;
    private bool shrinking;

    public override void Spawned()
    {
        var random = Random;
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var (w, h) = (W, H);
        Position = new Vector2(Range(random, -w / 2f, w / 2f), Range(random, -h / 2f, h / 2f));
        var size = Range(random, minSize, maxSize);
        Transform.SizeDelta = new Vector2(size, size);
        duration = Range(random, minDuration, maxDuration);
        shrinking = false;
        FadeIn(duration);
        scale.Start(0f, 1f, duration);
    }

    protected override void OnScaleArrived()
    {
        if (shrinking) return;
        shrinking = true;
        // Alpha advances before scale, so the fade-in has reached 1 here; on the way back its
        // arrival calls Die first.
        FadeOut(duration);
        scale.Start(1f, 0f, duration);
    }
}
