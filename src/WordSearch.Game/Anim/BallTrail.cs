using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// A trail behind a moving object: the particle emitter on this object is a child of the object, but it is held still
/// on the canvas (where it first ran, upright, unscaled) and lays particles where the object is, so they stay behind it.
/// </summary>
public sealed class BallTrail : Component
{
    /// <summary>Particles laid per second.</summary>
    public float particlesPerSecond = 90f;

    private Vector3? anchor;
    private float carry;

    // After the tween driver (made before any trail), so the object has reached this frame's place.
    protected override void LateUpdate()
    {
        if (SceneObject.Parent is not { } followed) return;
        var emitter = GetComponent<ParticleEmitter>();
        if (emitter is null) return;
        anchor ??= followed.Transform.Position;
        var parent = followed.Transform;
        var scale = parent.LossyScale;
        Transform.LocalScale = new Vector3(Inverse(scale.X), Inverse(scale.Y), 1f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -parent.WorldRotationZ);
        Transform.Position = anchor.Value;
        var here = followed.Transform.Position - anchor.Value;
        carry += particlesPerSecond * World.Time.DeltaTime;
        var count = (int)carry;
        carry -= count;
        emitter.Burst(count, new Vector2(here.X, here.Y));
    }

    private static float Inverse(float scale) => MathF.Abs(scale) < 1e-4f ? 1f : 1f / scale;
}
