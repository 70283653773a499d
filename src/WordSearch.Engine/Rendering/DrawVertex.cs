using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>A corner of a triangle: screen position in pixels (y-down), texture coordinate 0..1 on the page, colour.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);
