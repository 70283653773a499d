using System.Text.Json.Nodes;

namespace WordSearch.Game.Content;

public sealed partial class Board
{
    /// <summary>The most rows or columns a board may have: twice the largest difficulty, and cells still big enough to touch.</summary>
    public const int MaximumSide = 20;

    /// <summary>
    /// A board read from a level file's or a saved board's object whose layout holds, or null with the reason in
    /// <paramref name="problem"/>; every board the game opens comes through here.
    /// </summary>
    public static Board? Read(JsonObject json, out string? problem)
    {
        var board = new Board();
        try
        {
            board.FromJson(json);
            problem = board.FindLayoutProblem();
        }
        catch (ContentFormatException e)
        {
            problem = e.Message;
        }
        return problem is null ? board : null;
    }

    /// <summary>
    /// What keeps this board from being drawn and played (no grid, a grid that is not rows x cols or larger than
    /// <see cref="MaximumSide"/>, a placement off the grid, a found word or hint that is no board word), or null
    /// when the layout holds.
    /// </summary>
    public string? FindLayoutProblem()
    {
        if (rows <= 0 || cols <= 0) return $"\"rows\" {rows} and \"cols\" {cols} must both be above 0";
        if (rows > MaximumSide || cols > MaximumSide) return $"\"rows\" {rows} and \"cols\" {cols} must both be at most {MaximumSide}";
        if (boardCharacters.Count == 0) return "has no grid (\"boardCharacters\" is missing or empty)";
        if (boardCharacters.Count != rows) return $"the grid has {boardCharacters.Count} rows but \"rows\" is {rows}";
        for (var r = 0; r < rows; r++)
            if (boardCharacters[r].Count != cols) return $"grid row {r} has {boardCharacters[r].Count} cells but \"cols\" is {cols}";
        foreach (var placement in wordPlacements)
        {
            // Compared, not passed through Math.Abs, which overflows on the smallest integer.
            if (placement.horizontalDirection is < -1 or > 1 || placement.verticalDirection is < -1 or > 1
                || (placement.horizontalDirection == 0 && placement.verticalDirection == 0))
                return $"the placement of {placement.word} has the direction h {placement.horizontalDirection}, v {placement.verticalDirection}";
            var length = placement.Letters.Length;
            if (length == 0) return "a placement has no word";
            if (!IsInside(placement.startingPosition) || !IsInside(placement.CellOf(length - 1)))
                return $"the placement of {placement.word} runs off the grid";
        }
        if (removeHintUsedNum < 0) return $"\"removeHintUsedNum\" {removeHintUsedNum} is below 0";
        foreach (var word in foundWords.Concat(wordHintsUsed))
            if (!words.Contains(word)) return $"the found or hinted word {word} is not a word of the board";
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
