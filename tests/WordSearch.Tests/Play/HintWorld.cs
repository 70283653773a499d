using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play;

/// <summary>
/// One run of the game with everything the hints touch made real: the letter grid on the canvas, the three hint
/// buttons, the letter choice among the popups, the screens "home" and "game", and a game manager whose only level
/// is the board given. A later run on the same data directory resumes what the earlier one saved.
/// </summary>
public sealed class HintWorld
{
    public const int ScreenWidth = (int)World.ReferenceWidth;
    public const int ScreenHeight = (int)World.ReferenceHeight;
    public const float FrameSeconds = 1f / 60f;

    private readonly Board level;

    /// <summary>A run on a fresh data directory (or on dataRoot, to resume an earlier run) that has started the level.</summary>
    public HintWorld(Board level, string? dataRoot = null)
    {
        this.level = level;
        DataRoot = dataRoot ?? Path.Combine(Path.GetTempPath(), "wordsearch-hints-" + Guid.NewGuid().ToString("N"));
        World = new World(new HeadlessPlatform(DataRoot).ToServices(randomSeed: 5));
        var root = World.Root;

        var gridObject = new SceneObject("grid", root);
        gridObject.Transform.SizeDelta = new Vector2(600f, 600f);
        Grid = gridObject.AddComponent<CharacterGrid>();
        Grid.maxCellSize = 120f;
        Grid.highlightColors = [new Color(1f, 0f, 0f), new Color(0f, 0f, 1f)];

        var look = new HintButtonLook(null, null, null);
        WordButton = HintButton.AddTo<HintWordButton>(new SceneObject("hint_word", root), look);
        LetterButton = HintButton.AddTo<HintLetterButton>(new SceneObject("hint_letter", root), look);
        RemoveButton = HintButton.AddTo<HintRemoveButton>(new SceneObject("hint_remove", root), look);

        var popupLook = new PopupLook(null, null, null);
        LetterPopup = HighlightLetterPopup.Create(root, popupLook, "choose", "none left", "cancel");
        var managers = new SceneObject("managers", root);
        var popups = managers.AddComponent<PopupManager>();
        popups.popupInfos =
        [
            new(PopupIds.ChooseHighlightLetter, LetterPopup),
            new("not_enough_coins", MessagePopup.Create(root, "not_enough_coins", popupLook, "coins", "not enough", "OK")),
        ];
        Screens = managers.AddComponent<ScreenManager>();
        Screens.homeScreenId = "home";
        Screens.screens = [Screen(root, "home"), Screen(root, ScreenIds.Game)];

        var content = TestContent.Make();
        content.categoryInfos = [Category];
        var save = managers.AddComponent<SaveManager>();
        Manager = managers.AddComponent(new GameManager(content, save, new ScriptedGenerator(), new GameManagerParts
        {
            CharacterGrid = Grid,
            WordList = WordList,
            HintWordButton = WordButton,
            HintLetterButton = LetterButton,
            HintRemoveButton = RemoveButton,
            Screens = Screens,
            Popups = popups,
            Sounds = Sounds,
        }));
        Grid.game = Manager;
        foreach (var button in new HintButton[] { WordButton, LetterButton, RemoveButton })
        {
            button.game = Manager;
            button.screens = Screens;
        }
        Step();
        Manager.StartLevel(Category, 0);
        Step();
    }

    public string DataRoot { get; }

    public World World { get; }

    public CharacterGrid Grid { get; }

    public HintWordButton WordButton { get; }

    public HintLetterButton LetterButton { get; }

    public HintRemoveButton RemoveButton { get; }

    public HighlightLetterPopup LetterPopup { get; }

    public ScreenManager Screens { get; }

    public GameManager Manager { get; }

    public RecordingWordList WordList { get; } = new();

    public RecordingSounds Sounds { get; } = new();

    public Board Board => Manager.ActiveBoard!;

    private CategoryInfo Category
    {
        get
        {
            var category = Levels.Category("hints", 0, [.. level.words]);
            category.levelFiles = [LevelFile.Read("hints/001.json", JsonText.ConvertToJsonString(level.ToJson()))];
            return category;
        }
    }

    /// <summary>A level of the rows with each word placed left to right at its (row, col).</summary>
    public static Board Level(string[] rows, params (string Word, int Row, int Col)[] words) => new()
    {
        rows = rows.Length,
        cols = rows[0].Length,
        words = [.. words.Select(w => w.Word)],
        boardCharacters = [.. rows.Select(r => r.ToList())],
        wordPlacements = [.. words.Select(w => new Board.WordPlacement(w.Word, new Position(w.Row, w.Col), 0, 1))],
    };

    public CharacterGridItem Cell(int row, int col) => Grid.CharacterItems[row][col];

    /// <summary>The cells whose letter is drawn at half alpha, in row-major order, as (row, col).</summary>
    public List<(int, int)> GreyedCells() =>
        [.. Grid.CharacterItems.SelectMany(row => row).Where(item => item.characterText.Color.a == 0.5f).Select(item => (item.Row, item.Col))];

    /// <summary>The cells under the letter marks, as (row, col).</summary>
    public List<(int, int)> LetterMarkCells()
    {
        var marks = Grid.Transform.SceneObject.Children.Single(c => c.Name == "highligh_letter_container").Children.Where(c => c.ActiveSelf);
        return [.. marks.Select(CellUnder).Order()];
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(FrameSeconds, ScreenWidth, ScreenHeight);
    }

    /// <summary>Presses the letter hint and waits until the letter choice is open.</summary>
    public void OpenLetterChoice()
    {
        Manager.HintHighlightLetter();
        Step(30);
    }

    /// <summary>Taps the letter's button in the open letter choice and waits until the choice has closed.</summary>
    public void Choose(char letter)
    {
        var button = LetterPopup.LetterButtons.Single(b => b.letterText!.Content == letter.ToString());
        Tap(CanvasPoint(button.SceneObject));
        Step(30);
    }

    /// <summary>Drags the finger from one cell to another, passing the cells between.</summary>
    public void Drag(Position from, Position to)
    {
        var steps = Math.Max(Math.Abs(to.row - from.row), Math.Abs(to.col - from.col));
        World.Input.PointerDown(0, ToScreen(CanvasPoint(Cell(from.row, from.col).SceneObject)));
        Step();
        for (var i = 1; i <= steps; i++)
        {
            var cell = Cell(from.row + i * Math.Sign(to.row - from.row), from.col + i * Math.Sign(to.col - from.col));
            World.Input.PointerMove(0, ToScreen(CanvasPoint(cell.SceneObject)));
            Step();
        }
        World.Input.PointerUp(0, ToScreen(CanvasPoint(Cell(to.row, to.col).SceneObject)));
        Step();
    }

    /// <summary>Sends the application to the background (the game saves) and back.</summary>
    public void Pause()
    {
        World.Input.Pause(true);
        Step();
        World.Input.Pause(false);
        Step();
    }

    /// <summary>A new run on this run's data directory, resuming the level.</summary>
    public HintWorld Restart() => new(level, DataRoot);

    private void Tap(Vector2 canvasPoint)
    {
        World.Input.PointerDown(0, ToScreen(canvasPoint));
        Step();
        World.Input.PointerUp(0, ToScreen(canvasPoint));
        Step();
    }

    private (int, int) CellUnder(SceneObject mark)
    {
        var item = Grid.CharacterItems.SelectMany(row => row).Single(cell => Vector2.Distance(CanvasPoint(cell.SceneObject), CanvasPoint(mark)) < 1f);
        return (item.Row, item.Col);
    }

    // Where the object's pivot lies on the canvas.
    private static Vector2 CanvasPoint(SceneObject target) => new(target.Transform.Position.X, target.Transform.Position.Y);

    private static Vector2 ToScreen(Vector2 canvasPoint) =>
        CanvasMapping.Fit(new Vector2(ScreenWidth, ScreenHeight), World.CanvasSize).CanvasToScreen(canvasPoint);

    private static Screen Screen(SceneObject root, string id)
    {
        var screenObject = new SceneObject(id, root);
        screenObject.Transform.FillParent();
        return screenObject.AddComponent(new Screen { id = id });
    }
}
