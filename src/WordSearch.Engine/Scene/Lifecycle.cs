namespace WordSearch.Engine.Scene;

/// <summary>
/// Calls the component hooks of one world. Live components (enabled, on active objects) sit in slots of an update
/// list; a component that leaves frees its slot at once and the list is compacted after the frame's passes.
/// A hook that throws is logged and the frame goes on.
/// </summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Component?> live = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> removalQueue = [];
    private bool hasHoles;

    public void Wake(Component component)
    {
        if (component.IsDestroyed || component.RemovalRequested) return;
        if (!component.IsAwake)
        {
            component.IsAwake = true;
            Call(component, Hook.Awake);
        }
        if (component.Enabled && !component.IsLive && component.SceneObject.ActiveInHierarchy) Enable(component);
    }

    public void Sleep(Component component)
    {
        if (component.IsLive) Disable(component);
        world.Tasks.StopAll(component);
    }

    public void Enable(Component component)
    {
        component.IsLive = true;
        component.UpdateSlot = live.Count;
        live.Add(component);
        Call(component, Hook.OnEnable);
    }

    public void Disable(Component component)
    {
        component.IsLive = false;
        live[component.UpdateSlot] = null;
        component.UpdateSlot = -1;
        hasHoles = true;
        Call(component, Hook.OnDisable);
    }

    /// <summary>OnDestroy for a component that woke; afterwards it is dead.</summary>
    public void Finish(Component component)
    {
        if (component.IsDestroyed) return;
        component.IsDestroyed = true;
        world.Tasks.StopAll(component);
        if (component.IsAwake) Call(component, Hook.OnDestroy);
    }

    public void QueueDestroy(SceneObject sceneObject) => destroyQueue.Add(sceneObject);

    public void QueueRemoval(Component component) => removalQueue.Add(component);

    /// <summary>Start for every live component that has not started, then Update for the started ones.</summary>
    public void RunUpdate()
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            if (live[i] is { HasStarted: false } component)
            {
                component.HasStarted = true;
                Call(component, Hook.Start);
            }
        }
        for (var i = 0; i < count; i++)
        {
            if (live[i] is { HasStarted: true } component) Call(component, Hook.Update);
        }
    }

    public void RunLateUpdate()
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            if (live[i] is { HasStarted: true } component) Call(component, Hook.LateUpdate);
        }
    }

    public void Broadcast(Hook hook, bool flag = false)
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            if (live[i] is { } component) Call(component, hook, flag);
        }
    }

    /// <summary>Carries out the destroys and removals asked for during the frame, then closes the holes in the update list.</summary>
    public void FlushDestroys()
    {
        // A hook may destroy more; those are handled in the same flush.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            if (!destroyQueue[i].IsDestroyed) destroyQueue[i].TearDown();
        }
        destroyQueue.Clear();
        for (var i = 0; i < removalQueue.Count; i++)
        {
            var component = removalQueue[i];
            Sleep(component);
            Finish(component);
            component.SceneObject.DetachComponent(component);
        }
        removalQueue.Clear();
        Compact();
    }

    private void Compact()
    {
        if (!hasHoles) return;
        hasHoles = false;
        var next = 0;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is not { } component) continue;
            component.UpdateSlot = next;
            live[next++] = component;
        }
        live.RemoveRange(next, live.Count - next);
    }

    private void Call(Component component, Hook hook, bool flag = false)
    {
        try
        {
            component.Invoke(hook, flag);
        }
        catch (Exception exception)
        {
            world.Log.Error($"[{component.GetType().Name}] {hook} of {component} failed: {exception}");
        }
    }

    internal enum Hook
    {
        Awake,
        OnEnable,
        Start,
        Update,
        LateUpdate,
        OnDisable,
        OnDestroy,
        OnApplicationPause,
        OnApplicationFocus,
        OnApplicationQuit,
    }
}
