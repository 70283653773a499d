/*
 * Builds the word book screen, the word card, the export message and the home screen's word
 * buttons around one shared WordBookSource. BuildWordBook runs before the game manager exists and
 * returns the parts that need it later; HandInGame then connects the board's speaker and the
 * review button to the game.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;
using WordSearch.Game.Words;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The word book's views, built before the game manager, which they get afterwards.</summary>
    private sealed record WordBookParts(HomeWordButtons Home, WordBookSource Source, IWordVoice Voice);

    // The word book screen, its card and export message, and the home screen's word book and review buttons.
    private static WordBookParts BuildWordBook(PlayerRecords records, GameContent content, string contentDirectory, SceneObject screensRoot,
        SceneObject popupsRoot, MenuScreen home, MenuLook look, ScreenManager screenManager, PopupManager popupManager, SoundManager sounds)
    {
        var world = screensRoot.World;
        // Profile and documents folder are passed as functions, read when needed, so the source
        // follows a change of the active profile.
        var source = new WordBookSource(new WordBook(records.Database.Connection, records.Clock), new WordEntries(content.categoryInfos),
            content.categoryInfos, () => records.Active.Id, () => world.Platform.Files.DocumentsDirectory, records.Clock);
        // One voice serves the card here and, through the returned parts, the board's speaker and
        // the study breaks.
        var voice = new WordVoice(contentDirectory, world.Platform.Audio, sounds);
        var screen = WordBookScreen.Create(screensRoot, look);
        (screen.source, screen.screens, screen.popups) = (source, screenManager, popupManager);
        screenManager.screens.Add(screen);
        var card = WordCardPopup.Create(popupsRoot, look);
        (card.source, card.voice) = (source, voice);
        popupManager.popupInfos.Add(new PopupInfo(PopupIds.WordCard, card));
        popupManager.popupInfos.Add(new PopupInfo(PopupIds.WordBookExported,
            MessagePopup.Create(popupsRoot, PopupIds.WordBookExported, look.Popup, "単語帳", "", "OK")));
        var buttons = HomeWordButtons.Create(home.SceneObject, look);
        (buttons.source, buttons.screens) = (source, screenManager);
        return new WordBookParts(buttons, source, voice);
    }

    /// <summary>
    /// Until this has run, startReview is not set by this code, so call it before the home buttons
    /// are used.
    /// </summary>
    private static void HandInGame(WordBookParts wordBook, GameManager game, Play.TranslateHintPopup translation)
    {
        translation.speaker = new BoardWordSpeaker(wordBook.Voice, game);
        var source = wordBook.Source;
        wordBook.Home.startReview = () =>
        {
            // The due words are fetched at each press, not when wired, so the plan reflects the
            // current state. When no plan comes back, nothing starts.
            if (ReviewPlan.For(source.Due(200), game.Content.categoryInfos, game.Content.difficultyInfos) is { } plan)
                game.StartReview(plan.Category, plan.DifficultyIndex, plan.Words);
        };
    }
}
