namespace WordSearch.Game.Content.Generator;

/// <summary>The row and column step of each direction and its opposite.</summary>
public static class WordDirectionSteps
{
    // Constant data in the assembly image: reading it needs no class initialisation check.
    private static ReadOnlySpan<sbyte> RowSteps => [-1, -1, 0, 1, 1, 1, 0, -1];
    private static ReadOnlySpan<sbyte> ColSteps => [0, 1, 1, 1, 0, -1, -1, -1];

    /// <summary>Rows moved per letter: -1 up, +1 down.</summary>
    public static int RowStep(this WordDirection direction) => RowSteps[(int)direction];

    /// <summary>Columns moved per letter: -1 left, +1 right.</summary>
    public static int ColStep(this WordDirection direction) => ColSteps[(int)direction];

    /// <summary>The direction pointing the other way along the same line.</summary>
    public static WordDirection Opposite(this WordDirection direction) =>
        (WordDirection)(((int)direction + 4) % (int)WordDirection.COUNT);
}
