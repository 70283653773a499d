using WordSearch.Engine;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Ui;

// The single managers of one world, kept on the world's root so that every world (and every test) has its own.
internal sealed class SingletonRegistry : Component
{
    private readonly Dictionary<Type, Component> instances = [];

    public static SingletonRegistry Of(World world) =>
        world.Root.GetComponent<SingletonRegistry>() ?? world.Root.AddComponent<SingletonRegistry>();

    public T? Find<T>() where T : Component => instances.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>False when another instance of the kind is already registered.</summary>
    public bool TryRegister<T>(T instance) where T : Component
    {
        if (instances.TryGetValue(typeof(T), out var existing)) return existing == instance;
        instances[typeof(T)] = instance;
        return true;
    }

    public void Unregister<T>(T instance) where T : Component
    {
        if (instances.TryGetValue(typeof(T), out var existing) && existing == instance) instances.Remove(typeof(T));
    }
}
