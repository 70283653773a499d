using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>One line between two dots: it takes the alpha the dots give it (drawn clamped to 1) and their positions.</summary>
public sealed class DotLine : Component
{
    private LineGraphic? graphic;
    private FadeGroup? group;

    /// <summary>The alpha as computed, before it is clamped to 1 for drawing.</summary>
    public float Alpha { get; private set; }

    public IReadOnlyList<Vector2> Points => graphic?.Points ?? [];

    protected override void OnCopied(CopyMap map)
    {
        graphic = null;
        group = null;
    }

    public void Show(float alpha, Vector2 from, Vector2 to)
    {
        graphic ??= SceneObject.GetComponent<LineGraphic>();
        group ??= SceneObject.GetComponent<FadeGroup>() ?? SceneObject.AddComponent<FadeGroup>();
        Alpha = alpha;
        group.Alpha = Math.Clamp(alpha, 0f, 1f);
        if (graphic is null) return;
        var points = graphic.Points;
        if (points.Count >= 2)
        {
            points[0] = from;
            points[1] = to;
        }
        else
        {
            points.Clear();
            points.Add(from);
            points.Add(to);
        }
    }
}
