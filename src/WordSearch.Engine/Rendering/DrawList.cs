using System.Numerics;
using System.Runtime.InteropServices;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// A frame's drawing as a flat list of commands in window pixels, in painting order (later on top).
/// The buffers are reused from frame to frame, so a steady frame allocates nothing; read it before the next step.
/// </summary>
public sealed class DrawList
{
    private List<DrawCommand> commands = [];
    private List<GlyphQuad> glyphs = [];
    private List<DrawVertex> vertices = [];
    private readonly List<Rect> clipStack = [];
    private int glyphRunStart = -1;

    // What the previous frame's list held, kept to tell whether this one shows anything new. A changed frame swaps
    // its buffers in (no copy: an ever-moving screen costs no more than the comparison), and from then until the
    // next frame starts the shown buffers are what the list reads out.
    private List<DrawCommand> shownCommands = [];
    private List<GlyphQuad> shownGlyphs = [];
    private List<DrawVertex> shownVertices = [];
    private bool finished;
    private Color shownClearColor;
    private Vector2 shownScreenSize;
    private long shownAtlasRevision = -1;

    /// <summary>The colour the whole window is cleared with first: the letterbox around the canvas.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>The window size in pixels this list was built for.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The commands in painting order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(finished ? shownCommands : commands);

    /// <summary>The glyphs of all glyph runs.</summary>
    public ReadOnlySpan<GlyphQuad> Glyphs => CollectionsMarshal.AsSpan(finished ? shownGlyphs : glyphs);

    /// <summary>The vertices of all triangle commands.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(finished ? shownVertices : vertices);

    /// <summary>
    /// False when this frame's list is the previous frame's exactly (commands, glyphs, vertices, clear colour, window
    /// size) and no texture page changed: the picture on screen is already right, so the host need not draw it again.
    /// Whatever moves (a tween, a particle, a caret, a scrolling list) changes the list, so it wakes drawing without
    /// telling anyone.
    /// </summary>
    public bool ChangedSinceLastFrame { get; private set; } = true;

    /// <summary>True while a clip is pushed.</summary>
    public bool IsClipping => clipStack.Count > 0;

    /// <summary>The clip rectangle in force now: the whole window when nothing is clipping.</summary>
    public Rect CurrentClip => clipStack.Count > 0 ? clipStack[^1] : new Rect(0f, 0f, ScreenSize.X, ScreenSize.Y);

    /// <summary>Empties the list for a new frame of the given window size (pixels), keeping the buffers.</summary>
    public void Clear(Vector2 screenSize)
    {
        finished = false;
        commands.Clear();
        glyphs.Clear();
        vertices.Clear();
        clipStack.Clear();
        glyphRunStart = -1;
        ScreenSize = screenSize;
    }

    /// <summary>Ends the frame's list: compares it with the previous frame's and keeps it for the next comparison.</summary>
    internal void Finish(long atlasRevision)
    {
        ChangedSinceLastFrame = atlasRevision != shownAtlasRevision || ClearColor != shownClearColor || ScreenSize != shownScreenSize
            || !Commands.SequenceEqual(CollectionsMarshal.AsSpan(shownCommands))
            || !Glyphs.SequenceEqual(CollectionsMarshal.AsSpan(shownGlyphs))
            || !Vertices.SequenceEqual(CollectionsMarshal.AsSpan(shownVertices));
        finished = true;
        if (!ChangedSinceLastFrame) return;
        shownAtlasRevision = atlasRevision;
        shownClearColor = ClearColor;
        shownScreenSize = ScreenSize;
        (commands, shownCommands) = (shownCommands, commands);
        (glyphs, shownGlyphs) = (shownGlyphs, glyphs);
        (vertices, shownVertices) = (shownVertices, vertices);
    }

    /// <summary>A textured rectangle: destination in pixels, turned clockwise by rotation degrees about origin.</summary>
    public void AddQuad(TexturePage page, PixelRect source, Rect destination, Color color, Vector2 origin = default, float rotation = 0f)
    {
        commands.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad, Page = page, Source = source, Destination = destination,
            Color = color, Origin = origin, Rotation = rotation,
        });
    }

    /// <summary>
    /// A nine-sliced rectangle; the destination borders shrink in proportion when they would not fit. Without
    /// <paramref name="fillCentre"/> only the eight border pieces are drawn.
    /// </summary>
    public void AddNineSlice(TexturePage page, PixelRect source, Insets sourceBorder, Rect destination, Insets destinationBorder,
        Color color, Vector2 origin = default, float rotation = 0f, bool fillCentre = true)
    {
        commands.Add(new DrawCommand
        {
            Kind = DrawCommandKind.NineSlice, Page = page, Source = source, SourceBorder = sourceBorder,
            Destination = destination, DestinationBorder = FitBorder(destinationBorder, destination.Size),
            Color = color, Origin = origin, Rotation = rotation, HollowCentre = !fillCentre,
        });
    }

    /// <summary>Starts a glyph run; add glyphs with <see cref="AddGlyph"/> and finish with <see cref="EndGlyphs"/>.</summary>
    public void BeginGlyphs()
    {
        glyphRunStart = glyphs.Count;
    }

    /// <summary>Adds a glyph to the open run.</summary>
    public void AddGlyph(GlyphQuad glyph)
    {
        if (glyphRunStart < 0) throw new InvalidOperationException("AddGlyph outside BeginGlyphs/EndGlyphs");
        glyphs.Add(glyph);
    }

    /// <summary>Closes the run as one command; every glyph added since <see cref="BeginGlyphs"/> must lie on the page given here.</summary>
    public void EndGlyphs(TexturePage page, Color color, Vector2 origin = default, float rotation = 0f)
    {
        if (glyphRunStart < 0) throw new InvalidOperationException("EndGlyphs without BeginGlyphs");
        var count = glyphs.Count - glyphRunStart;
        if (count > 0)
        {
            commands.Add(new DrawCommand
            {
                Kind = DrawCommandKind.Glyphs, Page = page, First = glyphRunStart, Count = count,
                Color = color, Origin = origin, Rotation = rotation,
            });
        }
        glyphRunStart = -1;
    }

    /// <summary>Triangles from the page (three vertices each); the span is copied.</summary>
    public void AddTriangles(TexturePage page, ReadOnlySpan<DrawVertex> triangleVertices)
    {
        if (triangleVertices.Length % 3 != 0) throw new ArgumentException("a triangle list needs three vertices per triangle", nameof(triangleVertices));
        if (triangleVertices.IsEmpty) return;
        var first = vertices.Count;
        foreach (var vertex in triangleVertices) vertices.Add(vertex);
        commands.Add(new DrawCommand { Kind = DrawCommandKind.Triangles, Page = page, First = first, Count = triangleVertices.Length });
    }

    /// <summary>A straight line between two screen points (pixels), thickness in pixels.</summary>
    public void AddLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        commands.Add(new DrawCommand { Kind = DrawCommandKind.Line, From = from, To = to, Thickness = thickness, Color = color });
    }

    /// <summary>Clips what follows to the rectangle (pixels), cut to the clip already in force.</summary>
    public void PushClip(Rect clip)
    {
        var cut = CurrentClip.Intersect(clip);
        clipStack.Add(cut);
        commands.Add(new DrawCommand { Kind = DrawCommandKind.PushClip, Destination = cut });
    }

    /// <summary>Ends the innermost clip.</summary>
    public void PopClip()
    {
        if (clipStack.Count == 0) throw new InvalidOperationException("PopClip without PushClip");
        clipStack.RemoveAt(clipStack.Count - 1);
        commands.Add(new DrawCommand { Kind = DrawCommandKind.PopClip, Destination = CurrentClip });
    }

    private static Insets FitBorder(Insets border, Vector2 size)
    {
        var horizontal = border.Horizontal > size.X && border.Horizontal > 0f ? size.X / border.Horizontal : 1f;
        var vertical = border.Vertical > size.Y && border.Vertical > 0f ? size.Y / border.Vertical : 1f;
        return new Insets(border.Left * horizontal, border.Top * vertical, border.Right * horizontal, border.Bottom * vertical);
    }
}
