using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Players;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    // The players' screens and popup, and the home screen's way to them: the player button, the leaderboard and the records.
    private static ProfileChip BuildPlayers(GameSceneStart start, SceneObject managers, SceneObject screensRoot, SceneObject popupsRoot,
        MenuScreen home, MenuLook look, ScreenManager screenManager, PopupManager popupManager)
    {
        var records = start.Records;
        var login = records.Login;
        var preferences = managers.World.Platform.Preferences;
        var leaderboardMenu = managers.AddComponent(new LeaderboardMenu(login) { screens = screenManager });
        var panel = managers.AddComponent(new LoginPanel(login, preferences, () => records.Active, () => GameManager.Instance?.GamePoints ?? 0)
        {
            screens = screenManager,
            leaderboardMenu = leaderboardMenu,
            goHome = screenManager.Home,
        });
        var panelScreen = LoginPanelScreenBuilder.Build(screensRoot, look);
        panelScreen.login = login;
        panelScreen.panel = panel;
        panelScreen.popups = popupManager;
        panelScreen.gamePoints = () => GameManager.Instance?.GamePoints ?? 0;
        panel.view = panelScreen;
        var leaderboardScreen = LeaderboardScreenBuilder.Build(screensRoot, look, leaderboardMenu);
        leaderboardMenu.view = leaderboardScreen;
        var recordsScreen = RecordsScreenBuilder.Build(screensRoot, look);
        recordsScreen.queries = new Records.RecordsQueries(records.Database.Connection, records.Clock);
        recordsScreen.profileId = () => records.Active.Id;
        recordsScreen.categories = CategoryCompletion;
        screenManager.screens.AddRange([panelScreen, leaderboardScreen, recordsScreen]);
        popupManager.popupInfos.Add(new PopupInfo(PlayerScreenIds.NewProfile, NewProfilePopup.Create(popupsRoot, look, records.Profiles)));
        if (records.TakeProblem() is not null)
        {
            popupManager.popupInfos.Add(new PopupInfo(PlayerScreenIds.RecordsProblem,
                MessagePopup.Create(popupsRoot, PlayerScreenIds.RecordsProblem, look.Popup, "きろく", "きろくのファイルがこわれていたので、\n新しく作りなおしたよ。\nゲームのセーブはそのままだよ。", "OK")));
            managers.AddComponent(new StartScreenOpener { target = PlayerScreenIds.RecordsProblem });
        }
        return BuildHomeButtons(home, look, login, panel, screenManager, recordsScreen);
    }

    private static ProfileChip BuildHomeButtons(MenuScreen home, MenuLook look, Services.ProfileManager login, LoginPanel panel, ScreenManager screens, RecordsScreen recordsScreen)
    {
        var type = TypeScale.Japanese;
        var screen = home.SceneObject;
        var chipNode = MenuKit.Place(screen, "player", -190f, 40f, 580f, 170f);
        var chipButton = MenuKit.Button(chipNode, look, ArtPalette.Panel, null, 0f);
        var avatar = PlayerViews.Avatar(MenuKit.Place(chipNode, "avatar", -200f, 15f, 130f, 130f), look, null);
        var name = PlayerViews.LeftLabel(chipNode, look, "name", 70f, 20f, 380f, 70f, type.Heading.Size, ArtPalette.Ink);
        var points = PlayerViews.LeftLabel(chipNode, look, "points", 70f, 90f, 380f, 50f, type.Caption.Size, ArtPalette.InkSoft);
        var ranking = MenuKit.Button(MenuKit.Place(screen, "leaderboards", 205f, 40f, 170f, 170f), look, ArtPalette.Gold, null, 0f);
        MenuKit.Picture(MenuKit.Place(ranking.SceneObject, "icon", 0f, 20f, 90f, 90f), look, SpriteIds.Trophy, ArtColor.White);
        MenuKit.Label(MenuKit.Place(ranking.SceneObject, "label", 0f, 110f, 160f, 44f), look, "ランキング", type.Caption.Size - 6f, ArtPalette.OnColor);
        ranking.OnClick += panel.SeeLeaderboard;
        var recordsButton = MenuKit.Button(MenuKit.Place(screen, "records", 395f, 40f, 170f, 170f), look, ArtPalette.Success, null, 0f);
        MenuKit.Picture(MenuKit.Place(recordsButton.SceneObject, "icon", 0f, 20f, 90f, 90f), look, SpriteIds.Star, ArtColor.White);
        MenuKit.Label(MenuKit.Place(recordsButton.SceneObject, "label", 0f, 110f, 160f, 44f), look, "きろく", type.Caption.Size - 6f, ArtPalette.OnColor);
        recordsButton.OnClick += () => screens.Show(PlayerScreenIds.Records);
        return screen.AddComponent(new ProfileChip { avatar = avatar, nameText = name, pointsText = points, button = chipButton, look = look, login = login, panel = panel });
    }

    private static IReadOnlyList<(string Name, float Done)> CategoryCompletion()
    {
        if (GameManager.Instance is not { } game) return [];
        var done = new List<(string, float)>();
        foreach (var category in game.Content.categoryInfos)
        {
            var levels = category.levelFiles.Count;
            var completed = game.LastCompletedLevels.TryGetValue(category.saveId, out var last) ? last + 1 : 0;
            done.Add((category.displayName, levels == 0 ? 0f : Math.Min(1f, (float)completed / levels)));
        }
        return done;
    }
}
