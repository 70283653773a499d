/*
 * Arranges children in equal cells and reports the space this takes to the parent's layout. The
 * horizontal measure collects the children, the horizontal place sizes them, the vertical measure
 * turns the group's now settled width into a row count, and the vertical place sets both
 * coordinates. The sizes the children ask for are not read, as CellSize decides.
 */
using System.Numerics;
using WordSearch.Engine.Text;

namespace WordSearch.Engine.Layout;

/// <summary>Children in cells of one size, filled row by row from the start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>Size of every cell (and so of every child), canvas units.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gaps between columns (x) and rows (y), canvas units.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Where the first cell is: upper-left (default), upper-right, lower-left or lower-right.</summary>
    public TextAnchor StartCorner { get; set; } = TextAnchor.UpperLeft;

    /// <summary>How the column count is chosen.</summary>
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>The column or row count of a fixed constraint.</summary>
    public int ConstraintCount { get; set; } = 2;

    private int Count => RectChildren.Count;

    /// <summary>
    /// Raised to at least 1 because it is used as a divisor.
    /// </summary>
    private int FixedCount => Math.Max(1, ConstraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        // The group's final width is not settled yet, so the flexible case cannot count fitting
        // columns. It accepts one column and prefers a near-square grid: 10 children give 4
        // columns.
        var (minColumns, preferredColumns) = Constraint switch
        {
            GridConstraint.FixedColumnCount => (FixedCount, FixedCount),
            GridConstraint.FixedRowCount => (Ceiling(Count, FixedCount), Ceiling(Count, FixedCount)),
            _ => (1, (int)MathF.Ceiling(MathF.Sqrt(Count))),
        };
        // The weight of -1 loses to the 0 that LayoutSizes starts from, so the grid asks for no
        // spare room.
        SetLayoutInputForAxis(Span(minColumns, 0), Span(preferredColumns, 0), -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var rows = Constraint switch
        {
            GridConstraint.FixedColumnCount => Ceiling(Count, FixedCount),
            GridConstraint.FixedRowCount => FixedCount,
            _ => Ceiling(Count, ColumnsThatFit()),
        };
        var space = Span(rows, 1);
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    public override void SetLayoutHorizontal()
    {
        foreach (var child in RectChildren)
        {
            // The zero positions are provisional; SetLayoutVertical overwrites them once the rows
            // are known.
            SetChildAlongAxis(child, 0, 0f, CellSize.X);
            SetChildAlongAxis(child, 1, 0f, CellSize.Y);
        }
    }

    public override void SetLayoutVertical()
    {
        // With no children the clamp below would get an upper bound of 0 under its lower bound of
        // 1 and throw.
        if (Count == 0) return;
        var columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => FixedCount,
            GridConstraint.FixedRowCount => Ceiling(Count, FixedCount),
            _ => ColumnsThatFit(),
        };
        // Columns without a child are dropped, so 3 children with room for 5 columns are aligned
        // as a block of 3.
        columns = Math.Clamp(columns, 1, Count);
        var rows = Ceiling(Count, columns);
        var required = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var start = new Vector2(StartOffset(0, required.X), StartOffset(1, required.Y));
        var fromRight = (int)StartCorner % 3 == 2;
        var fromBottom = (int)StartCorner / 3 == 2;
        for (var i = 0; i < Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            if (fromRight) column = columns - 1 - column;
            if (fromBottom) row = rows - 1 - row;
            SetChildAlongAxis(RectChildren[i], 0, start.X + (CellSize.X + Spacing.X) * column, CellSize.X);
            SetChildAlongAxis(RectChildren[i], 1, start.Y + (CellSize.Y + Spacing.Y) * row, CellSize.Y);
        }
    }

    private int ColumnsThatFit()
    {
        var width = Transform.Size.X - Padding.Horizontal;
        // The last column has no gap after it, so one gap is added to the width: 320 wide with
        // cells of 100 and gaps of 10 gives 330 / 110 = 3. The small extra keeps rounding from
        // losing a column on an exact fit.
        return Math.Max(1, (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
    }

    private float Span(int cells, int axis) => axis == 0
        ? Padding.Horizontal + (CellSize.X + Spacing.X) * cells - Spacing.X
        : Padding.Vertical + (CellSize.Y + Spacing.Y) * cells - Spacing.Y;

    private static int Ceiling(int count, int per) => per <= 0 ? 0 : (count + per - 1) / per;
}
