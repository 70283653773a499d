using System.Collections;

namespace WordSearch.Game.Content;

/// <summary>A set that remembers the order its entries were added in; that order is the order of writing.</summary>
public sealed class OrderedSet<T> : IReadOnlyCollection<T> where T : notnull
{
    private readonly List<T> order = [];
    private readonly HashSet<T> members = [];

    public int Count => order.Count;

    /// <summary>Adds the item at the end; returns false (and changes nothing) when it is already there.</summary>
    public bool Add(T item)
    {
        if (!members.Add(item)) return false;
        order.Add(item);
        return true;
    }

    public bool Contains(T item) => members.Contains(item);

    public bool Remove(T item)
    {
        if (!members.Remove(item)) return false;
        order.Remove(item);
        return true;
    }

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => order.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
