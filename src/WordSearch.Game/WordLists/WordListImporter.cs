using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.WordLists;

/// <summary>
/// Takes list files dropped onto the window (and the one named with --import), one at a time: each is read and shown
/// in the preview popup; confirmed, its good rows become an own list. Nothing else changes for a refused file.
/// </summary>
public sealed class WordListImporter(OwnWordListLibrary library, WordListRules rules) : Component
{
    private readonly Queue<string> waiting = new();
    private bool previewOpen;

    public IPopupOpener popups = new NoPopups();

    /// <summary>A list was imported; the scene shows the own lists.</summary>
    public Action<OwnWordList>? OnImported;

    /// <summary>Previews the file as soon as no other preview is open.</summary>
    public void Enqueue(string path) => waiting.Enqueue(path);

    protected override void Update()
    {
        // Indexed: an enumerator over the interface would be made every frame.
        var dropped = World.DroppedFiles;
        for (var i = 0; i < dropped.Count; i++) waiting.Enqueue(dropped[i]);
        if (!previewOpen && waiting.Count > 0) Preview(waiting.Dequeue());
    }

    // Its own method: the popup's callback captures the import, and a captured local makes its closure at the top of
    // the method that declares it, which was every frame in Update.
    private void Preview(string path)
    {
        var import = WordListFile.ReadFile(path, rules);
        World.Log.Info(import.IsRefused
            ? "[WordLists] " + path + " is refused: " + import.Refusal
            : $"[WordLists] {path}: {import.Entries.Count} words, {import.Problems.Count} rows left out");
        previewOpen = true;
        popups.Show(PopupIds.WordListImport, [import], (cancelled, _) =>
        {
            previewOpen = false;
            if (cancelled || library.Import(import) is not { } list) return;
            World.Log.Info("[WordLists] Imported " + list.Id);
            OnImported?.Invoke(list);
        });
    }
}
