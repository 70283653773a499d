using System.Numerics;

namespace WordSearch.Engine.Ui;

/// <summary>One live particle, in the emitter's local space (canvas units, seconds, degrees).</summary>
internal struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float rotation;
    public float spin;
    public float size;
    public Color color;
    public float age;
    public float lifetime;
}
