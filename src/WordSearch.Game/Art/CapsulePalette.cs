namespace WordSearch.Game.Art;

/// <summary>
/// The colours of found-word capsules. Each keeps white letters readable (contrast 3:1 or more) and
/// the set stays apart for red-green colour-blind players too; the capsule outline sprite is the
/// second cue, so colour is never the only one.
/// </summary>
public static class CapsulePalette
{
    /// <summary>In hue order: rose, caramel, matcha, leaf, teal, sky, indigo, orchid.</summary>
    public static IReadOnlyList<ArtColor> Colors { get; } =
    [
        ArtColor.FromHex("#CA535F"),
        ArtColor.FromHex("#946B2E"),
        ArtColor.FromHex("#7E9A28"),
        ArtColor.FromHex("#318159"),
        ArtColor.FromHex("#197F8A"),
        ArtColor.FromHex("#3498DA"),
        ArtColor.FromHex("#5B69E1"),
        ArtColor.FromHex("#C567B3"),
    ];
}
