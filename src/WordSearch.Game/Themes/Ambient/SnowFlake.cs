/*
 * Spawned draws one size and derives fall time and sway width from it, then y carries the flake
 * down once while x swings until y's arrival calls Die.
 */
using System.Numerics;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A snowflake swaying down; bigger flakes fall faster and sway wider.</summary>
public sealed class SnowFlake : SpawnObject
{
    public float minSize = 20f;
    public float maxSize = 60f;
    public float minDuration = 8f;
    public float maxDuration = 16f;
    public float minSwayAmount = 20f;
    public float maxSwayAmount = 60f;
    public float minSwayDuration = 2f;
    public float maxSwayDuration = 4f;
    public AnimationCurve swayAnimCurve = AnimationCurve.EaseInOut();

    public override void Spawned()
    {
        var random = Random;
        var size = Range(random, minSize, maxSize);
        // Measured against maxSize alone, so t does not start at 0: sizes 20 to 60 give 1/3 to 1,
        // and the smallest flake falls in about 13.3 seconds, not 16.
        var t = size / maxSize;
        var fall = Lerp(maxDuration, minDuration, t);
        Transform.SizeDelta = new Vector2(size, size);
        var (w, h) = (W, H);
        var start = new Vector2(Range(random, -w / 2f, w / 2f), size + h / 2f);
        Position = start;
        y.Start(start.Y, -h / 2f - size, fall);
        var amount = Lerp(minSwayAmount, maxSwayAmount, t);
        var period = Range(random, minSwayDuration, maxSwayDuration);
        var direction = random.Next(2) == 0 ? 1f : -1f;
        // A swing never arrives, so only y ends the flake. The random startAt keeps flakes out of
        // step.
        x.Start(start.X - amount * direction, start.X + amount * direction, period, shape: swayAnimCurve, swing: true, startAt: Range(random, 0f, period));
        Group.Alpha = 1f;
    }

    protected override void OnYArrived() => Die();

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
