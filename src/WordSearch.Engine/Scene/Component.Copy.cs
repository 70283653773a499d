namespace WordSearch.Engine.Scene;

public abstract partial class Component
{
    /// <summary>
    /// A copy for <see cref="SceneObject.Instantiate"/>: every field is copied as it is, then
    /// <see cref="OnCopied"/> lets the copy make its own lists and point references into the copied hierarchy.
    /// </summary>
    internal void FinishCopy(CopyMap map) => OnCopied(map);

    internal Component CopyFor(SceneObject target)
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = target;
        copy.IsLive = false;
        copy.IsAwake = false;
        copy.HasStarted = false;
        copy.IsDestroyed = false;
        copy.RemovalRequested = false;
        copy.UpdateSlot = -1;
        return copy;
    }

    /// <summary>
    /// Called on a fresh copy before it wakes: replace shared mutable state (lists, caches) with its own and map
    /// references to objects of the template onto the copies (<see cref="CopyMap.Map{T}"/>).
    /// </summary>
    protected virtual void OnCopied(CopyMap map)
    {
    }
}
