/*
 * Gives each circle random colours, size, place and drift, and runs its life on parallel tracks.
 * The tint track sets the timing: when the colour change arrives, the fade-out begins, while the x
 * and y tracks keep moving through it.
 */
using System.Numerics;
using WordSearch.Engine;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A soft circle drifting in a random direction while it changes colour, fading in and out.</summary>
public sealed class CircleImage : SpawnObject
{
    public Color color1 = Color.White;
    public Color color2 = Color.White;
    public Vector2 sizeRange = new(80f, 240f);
    public Vector2 speedRange = new(40f, 120f);
    public Vector2 durationRange = new(6f, 12f);

    private Color from;
    private Color to;
    private float fade;

    public override void Spawned()
    {
        // A pooled circle may be started again, so tracks from its earlier life are stopped first.
        StopTracks();
        var random = Random;
        from = Color.Lerp(color1, color2, random.NextSingle());
        to = Color.Lerp(color1, color2, random.NextSingle());
        if (Picture is { } image) image.Color = from;
        var size = Range(random, sizeRange.X, sizeRange.Y);
        var speed = Range(random, speedRange.X, speedRange.Y);
        var duration = Range(random, durationRange.X, durationRange.Y);
        Transform.SizeDelta = new Vector2(size, size);
        // A duration of 10 gives fades of 2 seconds: in from 0 to 2, out from 10 to 12, with the
        // drift also ending at 12.
        fade = duration / 5f;
        FadeIn(fade);
        var (w, h) = (W, H);
        var start = new Vector2(Range(random, -w / 2f, w / 2f), Range(random, -h / 2f, h / 2f));
        Position = start;
        var direction = new Vector2(Range(random, -1f, 1f), Range(random, -1f, 1f));
        // The drawn speed is the length of the whole drift, since it is not multiplied by the
        // duration.
        var move = (direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(direction)) * speed;
        x.Start(start.X, start.X + move.X, duration + fade);
        y.Start(start.Y, start.Y + move.Y, duration + fade);
        tint.Start(0f, 1f, duration);
    }

    protected override void ApplyTint(float amount)
    {
        if (Picture is { } image) image.Color = Color.Lerp(from, to, amount);
    }

    protected override void OnTintArrived() => FadeOut(fade);
}
