using WordSearch.Engine.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// Spawns a copy of its template every <see cref="spawnRate"/> seconds (the first on its first frame) from a pool under
/// itself whose spare pieces are hidden through their fade group.
/// </summary>
public class ObjectSpawner : Component
{
    /// <summary>A piece with a <see cref="SpawnObject"/>; kept inactive, outside the spawner.</summary>
    public SceneObject? spawnObjectTemplate;

    /// <summary>Seconds between two spawns.</summary>
    public float spawnRate = 1f;

    /// <summary>Seconds until the next spawn.</summary>
    public float timer;

    protected ObjectPool? spawnObjectPool;

    protected override void Start()
    {
        if (spawnObjectTemplate is not null) spawnObjectPool = new ObjectPool(spawnObjectTemplate, 0, SceneObject, PoolBehaviour.FadeGroup);
    }

    protected override void OnCopied(CopyMap map)
    {
        spawnObjectTemplate = map.Map(spawnObjectTemplate);
        spawnObjectPool = null;
    }

    protected override void Update()
    {
        if (spawnObjectPool is null) return;
        timer -= World.Time.DeltaTime;
        if (timer > 0f) return;
        Spawn();
        timer = spawnRate;
    }

    /// <summary>Spawns what one tick of the timer brings: one piece.</summary>
    protected virtual void Spawn() => SpawnOne(out _);

    /// <summary>Takes a piece from the pool and starts it; created tells whether it is a new copy.</summary>
    protected SpawnObject? SpawnOne(out bool created)
    {
        created = false;
        if (spawnObjectPool is null) return null;
        var piece = spawnObjectPool.GetObject(out created).GetComponent<SpawnObject>();
        piece?.Spawned();
        return piece;
    }
}
