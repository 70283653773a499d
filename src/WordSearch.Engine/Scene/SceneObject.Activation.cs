namespace WordSearch.Engine.Scene;

public sealed partial class SceneObject
{
    private bool activeInHierarchy;

    /// <summary>Brings this subtree's active-in-hierarchy flags up to date, waking or putting to sleep its components.</summary>
    private void RefreshActivation()
    {
        var shouldBeActive = activeSelf && (Parent?.activeInHierarchy ?? true) && !IsDestroyed;
        if (shouldBeActive == activeInHierarchy) return;
        activeInHierarchy = shouldBeActive;
        // Components are told parents first, in the order they were added; additions made by a hook wake on their own.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (shouldBeActive) World.Lifecycle.Wake(components[i]);
            else World.Lifecycle.Sleep(components[i]);
        }
        for (var i = 0; i < children.Count; i++) children[i].RefreshActivation();
    }

    /// <summary>Takes the destroyed subtree out of the scene: OnDisable, then OnDestroy, parents before children.</summary>
    internal void TearDown()
    {
        Parent?.RemoveChild(this);
        TearDownTree();
    }

    private void TearDownTree()
    {
        if (activeInHierarchy)
        {
            activeInHierarchy = false;
            foreach (var component in components) World.Lifecycle.Sleep(component);
        }
        foreach (var component in components) World.Lifecycle.Finish(component);
        IsDestroyed = true;
        foreach (var child in children.ToArray())
        {
            child.TearDownTree();
        }
    }
}
