using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Anim;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

public sealed partial class CharacterGrid
{
    private const float FadeInSeconds = 0.5f;
    private const float HideLetterSeconds = 0.2f;

    // Letters taken off by the remove-letters hint stay readable, only dimmed.
    private const float RemovedLetterAlpha = 0.5f;

    /// <summary>Shows the board: cells sized to fit the grid, letters scaled with them, faded in.</summary>
    public void Setup(Board board)
    {
        Clear();
        ForgetSelectedCells();
        var size = gridContainer.Transform.Size;
        var cell = MathF.Min(MathF.Min(size.X / board.cols, size.Y / board.rows), maxCellSize);
        gridLayout.CellSize = new Vector2(cell, cell);
        gridLayout.ConstraintCount = board.cols;
        currentCellSize = cell;
        currentScale = cell / maxCellSize;
        for (var r = 0; r < board.boardCharacters.Count; r++)
        {
            var row = new List<CharacterGridItem>();
            var letters = board.boardCharacters[r];
            for (var c = 0; c < letters.Count; c++)
            {
                var cellObject = characterPool.GetObject(gridContainer);
                cellObject.SetAsLastSibling();
                var item = cellObject.GetComponent<CharacterGridItem>()!;
                item.Row = r;
                item.Col = c;
                item.IsHighlighted = false;
                item.IsRandom = !PassesThrough(board, r, c, letters[c]);
                var text = item.characterText;
                text.Content = letters[c].ToString();
                text.Color = letterColor;
                text.Transform.LocalScale = new Vector3(currentScale, currentScale, 1f);
                text.Transform.AnchoredPosition = ScaledLetterOffsetInCell;
                row.Add(item);
            }
            characterItems.Add(row);
        }
        currentBoard = board;
        // Capsules of a restored board are placed from the cells right after this.
        World.Layout.RebuildNow(gridContainer);
        var fade = UIAnimation.Alpha(gridContainer, 0f, 1f, FadeInSeconds);
        fade.style = UIAnimation.Style.EaseOut;
        fade.Play();
    }

    /// <summary>Empties the grid: cells and marks back to their pools, capsules destroyed, letters hidden.</summary>
    public void Clear()
    {
        foreach (var row in characterItems)
        {
            foreach (var item in row) characterPool.ReturnObjectToPool(item.SceneObject);
        }
        highlightLetterPool.ReturnAllObjectsToPool();
        characterItems.Clear();
        selectedRandomCharacterItems.Clear();
        foreach (var highlight in highlights) highlight.SceneObject.Destroy();
        highlights.Clear();
        foreach (var mark in findHighlights.Values) mark.SceneObject.Destroy();
        findHighlights.Clear();
        StopRefusedShake();
        gridFade.Alpha = 0f;
    }

    /// <summary>Draws the capsule of a word found before (a restored board); a word without a placement draws nothing.</summary>
    public void SetWordFound(string word)
    {
        if (currentBoard?.wordPlacements.Find(p => p.word == word) is not { } placement) return;
        HighlightWord(word, placement.startingPosition, placement.LastCell, useSelectedColour: false);
    }

    /// <summary>The board letters along the straight line from start to end, both included, read from start.</summary>
    public string GetWord(Position start, Position end)
    {
        var (dr, dc) = Steps(start, end);
        // Written straight into the string: a selection spells a word at every cell it reaches.
        return string.Create(LineLength(start, end), (currentBoard!.boardCharacters, start, dr, dc), static (letters, line) =>
        {
            for (var i = 0; i < letters.Length; i++) letters[i] = line.boardCharacters[line.start.row + i * line.dr][line.start.col + i * line.dc];
        });
    }

    /// <summary>The cells along the straight line from start to end, both included, in that order.</summary>
    public CharacterGridItem[] GetCharacterItems(Position start, Position end)
    {
        var items = new CharacterGridItem[LineLength(start, end)];
        var (dr, dc) = Steps(start, end);
        for (var i = 0; i < items.Length; i++) items[i] = characterItems[start.row + i * dr][start.col + i * dc];
        return items;
    }

    /// <summary>Makes the found-word capsule from start to end and marks its letters; a hinted word loses its mark.</summary>
    public Image HighlightWord(string word, Position start, Position end, bool useSelectedColour)
    {
        var highlight = CreateHighlight();
        if (foundOutlineSprite is not null) AddOutline(highlight);
        highlights.Add(highlight);
        if (findHighlights.Remove(word, out var mark))
        {
            mark.SceneObject.Destroy();
            currentBoard?.wordHintsUsed.Remove(word);
        }
        // Word-hint marks stay above found-word capsules.
        foreach (var remaining in findHighlights.Values) remaining.SceneObject.SetAsLastSibling();
        var startItem = characterItems[start.row][start.col];
        var endItem = characterItems[end.row][end.col];
        PositionHighlight(highlight, startItem, endItem);
        SetTextColor(startItem, endItem, letterHighlightedColor, isHighlighted: true);
        if (useSelectedColour && selectingHighlight is not null) highlight.Color = selectingHighlight.Color;
        return highlight;
    }

    /// <summary>Fades out every letter not exactly opaque white and returns the others in row-major order.</summary>
    public Text[] HideNonHighlightedItems()
    {
        var kept = new List<Text>();
        foreach (var row in characterItems)
        {
            foreach (var item in row)
            {
                var text = item.characterText;
                if (text.Color == Color.White) kept.Add(text);
                else RezTween.AlphaTo(text, HideLetterSeconds, 0f);
            }
        }
        return [.. kept];
    }

    // Lies the capsule over both cells: centred between them, as thick as a cell plus the extra, turned along the line.
    private void PositionHighlight(Image highlight, CharacterGridItem start, CharacterGridItem end)
    {
        var s = CellPosition(start);
        var e = CellPosition(end);
        var transform = highlight.Transform;
        transform.AnchoredPosition = s + (e - s) / 2f;
        var extra = ScaledHighlighExtraSize;
        var spriteHeight = highlight.Sprite?.Size.Y ?? currentCellSize + extra;
        var k = (currentCellSize + extra) / spriteHeight;
        transform.LocalScale = new Vector3(k, k, 0f);
        transform.SizeDelta = new Vector2((Vector2.Distance(s, e) + currentCellSize + extra) / k, spriteHeight);
        var line = e - s;
        var angle = line == Vector2.Zero ? 0f : MathF.Acos(Math.Clamp(line.X / line.Length(), -1f, 1f)) * 180f / MathF.PI;
        if (s.Y > e.Y) angle = -angle;
        transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }

    private void AddOutline(Image highlight)
    {
        var outline = new SceneObject("outline", highlight.SceneObject);
        outline.Transform.FillParent();
        var image = outline.AddComponent<Image>();
        image.Sprite = foundOutlineSprite;
        image.Type = ImageType.Sliced;
        image.Color = foundOutlineColor;
        image.RaycastTarget = false;
    }

    // The cell's centre measured from the grid's top-left corner, the frame all capsules and marks share.
    private Vector2 CellPosition(CharacterGridItem item)
    {
        var container = gridContainer.Transform;
        var local = container.InverseTransformPoint(item.Transform.Position);
        var rect = container.Rect;
        return new Vector2(local.X - rect.XMin, local.Y - rect.YMax);
    }

    // Paints the letters from start to end; marked letters keep the highlighted colour, greyed filler letters stay greyed.
    private void SetTextColor(CharacterGridItem start, CharacterGridItem end, Color color, bool isHighlighted)
    {
        var from = new Position(start.Row, start.Col);
        var to = new Position(end.Row, end.Col);
        var (dr, dc) = Steps(from, to);
        var count = LineLength(from, to);
        for (var i = 0; i < count; i++)
        {
            var item = characterItems[from.row + i * dr][from.col + i * dc];
            if (item.IsHighlighted)
            {
                item.characterText.Color = letterHighlightedColor;
                continue;
            }
            if (isHighlighted) item.IsHighlighted = true;
            item.characterText.Color = color;
        }
        if (currentBoard is { removeHintUsed: true }) GreyRandomCharacters();
    }

    private void GreyRandomCharacters()
    {
        foreach (var item in selectedRandomCharacterItems) item.characterText.Color = item.characterText.Color.WithAlpha(RemovedLetterAlpha);
    }

    private static bool PassesThrough(Board board, int row, int col, char letter)
    {
        foreach (var placement in board.wordPlacements)
        {
            var word = placement.Letters;
            for (var i = 0; i < word.Length; i++)
            {
                var cell = placement.CellOf(i);
                if (cell.row == row && cell.col == col && word[i] == letter) return true;
            }
        }
        return false;
    }

    private static (int Dr, int Dc) Steps(Position start, Position end) => (Math.Sign(end.row - start.row), Math.Sign(end.col - start.col));

    private static int LineLength(Position start, Position end) =>
        Math.Max(Math.Abs(end.row - start.row), Math.Abs(end.col - start.col)) + 1;
}
