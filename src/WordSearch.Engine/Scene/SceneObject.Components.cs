using WordSearch.Engine.Ui;

namespace WordSearch.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The first drawable component, kept so drawing and hit-testing need no search.</summary>
    internal Graphic? Graphic { get; private set; }

    internal FadeGroup? FadeGroup { get; private set; }

    internal RectClip? Clip { get; private set; }

    /// <summary>Adds a new component of the type; it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (one that takes constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException($"{component} is already attached");
        component.Attach(this);
        components.Add(component);
        RefreshCachedParts();
        if (activeInHierarchy) World.Lifecycle.Wake(component);
        return component;
    }

    /// <summary>The first component of the type (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.RemovalRequested) return match;
        }
        return null;
    }

    /// <summary>Adds every component of the type to the list (which is not cleared).</summary>
    public void GetComponents<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.RemovalRequested) found.Add(match);
        }
    }

    /// <summary>The first component of the type on this object or below it (depth first); inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>The first component of the type on this object or the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>Removes the component at the end of the frame (OnDisable, OnDestroy, then it is gone).</summary>
    public void RemoveComponent(Component component)
    {
        if (component.SceneObjectOrNull != this || component.RemovalRequested) return;
        component.RemovalRequested = true;
        World.Lifecycle.QueueRemoval(component);
    }

    internal void DetachComponent(Component component)
    {
        components.Remove(component);
        RefreshCachedParts();
    }

    private void RefreshCachedParts()
    {
        Graphic = null;
        FadeGroup = null;
        Clip = null;
        foreach (var component in components)
        {
            if (component.RemovalRequested) continue;
            if (component is Graphic graphic) Graphic ??= graphic;
            if (component is FadeGroup group) FadeGroup ??= group;
            if (component is RectClip clip) Clip ??= clip;
        }
    }
}
