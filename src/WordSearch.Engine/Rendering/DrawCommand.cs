using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// One step of a frame's drawing, in window pixels (x right, y down, origin at the upper-left corner).
/// Fields by kind:
/// Quad: Page, Source, Destination, Origin, Rotation, Color.
/// NineSlice: the same plus SourceBorder (page pixels), DestinationBorder (screen pixels) and HollowCentre.
/// Glyphs: Page, Color, Origin, Rotation and the range First/Count of <see cref="DrawList.Glyphs"/>.
/// Triangles: Page and the range First/Count of <see cref="DrawList.Vertices"/> (vertex colours already tinted).
/// Line: From, To, Thickness, Color. PushClip/PopClip: Destination is the clip rectangle in force afterwards.
/// </summary>
public readonly struct DrawCommand : IEquatable<DrawCommand>
{
    /// <summary>What the command draws.</summary>
    public DrawCommandKind Kind { get; init; }

    /// <summary>The texture page sampled (Quad, NineSlice, Glyphs, Triangles).</summary>
    public TexturePage? Page { get; init; }

    /// <summary>The sampled pixels of the page (Quad, NineSlice).</summary>
    public PixelRect Source { get; init; }

    /// <summary>The unrotated rectangle on screen, upper-left corner and size in pixels; for clips, the clip rectangle.</summary>
    public Rect Destination { get; init; }

    /// <summary>The screen point (pixels) that rotation turns about.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Rotation in degrees, clockwise on screen, about <see cref="Origin"/>.</summary>
    public float Rotation { get; init; }

    /// <summary>Tint multiplied with the texture (straight alpha, alpha already includes fade groups).</summary>
    public Color Color { get; init; }

    /// <summary>Nine-slice borders on the page, in page pixels.</summary>
    public Insets SourceBorder { get; init; }

    /// <summary>Nine-slice borders on screen, in pixels (already shrunk when the rectangle is smaller than the borders).</summary>
    public Insets DestinationBorder { get; init; }

    /// <summary>
    /// Nine-slice only: the centre piece is left out and the eight border pieces alone are drawn, for a slice whose
    /// middle something opaque drawn later covers anyway (shading it would cost a stretch of window for nothing).
    /// </summary>
    public bool HollowCentre { get; init; }

    /// <summary>Index of the first glyph or vertex of this command.</summary>
    public int First { get; init; }

    /// <summary>Number of glyphs or vertices of this command.</summary>
    public int Count { get; init; }

    /// <summary>Line start in screen pixels.</summary>
    public Vector2 From { get; init; }

    /// <summary>Line end in screen pixels.</summary>
    public Vector2 To { get; init; }

    /// <summary>Line thickness in screen pixels.</summary>
    public float Thickness { get; init; }

    /// <summary>The four corners of a rectangle (screen pixels) after rotation about <see cref="Origin"/>: upper-left, upper-right, lower-right, lower-left.</summary>
    public void GetCorners(Rect rectangle, Span<Vector2> corners)
    {
        corners[0] = Rotate(new Vector2(rectangle.XMin, rectangle.YMin));
        corners[1] = Rotate(new Vector2(rectangle.XMax, rectangle.YMin));
        corners[2] = Rotate(new Vector2(rectangle.XMax, rectangle.YMax));
        corners[3] = Rotate(new Vector2(rectangle.XMin, rectangle.YMax));
    }

    /// <summary>
    /// Splits a nine-slice command into its parts (corners keep the destination border size, edges and centre stretch);
    /// each part is drawn like a glyph: its unrotated destination turned by <see cref="Rotation"/> about <see cref="Origin"/>.
    /// Returns how many of the nine were written (empty parts, and the centre of a hollow one, are left out).
    /// </summary>
    public int GetNineSlicePieces(Span<NineSlicePiece> pieces)
    {
        Span<float> sourceX = [Source.X, Source.X + SourceBorder.Left, Source.Right - SourceBorder.Right, Source.Right];
        Span<float> sourceY = [Source.Y, Source.Y + SourceBorder.Top, Source.Bottom - SourceBorder.Bottom, Source.Bottom];
        var d = Destination;
        Span<float> targetX = [d.XMin, d.XMin + DestinationBorder.Left, d.XMax - DestinationBorder.Right, d.XMax];
        Span<float> targetY = [d.YMin, d.YMin + DestinationBorder.Top, d.YMax - DestinationBorder.Bottom, d.YMax];
        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!DrawsNineSlicePiece(row, column)) continue;
                var target = new Rect(targetX[column], targetY[row], targetX[column + 1] - targetX[column], targetY[row + 1] - targetY[row]);
                if (target.Width <= 0f || target.Height <= 0f) continue;
                // Borders that meet leave no stretchable middle: the middle stretches the last pixel before it instead.
                var sourceWidth = sourceX[column + 1] - sourceX[column];
                var sourceHeight = sourceY[row + 1] - sourceY[row];
                var source = new Rect(
                    sourceWidth > 0f ? sourceX[column] : sourceX[column] - 1f,
                    sourceHeight > 0f ? sourceY[row] : sourceY[row] - 1f,
                    MathF.Max(sourceWidth, 1f),
                    MathF.Max(sourceHeight, 1f));
                pieces[count++] = new NineSlicePiece(source, target);
            }
        }
        return count;
    }

    /// <summary>Whether the nine-slice part at the row and column (0..2, top-left first) is drawn at all.</summary>
    public bool DrawsNineSlicePiece(int row, int column) => !HollowCentre || row != 1 || column != 1;

    /// <summary>A point of the unrotated picture turned by <see cref="Rotation"/> about <see cref="Origin"/>.</summary>
    public Vector2 Rotate(Vector2 point)
    {
        if (Rotation == 0f) return point;
        var radians = Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        var d = point - Origin;
        return Origin + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
    }

    /// <summary>Whether the two draw the same thing: every field equal, the same page.</summary>
    public bool Equals(DrawCommand other) =>
        Kind == other.Kind && ReferenceEquals(Page, other.Page) && Source == other.Source && Destination == other.Destination
        && Origin == other.Origin && Rotation == other.Rotation && Color == other.Color && SourceBorder == other.SourceBorder
        && DestinationBorder == other.DestinationBorder && HollowCentre == other.HollowCentre && First == other.First && Count == other.Count
        && From == other.From && To == other.To && Thickness == other.Thickness;

    public override bool Equals(object? obj) => obj is DrawCommand other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Page, Destination, Color, First);

    public override string ToString() => Kind switch
    {
        DrawCommandKind.Line => $"Line {From} -> {To} x{Thickness} {Color}",
        DrawCommandKind.Glyphs or DrawCommandKind.Triangles => $"{Kind} [{First}..+{Count}] page {Page?.Id} {Color}",
        _ => $"{Kind} {Destination} rot {Rotation} {Color}",
    };
}
