using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Anim;

/// <summary>A headless world of constant 1/60 s frames that counts the time it has run since the test began.</summary>
internal sealed class FrameWorld
{
    public const float FrameSeconds = 1f / 60f;

    private readonly HeadlessWorld headless = new(frameSeconds: FrameSeconds);
    private int frames;

    public World World => headless.World;

    public SceneObject Root => World.Root;

    /// <summary>Seconds stepped so far.</summary>
    public float Seconds => frames * FrameSeconds;

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            headless.Step();
            frames++;
        }
    }

    /// <summary>Steps whole frames until at least the given number of seconds has run in all.</summary>
    public void RunTo(float seconds)
    {
        while (Seconds < seconds - 1e-4f) Step();
    }

    /// <summary>Steps until the condition holds after a frame and returns the time it first did; fails after the limit.</summary>
    public float RunUntil(Func<bool> condition, float limitSeconds = 10f)
    {
        while (!condition())
        {
            Assert.True(Seconds < limitSeconds, $"still waiting after {limitSeconds} s");
            Step();
        }
        return Seconds;
    }
}
