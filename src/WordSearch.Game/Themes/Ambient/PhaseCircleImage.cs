using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// A long circle gliding diagonally in a lane of its own: from the right edge up and left, or from the left edge down
/// and right, until its end marker leaves the area; then its lane is free again.
/// </summary>
public sealed class PhaseCircleImage : SpawnObject
{
    /// <summary>A point of the piece (a child) whose leaving the area ends the glide.</summary>
    public RectTransform? endMarker;
    public float minWidth = 200f;
    public float maxWidth = 500f;
    public float minSpeed = 40f;
    public float maxSpeed = 90f;
    public float spacing = 100f;
    public float leftYOffset = 100f;

    /// <summary>The lanes of a circle that is not under a spawner sharing its own.</summary>
    public GlidingLanes lanes = new();

    private bool moving;
    private bool isLeft;
    private float lane;
    private float speed;

    public bool IsMoving => moving;

    public override void Spawned()
    {
        var random = Random;
        var lanes = Lanes;
        if (!lanes.IsBuilt) lanes.Build(spacing, leftYOffset, H);
        Transform.SizeDelta = new Vector2(Range(random, minWidth, maxWidth), Transform.SizeDelta.Y);
        isLeft = random.Next(0, 2) == 0;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, isLeft ? 135f : -95f);
        if (!lanes.Take(isLeft, random, out lane))
        {
            Die();
            return;
        }
        Position = new Vector2(isLeft ? -W / 2f : W / 2f, lane);
        speed = Range(random, minSpeed, maxSpeed) * (isLeft ? -1f : 1f);
        moving = true;
        Group.Alpha = 1f;
    }

    public override void Die()
    {
        Release();
        base.Die();
    }

    protected override void Update()
    {
        base.Update();
        if (!moving) return;
        var dt = World.Time.DeltaTime;
        Position += new Vector2(-speed * dt, speed * dt);
        var end = EndPoint();
        var (w, h) = (W, H);
        var ended = isLeft ? end.X > w / 2f || end.Y < -h / 2f : end.X < -w / 2f || end.Y > h / 2f;
        if (ended) Die();
    }

    protected override void OnDestroy() => Release();

    // The end marker's centre in the parent's coordinates (the piece's own position when there is none).
    private Vector2 EndPoint()
    {
        if (endMarker is null || ParentRectT is not { } parent) return Position;
        var world = endMarker.TransformPoint(Vector2.Zero);
        var local = parent.InverseTransformPoint(new Vector3(world, 0f));
        var rect = parent.Rect;
        return new Vector2(local.X - (rect.X + rect.Width / 2f), local.Y - (rect.Y + rect.Height / 2f));
    }

    private GlidingLanes Lanes => AmbientShared.Of(this)?.Lanes ?? lanes;

    private void Release()
    {
        if (!moving) return;
        moving = false;
        Lanes.Give(isLeft, lane);
    }

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        endMarker = map.Map(endMarker);
    }
}
