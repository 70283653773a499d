using WordSearch.Game.Art;

namespace WordSearch.Game.Themes;

/// <summary>The kinds of living layer a theme can have.</summary>
public enum AmbientKind
{
    ConnectedDots,
    Petals,
    Leaves,
    Snow,
    Rain,
    Bubbles,
    Clouds,
    NightSky,
    ColourPhasing,
}

/// <summary>
/// One row of the theme table: the names, the price (0 is free), the colours of the three colour slots and the living
/// layer. <see cref="PhaseColours"/> are the colours a phasing background passes through (the text must read on each).
/// </summary>
public sealed record ThemeStyle(string Name, string Title, int Price, ArtColor Background, ArtColor TextOnBackground, ArtColor Board,
    AmbientKind Ambient, IReadOnlyList<ArtColor>? PhaseColours = null)
{
    /// <summary>Every colour the background shows over time.</summary>
    public IEnumerable<ArtColor> Backgrounds => PhaseColours is { Count: > 0 } phases ? phases : [Background];
}
