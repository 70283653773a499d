/*
 * Picks points on two different edges and moves the dot between them in a straight line. The x and
 * y tracks share one duration, so the arrival of y marks the end of the crossing and of the dot's
 * life, while the timer starts the fade-out beforehand.
 */
using System.Numerics;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A dot that enters at one edge and crosses to another at its own speed, fading in and out.</summary>
public sealed class DotImage : SpawnObject
{
    /// <summary>Canvas units per second.</summary>
    public float speed = 60f;
    public float fadeDuration = 1f;

    public override void Spawned()
    {
        var random = Random;
        var first = random.Next(4);
        // Adding 1 to 3 modulo 4 can never give the first edge again: 2 with a draw of 1 gives 0.
        var second = (first + 1 + random.Next(3)) % 4;
        var from = EdgePoint(random, first);
        var to = EdgePoint(random, second);
        Position = from;
        var d = Vector2.Distance(from, to) / speed;
        StopTracks();
        Group.Alpha = 0f;
        alpha.Start(0f, 1f, fadeDuration);
        x.Start(from.X, to.X, d);
        y.Start(from.Y, to.Y, d);
        // A 600 unit crossing at speed 60 takes 10 seconds, so the fade-out starts at 9; a
        // crossing shorter than the fade gets a timer of 0.
        timer.Start(0f, 0f, MathF.Max(0f, d - fadeDuration));
    }

    protected override void OnYArrived() => Die();

    /// <summary>
    /// Starts from the current alpha, so a fade-in cut short does not jump to full.
    /// </summary>
    protected override void OnTimer() => alpha.Start(Group.Alpha, 0f, fadeDuration);

    // 0 top, 1 bottom, 2 left, 3 right.
    private Vector2 EdgePoint(Random random, int edge)
    {
        var (w, h) = (W, H);
        return edge switch
        {
            0 => new Vector2(Range(random, -w / 2f, w / 2f), h / 2f),
            1 => new Vector2(Range(random, -w / 2f, w / 2f), -h / 2f),
            2 => new Vector2(-w / 2f, Range(random, -h / 2f, h / 2f)),
            _ => new Vector2(w / 2f, Range(random, -h / 2f, h / 2f)),
        };
    }
}
