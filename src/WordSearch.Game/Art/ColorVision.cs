namespace WordSearch.Game.Art;

/// <summary>Shows how a colour looks to a viewer with a colour-vision deficiency (full dichromacy).</summary>
public static class ColorVision
{
    // Machado, Oliveira and Fernandes (2009), severity 1.0, applied to linear RGB.
    private static readonly float[] deuteranopia =
    [
        0.367322f, 0.860646f, -0.227968f,
        0.280085f, 0.672501f, 0.047413f,
        -0.011820f, 0.042940f, 0.968881f,
    ];

    private static readonly float[] protanopia =
    [
        0.152286f, 1.052583f, -0.204868f,
        0.114503f, 0.786281f, 0.099216f,
        -0.003882f, -0.048116f, 1.051998f,
    ];

    /// <summary>The colour as the given viewer sees it; alpha is kept.</summary>
    public static ArtColor Simulate(ArtColor color, ColorVisionDeficiency deficiency)
    {
        var matrix = deficiency switch
        {
            ColorVisionDeficiency.None => null,
            ColorVisionDeficiency.Deuteranopia => deuteranopia,
            ColorVisionDeficiency.Protanopia => protanopia,
            _ => throw new ArgumentOutOfRangeException(nameof(deficiency), deficiency, null),
        };
        if (matrix == null) return color;
        var (r, g, b) = color.ToLinear();
        return ArtColor.FromLinear(
            matrix[0] * r + matrix[1] * g + matrix[2] * b,
            matrix[3] * r + matrix[4] * g + matrix[5] * b,
            matrix[6] * r + matrix[7] * g + matrix[8] * b,
            color.A);
    }
}
