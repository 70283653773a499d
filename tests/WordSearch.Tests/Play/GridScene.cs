using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Audio;
using WordSearch.Game.Play;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play;

/// <summary>
/// A real letter grid of 600 x 900 canvas units (cells at most 120) in the middle of a headless canvas with the given
/// rows of letters and word placements, and the pointer helpers that drag over it. <see cref="Playing"/> hands the
/// selections to a scripted game; <see cref="GridWorld"/> to a real game manager.
/// </summary>
public class GridScene
{
    public const float GridWidth = 600f;
    public const float GridHeight = 900f;
    public const float MaxCellSize = 120f;

    /// <summary>The panel's border around the grid where presses still count.</summary>
    public const float TouchMargin = 30f;

    public static readonly Color[] Palette = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f), new(1f, 1f, 0f), new(0f, 1f, 1f)];
    public static readonly Color LetterColor = new(0.9f, 0.9f, 0.95f);

    protected GridScene(string[] rows, Color[] palette, Board.WordPlacement[] placements)
    {
        Headless = new HeadlessWorld(randomSeed: 3);
        var gridObject = new SceneObject("grid", World.Root);
        gridObject.Transform.SizeDelta = new Vector2(GridWidth, GridHeight);
        Grid = gridObject.AddComponent<CharacterGrid>();
        Grid.maxCellSize = MaxCellSize;
        Grid.touchMargin = TouchMargin;
        Grid.letterColor = LetterColor;
        Grid.highlightExtraSize = -20f;
        Grid.highlightColors = [.. palette];
        Grid.selectedWord = BuildSelectedWord();
        Grid.sounds = Sounds;
        Grid.Animator = Animator;
        Board = MakeBoard(rows, placements);
    }

    /// <summary>The grid showing the board, its selections going to a scripted game that accepts the board's words.</summary>
    public static GridScene Playing(string[] rows, params Board.WordPlacement[] placements) => Playing(rows, Palette, placements);

    public static GridScene Playing(string[] rows, Color[] palette, params Board.WordPlacement[] placements)
    {
        var scene = new GridScene(rows, palette, placements);
        scene.Game.BoardWords.UnionWith(scene.Board.words);
        scene.Grid.game = scene.Game;
        scene.Grid.Initialize();
        scene.Grid.Setup(scene.Board);
        scene.Headless.Step();
        return scene;
    }

    public HeadlessWorld Headless { get; }

    public World World => Headless.World;

    public CharacterGrid Grid { get; }

    /// <summary>The board the grid was built for.</summary>
    public Board Board { get; }

    /// <summary>The game the selections go to in a <see cref="Playing"/> scene.</summary>
    public ScriptedGridGame Game { get; } = new();

    public HeldAnimator Animator { get; } = new();

    public RecordingSounds Sounds { get; } = new();

    public SelectedWord SelectedWord => Grid.selectedWord!;

    public CharacterGridItem Cell(int row, int col) => Grid.CharacterItems[row][col];

    /// <summary>The canvas point of a cell's centre, nudged by a share of the cell.</summary>
    public Vector2 At(int row, int col, float nudgeX = 0f, float nudgeY = 0f) =>
        Cell(row, col).Transform.TransformPoint(new Vector2(nudgeX, nudgeY) * Grid.CellFullWidth);

    public void Press(int row, int col, int pointer = 0)
    {
        Headless.PointerDown(At(row, col), pointer);
        Headless.Step();
    }

    /// <summary>Moves the pointer to the cell in two steps, so the drag passes the toolkit's drag threshold.</summary>
    public void MoveTo(int row, int col, int pointer = 0, float nudge = 0f)
    {
        Headless.PointerMove(At(row, col, nudge, nudge), pointer);
        Headless.Step();
    }

    public void Release(int row, int col, int pointer = 0)
    {
        Headless.PointerUp(At(row, col), pointer);
        Headless.Step();
    }

    /// <summary>Press on the first cell, pass through the cells in between, release on the last.</summary>
    public void Drag(Position from, Position to)
    {
        Press(from.row, from.col);
        var steps = Math.Max(Math.Abs(to.row - from.row), Math.Abs(to.col - from.col));
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(from.row + i * Math.Sign(to.row - from.row), from.col + i * Math.Sign(to.col - from.col));
        }
        Release(to.row, to.col);
    }

    public int HighlightSounds => Sounds.Played.Count(id => id == SoundIds.Highlight);

    /// <summary>A board of the rows, with a right-running placement for every listed word.</summary>
    public static Board.WordPlacement Across(string word, int row, int col) => new(word, new Position(row, col), 0, 1);

    /// <summary>Rows of a grid whose letters run A..Z along the rows, so that lines from one cell spell different words.</summary>
    public static string[] Alphabet(int rows, int cols) =>
        [.. Enumerable.Range(0, rows).Select(r => new string([.. Enumerable.Range(0, cols).Select(c => (char)('A' + (r * cols + c) % 26))]))];

    private SelectedWord BuildSelectedWord()
    {
        var holder = new SceneObject("selected_word", World.Root);
        var pill = new SceneObject("pill", holder);
        var selected = holder.AddComponent<SelectedWord>();
        selected.selectedWordContainer = pill;
        selected.selectedWordBkgImage = pill.AddComponent<Image>();
        selected.selectedWordText = new SceneObject("text", pill).AddComponent<Text>();
        selected.Clear();
        return selected;
    }

    private static Board MakeBoard(string[] rows, Board.WordPlacement[] placements) => new()
    {
        rows = rows.Length,
        cols = rows[0].Length,
        words = [.. placements.Select(p => p.word)],
        boardCharacters = [.. rows.Select(r => r.ToList())],
        wordPlacements = [.. placements],
    };
}
