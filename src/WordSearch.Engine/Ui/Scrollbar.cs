using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>A vertical bar whose handle shows which part of a scroll view is visible; dragging the handle scrolls (0 = bottom, 1 = top).</summary>
public sealed class Scrollbar : Component, IPointerDownHandler, IDragHandler
{
    private float value;
    private float size = 1f;
    private float grabOffset;

    /// <summary>The handle, placed and sized inside the bar by its anchors.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>Raised with the new value when the player moves the handle.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>Position 0 (bottom) to 1 (top).</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0f, 1f);
            UpdateHandle();
        }
    }

    /// <summary>The handle's share of the bar, 0..1.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Math.Clamp(value, 0f, 1f);
            UpdateHandle();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Handle is { } handle && handle.ContainsScreenPoint(pointer.Position)
            && Transform.ScreenPointToLocalPoint(pointer.Position, out var local))
        {
            grabOffset = local.Y - HandleCentre();
        }
        else
        {
            grabOffset = 0f;
            MoveTo(pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    protected override void OnCopied(CopyMap map)
    {
        Handle = map.Map(Handle);
        OnValueChanged = null;
    }

    private float HandleCentre()
    {
        var rect = Transform.Rect;
        return rect.YMin + rect.Height * (value * (1f - size) + size / 2f);
    }

    private void MoveTo(Vector2 screen)
    {
        if (!Transform.ScreenPointToLocalPoint(screen, out var local)) return;
        var rect = Transform.Rect;
        var travel = rect.Height * (1f - size);
        if (travel <= 0f) return;
        var bottomOfHandle = local.Y - grabOffset - rect.Height * size / 2f - rect.YMin;
        Value = bottomOfHandle / travel;
        OnValueChanged?.Invoke(value);
    }

    private void UpdateHandle()
    {
        if (Handle is not { } handle) return;
        var low = value * (1f - size);
        handle.AnchorMin = new Vector2(0f, low);
        handle.AnchorMax = new Vector2(1f, low + size);
        handle.SizeDelta = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }
}
