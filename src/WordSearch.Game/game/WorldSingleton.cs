using WordSearch.Engine;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Game;

/// <summary>
/// Finds the one manager component of a kind in the current world, so every world (and every test) has its own
/// managers and nothing is kept between them.
/// </summary>
public static class WorldSingleton
{
    /// <summary>The enabled component of the type in the current world; throws when there is none.</summary>
    public static T Find<T>() where T : Component =>
        World.Current is { } world && FindIn<T>(world.Root, except: null) is { } found
            ? found
            : throw new InvalidOperationException($"There is no {typeof(T).Name} in the current world");

    /// <summary>
    /// Called when a manager wakes: false, with the warning logged, when another one of its kind is already
    /// there; the caller then disables itself and the first stays in place.
    /// </summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        if (FindIn<T>(candidate.World.Root, except: candidate) is null) return true;
        candidate.World.Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
        return false;
    }

    private static T? FindIn<T>(SceneObject node, T? except) where T : Component
    {
        if (node.GetComponent<T>() is { Enabled: true } found && found != except) return found;
        foreach (var child in node.Children)
        {
            if (FindIn(child, except) is { } below) return below;
        }
        return null;
    }
}
