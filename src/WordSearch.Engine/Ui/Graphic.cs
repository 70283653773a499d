using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>A component that draws into its object's rectangle; it can also be what the pointer hits.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tint of what is drawn (multiplied with the fade groups' alpha above it).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second tint that controls set for their states (pressed, disabled), multiplied with <see cref="Color"/>.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>The colour drawn: <see cref="Color"/> times <see cref="StateTint"/>.</summary>
    public Color DrawnColor => Color * StateTint;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    internal void DrawInto(DrawContext context) => Draw(context);

    internal bool IsHit(Vector2 local) => HitTest(local);

    /// <summary>Adds this graphic's commands; the context's alpha already holds the fade groups above.</summary>
    protected abstract void Draw(DrawContext context);

    /// <summary>Whether a point of the object's local space (canvas units) hits this graphic.</summary>
    protected virtual bool HitTest(Vector2 local) => Transform.Rect.Contains(local);
}
