using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>Slides a switch's knob to the right end of its track while the toggle is on and to the left end while it is off.</summary>
public sealed class ToggleSlider(Toggle toggle, RectTransform knob) : Component
{
    /// <summary>Size of the switch's track in canvas units.</summary>
    public static readonly Vector2 TrackSize = new(150f, 80f);

    /// <summary>Canvas units per second the knob travels.</summary>
    public const float Speed = 900f;

    private bool placed;

    protected override void OnEnable() => placed = false;

    // The knob jumps into place when the switch appears and slides when the toggle changes while it is shown.
    protected override void LateUpdate()
    {
        var travel = (Transform.Rect.Width - knob.SizeDelta.X) / 2f - 6f;
        var target = toggle.IsOn ? travel : -travel;
        var x = knob.AnchoredPosition.X;
        var step = placed ? Speed * World.Time.DeltaTime : float.PositiveInfinity;
        knob.AnchoredPosition = new Vector2(x + Math.Clamp(target - x, -step, step), 0f);
        placed = true;
    }

}
