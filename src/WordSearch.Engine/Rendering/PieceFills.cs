using System.Numerics;

namespace WordSearch.Engine.Rendering;

/// <summary>
/// Chooses how the host paints one rectangle of a page. Most are sampled as they always were; a piece whose texels,
/// as far as the GPU's filtering reaches around its source, are all one colour is painted that colour without
/// sampling; and a piece that hides everything under it (an opaque tint over opaque texels) is painted without blending.
/// A software renderer pays for sampling and blending in every pixel, and a panel's inside is most of a screen; the
/// pixels come out the same either way.
/// </summary>
public sealed class PieceFills
{
    // Bilinear filtering reads one texel beyond the area sampled; one more keeps rounding out of it.
    private const int MagnifiedReach = 2;

    // The GPU takes the page's own level until a piece is drawn smaller than 1/sqrt(2) of its texels (level of detail
    // 0.5, where the nearest of the smaller copies becomes the next one); below this, with a little room, it may not.
    private const float SmallestScaleOnOwnLevel = 0.75f;

    private readonly Sprite white;
    private readonly List<TexelSurvey?> surveys = [];

    /// <summary>Chooses for pieces of the atlas whose white sprite is given; pages are looked into once surveyed.</summary>
    public PieceFills(Sprite white) => this.white = white;

    /// <summary>
    /// Looks at a one-picture page's pixels, which must still be there: after this, pieces of it may be painted flat
    /// or unblended. Shared pages are never surveyed (new glyphs keep changing them, and glyphs are never opaque).
    /// </summary>
    public void Survey(TexturePage page)
    {
        if (!page.HoldsOnePicture) throw new ArgumentException($"page {page.Id} is shared; only one-picture pages are surveyed", nameof(page));
        while (surveys.Count <= page.Id) surveys.Add(null);
        surveys[page.Id] = TexelSurvey.Of(page);
    }

    /// <summary>
    /// How to paint the <paramref name="source"/> area of the page drawn at <paramref name="destinationSize"/> pixels
    /// with the tint, <paramref name="turned"/> or upright. A turned piece keeps the smaller copies within reach: a GPU
    /// may estimate how much it is shrunk from its slanted edges, up to half a level more than upright.
    /// </summary>
    public PieceFill Choose(TexturePage page, Rect source, Vector2 destinationSize, Color tint, bool turned = false)
    {
        var opaqueTint = Color.ToByte(tint.a) == 255;
        if (ReferenceEquals(page, white.Page) && Within(source, white.Rect)) return new PieceFill(true, opaqueTint, Quantised(tint), false);
        var scale = Scale(source, destinationSize);
        var smallerCopies = page.MipmapCount > 1 && (turned || !(scale >= SmallestScaleOnOwnLevel));
        if (page.Id >= surveys.Count || surveys[page.Id] is not { } survey) return new PieceFill(false, false, default, smallerCopies);
        var texels = survey.Fill(Sampled(page, source, Reach(scale)));
        var covers = opaqueTint && texels.Opaque;
        return texels.OneColour ? new PieceFill(true, covers, Tinted(texels.Rgba, tint), false) : new PieceFill(false, covers, default, smallerCopies);
    }

    // The GPU's level of detail follows the axis shrunk the most.
    private static float Scale(Rect source, Vector2 destinationSize) =>
        MathF.Min(destinationSize.X / source.Width, destinationSize.Y / source.Height);

    // A piece drawn smaller samples the page's smaller copies, whose texels each average a block of 2^level texels of
    // the page's own: filtering at a level reaches two of its texels past a sample, and the blocks may start a texel early.
    // The GPU picks a level no deeper than one past log2(1 / scale).
    internal static int Reach(float scale)
    {
        if (!(scale < 1f)) return MagnifiedReach;
        var level = Math.Min(16, (int)MathF.Floor(MathF.Log2(1f / MathF.Max(scale, 1e-6f))) + 1);
        return 3 * (1 << level) + 1;
    }

    private static bool Within(Rect source, PixelRect rect) =>
        source.XMin >= rect.X && source.YMin >= rect.Y && source.XMax <= rect.Right && source.YMax <= rect.Bottom;

    private static PixelRect Sampled(TexturePage page, Rect source, int reach)
    {
        var left = Math.Max(0, (int)MathF.Floor(source.XMin) - reach);
        var top = Math.Max(0, (int)MathF.Floor(source.YMin) - reach);
        var right = Math.Min(page.Width, (int)MathF.Ceiling(source.XMax) + reach);
        var bottom = Math.Min(page.Height, (int)MathF.Ceiling(source.YMax) + reach);
        return new PixelRect(left, top, right - left, bottom - top);
    }

    // The host hands the GPU the tint as bytes; a sampled texel t times a tint byte c comes out as t * c / 255 rounded
    // to the nearest byte (never a tie: 255 is odd), so the flat colour is worked out the same way from the same bytes.
    private static Color Tinted(uint rgba, Color tint) => Color.FromBytes(
        Times((byte)rgba, Color.ToByte(tint.r)), Times((byte)(rgba >> 8), Color.ToByte(tint.g)),
        Times((byte)(rgba >> 16), Color.ToByte(tint.b)), Times((byte)(rgba >> 24), Color.ToByte(tint.a)));

    private static Color Quantised(Color tint) =>
        Color.FromBytes(Color.ToByte(tint.r), Color.ToByte(tint.g), Color.ToByte(tint.b), Color.ToByte(tint.a));

    internal static byte Times(byte texel, byte tint) => (byte)((texel * tint + 127) / 255);
}

/// <summary>
/// How a piece is painted: <see cref="Flat"/> in <see cref="Colour"/> without sampling, else sampled with its tint;
/// <see cref="Covers"/> when nothing under it shows through, so blending can be left off; <see cref="SmallerCopies"/>
/// when it is sampled from a page with smaller copies and drawn small enough that the GPU may read them (else the
/// host may let it read the page's own level alone, which a software renderer does for less). The default samples and blends.
/// </summary>
public readonly record struct PieceFill(bool Flat, bool Covers, Color Colour, bool SmallerCopies);
