/*
 * Each spawn scales the streak at random, places it on the parent's top edge at a random x and
 * runs y at constant speed to the bottom edge, where arrival calls Die.
 */
using System.Numerics;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A streak of fast rain straight down the whole height.</summary>
public sealed class RainDropFast : SpawnObject
{
    public float minDuration = 0.6f;
    public float maxDuration = 1.2f;
    public float minScale = 0.5f;
    public float maxScale = 1f;

    public override void Spawned()
    {
        var random = Random;
        var s = Range(random, minScale, maxScale);
        Transform.LocalScale = new Vector3(s, s, 1f);
        var (w, h) = (W, H);
        var start = new Vector2(Range(random, -w / 2f, w / 2f), h / 2f);
        Position = start;
        y.Start(start.Y, -h / 2f, Range(random, minDuration, maxDuration));
        // Die hides an unpooled piece with alpha 0, so a new spawn shows it again.
        Group.Alpha = 1f;
    }

    protected override void OnYArrived() => Die();
}
