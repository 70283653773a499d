using System.Numerics;
using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// What a graphic draws with: the frame's draw list, the alpha of the fade groups above it, and helpers that turn
/// rectangles of a transform's local space into screen commands.
/// </summary>
public sealed class DrawContext
{
    private readonly DrawVertex[] corners = new DrawVertex[6];

    internal DrawContext(World world, DrawList list)
    {
        World = world;
        List = list;
    }

    /// <summary>The world being drawn.</summary>
    public World World { get; }

    /// <summary>The frame's draw list.</summary>
    public DrawList List { get; }

    /// <summary>The product of the alphas of the enabled fade groups above the graphic being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>A local point of the transform as a window pixel.</summary>
    public Vector2 ToScreen(RectTransform transform, Vector2 local) => World.CanvasToScreen(transform.TransformPoint(local));

    /// <summary>The colour with the context's alpha applied.</summary>
    public Color Fade(Color color) => color.WithAlpha(color.a * Alpha);

    /// <summary>The on-screen frame of a local rectangle: its upper-left corner and the screen vectors along its width and height.</summary>
    public ScreenFrame Frame(RectTransform transform, Rect local)
    {
        var topLeft = ToScreen(transform, new Vector2(local.XMin, local.YMax));
        var topRight = ToScreen(transform, new Vector2(local.XMax, local.YMax));
        var bottomLeft = ToScreen(transform, new Vector2(local.XMin, local.YMin));
        return new ScreenFrame(topLeft, topRight - topLeft, bottomLeft - topLeft);
    }

    /// <summary>Draws the pixels of a page onto a local rectangle, as a quad when it stays a rectangle on screen, else as two triangles.</summary>
    public void DrawRect(RectTransform transform, Rect local, TexturePage page, PixelRect source, Color color)
    {
        if (local.Width <= 0f || local.Height <= 0f || color.a <= 0f) return;
        var frame = Frame(transform, local);
        if (frame.IsUprightRectangle)
        {
            List.AddQuad(page, source, frame.Destination, color, frame.TopLeft, frame.Rotation);
            return;
        }
        var u0 = (float)source.X / page.Width;
        var v0 = (float)source.Y / page.Height;
        var u1 = (float)source.Right / page.Width;
        var v1 = (float)source.Bottom / page.Height;
        var a = new DrawVertex(frame.TopLeft, new Vector2(u0, v0), color);
        var b = new DrawVertex(frame.TopLeft + frame.Across, new Vector2(u1, v0), color);
        var c = new DrawVertex(frame.TopLeft + frame.Across + frame.Down, new Vector2(u1, v1), color);
        var d = new DrawVertex(frame.TopLeft + frame.Down, new Vector2(u0, v1), color);
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
        corners[3] = a;
        corners[4] = c;
        corners[5] = d;
        List.AddTriangles(page, corners);
    }

    /// <summary>Draws a sprite nine-sliced onto a local rectangle; borders are sprite pixels over pixelsPerUnit canvas units each.</summary>
    public void DrawNineSlice(RectTransform transform, Rect local, Sprite sprite, Color color, float pixelsPerUnit = 1f, bool fillCentre = true)
    {
        if (local.Width <= 0f || local.Height <= 0f || color.a <= 0f) return;
        var frame = Frame(transform, local);
        var scaleX = frame.Across.Length() / local.Width / pixelsPerUnit;
        var scaleY = frame.Down.Length() / local.Height / pixelsPerUnit;
        var b = sprite.Border;
        var border = new Insets(b.Left * scaleX, b.Top * scaleY, b.Right * scaleX, b.Bottom * scaleY);
        List.AddNineSlice(sprite.Page, sprite.Rect, b, frame.Destination, border, color, frame.TopLeft, frame.Rotation, fillCentre);
    }

    /// <summary>Triangles given in the transform's local space; positions are converted, colours get the context's alpha.</summary>
    public void DrawTriangles(RectTransform transform, TexturePage page, Span<DrawVertex> localVertices)
    {
        for (var i = 0; i < localVertices.Length; i++)
        {
            var v = localVertices[i];
            localVertices[i] = v with { Position = ToScreen(transform, v.Position), Color = Fade(v.Color) };
        }
        List.AddTriangles(page, localVertices);
    }
}
