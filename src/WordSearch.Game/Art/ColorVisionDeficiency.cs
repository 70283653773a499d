namespace WordSearch.Game.Art;

/// <summary>The colour-vision types the palette is checked against.</summary>
public enum ColorVisionDeficiency
{
    None,
    Deuteranopia,
    Protanopia,
}
