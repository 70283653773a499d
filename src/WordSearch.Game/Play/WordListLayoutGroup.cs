using System.Collections;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Tasks;

namespace WordSearch.Game.Play;

/// <summary>
/// Lays the word list's entries out in rows at most <see cref="RowLimitMargin"/> narrower than the group, each row
/// centred on its entries' widths with the gaps between them and the rows centred vertically. Whenever it finds five or more rows it asks the
/// word list for one more text-shrink step, so the list settles in at most four rows (or at the smallest text).
/// </summary>
public sealed class WordListLayoutGroup : LayoutGroup
{
    /// <summary>How much narrower than the group a row may be at most, canvas units.</summary>
    public const float RowLimitMargin = 80f;

    /// <summary>The row count from which the text shrinks.</summary>
    public const int TooManyRows = 5;

    /// <summary>Gap between entries and between rows, canvas units.</summary>
    public int spacing;

    /// <summary>The list whose text shrinks when the entries need too many rows.</summary>
    public WordList? wordList;

    private readonly List<float> rowWidths = [];

    /// <summary>
    /// The rows the entries take at their current widths (a row ends once it reaches the group's width); five or
    /// more start a text-shrink step.
    /// </summary>
    public int Rows
    {
        get
        {
            var children = RectChildren;
            var count = 0;
            var running = 0f;
            for (var i = 0; i < children.Count; i++)
            {
                running += children[i].Size.X + spacing;
                var next = i + 1 < children.Count ? children[i + 1].Size.X : (float?)null;
                if (running >= Width || (next is { } nextWidth && running + nextWidth + spacing >= Width))
                {
                    count++;
                    running = 0f;
                }
            }
            if (running > 0f) count++;
            if (count >= TooManyRows) wordList?.DecreaseTextSize();
            return count;
        }
    }

    private float Width => Transform.Size.X;

    private float Height => Transform.Size.Y;

    /// <summary>Lays the entries out again after two frames, once their texts and sizes have settled.</summary>
    public void UpdateLayout() => StartTask(LayoutAfterTwoFrames());

    /// <summary>The preferred widths of all entries and the gaps between them, shared out over <see cref="Rows"/>.</summary>
    public float GetRowPreferredWidth()
    {
        var children = RectChildren;
        var total = 0f;
        foreach (var child in children) total += PreferredSize(child, 0);
        return (total + spacing * (children.Count - 1)) / Rows;
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var widest = 0f;
        if (RectChildren.Count > 0)
        {
            var rowWidth = GetRowPreferredWidth();
            var running = 0f;
            foreach (var child in RectChildren)
            {
                running += PreferredSize(child, 0) + spacing;
                if (rowWidth > running) continue;
                widest = MathF.Max(widest, running);
                running = 0f;
            }
        }
        var width = widest + Padding.Horizontal;
        SetLayoutInputForAxis(width, width, width, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var height = Padding.Vertical;
        if (RectChildren.Count > 0) height += PreferredSize(RectChildren[0], 1) * Rows + spacing * (Rows - 1);
        SetLayoutInputForAxis(height, height, height, 1);
    }

    public override void SetLayoutHorizontal() => PlaceAlongAxis(0);

    public override void SetLayoutVertical() => PlaceAlongAxis(1);

    private static float PreferredSize(Engine.Scene.RectTransform child, int axis) => LayoutSizes.Preferred(child.SceneObject, axis);

    private IEnumerator LayoutAfterTwoFrames()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        RebuildNow();
    }

    // Both axes walk the same rows; each call sets only its own axis (x from the left edge, row centres down from the top).
    private void PlaceAlongAxis(int axis)
    {
        var children = RectChildren;
        var limit = Width - RowLimitMargin;
        var firstHeight = children.Count > 0 ? PreferredSize(children[0], 1) : 0f;
        var rowStep = firstHeight + spacing;
        var rowsHeight = MeasureRows(limit, rowStep);
        if (rowWidths.Count >= TooManyRows) wordList?.DecreaseTextSize();

        var row = 0;
        var rowStart = RowStart(0);
        var x = rowStart;
        var y = rowStep * 0.5f + (Height - rowsHeight) * 0.5f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var width = PreferredSize(child, 0);
            var height = PreferredSize(child, 1);
            if (axis == 0) SetChildAlongAxis(child, 0, x, width);
            else SetChildAlongAxis(child, 1, y - height * 0.5f, height);
            x += width + spacing;
            if (!EndsRow(i, x - rowStart, limit)) continue;
            row++;
            if (row < rowWidths.Count) rowStart = RowStart(row);
            x = rowStart;
            y += height + spacing;
        }
    }

    // Fills the row widths (entries and the gaps between them, so a row is centred as it is drawn; entries alone put
    // every row half its gaps off to the right) and returns the height the rows take, counting one gap per row:
    // the half gap this leaves above the first row and below the last keeps the block centred. A second gap per row
    // pushed a four-row list up against the card's top edge.
    private float MeasureRows(float limit, float rowStep)
    {
        var children = RectChildren;
        rowWidths.Clear();
        var x = 0f;
        var height = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            x += PreferredSize(children[i], 0) + spacing;
            if (!EndsRow(i, x, limit)) continue;
            rowWidths.Add(x - spacing);
            height += rowStep;
            x = 0f;
        }
        if (x != 0f)
        {
            rowWidths.Add(x - spacing);
            height += rowStep;
        }
        return height;
    }

    private bool EndsRow(int index, float rowSoFar, float limit)
    {
        if (rowSoFar >= limit) return true;
        var children = RectChildren;
        return index + 1 < children.Count && rowSoFar + PreferredSize(children[index + 1], 0) + spacing >= limit;
    }

    private float RowStart(int row) => rowWidths.Count == 0 ? 0f : (Width - rowWidths[row]) * 0.5f;
}
