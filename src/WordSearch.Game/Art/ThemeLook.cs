namespace WordSearch.Game.Art;

/// <summary>
/// The colours of one wallpaper theme: the background gradient (top to bottom), the colour of text
/// drawn straight on it, and the ambient sprite its background layer spawns.
/// </summary>
public sealed record ThemeLook(string Name, string Title, ArtColor BackgroundTop, ArtColor BackgroundBottom, ArtColor TextOnBackground, string AmbientSpriteId);
