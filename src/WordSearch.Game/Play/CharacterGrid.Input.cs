using System.Collections;
using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using WordSearch.Game.Audio;
using WordSearch.Game.Content;

namespace WordSearch.Game.Play;

public sealed partial class CharacterGrid : IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Seconds a refused selection's capsule shakes and fades, and how far it swings at first (canvas units).</summary>
    public float refusedShakeSeconds = 0.45f;
    public float refusedShakeDistance = 26f;

    private bool isSelecting;
    private Image? refusedHighlight;
    private TaskHandle? refusedShake;
    private int selectingPointerId = -1;
    private CharacterGridItem? startCharacter;
    private CharacterGridItem? lastEndCharacter;

    /// <summary>The capsule of the last refused selection, shaking while it is active; null before the first.</summary>
    public Image? RefusedHighlight => refusedHighlight;

    /// <summary>A selection is running.</summary>
    public bool IsSelecting => isSelecting;

    /// <summary>
    /// Starts a selection at the cell nearest to the press (anywhere on the grid or its touch margin), while a board
    /// is active and no other pointer selects.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        // The mouse takes over from the keyboard: its selection is dropped, the press starts the pointer's own.
        if (selectingPointerId == KeyboardOwner) EndSelection(submit: false);
        if (selectingPointerId != -1 || !IsBoardActive()) return;
        if (GetNearestCharacterItem(pointer.Position) is not { } item) return;
        BeginSelection(item, pointer.PointerId);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != selectingPointerId || !IsBoardActive()) return;
        if (GetCharacterItemAtPosition(pointer.Position) is { } item) ExtendSelection(item);
    }

    /// <summary>Ends the selection of this pointer and hands the spelled word to the game.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == selectingPointerId) EndSelection(submit: true);
    }

    // The pointer or the keyboard (each with its own owner id) starts a selection on the cell.
    private void BeginSelection(CharacterGridItem item, int ownerId)
    {
        isSelecting = true;
        startCharacter = item;
        // No end yet, so the first extension draws the one-cell selection and plays its sound.
        lastEndCharacter = null;
        selectingPointerId = ownerId;
        AssignHighlightColor(selectingHighlight!);
        selectingHighlight!.SceneObject.SetActive(true);
        ExtendSelection(item);
    }

    // Ends the running selection; a submitted one hands its word to the game, a cancelled one only goes away.
    private void EndSelection(bool submit)
    {
        // A refused selection of more than one letter shakes and sounds, so the player knows it was read; a tap on one
        // letter is too often just a tap.
        if (submit && startCharacter is { } start && lastEndCharacter is { } end && IsBoardActive())
        {
            if (!Submit(start, end) && start != end) ShakeRefused(start, end);
        }
        else if (startCharacter is { } from && lastEndCharacter is { } to) SetTextColor(from, to, letterColor, isHighlighted: false);
        isSelecting = false;
        selectingPointerId = -1;
        startCharacter = lastEndCharacter = null;
        selectingHighlight!.SceneObject.SetActive(false);
        selectedWord?.Clear();
    }

    /// <summary>The cell under the window pixel (y-down), or null.</summary>
    public CharacterGridItem? GetCharacterItemAtPosition(Vector2 screenPoint)
    {
        var half = currentCellSize / 2f;
        foreach (var row in characterItems)
        {
            foreach (var item in row)
            {
                if (!item.Transform.ScreenPointToLocalPoint(screenPoint, out var local)) continue;
                var x = local.X + half;
                var y = local.Y + half;
                if (x >= 0f && x < currentCellSize && y >= 0f && y < currentCellSize) return item;
            }
        }
        return null;
    }

    /// <summary>The cell whose centre is nearest to the window pixel (y-down), or null when the grid shows no cells.</summary>
    public CharacterGridItem? GetNearestCharacterItem(Vector2 screenPoint)
    {
        CharacterGridItem? nearest = null;
        var best = float.MaxValue;
        foreach (var row in characterItems)
        {
            foreach (var item in row)
            {
                var distance = Vector2.DistanceSquared(screenPoint, item.Transform.LocalPointToScreen(Vector2.Zero));
                if (distance >= best) continue;
                best = distance;
                nearest = item;
            }
        }
        return nearest;
    }

    private bool IsBoardActive() => game.IsBoardActive;

    // True when the selection was a board word or an extra word.
    private bool Submit(CharacterGridItem start, CharacterGridItem end)
    {
        SetTextColor(start, end, letterColor, isHighlighted: false);
        var from = new Position(start.Row, start.Col);
        var to = new Position(end.Row, end.Col);
        var found = game.OnWordSelected(GetWord(from, to), out var isExtraWord);
        if (string.IsNullOrEmpty(found)) return false;
        var items = GetCharacterItems(from, to);
        if (isExtraWord)
        {
            Animator.OnFoundExtraWord(items, () => game.FoundExtraWord(found));
        }
        else
        {
            var highlight = HighlightWord(found, from, to, useSelectedColour: true);
            Animator.OnFoundWord(found, highlight.SceneObject, items);
        }
        sounds.Play(SoundIds.WordFound);
        return true;
    }

    // A copy of the released capsule swings from side to side, less each time, and fades: a gentle "not a word".
    private void ShakeRefused(CharacterGridItem start, CharacterGridItem end)
    {
        StopRefusedShake();
        refusedHighlight ??= CreateHighlight(pickColour: false);
        refusedHighlight.Color = selectingHighlight!.Color;
        PositionHighlight(refusedHighlight, start, end);
        refusedHighlight.SceneObject.SetActive(true);
        refusedShake = StartTask(Shake(refusedHighlight));
        sounds.Play(SoundIds.SelectionRefused);
    }

    private IEnumerator Shake(Image capsule)
    {
        var rest = capsule.Transform.AnchoredPosition;
        var colour = capsule.Color;
        for (var elapsed = 0f; elapsed < refusedShakeSeconds; elapsed += World.Time.DeltaTime)
        {
            var share = elapsed / refusedShakeSeconds;
            var swing = refusedShakeDistance * (1f - share) * MathF.Sin(share * 6f * MathF.PI);
            capsule.Transform.AnchoredPosition = rest + new Vector2(swing, 0f);
            capsule.Color = colour.WithAlpha(colour.a * Math.Clamp((1f - share) / 0.3f, 0f, 1f));
            yield return null;
        }
        capsule.Transform.AnchoredPosition = rest;
        capsule.SceneObject.SetActive(false);
        refusedShake = null;
    }

    private void StopRefusedShake()
    {
        if (refusedShake is not null) StopTask(refusedShake);
        refusedShake = null;
        refusedHighlight?.SceneObject.SetActive(false);
    }

    // A finger held down while a new board arrives still owns its pointer, but its cells went back to the pool and
    // may hold letters of the new board: the selection spells nothing more and its release only ends it.
    private void ForgetSelectedCells()
    {
        if (!isSelecting) return;
        startCharacter = lastEndCharacter = null;
        selectingHighlight!.SceneObject.SetActive(false);
        selectedWord?.Clear();
    }

    // The end of the selection follows the touched cell (the finger's, or the keyboard cursor's), snapped to a direction.
    // A drag inside the same end cell changes nothing, so it spells no new word (no string made per pointer move).
    private void ExtendSelection(CharacterGridItem touched)
    {
        if (!isSelecting || startCharacter is not { } start) return;
        var end = SnapEnd(start, touched);
        if (end == lastEndCharacter) return;
        if (lastEndCharacter is { } previous) SetTextColor(start, previous, letterColor, isHighlighted: false);
        PositionHighlight(selectingHighlight!, start, end);
        SetTextColor(start, end, letterHighlightedColor, isHighlighted: false);
        sounds.Play(SoundIds.Highlight);
        lastEndCharacter = end;
        UpdateSelectedWord();
    }

    // The touched cell pulled onto the nearest of the eight directions from the start, kept inside the columns.
    private CharacterGridItem SnapEnd(CharacterGridItem start, CharacterGridItem touched)
    {
        var dc = touched.Col - start.Col;
        var dr = touched.Row - start.Row;
        if (dc == 0 || dr == 0 || dr == dc) return touched;
        if (Math.Abs(dc) > Math.Abs(dr))
        {
            if (Math.Abs(dc) - Math.Abs(dr) > Math.Abs(dr)) dr = 0;
            else dc = Math.Abs(dr) * SignOf(dc);
        }
        else
        {
            if (Math.Abs(dr) - Math.Abs(dc) > Math.Abs(dc)) dc = 0;
            else dc = Math.Abs(dr) * SignOf(dc);
        }
        var column = start.Col + dc;
        var cols = currentBoard!.cols;
        if (column < 0)
        {
            dc = -start.Col;
            dr = Math.Abs(dc) * SignOf(dr);
        }
        else if (column >= cols)
        {
            dc = cols - 1 - start.Col;
            dr = Math.Abs(dc) * SignOf(dr);
        }
        return characterItems[start.Row + dr][start.Col + dc];
    }

    private void UpdateSelectedWord()
    {
        if (selectedWord is null) return;
        if (startCharacter is { } start && lastEndCharacter is { } end)
        {
            var word = GetWord(new Position(start.Row, start.Col), new Position(end.Row, end.Col));
            selectedWord.SetSelectedWord(word, selectingHighlight!.Color);
        }
        else
        {
            selectedWord.Clear();
        }
    }

    // Zero counts as positive.
    private static int SignOf(int value) => value < 0 ? -1 : 1;
}
