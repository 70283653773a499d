/*
 * Wires up a profile's own word lists: a file-backed store, the library over it, their popups and
 * the importer. An import runs through the importer, which checks lists with rules built from the
 * content, and its callback then leads the player to the categories screen.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;
using WordSearch.Game.WordLists;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    // The profile's own lists live in its folder beside the save, behind IOwnWordLists; they join the content's
    // categories before the game manager reads the save, after every shipped category.
    private static void BuildOwnLists(GameSceneStart start, GameContent content, IGameLog log, SceneObject managers,
        SceneObject popupsRoot, MenuLook look, PopupManager popups, MainScreen categories, ScreenManager screens)
    {
        var store = new OwnWordListFile(new SaveFile(Path.Combine(start.ProfileFolder, OwnWordListFile.FileName), log, start.Clock), log);
        var library = new OwnWordListLibrary(store, content);
        library.Show();
        popups.popupInfos.Add(new PopupInfo(PopupIds.WordListImport, WordListImportPopup.Create(popupsRoot, look.Popup)));
        popups.popupInfos.Add(new PopupInfo(PopupIds.OwnList, OwnListPopup.Create(popupsRoot, look, content.difficultyInfos)));
        // The longer side of the biggest board: boards of 8 by 10 and 12 by 9 give 12. Max throws
        // on an empty sequence, hence the 0 without difficulties.
        var largestSide = content.difficultyInfos.Count == 0 ? 0 : content.difficultyInfos.Max(d => Math.Max(d.boardRowSize, d.boardColumnSize));
        var rules = new WordListRules(largestSide, content.blockedWords);
        var importer = managers.AddComponent(new WordListImporter(library, rules) { popups = popups });
        categories.ownLists = library;
        importer.OnImported = _ =>
        {
            categories.GetCategory(OwnListCategories.MainCategoryId);
            screens.Show(ScreenIds.Categories);
        };
        // Queued last, when the popups and OnImported are already in place for it.
        if (start.ImportPath is { } path) importer.Enqueue(path);
    }
}
