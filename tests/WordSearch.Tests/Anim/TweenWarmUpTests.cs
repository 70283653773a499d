/*
 * Runs the tween warm-up on a second thread while a game world exists on the test's thread, then
 * checks that the warm-up's world is a separate one with no tweens left and that the game world is
 * unchanged.
 */
using WordSearch.Engine;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class TweenWarmUpTests
{
    [Fact]
    public void PlaysEveryTweenToItsEndOnItsOwnWorldAndLeavesTheGameWorldAlone()
    {
        var game = new TweenWorld();
        var target = game.NewObject();

        World? warmUp = null;
        var worker = new Thread(() => warmUp = TweenWarmUp.Run());
        worker.Start();
        // Joining first ensures warmUp is set before it is read.
        worker.Join();

        Assert.NotNull(warmUp);

        Assert.NotSame(game.World, warmUp);
        Assert.Same(game.World, World.Current);
        Assert.Empty(RezTweenManager.For(warmUp).Tweens);
        Assert.DoesNotContain(warmUp.Log.Entries, e => e.Level is LogLevel.Warning or LogLevel.Error);
        Assert.Empty(game.Driver.Tweens);
        Assert.Equal(1f, target.Transform.LocalScale.X);
    }
}
