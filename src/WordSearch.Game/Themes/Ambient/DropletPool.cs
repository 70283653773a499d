using WordSearch.Engine.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>The droplets of the slow rain: one pool under the drops' parent, made at the first droplet and dropped with a drop.</summary>
public sealed class DropletPool
{
    private ObjectPool? pool;

    public Droplet Take(SceneObject template, SceneObject parent)
    {
        pool ??= new ObjectPool(template, 0, parent, PoolBehaviour.FadeGroup);
        var droplet = pool.GetObject();
        return droplet.GetComponent<Droplet>() ?? droplet.AddComponent<Droplet>();
    }

    public void Return(SceneObject droplet)
    {
        if (pool is not null && droplet.GetComponent<PoolObject>() is { pool: { } owner } && owner == pool) pool.ReturnObjectToPool(droplet);
    }

    /// <summary>Forgets the pool; the next droplet makes a new one.</summary>
    public void Drop() => pool = null;
}
