using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// The base of every ambient piece: it lives from <see cref="Spawned"/> to <see cref="Die"/> inside its parent's
/// rectangle (anchored positions from the parent's centre) and moves through its tracks: x, y, z rotation, scale,
/// alpha (its fade group), a colour blend and a timer. Each kind says what happens when a track arrives.
/// </summary>
public abstract class SpawnObject : Component
{
    protected Track x;
    protected Track y;
    protected Track rotation;
    protected Track scale;
    protected Track alpha;
    protected Track tint;
    protected Track timer;

    private FadeGroup? group;
    private Image? image;
    private bool fadingOut;

    /// <summary>The parent's rectangle, the area the piece moves in; null when it has no parent.</summary>
    public RectTransform? ParentRectT => SceneObject.Parent?.Transform;

    /// <summary>The piece's fade group (added when missing).</summary>
    public FadeGroup Group => group ??= SceneObject.GetComponent<FadeGroup>() ?? SceneObject.AddComponent<FadeGroup>();

    /// <summary>The piece's image, when it has one.</summary>
    protected Image? Picture => image ??= SceneObject.GetComponent<Image>();

    /// <summary>The random numbers of the piece's spawner (the world's for a piece under none).</summary>
    protected Random Random => AmbientShared.Of(this)?.Random ?? World.Random;

    /// <summary>Width of the parent's rectangle.</summary>
    protected float W => ParentRectT?.Rect.Width ?? 0f;

    /// <summary>Height of the parent's rectangle.</summary>
    protected float H => ParentRectT?.Rect.Height ?? 0f;

    protected Vector2 Position
    {
        get => Transform.AnchoredPosition;
        set => Transform.AnchoredPosition = value;
    }

    /// <summary>Sets the piece up and starts it moving.</summary>
    public abstract void Spawned();

    /// <summary>Stops every track and goes back to the pool it came from.</summary>
    public virtual void Die()
    {
        StopTracks();
        if (SceneObject.GetComponent<PoolObject>() is { pool: not null }) ObjectPool.ReturnToPool(SceneObject);
        else Group.Alpha = 0f;
    }

    /// <summary>From transparent to opaque over the seconds.</summary>
    public void FadeIn(float seconds)
    {
        fadingOut = false;
        Group.Alpha = 0f;
        alpha.Start(0f, 1f, seconds);
    }

    /// <summary>To transparent over the seconds, then <see cref="Die"/>.</summary>
    public void FadeOut(float seconds)
    {
        fadingOut = true;
        alpha.Start(Group.Alpha, 0f, seconds);
    }

    // The cached parts are the template's own; a copy finds its own parts.
    protected override void OnCopied(CopyMap map)
    {
        group = null;
        image = null;
    }

    protected void StopTracks()
    {
        x.Stop();
        y.Stop();
        rotation.Stop();
        scale.Stop();
        alpha.Stop();
        tint.Stop();
        timer.Stop();
        fadingOut = false;
    }

    protected static float Range(Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>x arrived.</summary>
    protected virtual void OnXArrived()
    {
    }

    /// <summary>y arrived.</summary>
    protected virtual void OnYArrived()
    {
    }

    protected virtual void OnScaleArrived()
    {
    }

    protected virtual void OnTintArrived()
    {
    }

    protected virtual void OnTimer()
    {
    }

    /// <summary>The colour blend moved to the value (0..1).</summary>
    protected virtual void ApplyTint(float amount)
    {
    }

    protected override void Update()
    {
        // A piece resting in its pool has nothing to move.
        if (!(alpha.Running || x.Running || y.Running || rotation.Running || scale.Running || tint.Running || timer.Running)) return;
        var dt = World.Time.DeltaTime;
        // Alpha first: a fade that ends on the frame another track arrives has reached its end when that track starts the next one.
        if (alpha.Running)
        {
            var arrived = alpha.Advance(dt);
            Group.Alpha = alpha.Value;
            if (arrived && fadingOut)
            {
                Die();
                return;
            }
        }
        var position = Position;
        var moved = false;
        if (x.Running)
        {
            var arrived = x.Advance(dt);
            position.X = x.Value;
            moved = true;
            if (arrived) OnXArrived();
        }
        if (y.Running)
        {
            var arrived = y.Advance(dt);
            position.Y = y.Value;
            moved = true;
            if (arrived) OnYArrived();
        }
        if (moved) Position = position;
        if (rotation.Running)
        {
            rotation.Advance(dt);
            Transform.LocalEulerAngles = new Vector3(0f, 0f, rotation.Value);
        }
        if (scale.Running)
        {
            var arrived = scale.Advance(dt);
            Transform.LocalScale = new Vector3(scale.Value, scale.Value, 1f);
            if (arrived) OnScaleArrived();
        }
        if (tint.Running)
        {
            var arrived = tint.Advance(dt);
            ApplyTint(tint.Value);
            if (arrived) OnTintArrived();
        }
        if (timer.Running && timer.Advance(dt)) OnTimer();
    }
}
