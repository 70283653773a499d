using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

/// <summary>A headless world of constant quarter-second frames, so a one-second tween takes five steps, with helpers to watch tweens.</summary>
internal sealed class TweenWorld
{
    private readonly HeadlessWorld headless = new(frameSeconds: 0.25f);

    public World World => headless.World;

    public RezTweenManager Driver => RezTweenManager.For(World);

    public void Step(int frames = 1) => headless.Step(frames);

    public SceneObject NewObject(string name = "thing") => new(name, World.Root);

    public bool Logged(LogLevel level, string text) => World.Log.Contains(level, text);

    public bool LoggedAnyError => World.Log.Entries.Any(e => e.Level == LogLevel.Error);
}
