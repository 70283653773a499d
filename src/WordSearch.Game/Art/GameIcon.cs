using WordSearch.Game.Art.Raster;

namespace WordSearch.Game.Art;

/// <summary>
/// The game's application icon: a rounded board tile holding a grid of letter cells with one coral capsule across a
/// diagonal, the moment a word is found. Drawn at any size from one 512-unit design, so small sizes stay crisp.
/// </summary>
public static class GameIcon
{
    /// <summary>The square sizes a desktop asks for: menus, task bars, launchers and high-density screens.</summary>
    public static readonly IReadOnlyList<int> StandardSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private const float Design = 512f;
    private const int Cells = 4;

    public static PixelImage Draw(int size)
    {
        var canvas = new Canvas(size, size);
        var s = size / Design;
        // The tile leaves a margin for its shadow, as desktop icon guidelines ask.
        var tile = Shape.RoundedRect(32f * s, 28f * s, 448f * s, 448f * s, 104f * s);
        if (size >= 32) canvas.FillShadow(tile, ArtPalette.Shadow.WithAlpha(0.3f), 10f * s, 0f, 8f * s);
        canvas.Fill(tile, Paint.Vertical(28f * s, ArtPalette.Board.Lighten(0.18f), 476f * s, ArtPalette.Board));

        const float cell = 84f, gap = 12f, start = 256f - (Cells * cell + (Cells - 1) * gap) / 2f;
        float Centre(int index) => (start + index * (cell + gap) + cell / 2f) * s;
        // The found word runs from the top-left cell down to the third cell of the diagonal.
        var capsule = Shape.Capsule(Centre(0), Centre(0), Centre(2), Centre(2), (cell / 2f + 6f) * s);
        canvas.Fill(capsule, Paint.Linear(Centre(0), Centre(0), ArtPalette.Accent.Lighten(0.12f), Centre(2), Centre(2), ArtPalette.AccentDeep));
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var onWord = row == column && row < 3;
                var letter = Shape.Circle(Centre(column), Centre(row), (onWord ? 22f : 16f) * s);
                canvas.Fill(letter, onWord ? ArtColor.White : ArtColor.White.WithAlpha(0.55f));
            }
        }
        return canvas.ToImage();
    }
}
