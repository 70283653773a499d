using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Themes.Ambient;

namespace WordSearch.Tests.Themes.Ambient;

/// <summary>A 1000 x 500 area in the middle of a headless canvas stepping 1/60 s frames, to put ambient pieces in.</summary>
public sealed class AmbientArea
{
    public const float Width = 1000f;
    public const float Height = 500f;

    public AmbientArea(int seed = 5)
    {
        Headless = new HeadlessWorld(frameSeconds: 1f / 60f, randomSeed: seed);
        Area = new SceneObject("area", World.Root);
        Area.Transform.SizeDelta = new Vector2(Width, Height);
    }

    public HeadlessWorld Headless { get; }

    public World World => Headless.World;

    public SceneObject Area { get; }

    /// <summary>A piece of kind T with an image, under the area, set up by the caller before <see cref="SpawnObject.Spawned"/>.</summary>
    public T Piece<T>(Action<T>? setUp = null) where T : SpawnObject, new()
    {
        var piece = new SceneObject(typeof(T).Name, Area);
        piece.AddComponent<Image>();
        var component = piece.AddComponent<T>();
        setUp?.Invoke(component);
        return component;
    }

    /// <summary>Steps until the condition holds or the seconds pass; the seconds it took.</summary>
    public float StepUntil(Func<bool> done, float maxSeconds)
    {
        var elapsed = 0f;
        while (!done() && elapsed < maxSeconds)
        {
            Headless.Step();
            elapsed += Headless.FrameSeconds;
        }
        return elapsed;
    }
}
