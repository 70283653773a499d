using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// Copies of one template object kept for reuse: objects are taken with <see cref="GetObject()"/> and handed back
/// with <see cref="ReturnObjectToPool"/>; idle ones wait under <see cref="parent"/>, switched off.
/// </summary>
public sealed class ObjectPool
{
    public readonly SceneObject objectTemplate;
    public readonly List<SceneObject> poolObjects = [];

    /// <summary>Where idle objects wait.</summary>
    public readonly SceneObject parent;
    public readonly PoolBehaviour poolBehaviour;

    /// <summary>A pool with initialSize copies of the template made at once, all idle.</summary>
    public ObjectPool(SceneObject template, int initialSize, SceneObject parent, PoolBehaviour behaviour)
    {
        objectTemplate = template;
        this.parent = parent;
        poolBehaviour = behaviour;
        for (var i = 0; i < initialSize; i++) CreateObject();
    }

    /// <summary>An idle object switched on, or a new copy when none is idle.</summary>
    public SceneObject GetObject() => GetObject(out _);

    /// <summary>An object as <see cref="GetObject()"/>, moved under the new parent.</summary>
    public SceneObject GetObject(SceneObject newParent)
    {
        var taken = GetObject(out _);
        taken.SetParent(newParent);
        return taken;
    }

    /// <summary>An object as <see cref="GetObject()"/>; created tells whether it is a new copy.</summary>
    public SceneObject GetObject(out bool created)
    {
        var poolObject = FindIdle();
        created = poolObject is null;
        poolObject ??= CreateObject();
        SwitchOn(poolObject);
        poolObject.isInPool = false;
        return poolObject.SceneObject;
    }

    /// <summary>The component of an object taken as <see cref="GetObject()"/>; the template must have it.</summary>
    public T GetObject<T>() where T : class => ComponentOf<T>(GetObject());

    public T GetObject<T>(SceneObject newParent) where T : class => ComponentOf<T>(GetObject(newParent));

    /// <summary>Returns the object to the pool it came from; an object from no pool is logged and left alone.</summary>
    public static void ReturnToPool(SceneObject pooled)
    {
        if (pooled.GetComponent<PoolObject>() is not { pool: { } owner })
        {
            pooled.World.Log.Warning("[ObjectPool] ReturnToPool: The object " + pooled.Name + " does not belong to any pool");
            return;
        }
        owner.ReturnObjectToPool(pooled);
    }

    /// <summary>Moves the object under <see cref="parent"/>, switched off and idle; returning it twice changes nothing more.</summary>
    public void ReturnObjectToPool(SceneObject pooled)
    {
        if (pooled.GetComponent<PoolObject>() is not { } poolObject || poolObject.pool != this)
        {
            pooled.World.Log.Warning("[ObjectPool] ReturnToPool: The object " + pooled.Name + " does not belong to this pool");
            return;
        }
        pooled.SetParent(parent);
        SwitchOff(poolObject);
        poolObject.isInPool = true;
    }

    /// <summary>Returns every object of the pool, idle or not, in the order they were made.</summary>
    public void ReturnAllObjectsToPool()
    {
        foreach (var pooled in poolObjects) ReturnObjectToPool(pooled);
    }

    /// <summary>Destroys every copy (at the end of the frame) and forgets them.</summary>
    public void DestroyAllObjects()
    {
        foreach (var pooled in poolObjects) pooled.Destroy();
        poolObjects.Clear();
    }

    /// <summary>A new inactive object with the name under the parent, to hold idle pooled objects.</summary>
    public static SceneObject CreatePoolContainer(SceneObject parent, string name)
    {
        var container = new SceneObject(name, parent);
        container.SetActive(false);
        return container;
    }

    private PoolObject? FindIdle()
    {
        foreach (var pooled in poolObjects)
        {
            if (pooled.GetComponent<PoolObject>() is { isInPool: true } idle) return idle;
        }
        return null;
    }

    private PoolObject CreateObject()
    {
        var copy = SceneObject.Instantiate(objectTemplate, parent);
        var poolObject = copy.GetComponent<PoolObject>() ?? copy.AddComponent<PoolObject>();
        poolObject.pool = this;
        if (poolBehaviour == PoolBehaviour.FadeGroup) poolObject.canvasGroup = copy.GetComponent<FadeGroup>() ?? copy.AddComponent<FadeGroup>();
        poolObjects.Add(copy);
        ReturnObjectToPool(copy);
        return poolObject;
    }

    private void SwitchOn(PoolObject poolObject)
    {
        if (poolBehaviour == PoolBehaviour.Activate)
        {
            poolObject.SceneObject.SetActive(true);
            return;
        }
        var group = poolObject.canvasGroup!;
        group.Alpha = 1f;
        group.Interactable = true;
        group.BlocksPointerEvents = true;
    }

    private void SwitchOff(PoolObject poolObject)
    {
        if (poolBehaviour == PoolBehaviour.Activate)
        {
            poolObject.SceneObject.SetActive(false);
            return;
        }
        var group = poolObject.canvasGroup!;
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksPointerEvents = false;
    }

    private static T ComponentOf<T>(SceneObject pooled) where T : class =>
        pooled.GetComponent<T>() ?? throw new InvalidOperationException($"The pooled object {pooled.Name} has no {typeof(T).Name}");
}
