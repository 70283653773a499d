using System.Collections;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// Plays by itself through the same pointer events a finger sends: drags across each word of the active board from its
/// placement, in a random one of its two directions, with eased, slightly curved motion and pauses, and goes on from
/// the saved progress when a board is done (<see cref="PlayOn"/>). Every random choice comes from the world's seeded
/// random numbers.
/// </summary>
public sealed class AutoPlayer(CharacterGrid grid, GameManager manager) : Component
{
    /// <summary>The bot's own pointer, far from the mouse's (0) and the touch points' (from 1), so none takes over its drag.</summary>
    public const int PointerId = 1000;

    /// <summary>Seconds the home screen shows before the bot starts.</summary>
    public float startDelay = 0.6f;

    /// <summary>Seconds a new board is looked at before the first drag (the screen has faded in by then).</summary>
    public float boardStartPause = 1f;

    /// <summary>Seconds of the drag across a word, before the share per letter.</summary>
    public float dragBaseSeconds = 0.28f;
    public float dragSecondsPerLetter = 0.07f;

    /// <summary>Shortest and longest pause between two words, seconds.</summary>
    public float minimumPause = 0.35f;
    public float maximumPause = 0.9f;

    /// <summary>Seconds a completed board stays before the bot looks for the way to the next level.</summary>
    public float nextLevelDelay = 2.5f;

    /// <summary>Seconds the bot waits for the level-complete popup's next-level button before it starts the next level itself.</summary>
    public float nextLevelButtonPatience = 10f;

    /// <summary>
    /// The next-level button of the level-complete popup while it can be pressed, else null; the bot presses it as a
    /// player would. Without it the bot closes any popup and starts the category's next level itself.
    /// </summary>
    public Func<Button?>? NextLevelButton;

    /// <summary>Called when the bot finds no board to play, to start one (again every few seconds while none comes).</summary>
    public Action? OnNoBoard;

    /// <summary>Seconds between two tries to get a board when none came.</summary>
    public float noBoardRetrySeconds = 3f;

    /// <summary>The screen in front; with none the grid counts as in front.</summary>
    public IScreenEvents? Screens;

    /// <summary>The popups over the grid; with none nothing covers it.</summary>
    public PopupManager? Popups;

    /// <summary>
    /// What else may cover the grid (a study break between levels): whether it shows, and the button that closes it
    /// while that can be pressed (null while it counts down). The bot waits under it and presses the button as a player would.
    /// </summary>
    public Func<bool>? IsCovered;
    public Func<Button?>? CoverCloseButton;

    protected override void Start() => StartTask(Play());

    private IEnumerator Play()
    {
        yield return Wait.Seconds(startDelay);
        Board? seenBoard = null;
        while (true)
        {
            if (manager.ActiveBoard is null && manager.ActiveGameState == GameState.None && OnNoBoard is not null)
            {
                if (Popups is { } open)
                    foreach (var popup in open.ActivePopups.ToList()) popup.Hide(true);
                OnNoBoard();
                yield return Wait.Seconds(noBoardRetrySeconds);
                continue;
            }
            if (manager.ActiveGameState != GameState.BoardActive || manager.ActiveBoard is not { } board || grid.CurrentBoard != board)
            {
                yield return null;
                continue;
            }
            if (board != seenBoard)
            {
                seenBoard = board;
                yield return Wait.Seconds(boardStartPause);
                continue;
            }
            if (NextPlacement(board) is not { } placement)
            {
                yield return Wait.Seconds(nextLevelDelay);
                yield return TakeNextLevel(manager, board);
                continue;
            }
            if (!IsGridInFront())
            {
                yield return CoverCloseButton?.Invoke() is { } close ? Press(close) : null;
                continue;
            }
            yield return DragAcross(placement);
            yield return Wait.Seconds(Between(minimumPause, maximumPause));
        }
    }

    // The bot presses only where the grid takes the press: on the game screen with no popup over it.
    private bool IsGridInFront() =>
        (Screens is not { } screens || screens.CurrentScreenId == ScreenIds.Game)
        && (Popups is not { } popups || popups.ActivePopups.Count == 0)
        && IsCovered?.Invoke() != true;

    private Board.WordPlacement? NextPlacement(Board board)
    {
        var open = board.wordPlacements.Where(p => !board.foundWords.Contains(p.word)).ToList();
        return open.Count == 0 ? null : open[World.Random.Next(open.Count)];
    }

    // Through the level-complete popup's button when the scene has one, else straight to the category's next level.
    private IEnumerator TakeNextLevel(GameManager manager, Board board)
    {
        for (var waited = 0f; NextLevelButton is not null && waited < nextLevelButtonPatience; waited += World.Time.DeltaTime)
        {
            if (manager.ActiveBoard != board) yield break;
            if (NextLevelButton() is { } button)
            {
                yield return Press(button);
                yield return Wait.Seconds(1f);
                if (manager.ActiveBoard != board) yield break;
            }
            yield return null;
        }
        if (manager.ActiveBoard != board) yield break;
        // Closed as a tap on their own close button would, so also the level-complete popup that refuses the back key.
        if (Popups is { } popups)
            foreach (var popup in popups.ActivePopups.ToList()) popup.Hide(true);
        PlayOn();
        yield return null;
    }

    /// <summary>
    /// Starts what a player who keeps playing would: the next playable level of the category played last or of the
    /// next open category; once every open category is done, a locked one the coins or keys pay for; after that,
    /// casual boards of a random difficulty.
    /// </summary>
    public void PlayOn()
    {
        var categories = manager.Content.categoryInfos;
        if ((manager.ActiveCategoryInfo ?? manager.LastActiveCategoryInfo ?? categories.FirstOrDefault()) is not { } from) return;
        if (manager.NextLevelToPlay(from) is var (category, level))
        {
            manager.StartLevel(category, level);
            return;
        }
        if (categories.FirstOrDefault(c => manager.IsCategoryLocked(c) && CanPay(c)) is { } locked && manager.UnlockCategory(locked)
            && manager.NextLevelToPlay(locked) is var (opened, first))
        {
            manager.StartLevel(opened, first);
            return;
        }
        if (manager.Content.difficultyInfos.Count > 0) manager.StartCasual(from, World.Random.Next(manager.Content.difficultyInfos.Count));
    }

    private bool CanPay(CategoryInfo category) =>
        category.lockType == LockType.Coins ? manager.Coins >= category.unlockAmount : manager.Keys >= category.unlockAmount;

    // A tap on the button's centre, held as briefly as a finger does; it ends once the release has been handled, so
    // the bot never sees the button still there and taps it again.
    private IEnumerator Press(Button button)
    {
        var centre = World.CanvasToScreen(button.Transform.TransformPoint(button.Transform.Rect.Center));
        World.Input.PointerDown(PointerId, centre);
        yield return Wait.Seconds(Between(0.08f, 0.15f));
        World.Input.PointerUp(PointerId, centre);
        yield return null;
    }

    private IEnumerator DragAcross(Board.WordPlacement placement)
    {
        var first = placement.startingPosition;
        var last = placement.LastCell;
        if (World.Random.Next(2) == 1) (first, last) = (last, first);
        var items = grid.CharacterItems;
        var from = items[first.row][first.col];
        var to = items[last.row][last.col];
        var startOffset = Jitter(0.18f);
        var endOffset = Jitter(0.18f);
        // A hand drags in a slight arc rather than a ruler-straight line.
        var bend = Between(-0.25f, 0.25f) * grid.CellFullWidth;
        World.Input.PointerDown(PointerId, ScreenPoint(from, startOffset));
        yield return Wait.Seconds(Between(0.06f, 0.14f));
        var letters = Math.Max(Math.Abs(last.row - first.row), Math.Abs(last.col - first.col)) + 1;
        var duration = dragBaseSeconds + dragSecondsPerLetter * letters * Between(0.85f, 1.2f);
        for (var elapsed = 0f; elapsed < duration; elapsed += World.Time.DeltaTime)
        {
            World.Input.PointerMove(PointerId, PointOnArc(from, to, startOffset, endOffset, bend, elapsed / duration));
            yield return null;
        }
        var end = ScreenPoint(to, endOffset);
        World.Input.PointerMove(PointerId, end);
        yield return Wait.Seconds(Between(0.08f, 0.16f));
        World.Input.PointerUp(PointerId, end);
        yield return null;
    }

    // Window pixels of the point t (0..1) along the drag, eased in and out as a reaching hand moves.
    private Vector2 PointOnArc(CharacterGridItem from, CharacterGridItem to, Vector2 startOffset, Vector2 endOffset, float bend, float t)
    {
        var s = Math.Clamp(t, 0f, 1f);
        var eased = s * s * s * (10f + s * (6f * s - 15f));
        var a = CanvasPoint(from, startOffset);
        var b = CanvasPoint(to, endOffset);
        var line = b - a;
        var normal = line == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-line.Y, line.X));
        var point = Vector2.Lerp(a, b, eased) + normal * (bend * 4f * eased * (1f - eased));
        return World.CanvasToScreen(point);
    }

    private Vector2 ScreenPoint(CharacterGridItem item, Vector2 offset) => World.CanvasToScreen(CanvasPoint(item, offset));

    private static Vector2 CanvasPoint(CharacterGridItem item, Vector2 offset) => item.Transform.TransformPoint(offset);

    // An offset from a cell's centre of up to share of a cell, in the cell's own units.
    private Vector2 Jitter(float share)
    {
        var side = grid.CellFullWidth;
        return new Vector2(Between(-share, share) * side, Between(-share, share) * side);
    }

    private float Between(float low, float high) => low + (float)World.Random.NextDouble() * (high - low);
}
