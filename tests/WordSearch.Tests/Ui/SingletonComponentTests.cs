/*
 * Checks how the static Instance of a singleton component follows the headless worlds. The tests
 * add managers to scene objects under a world's root and then read Instance. The world constructed
 * or stepped last decides the answer, so the order of those calls matters.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class SingletonComponentTests
{
    [Fact]
    public void EachWorldReachesItsOwnInstance()
    {
        var first = new HeadlessWorld();
        var firstManager = new SceneObject("managers", first.World.Root).AddComponent<PopupManager>();
        var second = new HeadlessWorld();
        // Constructing the second world already moves the lookup to it, and that world holds no
        // manager yet.
        Assert.Null(PopupManager.Instance);

        var secondManager = new SceneObject("managers", second.World.Root).AddComponent<PopupManager>();
        Assert.Same(secondManager, PopupManager.Instance);

        // Stepping the first world makes it current again, so its own manager is reached.
        first.Step();
        Assert.Same(firstManager, PopupManager.Instance);
    }

    [Fact]
    public void ASecondInstanceIsReportedAndTheFirstStays()
    {
        var headless = new HeadlessWorld();
        var first = new SceneObject("a", headless.World.Root).AddComponent<ScreenManager>();

        new SceneObject("b", headless.World.Root).AddComponent<ScreenManager>();

        Assert.Same(first, ScreenManager.Instance);
        Assert.True(headless.World.Log.Contains(LogLevel.Warning, "[SingletonComponent] Instance already set for type ScreenManager"));
    }

    [Fact]
    public void ADestroyedInstanceIsNoLongerReached()
    {
        var headless = new HeadlessWorld();
        var holder = new SceneObject("a", headless.World.Root);
        holder.AddComponent<ScreenManager>();

        holder.Destroy();
        headless.Step();

        Assert.Null(ScreenManager.Instance);
    }
}
