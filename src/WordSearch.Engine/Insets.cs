namespace WordSearch.Engine;

/// <summary>Distances inward from the four edges of a rectangle (borders, padding, margins), in the units of that rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same distance on every edge.</summary>
    public static Insets All(float value) => new(value, value, value, value);

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;
    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;
    /// <summary>True when all four are zero.</summary>
    public bool IsZero => Left == 0f && Top == 0f && Right == 0f && Bottom == 0f;
}
