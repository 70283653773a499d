using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Input;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// Play without a mouse: while the grid has the keyboard focus the arrows move a cursor over the cells; Space or Enter
/// starts a selection at the cursor, the arrows then move the cursor as a finger would move and the selection's end
/// snaps to it exactly as a drag's does, Space or Enter submits, Escape cancels. Tab leaves the grid (and drops a
/// running selection).
/// </summary>
public sealed partial class CharacterGrid : IFocusable, IFocusKeys
{
    // Pointer ids are 0 and up; the keyboard's selection has an owner no pointer can have.
    private const int KeyboardOwner = -2;

    /// <summary>The frame drawn around the cursor cell while the grid shows the keyboard focus.</summary>
    public Sprite? cursorSprite;
    public Color cursorColor = Color.White;

    private Image? cursor;
    private int cursorRow;
    private int cursorCol;

    /// <summary>The cursor's cell (row, column).</summary>
    public (int Row, int Col) Cursor => (cursorRow, cursorCol);

    public bool CanFocus => Enabled && SceneObject.ActiveInHierarchy && FadeGroup.AllowsInteraction(SceneObject) && characterItems.Count > 0;

    // The grid draws its own cursor instead of a frame around the whole board.
    public RectTransform? FocusFrame => null;

    public void Activate() => OnFocusKey(Key.Enter, World.Focus);

    public bool OnFocusKey(Key key, FocusRing ring)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Up or Key.Down:
                MoveCursor(key);
                return true;
            case Key.Enter or Key.Space:
                if (selectingPointerId == KeyboardOwner) EndSelection(submit: true);
                else if (selectingPointerId == -1 && IsBoardActive() && CursorItem() is { } item) BeginSelection(item, KeyboardOwner);
                return true;
            case Key.Escape when selectingPointerId == KeyboardOwner:
                EndSelection(submit: false);
                return true;
            case Key.Tab when selectingPointerId == KeyboardOwner:
                EndSelection(submit: false);
                return false;
            default:
                return false;
        }
    }

    protected override void LateUpdate()
    {
        var focused = World.Focus is { IsShown: true } ring && ring.Focused == this;
        // The keyboard's selection belongs to the focus; it does not run on where nobody sees it.
        if (!focused && selectingPointerId == KeyboardOwner) EndSelection(submit: false);
        if (!focused || CursorItem() is not { } item)
        {
            cursor?.SceneObject.SetActive(false);
            return;
        }
        cursor ??= CreateCursor();
        cursor.SceneObject.SetActive(true);
        cursor.Transform.AnchoredPosition = CellPosition(item);
        var side = currentCellSize * 1.08f;
        cursor.Transform.SizeDelta = new Vector2(side, side);
    }

    private void MoveCursor(Key key)
    {
        if (currentBoard is not { } board) return;
        var (dr, dc) = key switch { Key.Left => (0, -1), Key.Right => (0, 1), Key.Up => (-1, 0), _ => (1, 0) };
        cursorRow = Math.Clamp(cursorRow + dr, 0, board.rows - 1);
        cursorCol = Math.Clamp(cursorCol + dc, 0, board.cols - 1);
        if (selectingPointerId == KeyboardOwner && CursorItem() is { } item) ExtendSelection(item);
    }

    private CharacterGridItem? CursorItem()
    {
        if (cursorRow >= characterItems.Count || cursorCol >= characterItems[cursorRow].Count)
        {
            cursorRow = cursorCol = 0;
            if (characterItems.Count == 0 || characterItems[0].Count == 0) return null;
        }
        return characterItems[cursorRow][cursorCol];
    }

    private Image CreateCursor()
    {
        var node = new SceneObject("keyboard_cursor", highlighLetterContainer);
        node.Transform.AnchorMin = TopLeft;
        node.Transform.AnchorMax = TopLeft;
        var image = node.AddComponent<Image>();
        image.Sprite = cursorSprite;
        image.Type = ImageType.Sliced;
        image.Color = cursorColor;
        image.RaycastTarget = false;
        return image;
    }
}
