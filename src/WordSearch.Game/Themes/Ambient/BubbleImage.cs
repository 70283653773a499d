/*
 * Sends a bubble up on the y track while the x track sways it, both starting from the position set
 * before Spawned is called. Only the end of the rise ends its life.
 */
using System.Numerics;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A bubble rising from where its spawner put it to above the top edge, swaying by its own size.</summary>
public sealed class BubbleImage : SpawnObject
{
    public const float SwaySeconds = 2f;

    public float minSize = 20f;
    public float maxSize = 70f;
    public float minDuration = 6f;
    public float maxDuration = 12f;
    public AnimationCurve floatAnimCurve = AnimationCurve.Linear();
    public AnimationCurve swayAnimCurve = AnimationCurve.EaseInOut();

    public override void Spawned()
    {
        var random = Random;
        var size = Range(random, minSize, maxSize);
        var t = size / maxSize;
        Transform.SizeDelta = new Vector2(size, size);
        var start = Position;
        // Larger bubbles rise faster: with the defaults, size 70 takes 6 seconds and size 35 takes
        // 9. The end lies a full size above the top edge, so the bubble is out of sight.
        y.Start(start.Y, size + H / 2f, maxDuration + (minDuration - maxDuration) * t, shape: floatAnimCurve);
        x.Start(start.X - size, start.X + size, SwaySeconds, shape: swayAnimCurve, swing: true);
        Group.Alpha = 1f;
    }

    protected override void OnYArrived() => Die();
}
