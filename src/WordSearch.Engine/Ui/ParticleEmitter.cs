using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Coloured quads flung from the object's pivot: bursts on demand or a steady stream, with gravity, spin and a fade at
/// the end of their life. Enough for confetti and trails. Everything is in the object's local space (canvas units, seconds).
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private Particle[] particles = new Particle[64];
    private DrawVertex[] vertices = new DrawVertex[64 * 6];
    private int alive;
    private float streamCarry;

    /// <summary>An emitter that the pointer passes through.</summary>
    public ParticleEmitter()
    {
        RaycastTarget = false;
    }

    /// <summary>The picture of each particle; a plain square when not set.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Colours picked at random for new particles (white when empty), tinted by <see cref="Graphic.Color"/>.</summary>
    public List<Color> Colors { get; private set; } = [];

    /// <summary>Acceleration in canvas units per second squared (negative y falls).</summary>
    public Vector2 Gravity { get; set; } = new(0f, -1500f);

    /// <summary>Slowest launch speed, canvas units per second.</summary>
    public float MinSpeed { get; set; } = 300f;

    /// <summary>Fastest launch speed, canvas units per second.</summary>
    public float MaxSpeed { get; set; } = 900f;

    /// <summary>Centre of the launch directions, degrees counter-clockwise from +x (90 = up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Launch directions spread this many degrees either side of <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 60f;

    /// <summary>Smallest particle edge, canvas units.</summary>
    public float MinSize { get; set; } = 12f;

    /// <summary>Largest particle edge, canvas units.</summary>
    public float MaxSize { get; set; } = 24f;

    /// <summary>Largest spin either way, degrees per second.</summary>
    public float MaxSpin { get; set; } = 360f;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>The last share of life (0..1) over which a particle fades out.</summary>
    public float FadeShare { get; set; } = 0.3f;

    /// <summary>New particles per second while above zero: a trail.</summary>
    public float StreamRate { get; set; }

    /// <summary>How many particles are alive.</summary>
    public int AliveCount => alive;

    /// <summary>Launches the given number of particles at once from the pivot (plus an offset).</summary>
    public void Burst(int count, Vector2 offset = default)
    {
        for (var i = 0; i < count; i++) Spawn(offset);
    }

    /// <summary>Removes every particle.</summary>
    public void Clear() => alive = 0;

    protected override void OnCopied(CopyMap map)
    {
        particles = new Particle[particles.Length];
        vertices = new DrawVertex[vertices.Length];
        Colors = [.. Colors];
        alive = 0;
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (StreamRate > 0f)
        {
            streamCarry += StreamRate * dt;
            while (streamCarry >= 1f)
            {
                streamCarry -= 1f;
                Spawn(Vector2.Zero);
            }
        }
        for (var i = alive - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles[i] = particles[--alive];
                continue;
            }
            p.velocity += Gravity * dt;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
        }
    }

    protected override void Draw(DrawContext context)
    {
        if (alive == 0) return;
        var sprite = Sprite ?? context.World.Atlas.White;
        var page = sprite.Page;
        var u0 = (float)sprite.Rect.X / page.Width;
        var v0 = (float)sprite.Rect.Y / page.Height;
        var u1 = (float)sprite.Rect.Right / page.Width;
        var v1 = (float)sprite.Rect.Bottom / page.Height;
        var tint = DrawnColor;
        var count = 0;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var remaining = 1f - p.age / p.lifetime;
            var fade = FadeShare > 0f ? Math.Clamp(remaining / FadeShare, 0f, 1f) : 1f;
            var color = p.color * tint;
            color.a *= fade;
            var (sin, cos) = MathF.SinCos(p.rotation * MathF.PI / 180f);
            var half = p.size / 2f;
            var x = new Vector2(cos, sin) * half;
            var y = new Vector2(-sin, cos) * half;
            var topLeft = new DrawVertex(p.position - x + y, new Vector2(u0, v0), color);
            var topRight = new DrawVertex(p.position + x + y, new Vector2(u1, v0), color);
            var bottomRight = new DrawVertex(p.position + x - y, new Vector2(u1, v1), color);
            var bottomLeft = new DrawVertex(p.position - x - y, new Vector2(u0, v1), color);
            vertices[count++] = topLeft;
            vertices[count++] = topRight;
            vertices[count++] = bottomRight;
            vertices[count++] = topLeft;
            vertices[count++] = bottomRight;
            vertices[count++] = bottomLeft;
        }
        context.DrawTriangles(Transform, page, vertices.AsSpan(0, count));
    }

    private void Spawn(Vector2 offset)
    {
        if (alive == particles.Length)
        {
            Array.Resize(ref particles, particles.Length * 2);
            Array.Resize(ref vertices, particles.Length * 6);
        }
        var random = World.Random;
        var angle = (Direction + Spread * (2f * random.NextSingle() - 1f)) * MathF.PI / 180f;
        var speed = MinSpeed + (MaxSpeed - MinSpeed) * random.NextSingle();
        particles[alive++] = new Particle
        {
            position = offset,
            velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            rotation = 360f * random.NextSingle(),
            spin = MaxSpin * (2f * random.NextSingle() - 1f),
            size = MinSize + (MaxSize - MinSize) * random.NextSingle(),
            color = Colors.Count == 0 ? Color.White : Colors[random.Next(Colors.Count)],
            lifetime = MathF.Max(0.01f, Lifetime),
        };
    }
}
