using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Game.Play.Menu;

/// <summary>A rounded track with a fill that covers the share <see cref="Value"/> (0..1) of it from the left.</summary>
public sealed class ProgressBar : Component
{
    private float value;

    /// <summary>The filling part, a child stretched over the track's height.</summary>
    public RectTransform? fill;

    /// <summary>Share of the track that is filled, kept within 0..1.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (fill is null) return;
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(this.value, 1f);
            fill.SizeDelta = Vector2.Zero;
            fill.AnchoredPosition = Vector2.Zero;
            // An empty bar shows no sliver of fill.
            fill.SceneObject.SetActive(this.value > 0f);
        }
    }

    protected override void OnCopied(CopyMap map) => fill = map.Map(fill);
}
