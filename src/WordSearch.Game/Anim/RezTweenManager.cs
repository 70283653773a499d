using System.Runtime.CompilerServices;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;

namespace WordSearch.Game.Anim;

/// <summary>
/// The driver of one world's tweens: it keeps them in order of registration and steps them all once per frame
/// with the smoothed frame time in seconds. It lives on a scene object named "TweenManager", made on first use.
/// </summary>
public sealed class RezTweenManager
{
    /// <summary>Name of the scene object that carries the driver.</summary>
    public const string ObjectName = "TweenManager";

    // One driver per world, made on first use; the table holds the worlds weakly, so nothing outlives its world.
    private static readonly ConditionalWeakTable<World, RezTweenManager> drivers = new();

    private readonly List<RezTween> tweens = [];
    private OrderedSet<Action> nextFrame = new();
    private OrderedSet<Action> running = new();

    private RezTweenManager(WorldLog log)
    {
        Log = log;
    }

    /// <summary>The registered tweens, in order of registration.</summary>
    public IReadOnlyList<RezTween> Tweens => tweens;

    /// <summary>How many tweens were left after the last pass.</summary>
    public int ActiveTween { get; private set; }

    /// <summary>True once the driver's scene object is destroyed: tweens made afterwards are not registered and Destroy does nothing.</summary>
    public bool ClosingScene { get; internal set; }

    internal WorldLog Log { get; }

    /// <summary>The driver of the world, made (with its scene object) the first time it is asked for.</summary>
    public static RezTweenManager For(World world) => drivers.GetValue(world, Create);

    /// <summary>Registers the tween, in the place of a running tween on the same parent member or the same target.</summary>
    public void AddTween(RezTween tween)
    {
        if (tweens.Contains(tween)) return;
        var placed = false;
        for (var i = 0; i < tweens.Count; i++)
        {
            var entry = tweens[i];
            if (entry.TargetParent is not null && ReferenceEquals(entry.TargetParent, tween.TargetParent))
            {
                if (entry.ParentPropName == tween.ParentPropName) Replace(ref i, tween, ref placed);
                continue;
            }
            if (ReferenceEquals(entry.Target, tween.Target))
            {
                Replace(ref i, tween, ref placed);
                break;
            }
        }
        if (!placed) tweens.Add(tween);
    }

    /// <summary>Takes the tween out of the list; it is not stepped again.</summary>
    public void RemoveTween(RezTween tween)
    {
        tween.MarkDropped();
        tweens.Remove(tween);
    }

    /// <summary>Runs the callback once, at the end of the next pass.</summary>
    public void CallOnNextFrame(Action callback) => nextFrame.Add(callback);

    /// <summary>One pass: every tween from the last to the first, then the callbacks asked for the next frame.</summary>
    public void Step(float deltaTime)
    {
        // Backwards, and tolerant of a list that shrinks under it: a step may finish, replace or destroy tweens.
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (i < tweens.Count) tweens[i].Step(deltaTime);
        }
        ActiveTween = tweens.Count;
        RunNextFrameCallbacks();
    }

    // A callback that asks for the next frame again (a zero-length tween made in a completion) gets the next pass.
    private void RunNextFrameCallbacks()
    {
        if (nextFrame.Count == 0) return;
        (running, nextFrame) = (nextFrame, running);
        foreach (var callback in running)
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Error($"[RezTween] A next-frame callback failed: {exception}");
            }
        }
        running.Clear();
    }

    // The new tween takes the first matching place; any later match is dropped rather than listed twice.
    private void Replace(ref int index, RezTween tween, ref bool placed)
    {
        tweens[index].MarkDropped();
        if (placed)
        {
            tweens.RemoveAt(index--);
            return;
        }
        tweens[index] = tween;
        placed = true;
    }

    private static RezTweenManager Create(World world)
    {
        var manager = new RezTweenManager(world.Log);
        new SceneObject(ObjectName, world.Root).AddComponent(new TweenDriver(manager));
        return manager;
    }
}
