/*
 * Builds the views around the player's login and records and connects them to the screen and popup
 * managers. BuildPlayers runs first, since its parts exist before the game manager does;
 * HandInGame then fills in the references to the game. The login, its panel and the screen manager
 * are single objects shared by these views, so they work on the same state.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Players;
using WordSearch.Game.Records;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The players' flows and views, built before the game manager, which they get afterwards.</summary>
    private sealed record PlayerParts(ProfileChip Chip, LoginPanel Panel, LoginPanelScreen PanelScreen, RecordsScreen Records);

    // The login panel, the leaderboard, the records screen, the new-profile popup and the home screen's player bar.
    private static PlayerParts BuildPlayers(PlayerRecords records, SceneObject managers, SceneObject screensRoot, SceneObject popupsRoot,
        MenuScreen home, MenuLook look, ScreenManager screenManager, PopupManager popupManager)
    {
        var login = records.Login;
        var leaderboardMenu = managers.AddComponent(new LeaderboardMenu(login) { screens = screenManager });
        // The active profile is passed as a function, so it is looked up on use and a change of
        // profile needs no rewiring.
        var panel = managers.AddComponent(new LoginPanel(login, managers.World.Platform.Preferences, () => records.Active)
        {
            screens = screenManager,
            leaderboardMenu = leaderboardMenu,
            goHome = screenManager.Home,
        });
        var panelScreen = LoginPanelScreen.Create(screensRoot, look);
        (panelScreen.login, panelScreen.panel, panelScreen.popups, panelScreen.screens) = (login, panel, popupManager, screenManager);
        // Panel and screen refer to each other, so one link has to be set after both exist.
        panel.view = panelScreen;
        var leaderboardScreen = LeaderboardScreen.Create(screensRoot, look, leaderboardMenu);
        leaderboardScreen.screens = screenManager;
        leaderboardMenu.view = leaderboardScreen;
        var recordsScreen = RecordsScreen.Create(screensRoot, look);
        // Queries run on the records database's own connection and need it open while the screen
        // is in use.
        recordsScreen.queries = new RecordsQueries(records.Database.Connection, records.Clock);
        recordsScreen.profileId = () => records.Active.Id;
        recordsScreen.screens = screenManager;
        screenManager.screens.AddRange([panelScreen, leaderboardScreen, recordsScreen]);
        popupManager.popupInfos.Add(new PopupInfo(PopupIds.NewProfile, NewProfilePopup.Create(popupsRoot, look, records.Profiles)));
        // Only whether there is a problem matters here; its content is not shown. Without one, no
        // entry for this id is added.
        if (records.TakeProblem() is not null)
            popupManager.popupInfos.Add(new PopupInfo(PopupIds.RecordsProblem, MessagePopup.Create(popupsRoot, PopupIds.RecordsProblem, look.Popup,
                "きろく", "きろくのファイルがこわれていたので、\n新しく作りなおしたよ。\nゲームのセーブはそのままだよ。", "OK")));
        var chip = ProfileChip.Create(home.SceneObject, look);
        (chip.login, chip.panel, chip.screens) = (login, panel, screenManager);
        return new PlayerParts(chip, panel, panelScreen, recordsScreen);
    }

    /// <summary>
    /// Call once the game manager exists and before these views need points or the game.
    /// </summary>
    private static void HandInGame(PlayerParts players, GameManager game)
    {
        players.Panel.points = game;
        players.PanelScreen.points = game;
        players.Records.game = game;
    }
}
