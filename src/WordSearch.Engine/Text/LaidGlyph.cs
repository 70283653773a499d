namespace WordSearch.Engine.Text;

/// <summary>A glyph placed on its line: X from the line's start and the pen advance, canvas units.</summary>
internal readonly record struct LaidGlyph(int Glyph, int Codepoint, float X, float Advance);
