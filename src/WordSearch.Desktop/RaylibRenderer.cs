using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using EngineColor = WordSearch.Engine.Color;
using RaylibColor = Raylib_cs.Color;

namespace WordSearch.Desktop;

/// <summary>
/// Draws the engine's draw list with raylib. Keeps one GPU texture per atlas page and uploads a page again when its
/// version changed. Works in the world's pixels; <see cref="PixelScale"/> maps them to raylib's window coordinates
/// where the two differ (a high-DPI framebuffer).
/// </summary>
public sealed class RaylibRenderer : IDisposable
{
    private const int TrianglesMode = 0x0004;

    private readonly List<Texture2D> textures = [];
    private readonly List<int> uploadedVersions = [];

    private readonly UploadCounter uploads;

    private PaintModes? modes;
    private PieceFills? fills;

    /// <summary>A renderer that adds every page upload it makes to the counter.</summary>
    public RaylibRenderer(UploadCounter uploads) => this.uploads = uploads;

    /// <summary>World pixels per raylib window unit (1 unless the framebuffer is larger than the window).</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>
    /// Uploads new or changed pages, clears the window (with the list's flat backdrop when it starts with one, see
    /// <see cref="FlatBackdrop"/>), paints the list and covers what strayed outside the canvas (window pixels).
    /// </summary>
    public void Draw(DrawList list, TextureAtlas atlas, Rect canvasOnScreen)
    {
        modes ??= new PaintModes();
        fills ??= new PieceFills(atlas.White);
        Upload(atlas);
        var backdrop = FlatBackdrop.TryFind(list, atlas.White, out var backdropColor);
        Raylib.ClearBackground(ToRaylib(backdrop ? backdropColor : list.ClearColor));
        var scaled = PixelScale != 1f;
        if (scaled)
        {
            Rlgl.PushMatrix();
            Rlgl.Scalef(1f / PixelScale, 1f / PixelScale, 1f);
        }
        var commands = list.Commands;
        for (var i = backdrop ? 1 : 0; i < commands.Length; i++) Execute(in commands[i], list);
        Raylib.EndScissorMode();
        modes.Use(flatColour: true, blend: false);
        DrawLetterbox(canvasOnScreen, list.ScreenSize, ToRaylib(list.ClearColor));
        modes.Reset();
        if (scaled) Rlgl.PopMatrix();
    }

    // Confetti or a sliding panel may leave the canvas; the bars stay plain, as on a phone whose screen ends there.
    private static void DrawLetterbox(Rect canvas, Vector2 screen, RaylibColor color)
    {
        if (canvas.XMin > 0f) Raylib.DrawRectangleRec(new Rectangle(0f, 0f, canvas.XMin, screen.Y), color);
        if (canvas.XMax < screen.X) Raylib.DrawRectangleRec(new Rectangle(canvas.XMax, 0f, screen.X - canvas.XMax, screen.Y), color);
        if (canvas.YMin > 0f) Raylib.DrawRectangleRec(new Rectangle(0f, 0f, screen.X, canvas.YMin), color);
        if (canvas.YMax < screen.Y) Raylib.DrawRectangleRec(new Rectangle(0f, canvas.YMax, screen.X, screen.Y - canvas.YMax), color);
    }

    public void Dispose()
    {
        modes?.Dispose();
        foreach (var texture in textures) Raylib.UnloadTexture(texture);
        textures.Clear();
        uploadedVersions.Clear();
    }

    private void Execute(in DrawCommand command, DrawList list)
    {
        switch (command.Kind)
        {
            case DrawCommandKind.Quad:
                DrawPiece(command.Page, command, ToRaylib(command.Source), command.Destination);
                break;
            case DrawCommandKind.NineSlice:
                DrawNineSlice(command);
                break;
            case DrawCommandKind.Glyphs:
                DrawGlyphs(command, list.Glyphs.Slice(command.First, command.Count));
                break;
            case DrawCommandKind.Triangles:
                DrawTriangles(TextureOf(command.Page), list.Vertices.Slice(command.First, command.Count));
                break;
            case DrawCommandKind.Line:
                modes!.Reset();
                Raylib.DrawLineEx(command.From, command.To, command.Thickness, ToRaylib(command.Color));
                break;
            case DrawCommandKind.PushClip or DrawCommandKind.PopClip:
                Clip(command.Destination, list.ScreenSize);
                break;
        }
    }

    // Each piece is painted as PieceFills chooses: flat, unblended or with the sheet's own level only, where the
    // pixels come out the same and a software GL does less for them.
    private void DrawPiece(TexturePage? page, in DrawCommand command, Rectangle source, Rect destination)
    {
        if (destination.Width <= 0f || destination.Height <= 0f) return;
        var fill = page is null ? default : fills!.Choose(page, new Rect(source.X, source.Y, source.Width, source.Height), destination.Size, command.Color, command.Rotation != 0f);
        var flat = modes!.UseFor(fill, destination.Width * destination.Height);
        var texture = TextureOf(page);
        // A flat piece sampled after all reads one colour through any filter.
        if (!fill.Flat && texture.Mipmaps > 1) modes.SampleSmallerCopies(texture.Id, fill.SmallerCopies);
        Paint(texture, command, source, destination, ToRaylib(flat ? fill.Colour : command.Color));
    }

    // raylib places the destination's corner at the pivot and turns about it, so each piece is given as its
    // offset from the command's common origin; then all pieces of a rotated command turn as one picture.
    private static void Paint(Texture2D texture, in DrawCommand command, Rectangle source, Rect destination, RaylibColor tint)
    {
        if (destination.Width <= 0f || destination.Height <= 0f) return;
        if (command.Rotation == 0f)
        {
            Raylib.DrawTexturePro(texture, source, new Rectangle(destination.X, destination.Y, destination.Width, destination.Height), Vector2.Zero, 0f, tint);
            return;
        }
        var origin = command.Origin;
        var pivot = origin - new Vector2(destination.X, destination.Y);
        Raylib.DrawTexturePro(texture, source, new Rectangle(origin.X, origin.Y, destination.Width, destination.Height), pivot, command.Rotation, tint);
    }

    private void DrawNineSlice(in DrawCommand command)
    {
        Span<NineSlicePiece> pieces = stackalloc NineSlicePiece[9];
        var count = command.GetNineSlicePieces(pieces);
        foreach (var piece in pieces[..count])
        {
            var source = piece.Source;
            DrawPiece(command.Page, command, new Rectangle(source.X, source.Y, source.Width, source.Height), piece.Destination);
        }
    }

    private void DrawGlyphs(in DrawCommand command, ReadOnlySpan<GlyphQuad> glyphs)
    {
        modes!.Reset();
        var texture = TextureOf(command.Page);
        var tint = ToRaylib(command.Color);
        foreach (var glyph in glyphs) Paint(texture, command, ToRaylib(glyph.Source), glyph.Destination, tint);
    }

    // Triangles are not looked into: sampled and blended, with every level the texture has, as raylib would draw them.
    private void DrawTriangles(Texture2D texture, ReadOnlySpan<DrawVertex> vertices)
    {
        modes!.Reset();
        if (texture.Mipmaps > 1) modes.SampleSmallerCopies(texture.Id, smallerCopies: true);
        // Radial fills and line joints wind either way; with culling on, half of them would vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // Beginning a new mode resets the batch's texture, so the texture is set after it.
        Rlgl.Begin(TrianglesMode);
        Rlgl.SetTexture(texture.Id);
        foreach (var vertex in vertices)
        {
            Rlgl.Color4ub(EngineColor.ToByte(vertex.Color.r), EngineColor.ToByte(vertex.Color.g), EngineColor.ToByte(vertex.Color.b), EngineColor.ToByte(vertex.Color.a));
            Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
            Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void Clip(Rect clip, Vector2 screenSize)
    {
        Raylib.EndScissorMode();
        var whole = clip.X <= 0f && clip.Y <= 0f && clip.XMax >= screenSize.X && clip.YMax >= screenSize.Y;
        if (whole) return;
        // Whole pixels that cover the clip, in raylib's window units.
        var left = MathF.Floor(clip.XMin) / PixelScale;
        var top = MathF.Floor(clip.YMin) / PixelScale;
        var right = MathF.Ceiling(clip.XMax) / PixelScale;
        var bottom = MathF.Ceiling(clip.YMax) / PixelScale;
        Raylib.BeginScissorMode((int)left, (int)top, (int)MathF.Ceiling(right - left), (int)MathF.Ceiling(bottom - top));
    }

    private Texture2D TextureOf(TexturePage? page) => page is null ? textures[0] : textures[page.Id];

    // A new page is loaded whole; a changed one sends only its rows written since, which for a new glyph is a thin band.
    // Only shared pages change after their first load: a one-picture page has given its pixels up by then. New
    // one-picture pages go first: while the art sheet is loaded the process holds it twice (its pixels and the texture),
    // the most it ever holds, so nothing else is put on the GPU until its pixels are gone.
    private void Upload(TextureAtlas atlas)
    {
        var pages = atlas.Pages;
        while (textures.Count < pages.Count)
        {
            textures.Add(default);
            uploadedVersions.Add(0);
        }
        foreach (var onePicture in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < pages.Count; i++)
            {
                if (pages[i].HoldsOnePicture == onePicture && uploadedVersions[i] != pages[i].Version) Upload(pages[i]);
            }
        }
    }

    private unsafe void Upload(TexturePage page)
    {
        var started = Stopwatch.GetTimestamp();
        var (top, rows) = page.TakeChangedRows();
        var loaded = uploadedVersions[page.Id] > 0;
        uploadedVersions[page.Id] = page.Version;
        if (!loaded)
        {
            // The survey reads the pixels a one-picture page gives up once it is on the GPU.
            if (page.HoldsOnePicture) fills!.Survey(page);
            var texture = LoadWhole(page);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            textures[page.Id] = texture;
            uploads.Add((long)page.Width * page.Height * 4, Stopwatch.GetElapsedTime(started));
            return;
        }
        fixed (byte* pixels = page.Pixels)
        {
            Rlgl.UpdateTexture(textures[page.Id].Id, 0, top, page.Width, rows, PixelFormat.UncompressedR8G8B8A8, pixels + (long)top * page.Width * 4);
        }
        uploads.Add(rows * page.Width * 4L, Stopwatch.GetElapsedTime(started));
    }

    // The art sheet, drawn for the 1080 px canvas, is shown at half size or less in a small window; sampling a smaller
    // copy keeps its antialiased edges instead of skipping texels. Glyph pages are drawn 1:1 and need none. The copies
    // are made here rather than by the GPU: a software GL makes them slowly, with code it first has to compile.
    // Once the one-picture page is on the GPU its own copy is let go of, before the first frame's drawing adds its own share.
    private static unsafe Texture2D LoadWhole(TexturePage page)
    {
        var levels = page.PixelsWithMipmaps();
        uint id;
        fixed (byte* bytes = levels)
        {
            id = (page.MipmapCount > 1 ? MipmappedTextureLoader.TryLoad(bytes, page.Width, page.Height, page.MipmapCount) : null)
                ?? Rlgl.LoadTexture(bytes, page.Width, page.Height, PixelFormat.UncompressedR8G8B8A8, page.MipmapCount);
        }
        if (page.HoldsOnePicture) page.ReleasePixels();
        return new Texture2D { Id = id, Width = page.Width, Height = page.Height, Mipmaps = page.MipmapCount, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private static Rectangle ToRaylib(PixelRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    private static RaylibColor ToRaylib(EngineColor color) =>
        new(EngineColor.ToByte(color.r), EngineColor.ToByte(color.g), EngineColor.ToByte(color.b), EngineColor.ToByte(color.a));
}
