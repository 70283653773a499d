namespace WordSearch.Game.Content;

public sealed partial class Board
{
    /// <summary>
    /// What keeps this board from being drawn and played (no grid, a grid that is not rows x cols, a
    /// placement off the grid), or null when the layout holds.
    /// </summary>
    public string? FindLayoutProblem()
    {
        if (rows <= 0 || cols <= 0) return $"\"rows\" {rows} and \"cols\" {cols} must both be above 0";
        if (boardCharacters.Count == 0) return "has no grid (\"boardCharacters\" is missing or empty)";
        if (boardCharacters.Count != rows) return $"the grid has {boardCharacters.Count} rows but \"rows\" is {rows}";
        for (var r = 0; r < rows; r++)
            if (boardCharacters[r].Count != cols) return $"grid row {r} has {boardCharacters[r].Count} cells but \"cols\" is {cols}";
        foreach (var placement in wordPlacements)
        {
            if (Math.Abs(placement.horizontalDirection) > 1 || Math.Abs(placement.verticalDirection) > 1
                || (placement.horizontalDirection == 0 && placement.verticalDirection == 0))
                return $"the placement of {placement.word} has the direction h {placement.horizontalDirection}, v {placement.verticalDirection}";
            var length = placement.Letters.Length;
            if (length == 0) return "a placement has no word";
            if (!IsInside(placement.CellOf(0)) || !IsInside(placement.CellOf(length - 1)))
                return $"the placement of {placement.word} runs off the grid";
        }
        return null;
    }

    /// <summary>The letters a placement covers on the grid, as many as its word has without spaces.</summary>
    public string LettersUnder(WordPlacement placement)
    {
        var length = placement.Letters.Length;
        var letters = new char[length];
        for (var i = 0; i < length; i++)
        {
            var cell = placement.CellOf(i);
            letters[i] = boardCharacters[cell.row][cell.col];
        }
        return new string(letters);
    }

    private bool IsInside(Position cell) => cell.row >= 0 && cell.row < rows && cell.col >= 0 && cell.col < cols;
}
