using System.Numerics;
using WordSearch.Engine.Rendering;

namespace WordSearch.Engine.Ui;

/// <summary>A sprite (or plain colour when there is none) drawn simple, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    private const int FillVertexCount = 3 * 7;

    // Scratch space of the filled types; every copy needs its own, or copies drawn in one frame would share it.
    private DrawVertex[] fillVertices = new DrawVertex[FillVertexCount];

    /// <summary>The picture; null draws the colour alone.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite covers the rectangle.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image fills.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>The shown part for <see cref="ImageType.Filled"/>, 0..1.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Where filling starts; the meaning depends on <see cref="FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills run clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>For simple images: keep the sprite's shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// For sliced images: draw the stretched middle piece. Off, only the eight border pieces are drawn, which saves
    /// shading a middle that an opaque graphic of the same fade groups drawn later covers, such as a drop shadow's
    /// under its card. While those groups fade the cover lets the middle through, so then it is drawn after all.
    /// </summary>
    public bool FillCentre { get; set; } = true;

    /// <summary>Sprite pixels per canvas unit for nine-slice borders (2 halves the borders).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite) Transform.SizeDelta = sprite.Size;
    }

    protected override void Draw(DrawContext context)
    {
        var sprite = Sprite ?? context.World.Atlas.White;
        var color = context.Fade(DrawnColor);
        var rect = Transform.Rect;
        switch (Type)
        {
            case ImageType.Sliced when !sprite.Border.IsZero:
                context.DrawNineSlice(Transform, rect, sprite, color, PixelsPerUnitMultiplier, FillCentre || context.Alpha < 1f);
                break;
            case ImageType.Filled:
                DrawFilled(context, sprite, rect, color);
                break;
            default:
                context.DrawRect(Transform, PreserveAspect ? FitAspect(rect, sprite.Size) : rect, sprite.Page, sprite.Rect, color);
                break;
        }
    }

    private static Rect FitAspect(Rect rect, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0f || spriteSize.Y <= 0f) return rect;
        var scale = MathF.Min(rect.Width / spriteSize.X, rect.Height / spriteSize.Y);
        var size = spriteSize * scale;
        return new Rect(rect.Center.X - size.X / 2f, rect.Center.Y - size.Y / 2f, size.X, size.Y);
    }

    private void DrawFilled(DrawContext context, Sprite sprite, Rect rect, Color color)
    {
        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (amount <= 0f || color.a <= 0f) return;
        var count = FillMethod == FillMethod.Radial360
            ? RadialFill.Build(fillVertices, amount, FillOrigin, FillClockwise)
            : RadialFill.BuildLinear(fillVertices, amount, FillMethod == FillMethod.Horizontal, FillOrigin == 1);
        // The shapes come in the unit square (-1..1); place them on the rectangle and the sprite.
        var page = sprite.Page;
        var source = sprite.Rect;
        for (var i = 0; i < count; i++)
        {
            var n = fillVertices[i].Position;
            var f = (n + Vector2.One) / 2f;
            var position = new Vector2(rect.XMin + f.X * rect.Width, rect.YMin + f.Y * rect.Height);
            var uv = new Vector2((source.X + f.X * source.Width) / page.Width, (source.Y + (1f - f.Y) * source.Height) / page.Height);
            fillVertices[i] = new DrawVertex(position, uv, DrawnColor);
        }
        context.DrawTriangles(Transform, page, fillVertices.AsSpan(0, count));
    }

    protected override void OnCopied(Scene.CopyMap map) => fillVertices = new DrawVertex[FillVertexCount];
}
