using System.Globalization;
using WordSearch.Engine;

namespace WordSearch.Game.Art;

/// <summary>An sRGB colour with straight (not premultiplied) alpha; every channel is 0..1.</summary>
public readonly record struct ArtColor(float R, float G, float B, float A = 1f)
{
    public static readonly ArtColor White = new(1f, 1f, 1f);
    public static readonly ArtColor Black = new(0f, 0f, 0f);
    public static readonly ArtColor Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static ArtColor FromHex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8))
            throw new FormatException($"Colour \"{hex}\" is not #RRGGBB or #RRGGBBAA.");
        float Channel(int index) => byte.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new ArtColor(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1f);
    }

    public ArtColor WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour as the engine draws it.</summary>
    public Color ToEngine() => new(R, G, B, A);

    /// <summary>Lets an art-kit colour go wherever the engine takes a colour.</summary>
    public static implicit operator Color(ArtColor color) => color.ToEngine();

    /// <summary>Mixes in sRGB space; t = 0 gives this colour, t = 1 gives <paramref name="other"/>.</summary>
    public ArtColor Lerp(ArtColor other, float t) => new(
        R + (other.R - R) * t,
        G + (other.G - G) * t,
        B + (other.B - B) * t,
        A + (other.A - A) * t);

    /// <summary>Moves the colour toward white by t (0..1), keeping alpha.</summary>
    public ArtColor Lighten(float t) => Lerp(White with { A = A }, t);

    /// <summary>Moves the colour toward black by t (0..1), keeping alpha.</summary>
    public ArtColor Darken(float t) => Lerp(Black with { A = A }, t);

    /// <summary>WCAG relative luminance of the opaque colour, 0 (black) to 1 (white).</summary>
    public float RelativeLuminance()
    {
        var (r, g, b) = ToLinear();
        return 0.2126f * r + 0.7152f * g + 0.0722f * b;
    }

    /// <summary>WCAG contrast ratio between two opaque colours, 1 to 21.</summary>
    public static float ContrastRatio(ArtColor first, ArtColor second)
    {
        var a = first.RelativeLuminance();
        var b = second.RelativeLuminance();
        return (Math.Max(a, b) + 0.05f) / (Math.Min(a, b) + 0.05f);
    }

    /// <summary>The channels in linear light, as the eye's cone responses and luminance need them.</summary>
    public (float R, float G, float B) ToLinear() => (ToLinear(R), ToLinear(G), ToLinear(B));

    public static ArtColor FromLinear(float r, float g, float b, float a = 1f) =>
        new(FromLinear(r), FromLinear(g), FromLinear(b), a);

    private static float ToLinear(float c) =>
        c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float FromLinear(float c)
    {
        c = Math.Clamp(c, 0f, 1f);
        return c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1f / 2.4f) - 0.055f;
    }

    public override string ToString() =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1f ? ToByte(A).ToString("X2", CultureInfo.InvariantCulture) : "")}";

    private static int ToByte(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
}
