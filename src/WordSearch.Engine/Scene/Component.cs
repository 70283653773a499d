using System.Collections;
using WordSearch.Engine.Tasks;

namespace WordSearch.Engine.Scene;

/// <summary>
/// A behaviour attached to a scene object. The world calls the hooks in the order a game engine does:
/// Awake once when the object is first active, OnEnable/OnDisable as it becomes live or not, Start once before
/// its first Update, Update and LateUpdate each frame while live, OnDestroy once at the end of the frame it was destroyed in.
/// </summary>
public abstract partial class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    /// <summary>The world of the component's object.</summary>
    public World World => SceneObject.World;

    /// <summary>The transform of the component's object.</summary>
    public RectTransform Transform => SceneObject.Transform;

    /// <summary>Whether the component takes part (its object must be active too); changing it calls OnEnable or OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is null || !owner.ActiveInHierarchy || !IsAwake || IsDestroyed || RemovalRequested) return;
            if (value) World.Lifecycle.Enable(this);
            else World.Lifecycle.Disable(this);
        }
    }

    /// <summary>True while enabled on an object active in the hierarchy: the component gets Update.</summary>
    public bool IsLive { get; internal set; }

    internal bool IsAttached => owner is not null;
    internal SceneObject? SceneObjectOrNull => owner;
    internal bool IsAwake { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsDestroyed { get; set; }
    internal bool RemovalRequested { get; set; }
    internal int UpdateSlot { get; set; } = -1;

    /// <summary>Runs the routine now up to its first wait, then across frames; it stops when the object is deactivated or destroyed.</summary>
    public TaskHandle StartTask(IEnumerator routine) => World.Tasks.Start(this, routine);

    /// <summary>Stops a task started by this component; a finished task is ignored.</summary>
    public void StopTask(TaskHandle task) => World.Tasks.Stop(task);

    /// <summary>Stops every task this component started.</summary>
    public void StopAllTasks() => World.Tasks.StopAll(this);

    /// <summary>The first component of the type on the same object, or null.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The window gained (true) or lost (false) the focus.</summary>
    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>The application is closing: the last moment to save.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    // The hooks stay protected for subclasses; the engine reaches them through here.
    internal void Invoke(Lifecycle.Hook hook, bool flag)
    {
        switch (hook)
        {
            case Lifecycle.Hook.Awake: Awake(); break;
            case Lifecycle.Hook.OnEnable: OnEnable(); break;
            case Lifecycle.Hook.Start: Start(); break;
            case Lifecycle.Hook.Update: Update(); break;
            case Lifecycle.Hook.LateUpdate: LateUpdate(); break;
            case Lifecycle.Hook.OnDisable: OnDisable(); break;
            case Lifecycle.Hook.OnDestroy: OnDestroy(); break;
            case Lifecycle.Hook.OnApplicationPause: OnApplicationPause(flag); break;
            case Lifecycle.Hook.OnApplicationFocus: OnApplicationFocus(flag); break;
            case Lifecycle.Hook.OnApplicationQuit: OnApplicationQuit(); break;
        }
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
