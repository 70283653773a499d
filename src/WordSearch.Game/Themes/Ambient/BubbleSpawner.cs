/*
 * Replaces the single spawn of the base timer with a group scattered around one random centre.
 * Each bubble is taken from the pool, positioned and only then started, because its tracks begin
 * from that position.
 */
using System.Numerics;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>Releases bubbles in groups from a random point below its bottom edge.</summary>
public sealed class BubbleSpawner : ObjectSpawner
{
    public int minBubbleGroupSize = 2;
    public int maxBubbleGroupSize = 5;
    public float minBubbleOffset = 10f;
    public float maxBubbleOffset = 60f;

    protected override void Spawn()
    {
        if (spawnObjectPool is null) return;
        var random = GetComponent<AmbientShared>()?.Random ?? World.Random;
        var size = Transform.Rect;
        // The upper bound is exclusive, so the defaults give 2 to 4 bubbles.
        var count = random.Next(minBubbleGroupSize, maxBubbleGroupSize);
        // With an offset of at most 60, the centre lies 120 below the edge and no bubble starts
        // less than 60 below it.
        var centre = new Vector2(Between(random, -size.Width / 2f, size.Width / 2f), -size.Height / 2f - 2f * maxBubbleOffset);
        for (var i = 0; i < count; i++)
        {
            var distance = Between(random, minBubbleOffset, maxBubbleOffset);
            var direction = new Vector2(Between(random, -1f, 1f), Between(random, -1f, 1f));
            // A zero vector has no direction, and normalizing it would give NaN.
            direction = direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(direction);
            var bubble = spawnObjectPool.GetObject().GetComponent<SpawnObject>();
            if (bubble is null) continue;
            bubble.Transform.AnchoredPosition = centre + direction * distance;
            bubble.Spawned();
        }
    }

    private static float Between(Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
