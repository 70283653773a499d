using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Play;

namespace WordSearch.Game.Tutorial;

/// <summary>
/// Reads the tutorial's targets from the play screen as it is laid out: the words' cells from the board's placements
/// and the grid's cell rectangles, the first word-list entry, the translation popup's coin button. Nothing is a fixed
/// number, so the frames and hands follow any board, layout or window size.
/// </summary>
public sealed class TutorialTargets(CharacterGrid grid, SceneObject board, WordList wordList, SceneObject wordListArea, SceneObject coinUnlock)
    : ITutorialTargets
{
    public bool TryGetFrame(TutorialFrame frame, out Rect rect)
    {
        rect = default;
        switch (frame)
        {
            case TutorialFrame.All:
                rect = WorldRect(board);
                return true;
            case TutorialFrame.WordList:
                rect = WorldRect(wordListArea);
                return true;
            case TutorialFrame.WordListItem:
                if (FirstEntry() is not { } entry) return false;
                rect = WorldRect(entry.SceneObject);
                return true;
            default:
                return TryGetWordCells(frame == TutorialFrame.Word1 ? "ICE" : "CAT", out rect);
        }
    }

    public bool TryGetWordEnds(string word, out Vector2 first, out Vector2 last)
    {
        first = last = default;
        if (Cells(word) is not var (start, end)) return false;
        first = WorldRect(start.SceneObject).Center;
        last = WorldRect(end.SceneObject).Center;
        return true;
    }

    public bool TryGetPoint(TutorialPointTarget target, out Vector2 point)
    {
        point = default;
        var node = target == TutorialPointTarget.CoinUnlock ? coinUnlock : FirstEntry()?.SceneObject;
        if (node is not { ActiveInHierarchy: true }) return false;
        point = WorldRect(node).Center;
        return true;
    }

    /// <summary>The rectangle of the object on the canvas, in world units.</summary>
    public static Rect WorldRect(SceneObject node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Transform.GetWorldCorners(corners);
        var min = new Vector2(MathF.Min(corners[0].X, corners[2].X), MathF.Min(corners[0].Y, corners[2].Y));
        var max = new Vector2(MathF.Max(corners[0].X, corners[2].X), MathF.Max(corners[0].Y, corners[2].Y));
        return Rect.FromMinMax(min, max);
    }

    private bool TryGetWordCells(string word, out Rect rect)
    {
        rect = default;
        if (Cells(word) is not var (start, end)) return false;
        var a = WorldRect(start.SceneObject);
        var b = WorldRect(end.SceneObject);
        rect = Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return true;
    }

    private (CharacterGridItem Start, CharacterGridItem End)? Cells(string word)
    {
        if (grid.CurrentBoard is not { } current) return null;
        var placement = current.wordPlacements.Find(p => p.word == word);
        if (placement is null) return null;
        var items = grid.CharacterItems;
        var start = placement.startingPosition;
        var end = placement.LastCell;
        if (start.row >= items.Count || end.row >= items.Count) return null;
        if (start.col >= items[start.row].Count || end.col >= items[end.row].Count) return null;
        return (items[start.row][start.col], items[end.row][end.col]);
    }

    // The entry at the top left of the list: the one the player reads first.
    private WordListItem? FirstEntry() => wordList.Items.Values
        .Where(item => item.SceneObject.ActiveInHierarchy)
        .OrderByDescending(item => MathF.Round(WorldRect(item.SceneObject).YMax))
        .ThenBy(item => WorldRect(item.SceneObject).XMin)
        .FirstOrDefault();
}
