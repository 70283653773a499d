/*
 * Checks that what happens in a real GameManager reaches the entries of the word list. The
 * constructor builds the list first and hands it to the manager together with a recording grid,
 * because the manager drives both. Each test starts a level, steps the world while the list is
 * laid out, then acts through the manager alone and reads the entries.
 */
using WordSearch.Game.Tutorial;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Tests.Engine.Text;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Play;

/// <summary>The word list driven by the real game manager, as the scene wires it.</summary>
public sealed class WordListGameTests
{
    private readonly HeadlessWorld headless;
    private readonly WordList wordList;
    private readonly GameManager manager;
    /// <summary>
    /// A fixed mark colour lets the hint test recognise the painted entry by its background.
    /// </summary>
    private readonly RecordingGrid grid = new() { MarkColor = Color.FromBytes(0x31, 0x81, 0x59) };
    private readonly WordSearch.Game.Content.GameContent content = TestContent.Make(animalWords: ["CAT", "DOG", "COW"]);

    public WordListGameTests()
    {
        headless = new HeadlessWorld();
        var world = headless.World;
        var container = new SceneObject("word_list_container", world.Root);
        container.Transform.SizeDelta = WordListScene.ContainerSize;
        var look = new WordListLook(world.Fonts.Load(TestFont.Path), null, null, null);
        wordList = WordList.Create(container, look, new RecordingPopups(), new ShownTutorial());
        var managers = new SceneObject("managers", world.Root);
        var save = managers.AddComponent<SaveManager>();
        manager = managers.AddComponent(new GameManager(content, save, new ScriptedGenerator(), new GameManagerParts { WordList = wordList, CharacterGrid = grid }));
        headless.Step();
    }

    [Fact]
    public void AStartedLevelListsItsTranslationsAndAFoundWordsEntryTurnsFound()
    {
        manager.StartLevel(content.Animals(), 0);
        headless.Step(60);

        Assert.Equal(["訳 CAT", "訳 DOG", "訳 COW"], wordList.Items.Values.Select(i => i.wordText!.Content));

        // DOG selected backwards: the manager has to pass on the board's own spelling, as the list
        // finds its entries by that word.
        manager.OnWordSelected("GOD", out _);
        headless.Step();

        Assert.True(wordList.Items["DOG"].IsFound);
        Assert.False(wordList.Items["DOG"].wordButton!.Interactable);
        Assert.False(wordList.Items["CAT"].IsFound);
    }

    [Fact]
    public void AWordHintPaintsTheHintedWordsEntryInTheColourOfItsMark()
    {
        manager.StartLevel(content.Animals(), 0);
        headless.Step(60);

        manager.HintHighlightWord();
        headless.Step();

        // The manager chooses which word to hint, so the painted entries are compared with the
        // board's own record of used hints. The frame stepped before is needed because the list
        // paints hint colours at the end of a frame.
        var painted = wordList.Items.Where(i => i.Value.backgroundImage!.Color == grid.MarkColor).Select(i => i.Key);
        Assert.Equal(manager.ActiveBoard!.wordHintsUsed, painted);
    }
}
