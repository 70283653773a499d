namespace WordSearch.Engine.Scene;

/// <summary>From template objects and components to their copies, during one <see cref="SceneObject.Instantiate"/>.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => copies[original] = copy;

    /// <summary>The copy of a template object or component, or the same reference when it lies outside the copied hierarchy.</summary>
    public T? Map<T>(T? original) where T : class =>
        original is not null && copies.TryGetValue(original, out var copy) ? (T)copy : original;
}
