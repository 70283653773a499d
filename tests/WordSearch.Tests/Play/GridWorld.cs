using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play;

/// <summary>The grid scene driven by a real game manager that has one level: the scene's rows and placements.</summary>
public sealed class GridWorld : GridScene
{
    public GridWorld(string[] rows, params Board.WordPlacement[] placements)
        : this(rows, Palette, placements)
    {
    }

    public GridWorld(string[] rows, Color[] palette, params Board.WordPlacement[] placements)
        : base(rows, palette, placements)
    {
        var category = Levels.Category("grid", 0, [.. Board.words]);
        category.levelFiles = [LevelFile.Read("grid/001.json", JsonText.ConvertToJsonString(Board.ToJson()))];
        var content = TestContent.Make();
        content.categoryInfos = [category];
        var managers = new SceneObject("managers", World.Root);
        var saveManager = managers.AddComponent<SaveManager>();
        Manager = managers.AddComponent(new GameManager(content, saveManager, Generator, new GameManagerParts
        {
            CharacterGrid = Grid,
            WordFoundAnimator = Animator,
            Sounds = Sounds,
        }));
        Grid.game = Manager;
        Headless.Step();
        Manager.StartLevel(category, 0);
        Headless.Step();
    }

    public GameManager Manager { get; }

    public ScriptedGenerator Generator { get; } = new();

    /// <summary>The board in play (the game manager's copy read from the level file).</summary>
    public Board ActiveBoard => Manager.ActiveBoard!;
}
