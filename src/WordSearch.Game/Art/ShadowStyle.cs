namespace WordSearch.Game.Art;

/// <summary>A soft drop shadow: how far down it falls and how wide it blurs (canvas units), and its opacity (0..1).</summary>
public readonly record struct ShadowStyle(float OffsetY, float Blur, float Opacity)
{
    /// <summary>Buttons and chips: close to the surface.</summary>
    public static readonly ShadowStyle Low = new(6f, 8f, 0.18f);

    /// <summary>Cards and list rows.</summary>
    public static readonly ShadowStyle Medium = new(12f, 18f, 0.16f);

    /// <summary>The shadow colour with this style's opacity.</summary>
    public ArtColor Color => ArtPalette.Shadow.WithAlpha(Opacity);
}
