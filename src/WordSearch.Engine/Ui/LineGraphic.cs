using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>A polyline through points of the object's local space, of a thickness in canvas units, optionally with round joints and ends.</summary>
public sealed class LineGraphic : Graphic
{
    // Triangles per round joint: enough for a smooth disc at the sizes the game draws.
    private const int JointSegments = 12;

    private List<Vector2> points = [];
    private DrawVertex[] vertices = [];

    /// <summary>The points in local canvas units; change them in place and the next frame draws the new line.</summary>
    public List<Vector2> Points => points;

    /// <summary>Width of the line in canvas units.</summary>
    public float Thickness { get; set; } = 10f;

    /// <summary>Discs at every point, so joints and ends are round.</summary>
    public bool RoundJoints { get; set; } = true;

    /// <summary>A line that the pointer passes through.</summary>
    public LineGraphic()
    {
        RaycastTarget = false;
    }

    protected override void OnCopied(CopyMap map)
    {
        points = [.. points];
        vertices = [];
    }

    protected override void Draw(DrawContext context)
    {
        if (points.Count == 0 || Thickness <= 0f) return;
        var segments = points.Count - 1;
        var needed = segments * 6 + (RoundJoints ? points.Count * JointSegments * 3 : 0);
        if (vertices.Length < needed) vertices = new DrawVertex[needed];
        var count = 0;
        var half = Thickness / 2f;
        for (var i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var along = b - a;
            if (along == Vector2.Zero) continue;
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * half;
            AddTriangle(ref count, a + side, b + side, b - side);
            AddTriangle(ref count, a + side, b - side, a - side);
        }
        if (RoundJoints)
        {
            foreach (var point in points) AddDisc(ref count, point, half);
        }
        var white = context.World.Atlas.White;
        var uv = new Vector2((white.Rect.X + 0.5f) / white.Page.Width, (white.Rect.Y + 0.5f) / white.Page.Height);
        var color = DrawnColor;
        for (var i = 0; i < count; i++) vertices[i] = vertices[i] with { Uv = uv, Color = color };
        context.DrawTriangles(Transform, white.Page, vertices.AsSpan(0, count));
    }

    private void AddDisc(ref int count, Vector2 centre, float radius)
    {
        var previous = centre + new Vector2(radius, 0f);
        for (var k = 1; k <= JointSegments; k++)
        {
            var (sin, cos) = MathF.SinCos(k * 2f * MathF.PI / JointSegments);
            var next = centre + new Vector2(cos, sin) * radius;
            AddTriangle(ref count, centre, previous, next);
            previous = next;
        }
    }

    private void AddTriangle(ref int count, Vector2 a, Vector2 b, Vector2 c)
    {
        vertices[count++] = new DrawVertex(a, default, default);
        vertices[count++] = new DrawVertex(b, default, default);
        vertices[count++] = new DrawVertex(c, default, default);
    }
}
