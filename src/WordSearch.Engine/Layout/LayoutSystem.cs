using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Layout;

/// <summary>
/// Keeps layout groups up to date. A change of size, children or content marks the nearest layout groups dirty;
/// the frame's layout pass rebuilds only those (measure, then arrange), so an unchanged screen costs nothing.
/// </summary>
public sealed class LayoutSystem
{
    private readonly World world;
    private readonly List<SceneObject> dirtyRoots = [];
    private readonly List<ILayoutGroup> groups = [];
    private bool rebuilding;

    internal LayoutSystem(World world)
    {
        this.world = world;
    }

    /// <summary>Asks for the layout around the object (its own group and its parent's) to be rebuilt in this frame's layout pass.</summary>
    public void MarkDirty(SceneObject sceneObject)
    {
        if (rebuilding) return;
        var root = LayoutRootOf(sceneObject);
        if (root is not null && !dirtyRoots.Contains(root)) dirtyRoots.Add(root);
    }

    /// <summary>Rebuilds the layout around the object now, so sizes and positions can be read at once.</summary>
    public void RebuildNow(SceneObject sceneObject)
    {
        var root = LayoutRootOf(sceneObject) ?? sceneObject;
        dirtyRoots.Remove(root);
        RebuildTree(root);
    }

    /// <summary>Rebuilds everything marked dirty; the world calls it once per frame.</summary>
    public void Rebuild()
    {
        // A rebuild may mark more (a group inside resized content); those are handled in the same pass.
        for (var i = 0; i < dirtyRoots.Count; i++)
        {
            if (!dirtyRoots[i].IsDestroyed) RebuildTree(dirtyRoots[i]);
        }
        dirtyRoots.Clear();
    }

    internal void MarkChildrenChanged(SceneObject parent) => MarkDirty(parent);

    internal void MarkSizeChanged(SceneObject sceneObject) => MarkDirty(sceneObject);

    // The highest object of the unbroken chain of layout groups that contains the object or its parent.
    private static SceneObject? LayoutRootOf(SceneObject sceneObject)
    {
        SceneObject? root = null;
        var node = sceneObject.GetComponent<ILayoutGroup>() is not null ? sceneObject : sceneObject.Parent;
        while (node is not null && node.GetComponent<ILayoutGroup>() is not null)
        {
            root = node;
            node = node.Parent;
        }
        return root;
    }

    private void RebuildTree(SceneObject root)
    {
        if (rebuilding) return;
        rebuilding = true;
        try
        {
            groups.Clear();
            Collect(root);
            for (var i = groups.Count - 1; i >= 0; i--) groups[i].CalculateLayoutInputHorizontal();
            for (var i = 0; i < groups.Count; i++) groups[i].SetLayoutHorizontal();
            for (var i = groups.Count - 1; i >= 0; i--) groups[i].CalculateLayoutInputVertical();
            for (var i = 0; i < groups.Count; i++) groups[i].SetLayoutVertical();
        }
        catch (Exception exception)
        {
            world.Log.Error($"[Layout] rebuilding {root} failed: {exception}");
        }
        finally
        {
            rebuilding = false;
        }
    }

    // Parents before children, active objects only.
    private void Collect(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return;
        // Self controllers size their object before the groups on it place its children.
        var first = groups.Count;
        foreach (var component in node.Components)
        {
            if (component is not ILayoutGroup group || !component.Enabled) continue;
            if (group is ILayoutSelfController) groups.Insert(first++, group);
            else groups.Add(group);
        }
        foreach (var child in node.Children) Collect(child);
    }
}
