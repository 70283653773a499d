/*
 * Checks when level-completed effects appear, where they are placed and when they go. Create sets
 * up a manager with inactive templates in a small frame world; the tests then start a run, step
 * time and look at the manager's list of active effects. The lists are copied before time moves
 * on, because the manager empties or refills its own while the tests still need the old objects to
 * see that they were destroyed.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;

namespace WordSearch.Tests.Anim;

public class ParticleSystemManagerTests
{
    private static (FrameWorld World, ParticleSystemManager Manager) Create(int templates)
    {
        var world = new FrameWorld();
        // The templates get a parent other than the manager's object, so a test can tell that the
        // effects appear beside their templates.
        var layer = new SceneObject("effects", world.Root);
        var manager = new SceneObject("managers", world.Root).AddComponent(new ParticleSystemManager());
        for (var i = 0; i < templates; i++)
        {
            var template = new SceneObject("effect" + i, layer);
            // Templates are inactive, so an effect that is active must have been switched on by
            // the run.
            template.SetActive(false);
            manager.levelCompletedEffects.Add(template);
        }
        world.Step();
        return (world, manager);
    }

    /// <summary>
    /// Leaves out destroyed objects, so the count covers effects that still exist.
    /// </summary>
    private static List<SceneObject> Live(ParticleSystemManager manager) => [.. manager.ActiveLevelCompletedEffects.Where(e => !e.IsDestroyed)];

    [Fact]
    public void EffectsStartAfterTheDelayWhereTheirTemplatesAreAndAreGoneAfterTheirRunningTime()
    {
        var (world, manager) = Create(2);

        // The clock stands at 1/60 s here, so the run is due at about 0.27 s, between the checks
        // at 0.2 and 0.3, and over three seconds later at about 3.27 s, just before the one at
        // 3.3.
        manager.RunLevelCompletedEffectAfterDelayTime(0.25f);
        world.RunTo(0.2f);
        Assert.Empty(manager.ActiveLevelCompletedEffects);
        world.RunTo(0.3f);
        var effects = manager.ActiveLevelCompletedEffects.ToList();
        Assert.Equal(["effect0", "effect1"], effects.Select(e => e.Name));
        Assert.All(effects, e => Assert.True(e.ActiveInHierarchy));
        Assert.All(effects, e => Assert.Equal("effects", e.Parent!.Name));
        world.RunTo(3.3f);

        Assert.Empty(manager.ActiveLevelCompletedEffects);
        Assert.All(effects, e => Assert.True(e.IsDestroyed));
        Assert.True(ParticleSystemManager.Exists);
    }

    // Two runs a second apart: the second replaces the first run's effects, and the first run's timer, three seconds
    // after it began, removes the second run's; the second timer then finds nothing.
    [Fact]
    public void ASecondRunReplacesTheFirstAndTheFirstTimerEndsBoth()
    {
        var (world, manager) = Create(2);

        manager.RunLevelCompletedEffectAfterDelayTime(0f);
        // Even a delay of zero needs a frame before the effects exist.
        world.Step();
        var first = manager.ActiveLevelCompletedEffects.ToList();
        world.RunTo(1f);
        manager.RunLevelCompletedEffectAfterDelayTime(0f);
        world.Step();
        var second = manager.ActiveLevelCompletedEffects.ToList();

        Assert.All(first, e => Assert.True(e.IsDestroyed));
        Assert.Equal(2, Live(manager).Count);
        // The first run began at about 0.03 s, so its timer falls due near 3.03 s, between this
        // check and the next. The second timer follows near 4.03 s and is covered by the step to
        // 4.5 s.
        world.RunTo(2.95f);
        Assert.Equal(2, Live(manager).Count);
        world.RunTo(3.1f);
        Assert.Empty(manager.ActiveLevelCompletedEffects);
        Assert.All(second, e => Assert.True(e.IsDestroyed));
        world.RunTo(4.5f);
        Assert.Empty(manager.ActiveLevelCompletedEffects);
    }

    // Running effects, how many to stop, how many are left.
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(4, 2, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 0, 2)]
    public void StoppingTakesTheNewestEffectsAndNothingWhenAskedForMoreThanRun(int running, int count, int left)
    {
        var (world, manager) = Create(running);
        manager.RunLevelCompletedEffectAfterDelayTime(0f);
        world.Step();
        var before = manager.ActiveLevelCompletedEffects.ToList();

        manager.StopLevelCompletedEffects(count);

        // Effects stand in starting order: stopping 2 of 4 leaves effect0 and effect1, while
        // asking for 3 of 2 leaves both. No frame is stepped, so the list must change within the
        // call.
        Assert.Equal(before.Take(left), manager.ActiveLevelCompletedEffects);
    }
}
