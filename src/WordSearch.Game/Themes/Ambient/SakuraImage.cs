namespace WordSearch.Game.Themes.Ambient;

/// <summary>A falling cherry petal.</summary>
public sealed class SakuraImage : FallingPiece
{
}
