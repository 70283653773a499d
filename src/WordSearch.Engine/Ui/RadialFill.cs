using System.Numerics;
using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Ui;

/// <summary>The shapes of filled images as triangles in the square from (-1, -1) to (1, 1).</summary>
internal static class RadialFill
{
    private static ReadOnlySpan<float> CornerAngles => [45f, 135f, 225f, 315f];

    /// <summary>A pie from the centre: the sector of amount * 360 degrees cut to the square. Returns the vertex count.</summary>
    public static int Build(Span<DrawVertex> vertices, float amount, int origin, bool clockwise)
    {
        var start = origin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        var sweep = amount * 360f;
        Span<Vector2> outline = stackalloc Vector2[6];
        var points = 0;
        outline[points++] = OnSquare(start);
        // Corners strictly inside the sweep keep the outline on the square's edge.
        for (var k = 0; k < 8 && points < outline.Length - 1; k++)
        {
            var corner = clockwise ? FirstCornerBelow(start) - 90f * k : FirstCornerAbove(start) + 90f * k;
            var travelled = clockwise ? start - corner : corner - start;
            if (travelled >= sweep) break;
            outline[points++] = OnSquare(corner);
        }
        outline[points++] = OnSquare(clockwise ? start - sweep : start + sweep);
        var count = 0;
        for (var i = 0; i + 1 < points; i++)
        {
            vertices[count++] = new DrawVertex(Vector2.Zero, default, default);
            vertices[count++] = new DrawVertex(outline[i], default, default);
            vertices[count++] = new DrawVertex(outline[i + 1], default, default);
        }
        return count;
    }

    /// <summary>The part of the square from one edge: two triangles. Returns the vertex count.</summary>
    public static int BuildLinear(Span<DrawVertex> vertices, float amount, bool horizontal, bool fromFarEdge)
    {
        var low = fromFarEdge ? 1f - 2f * amount : -1f;
        var high = fromFarEdge ? 1f : -1f + 2f * amount;
        var min = horizontal ? new Vector2(low, -1f) : new Vector2(-1f, low);
        var max = horizontal ? new Vector2(high, 1f) : new Vector2(1f, high);
        vertices[0] = new DrawVertex(min, default, default);
        vertices[1] = new DrawVertex(new Vector2(max.X, min.Y), default, default);
        vertices[2] = new DrawVertex(max, default, default);
        vertices[3] = new DrawVertex(min, default, default);
        vertices[4] = new DrawVertex(max, default, default);
        vertices[5] = new DrawVertex(new Vector2(min.X, max.Y), default, default);
        return 6;
    }

    // Where the ray from the centre at the angle (degrees, counter-clockwise from +x) leaves the square.
    private static Vector2 OnSquare(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var reach = MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(cos / reach, sin / reach);
    }

    private static float FirstCornerAbove(float degrees)
    {
        foreach (var corner in CornerAngles)
        {
            if (corner > degrees) return corner;
        }
        return CornerAngles[0] + 360f;
    }

    private static float FirstCornerBelow(float degrees)
    {
        for (var i = CornerAngles.Length - 1; i >= 0; i--)
        {
            if (CornerAngles[i] < degrees) return CornerAngles[i];
        }
        return CornerAngles[^1] - 360f;
    }
}
