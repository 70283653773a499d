/*
 * Checks lines and particles by the triangles they leave in the draw list. The window has the full
 * canvas size, so canvas units and pixels are the same length, and a step lasts 0.1 seconds, which
 * turns step counts into particle ages. The seed test builds worlds of its own instead of using
 * the shared field.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Ui;

public class EffectTests
{
    private readonly HeadlessWorld headless = new(1080, 1920, frameSeconds: 0.1f);

    /// <summary>
    /// Three points make two segments of 6 vertices each. Round joints add three discs of 12
    /// triangles: 12 + 108 = 120 vertices.
    /// </summary>
    [Theory]
    [InlineData(false, 2 * 6)]
    [InlineData(true, 2 * 6 + 3 * 12 * 3)]
    public void LineIsAQuadPerSegmentPlusADiscPerPointWhenRound(bool round, int vertices)
    {
        var line = new SceneObject("line", headless.World.Root).AddComponent(new LineGraphic { Thickness = 20f, RoundJoints = round });
        line.Points.AddRange([new Vector2(0f, 0f), new Vector2(100f, 0f), new Vector2(100f, 100f)]);

        headless.Step();

        var command = Assert.Single(headless.DrawList.Commands.ToArray());
        Assert.Equal(DrawCommandKind.Triangles, command.Kind);
        Assert.Equal(vertices, command.Count);
        // The first segment is 20 thick around y = 0: canvas y 950..970 is screen y 950..970 at full size.
        var ys = headless.DrawList.Vertices.Slice(0, 6).ToArray().Select(v => v.Position.Y).ToArray();
        Assert.Equal(950f, ys.Min(), 2);
        Assert.Equal(970f, ys.Max(), 2);
    }

    [Fact]
    public void BurstParticlesFallFadeAndDie()
    {
        var emitter = new SceneObject("confetti", headless.World.Root).AddComponent(new ParticleEmitter
        {
            Lifetime = 1f, FadeShare = 0.5f, MinSpeed = 0f, MaxSpeed = 0f, Gravity = new Vector2(0f, -100f),
        });
        emitter.Colors.Add(new Color(1f, 0f, 0f));

        // The speeds are zero, so gravity alone moves the particles. After 8 steps they are 0.8 s
        // old and fading since 0.5 s, which leaves an alpha of about (1 - 0.8) / 0.5 = 0.4.
        emitter.Burst(10);
        headless.Step(8);

        Assert.Equal(10, emitter.AliveCount);
        var command = Assert.Single(headless.DrawList.Commands.ToArray());
        Assert.Equal(60, command.Count);
        var vertex = headless.DrawList.Vertices[0];
        Assert.Equal(1f, vertex.Color.r);
        Assert.InRange(vertex.Color.a, 0.3f, 0.5f);
        // Falling from rest: lower on the canvas is further down the screen than the centre.
        Assert.True(headless.DrawList.Vertices.ToArray().Average(v => v.Position.Y) > 960f);

        // 11 steps make 1.1 s, past the lifetime of 1 s.
        headless.Step(3);

        Assert.Equal(0, emitter.AliveCount);
        Assert.True(headless.DrawList.Commands.IsEmpty);
    }

    [Fact]
    public void StreamEmitsAtItsRate()
    {
        var emitter = new SceneObject("trail", headless.World.Root).AddComponent(new ParticleEmitter { StreamRate = 20f, Lifetime = 10f });

        headless.Step(10);

        // 20 per second for 10 x 0.1 s. The lifetime of 10 s keeps early particles from dying and
        // lowering the count.
        Assert.Equal(20, emitter.AliveCount);
    }

    [Fact]
    public void SameSeedGivesTheSameParticles()
    {
        // Both calls start from a new world with the same seed, so equal positions require the
        // emitter to draw its randomness from the world.
        static Vector2[] Run()
        {
            var world = new HeadlessWorld(randomSeed: 7);
            var emitter = new SceneObject("e", world.World.Root).AddComponent<ParticleEmitter>();
            emitter.Burst(5);
            world.Step(3);
            return world.DrawList.Vertices.ToArray().Select(v => v.Position).ToArray();
        }

        Assert.Equal(Run(), Run());
    }
}
