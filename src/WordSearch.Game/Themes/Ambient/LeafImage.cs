namespace WordSearch.Game.Themes.Ambient;

/// <summary>A falling autumn leaf.</summary>
public sealed class LeafImage : FallingPiece
{
}
