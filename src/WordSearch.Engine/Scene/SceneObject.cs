namespace WordSearch.Engine.Scene;

/// <summary>
/// A node of the scene: a name, an active flag, a parent, ordered children (later siblings are drawn on top),
/// components, and always a <see cref="RectTransform"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>A new active object at the end of the parent's children.</summary>
    public SceneObject(string name, SceneObject parent)
        : this(parent.World, name)
    {
        parent.AddChild(this, parent.children.Count);
        activeInHierarchy = parent.ActiveInHierarchy;
    }

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new RectTransform(this);
        activeInHierarchy = true;
    }

    /// <summary>Name for finding and logs.</summary>
    public string Name { get; set; }

    /// <summary>The world the object lives in.</summary>
    public World World { get; }

    /// <summary>Where the object is.</summary>
    public RectTransform Transform { get; }

    /// <summary>The parent, or null for the world's root and for destroyed objects.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>Children in order: drawn first to last, hit-tested last to first.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>True once the end of the frame in which <see cref="Destroy"/> was called has passed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool DestroyRequested { get; private set; }

    /// <summary>Position among the parent's siblings; setting it moves the object there (clamped).</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            var siblings = Parent.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Moves the object to the start of its siblings (drawn first, under the others).</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves the object to the end of its siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Activates or deactivates the object; components below get OnEnable/OnDisable (and Awake the first time).</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        RefreshActivation();
        Parent?.OnChildrenChanged();
    }

    /// <summary>Moves the object under another parent (at the end); with keepWorldPosition it stays where it is on screen.</summary>
    public void SetParent(SceneObject newParent, bool keepWorldPosition = false)
    {
        if (newParent == Parent) return;
        for (var up = newParent; up is not null; up = up.Parent)
        {
            if (up == this) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {newParent.Name}");
        }
        var worldPosition = Transform.Position;
        var worldScale = Transform.LossyScale;
        var worldTurn = Transform.WorldRotationZ;
        Parent?.RemoveChild(this);
        newParent.AddChild(this, newParent.children.Count);
        if (keepWorldPosition) Transform.KeepWorldPlacement(worldPosition, worldScale, worldTurn);
        RefreshActivation();
    }

    /// <summary>Destroys the object and everything under it at the end of the current frame.</summary>
    public void Destroy()
    {
        if (DestroyRequested || Parent is null) return;
        DestroyRequested = true;
        World.Lifecycle.QueueDestroy(this);
    }

    /// <summary>The first child with the name, or a path of names separated by "/"; null when none.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = node.children.Find(c => c.Name == name);
            if (node is null) return null;
        }
        return node;
    }

    public override string ToString() => Name;

    private void AddChild(SceneObject child, int index)
    {
        children.Insert(index, child);
        child.Parent = this;
        child.Transform.Invalidate();
        OnChildrenChanged();
    }

    private void RemoveChild(SceneObject child)
    {
        children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
    }

    private void OnChildrenChanged() => World.Layout.MarkChildrenChanged(this);
}
