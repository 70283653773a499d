namespace WordSearch.Engine.Rendering;

/// <summary>What a draw command draws; the fields of <see cref="DrawCommand"/> each kind uses are listed there.</summary>
public enum DrawCommandKind
{
    /// <summary>A textured rectangle, rotated about a point.</summary>
    Quad,

    /// <summary>A rectangle drawn from a sprite's nine slices: fixed corners, stretched edges and centre.</summary>
    NineSlice,

    /// <summary>A run of glyph quads from one page in one colour (<see cref="DrawList.Glyphs"/>).</summary>
    Glyphs,

    /// <summary>A list of textured, coloured triangles (<see cref="DrawList.Vertices"/>, three per triangle).</summary>
    Triangles,

    /// <summary>A straight line of a thickness.</summary>
    Line,

    /// <summary>Clipping to a rectangle starts; the rectangle is already cut to any enclosing clip.</summary>
    PushClip,

    /// <summary>The innermost clip ends; the command carries the clip in force again.</summary>
    PopClip,
}
