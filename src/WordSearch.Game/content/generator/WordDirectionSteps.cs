namespace WordSearch.Game.Content;

/// <summary>The row and column step of each direction and its opposite.</summary>
public static class WordDirectionSteps
{
    private static readonly int[] rowSteps = [-1, -1, 0, 1, 1, 1, 0, -1];
    private static readonly int[] colSteps = [0, 1, 1, 1, 0, -1, -1, -1];

    /// <summary>Rows moved per letter: -1 up, +1 down.</summary>
    public static int RowStep(this WordDirection direction) => rowSteps[(int)direction];

    /// <summary>Columns moved per letter: -1 left, +1 right.</summary>
    public static int ColStep(this WordDirection direction) => colSteps[(int)direction];

    /// <summary>The direction pointing the other way along the same line.</summary>
    public static WordDirection Opposite(this WordDirection direction) =>
        (WordDirection)(((int)direction + 4) % (int)WordDirection.COUNT);
}
