/*
 * Checks that switching profiles in a running game keeps coins and saves apart, and that the
 * leaderboard opens with one row per player. Both tests build the whole scene and reach the
 * current game through the ProfileSwitcher on the "Records" node. Logging in goes through the
 * game's own LoginPanel. GameManager.Instance is read anew after a switch, since a reference taken
 * earlier could belong to the game before it.
 */
using WordSearch.Engine.Headless;
using WordSearch.Game.Art;
using WordSearch.Game.Flow;
using WordSearch.Game.Players;
using WordSearch.Game.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Scene;

public sealed class ProfileSwitchTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EachProfileKeepsItsOwnCoinsAndSaveAcrossSwitchesWithoutARestart()
    {
        var headless = new HeadlessWorld();
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false);
        headless.StepSeconds(1.5f);
        var switcher = headless.World.Root.Find("Records")!.GetComponent<ProfileSwitcher>()!;
        var records = switcher.Records;
        var first = records.Active;
        var startingCoins = GameManager.Instance!.Coins;
        GameManager.Instance.GiveCoins(50);
        var aya = records.Profiles.Create("Aya 🌸", 1, out _)!;

        LoginAs(aya);
        Assert.Equal(aya, records.Active);
        // A new profile begins with the usual starting coins and must not inherit the 50 given to
        // the first one.
        Assert.Equal(startingCoins, GameManager.Instance!.Coins);
        GameManager.Instance.GiveCoins(7);
        LoginAs(first);

        Assert.Equal(startingCoins + 50, GameManager.Instance!.Coins);
        var data = headless.Platform.DataDirectory;
        // With a start of 100, Aya's file must hold 107 while the first profile shows 150. Reading
        // the file proves that her coins reached the disk when she was switched out.
        Assert.Contains($"\"coins\":{startingCoins + 7}", File.ReadAllText(Path.Combine(data, "profiles", aya.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "save.json")));
        // Destroyed trees are not counted; two living ones would mean that a switch left the
        // former game running.
        Assert.Single(headless.World.Root.Children, child => child.Name == "Game" && !child.IsDestroyed);

        void LoginAs(Game.Records.Profile profile)
        {
            // The panel is looked up at each login, because it belongs to the game that is current
            // at that time.
            switcher.Game!.Find("Managers")!.GetComponent<LoginPanel>()!.LoginWithProfile(profile);
            headless.Step(3);
        }
    }

    [Fact]
    public void TheLeaderboardOpenedFromThePanelListsEachRowOnce()
    {
        var headless = new HeadlessWorld();
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false);
        headless.StepSeconds(1.5f);
        var managers = headless.World.Root.Find("Records")!.GetComponent<ProfileSwitcher>()!.Game!.Find("Managers")!;

        managers.GetComponent<LoginPanel>()!.SeeLeaderboard();
        headless.StepSeconds(1f);

        // The data is fresh, so the one row expected is the player's own; a list filled twice
        // would show two.
        var row = Assert.Single(managers.GetComponent<LeaderboardMenu>()!.Rows);
        Assert.True(((LeaderboardEntryData)row!).IsPlayer);
        Assert.Equal(ScreenIds.Leaderboards, Game.Ui.ScreenManager.Instance!.CurrentScreenId);
    }
}
