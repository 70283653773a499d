using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

/// <summary>A headless world of constant frames (a quarter second by default) with helpers to watch tweens.</summary>
internal sealed class TweenWorld(float frameSeconds = 0.25f)
{
    public HeadlessWorld Headless { get; } = new(frameSeconds: frameSeconds);

    public World World => Headless.World;

    public RezTweenManager Driver => RezTweenManager.For(World);

    public void Step(int frames = 1) => Headless.Step(frames);

    /// <summary>Steps until the condition holds and returns the number of frames it took; fails after the limit.</summary>
    public int StepUntil(Func<bool> condition, int limit = 1000)
    {
        for (var frames = 1; frames <= limit; frames++)
        {
            Step();
            if (condition()) return frames;
        }
        throw new InvalidOperationException($"Condition not met within {limit} frames");
    }

    public SceneObject NewObject(string name = "thing") => new(name, World.Root);

    public bool Logged(LogLevel level, string text) => World.Log.Contains(level, text);

    public bool LoggedAnyError => World.Log.Entries.Any(e => e.Level == LogLevel.Error);
}
