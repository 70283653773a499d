/*
 * Sets up the daily puzzle: the results file feeds one DailyPlay on the managers object, and that
 * same instance goes to the puzzle screen and the home screen, so both work on the same results.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Daily;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    // The player's daily results live in the profile's folder beside the save, behind IDailyRecords.
    private static DailyPlay BuildDaily(GameSceneStart start, GameContent content, IGameLog log, SceneObject managers, SceneObject screensRoot,
        MenuLook look, ScreenManager screenManager, MenuScreen home)
    {
        var records = new DailyRecordFile(new SaveFile(Path.Combine(start.ProfileFolder, DailyRecordFile.FileName), log, start.Clock), log);
        // The initialiser sets the screen manager before AddComponent attaches the component.
        var play = managers.AddComponent(new DailyPlay(records, content, start.Clock) { screens = screenManager });
        var screen = DailyPuzzleScreen.Create(screensRoot, look);
        screen.daily = play;
        screen.screenEvents = screenManager;
        screenManager.screens.Add(screen);
        home.daily = play;
        return play;
    }
}
