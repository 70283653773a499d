/*
 * Checks how GameManager behaves around a level: which instance a world resolves to, what the end
 * of the tutorial triggers and how an interstitial blocks input. The first two tests use
 * GameWorld. The last builds its world by hand, because GameWorld passes on neither interstitial
 * events nor an intercept object.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class GameManagerLifecycleTests
{
    [Fact]
    public void InstanceResolvesThroughTheCurrentWorldAndASecondManagerStandsAside()
    {
        var content = TestContent.Make();
        var first = new GameWorld(content);
        var second = new GameWorld(content);

        // Building a world makes it current, so the later one answers until MakeCurrent switches
        // back. The instance belongs to a world and is not one static reference.
        Assert.Same(second.Manager, GameManager.Instance);
        first.World.MakeCurrent();
        Assert.Same(first.Manager, GameManager.Instance);
        Assert.Same(first.SaveManager, SaveManager.Instance);

        // This world already has a manager. The extra one logs a warning and disables itself
        // instead of taking over the instance.
        var extra = new SceneObject("Extra", first.World.Root).AddComponent(new GameManager(content, first.SaveManager, new ScriptedGenerator(), new()));
        Assert.True(first.World.Log.Contains(LogLevel.Warning, "[SingletonComponent] Instance already set for type GameManager"));
        Assert.False(extra.Enabled);
        Assert.Same(first.Manager, GameManager.Instance);
    }

    [Fact]
    public void TheFinishedTutorialShowsTheBanner()
    {
        var game = new GameWorld(TestContent.Make());
        game.Step();

        game.Tutorial.Complete();

        Assert.Equal(1, game.Ads.Banners);
    }

    [Fact]
    public void AnInterstitialBlocksInputWhileItShowsAndFadesTheManagersGroupIn()
    {
        var content = TestContent.Make();
        var events = new ScriptedInterstitialEvents();
        var world = new World(new HeadlessPlatform().ToServices(randomSeed: 1));
        var managers = new SceneObject("Managers", world.Root);
        var intercept = new SceneObject("AdIntercept", world.Root);
        // Starts inactive, so finding it active later proves that the manager switched it on.
        intercept.SetActive(false);
        var group = managers.AddComponent<FadeGroup>();
        managers.AddComponent(new GameManager(content, managers.AddComponent<SaveManager>(), new ScriptedGenerator(),
            new GameManagerParts { InterstitialEvents = events, AdShowingIntercept = intercept }));

        events.Showing();
        world.Step(1f / 60f, 1080, 1920);
        Assert.True(intercept.ActiveSelf);
        // One frame into the fade the group is still at most half visible, so the fade began from
        // near 0. The 20 frames that follow, a third of a second, bring it to exactly 1 while the
        // ad is still showing.
        Assert.InRange(group.Alpha, 0f, 0.5f);
        for (var i = 0; i < 20; i++) world.Step(1f / 60f, 1080, 1920);
        Assert.Equal(1f, group.Alpha);

        events.Shown();
        Assert.False(intercept.ActiveSelf);
    }
}
