using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// Draws the keyboard focus: a rounded frame around whatever the world's focus ring has, above every screen and popup,
/// while the ring is shown. It glides to a new target instead of jumping, so the eye follows it.
/// </summary>
public sealed partial class FocusHighlight : Component
{
    private const float Padding = 10f;
    private const float GlideSeconds = 0.08f;

    public Image frame = null!;

    private Vector2 shownCentre;
    private Vector2 shownSize;
    private bool wasShown;

    protected override void LateUpdate()
    {
        var ring = World.Focus;
        if (!ring.IsShown || ring.Focused is not { CanFocus: true, FocusFrame: { } target })
        {
            frame.Enabled = false;
            wasShown = false;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var parent = Transform;
        var low = parent.InverseTransformPoint(corners[0]);
        var high = parent.InverseTransformPoint(corners[2]);
        var centre = new Vector2((low.X + high.X) / 2f, (low.Y + high.Y) / 2f);
        var size = new Vector2(MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y)) + new Vector2(2f * Padding);
        var share = wasShown ? Math.Clamp(World.Time.DeltaTime / GlideSeconds, 0f, 1f) : 1f;
        shownCentre = Vector2.Lerp(shownCentre, centre, share);
        shownSize = Vector2.Lerp(shownSize, size, share);
        wasShown = true;
        frame.Enabled = true;
        frame.Transform.AnchoredPosition = shownCentre;
        frame.Transform.SizeDelta = shownSize;
        // A slow breath keeps the frame noticeable without flashing.
        frame.Color = frame.Color.WithAlpha(0.8f + 0.2f * MathF.Sin((float)World.Time.Elapsed * 4f));
    }
}
