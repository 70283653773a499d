using System.Text;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;
using WordSearch.Game.WordLists;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.WordLists;

public sealed class WordListImporterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test, so each test has its own folder for both
    /// the dropped files and the saved lists, and Dispose removes it with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("wordsearch-import-").FullName;
    private readonly RecordingLog log = new();
    private readonly HeadlessWorld headless = new();
    private readonly RecordingPopups popups = new();
    private readonly GameContent content;
    private readonly OwnWordListFile store;
    private readonly List<OwnWordList> imported = [];

    public WordListImporterTests()
    {
        // The animals category is there from the start, so the tests can tell an added category
        // from an unchanged list.
        content = new GameContent(log) { categoryInfos = [new CategoryInfo { saveId = "animals", categoryId = "first" }] };
        store = new OwnWordListFile(new SaveFile(System.IO.Path.Combine(folder, OwnWordListFile.FileName), log, TimeProvider.System), log);
        var rules = new WordListRules(10, new BlockedWords([]));
        var importer = new SceneObject("importer", headless.World.Root).AddComponent(new WordListImporter(new OwnWordListLibrary(store, content), rules)
        {
            popups = popups,
            OnImported = imported.Add,
        });
        // One step runs with the importer already in the scene, before a test drops its first
        // file.
        headless.Step();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Write(string name, byte[] bytes)
    {
        var path = System.IO.Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// The import handed to the most recently opened popup, so its value changes when the next
    /// file's popup opens. It throws if no popup has been opened yet.
    /// </summary>
    private WordListImport Preview => (WordListImport)popups.Openings[^1].InData[0]!;

    [Fact]
    public void ADroppedListIsPreviewedAndImportedOnlyWhenConfirmed()
    {
        // The second DOG row is a duplicate, which gives the expected two entries and one problem.
        var path = Write("1組.tsv", Encoding.UTF8.GetBytes("word\ttranslation\nCAT\tねこ\nDOG\tいぬ\nDOG\tいぬ\n"));

        headless.DropFiles(path);
        Assert.Equal([PopupIds.WordListImport], popups.Shown);
        Assert.Equal(("1組", 2, 1), (Preview.Name, Preview.Entries.Count, Preview.Problems.Count));
        // Nothing may be stored while the preview is still open; closing it without cancelling is
        // what starts the import.
        Assert.Empty(store.Lists);

        popups.Close(PopupIds.WordListImport, cancelled: false);

        var list = Assert.Single(imported);
        Assert.Equal(["CAT", "DOG"], list.Entries.Select(e => e.Word));
        Assert.Equal(["animals", OwnListCategories.SaveIdOf(list)], content.categoryInfos.Select(c => c.saveId));
    }

    [Fact]
    public void ARefusedOrCancelledFileChangesNothingAndTheNextDroppedFileWaitsItsTurn()
    {
        var binary = Write("picture.csv", [0x89, 0x50, 0x4E, 0x47, 0x00, 0x01]);
        var good = Write("list.csv", Encoding.UTF8.GetBytes("英語,日本語\nCAT,ねこ\n"));

        headless.DropFiles(binary, good);
        // A step passes with the first popup still open, and the count of shown popups must stay
        // at one. The second file's preview appears after the first is closed and another step has
        // run.
        headless.Step();
        Assert.True(Preview.IsRefused);
        Assert.Single(popups.Shown);
        popups.Close(PopupIds.WordListImport, cancelled: true);
        headless.Step();
        Assert.False(Preview.IsRefused);
        popups.Close(PopupIds.WordListImport, cancelled: true);

        Assert.Empty(store.Lists);
        Assert.Equal(["animals"], content.categoryInfos.Select(c => c.saveId));
    }

    [Fact]
    public void AFileLargerThanAListCanBeIsRefusedUnread()
    {
        // SetLength gives the file its 10 MiB size without writing a list into it, and the using
        // block closes it before ReadFile opens it.
        using (var stream = File.Create(System.IO.Path.Combine(folder, "huge.csv"))) stream.SetLength(10 * 1024 * 1024);

        var import = WordListFile.ReadFile(System.IO.Path.Combine(folder, "huge.csv"), new WordListRules(10, new BlockedWords([])));

        Assert.StartsWith("ファイルが大きすぎます", import.Refusal);
        // A path with no file behind it must also come back as a refusal, not as an exception.
        Assert.StartsWith("ファイルが見つかりません", WordListFile.ReadFile(System.IO.Path.Combine(folder, "gone.csv"), new WordListRules(10, new BlockedWords([]))).Refusal);
    }
}
