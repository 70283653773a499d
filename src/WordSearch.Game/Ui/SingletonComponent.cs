using WordSearch.Engine;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Ui;

/// <summary>
/// A manager component that exists once per world and is reached through <see cref="Instance"/>.
/// It registers itself when it wakes; a second one of the same kind is reported and the first stays.
/// </summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The component of this kind in the current world, or null when the scene has none (yet).</summary>
    public static T? Instance => World.Current is { } world ? SingletonRegistry.Of(world).Find<T>() : null;

    /// <summary>Registers the instance; a subclass that overrides it calls the base first.</summary>
    protected override void Awake()
    {
        if (!SingletonRegistry.Of(World).TryRegister((T)this))
        {
            World.Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
        }
    }

    /// <summary>Unregisters the instance; a subclass that overrides it calls the base.</summary>
    protected override void OnDestroy() => SingletonRegistry.Of(World).Unregister((T)this);
}
