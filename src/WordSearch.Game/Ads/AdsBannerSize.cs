namespace WordSearch.Game.Ads;

/// <summary>A banner's size in density-independent pixels and its description ("CUSTOM" for a size given by numbers).</summary>
public sealed record AdsBannerSize(int width, int height, string description)
{
    public static readonly AdsBannerSize BANNER = new("BANNER");
    public static readonly AdsBannerSize LARGE = new("LARGE");
    public static readonly AdsBannerSize RECTANGLE = new("RECTANGLE");
    public static readonly AdsBannerSize SMART = new("SMART");

    public AdsBannerSize(int width, int height) : this(width, height, "CUSTOM")
    {
    }

    public AdsBannerSize(string description) : this(0, 0, description)
    {
    }

    public int Width => width;

    public int Height => height;

    public string Description => description;
}
