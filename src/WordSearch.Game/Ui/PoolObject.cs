using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>Marks a copy made by an <see cref="ObjectPool"/>: which pool it belongs to and whether it is idle there.</summary>
public sealed class PoolObject : Component
{
    public bool isInPool;
    public ObjectPool? pool;

    /// <summary>The copy's fade group, for pools that switch objects by their fade group.</summary>
    public FadeGroup? canvasGroup;

    protected override void OnCopied(CopyMap map)
    {
        // A copy of a pooled object is not in any pool.
        isInPool = false;
        pool = null;
        canvasGroup = map.Map(canvasGroup);
    }
}
