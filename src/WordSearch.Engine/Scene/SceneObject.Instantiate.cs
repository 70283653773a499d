namespace WordSearch.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>
    /// A copy of the template's hierarchy (names, active flags, transforms, components with their settings) placed at the
    /// end of the parent's children. The copies wake, if active, after every copy exists and has fixed its references.
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        var map = new CopyMap();
        var copies = new List<Component>();
        var copy = CopyTree(template, parent.World, map, copies);
        foreach (var component in copies) component.FinishCopy(map);
        copy.activeInHierarchy = false;
        parent.AddChild(copy, parent.children.Count);
        copy.ClearActivationBelow();
        copy.RefreshActivation();
        return copy;
    }

    private static SceneObject CopyTree(SceneObject original, World world, CopyMap map, List<Component> copies)
    {
        var copy = new SceneObject(world, original.Name) { activeSelf = original.activeSelf };
        map.Add(original, copy);
        map.Add(original.Transform, copy.Transform);
        copy.Transform.CopyFrom(original.Transform);
        foreach (var component in original.components)
        {
            if (component.RemovalRequested) continue;
            var componentCopy = component.CopyFor(copy);
            map.Add(component, componentCopy);
            copy.components.Add(componentCopy);
            copies.Add(componentCopy);
        }
        copy.RefreshCachedParts();
        foreach (var child in original.children)
        {
            var childCopy = CopyTree(child, world, map, copies);
            copy.children.Add(childCopy);
            childCopy.Parent = copy;
        }
        return copy;
    }

    // Fresh copies start inactive so that the activation walk wakes them in order.
    private void ClearActivationBelow()
    {
        activeInHierarchy = false;
        foreach (var child in children) child.ClearActivationBelow();
    }
}
