using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// A big slow drop running down the glass: it shrinks as it goes and leaves droplets behind on alternating sides,
/// which stay a moment and fade; it leaves when it has stopped and its last droplet is gone.
/// </summary>
public sealed class RainDropSlow : SpawnObject
{
    public float minSize = 30f;
    public float maxSize = 60f;
    public float minDuration = 4f;
    public float maxDuration = 8f;

    /// <summary>Canvas units per second the drop's sides shrink while it runs.</summary>
    public float shrinkRate = 4f;
    public float minShrinkSize = 12f;
    public float rainDropStayDuration = 1f;
    public float rainDropFadeDuration = 1.5f;

    /// <summary>Seconds between two droplets.</summary>
    public float rainDropSpacing = 0.25f;
    public float rainDropScaleDown = 0.35f;
    public float rainDropOffset = 6f;

    /// <summary>The droplet; its image colour is the droplets' colour.</summary>
    public SceneObject? rainDropTemplate;

    /// <summary>The droplet pool of a drop that is not under a spawner sharing one.</summary>
    public DropletPool droplets = new();

    private List<Droplet> activeDroplets = [];
    private bool dropping;
    private bool waiting;
    private float dropletTimer;
    private bool nextOnRight = true;

    public int ActiveDroplets => activeDroplets.Count;

    private DropletPool Droplets => AmbientShared.Of(this)?.Droplets ?? droplets;

    public bool IsDropping => dropping;

    public override void Spawned()
    {
        var random = Random;
        var size = Range(random, minSize, maxSize);
        Transform.SizeDelta = new Vector2(size, size);
        var (w, h) = (W, H);
        var start = new Vector2(Range(random, -w / 2f, w / 2f), (size + h) / 2f);
        Position = start;
        y.Start(start.Y, (-h - size) / 2f, Range(random, minDuration, maxDuration));
        dropping = true;
        waiting = false;
        dropletTimer = 0f;
        nextOnRight = true;
        Group.Alpha = 1f;
    }

    /// <summary>A droplet is done: back to the pool, off the list.</summary>
    public void DropletFaded(Droplet droplet)
    {
        activeDroplets.Remove(droplet);
        Droplets.Return(droplet.SceneObject);
    }

    protected override void OnYArrived() => StopDropping();

    protected override void Update()
    {
        base.Update();
        var dt = World.Time.DeltaTime;
        if (dropping) Drop(dt);
        else if (waiting && activeDroplets.Count == 0)
        {
            waiting = false;
            Die();
        }
    }

    protected override void OnDestroy() => Droplets.Drop();

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        rainDropTemplate = map.Map(rainDropTemplate);
        activeDroplets = [];
    }

    private void Drop(float dt)
    {
        var size = Transform.SizeDelta - new Vector2(shrinkRate * dt, shrinkRate * dt);
        Transform.SizeDelta = size;
        if (size.X <= minShrinkSize)
        {
            StopTracks();
            StopDropping();
            return;
        }
        dropletTimer += dt;
        if (dropletTimer < rainDropSpacing) return;
        dropletTimer = 0f;
        LeaveDroplet(size);
    }

    private void StopDropping()
    {
        dropping = false;
        waiting = true;
    }

    private void LeaveDroplet(Vector2 size)
    {
        if (rainDropTemplate is null || SceneObject.Parent is not { } parent) return;
        var droplet = Droplets.Take(rainDropTemplate, parent);
        var offset = Range(Random, 0f, rainDropOffset) * (nextOnRight ? 1f : -1f);
        nextOnRight = !nextOnRight;
        droplet.Transform.SizeDelta = size * rainDropScaleDown;
        droplet.Transform.AnchoredPosition = Position + new Vector2(offset, 0f);
        var colour = rainDropTemplate.GetComponent<Image>()?.Color ?? Color.White;
        activeDroplets.Add(droplet);
        droplet.Begin(this, colour, rainDropStayDuration, rainDropFadeDuration);
    }
}
