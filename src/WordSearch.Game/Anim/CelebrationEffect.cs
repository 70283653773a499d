using System.Collections;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// Makes the particle emitter on its object celebrate when the object becomes active: a number of bursts, some
/// seconds apart, each launched from random points of an area around the pivot (canvas units); optionally it then
/// removes itself.
/// </summary>
public sealed class CelebrationEffect : Component
{
    /// <summary>Particles per burst.</summary>
    public int burstCount = 40;

    /// <summary>How many bursts in all.</summary>
    public int bursts = 1;

    /// <summary>Seconds between bursts.</summary>
    public float burstInterval = 0.4f;

    /// <summary>Half the width and height of the area the particles start from.</summary>
    public Vector2 spawnExtents;

    /// <summary>Seconds after the first burst at which the object removes itself; 0 leaves that to its owner.</summary>
    public float destroyAfter;

    protected override void OnEnable() => StartTask(Celebrate());

    private IEnumerator Celebrate()
    {
        var emitter = GetComponent<ParticleEmitter>();
        if (emitter is not null) StartTask(Bursts(emitter));
        if (destroyAfter <= 0f) yield break;
        yield return Wait.Seconds(destroyAfter);
        SceneObject.Destroy();
    }

    private IEnumerator Bursts(ParticleEmitter emitter)
    {
        for (var burst = 0; burst < bursts; burst++)
        {
            if (burst > 0) yield return Wait.Seconds(burstInterval);
            var random = World.Random;
            for (var i = 0; i < burstCount; i++)
            {
                var offset = new Vector2((2f * random.NextSingle() - 1f) * spawnExtents.X, (2f * random.NextSingle() - 1f) * spawnExtents.Y);
                emitter.Burst(1, offset);
            }
        }
    }
}
