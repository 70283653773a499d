/*
 * Exercises the theme manager through a small scene of three themes: locking, switching, saving,
 * reduced motion and the components that follow the active theme. Each test builds its own
 * ThemeScene, whose constructor has already connected the components and run one frame, so
 * assertions can start from a shown first theme. Switching notifies the registered components,
 * which then recolour a graphic or replace a layer copy. Tests that look at destroyed or newly
 * added objects step the world once more first.
 */
using System.Text.Json.Nodes;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Themes;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Themes;

public class ThemeManagerTests
{
    [Fact]
    public void AFreshInstallShowsTheFirstThemeWithNothingBoughtAndOnlyLockedThemesAreLocked()
    {
        var scene = new ThemeScene();

        Assert.Equal(0, scene.Manager.ActiveThemeIndex);
        Assert.Empty(scene.Manager.UnlockedThemes);
        // Only "ocean" is made with a lock; the other two read as unlocked although the list of
        // bought themes is empty, because that list records purchases and not free themes.
        Assert.Equal([false, true, false], scene.Themes.Select(scene.Manager.IsThemeLocked));
        Assert.Equal(ThemeScene.Backgrounds[0], scene.Background.Color);
        Assert.Single(scene.Layers);
    }

    [Fact]
    public void TheDevelopmentSwitchUnlocksEveryTheme()
    {
        var scene = new ThemeScene();
        scene.Manager.debugUnlockAllThemes = true;

        Assert.False(scene.Manager.IsThemeLocked(1));
    }

    [Fact]
    public void TheActiveThemeTheBoughtOnesAndReducedMotionSurviveARestart()
    {
        var first = new ThemeScene();
        first.Manager.UnlockTheme(first.Themes[1]);
        // The second unlock of the same theme must not add a duplicate: the saved list below still
        // holds "ocean" once.
        first.Manager.UnlockTheme(first.Themes[1]);
        first.Manager.SetActiveTheme(1);
        first.Manager.SetReduceMotion(true);
        var store = new MemorySaveStore();
        // The save goes through text and back, as it would on disk, so the second scene reads
        // parsed JSON and not the objects the first manager produced.
        store.Members["theme_manager"] = JsonNode.Parse(JsonText.ConvertToJsonString(first.Manager.Save()));

        var second = new ThemeScene(store);

        Assert.Equal("""{"active_theme_index":1,"unlocked_themes":["ocean"],"reduce_motion":true}""", JsonText.ConvertToJsonString(first.Manager.Save()));
        Assert.Equal(1, second.Manager.ActiveThemeIndex);
        Assert.False(second.Manager.IsThemeLocked(1));
        Assert.True(second.Manager.ReduceMotion);
        Assert.Equal(ThemeScene.Backgrounds[1], second.Background.Color);
        // Buying, switching and reducing motion are three changes that each ask for a prompt
        // write. The check is a lower bound, so it leaves open whether the repeated unlock writes
        // too.
        Assert.True(first.Writes.Count >= 3);
    }

    /// <summary>
    /// An index of 7 lies outside the three themes, the text "2" is not a number and an array is
    /// not a save object, so these fall back to theme 0. The last case has no unlocked list, yet
    /// its valid index 2 is still used.
    /// </summary>
    [Theory]
    [InlineData("""{"active_theme_index":7}""", 0)]
    [InlineData("""{"active_theme_index":"2","unlocked_themes":[3,"ocean"]}""", 0)]
    [InlineData("""[1]""", 0)]
    [InlineData("""{"active_theme_index":2}""", 2)]
    public void ASaveThatDoesNotReadStartsFromWhatItCanRead(string saved, int active)
    {
        var store = new MemorySaveStore();
        store.Members["theme_manager"] = JsonNode.Parse(saved);

        var scene = new ThemeScene(store);

        Assert.Equal(active, scene.Manager.ActiveThemeIndex);
    }

    [Fact]
    public void SwitchingTellsTheComponentsInTheOrderTheyRegistered()
    {
        var scene = new ThemeScene();
        var told = new List<string>();
        scene.Manager.Register(new Listener("a", told));
        scene.Manager.Register(new Listener("b", told));

        scene.Manager.SetActiveTheme(scene.Themes[2]);

        Assert.Equal(["a", "b"], told);
        Assert.Equal(ThemeScene.Backgrounds[2], scene.Background.Color);
    }

    [Fact]
    public void SwitchingTwiceDestroysTheFirstLayerBeforePlacingTheSecondAndATemplatelessThemeLeavesNone()
    {
        var scene = new ThemeScene();
        // Keep the reference now, because the holder's field is replaced at the next switch and
        // the old copy could no longer be checked.
        var firstCopy = scene.LayerHolder.instantiatedObj!;

        scene.Manager.SetActiveTheme(1);
        // Choosing the active theme again must not leave two copies: exactly one "second_layer"
        // may be alive after the step.
        scene.Manager.SetActiveTheme(1);
        scene.Headless.Step();

        Assert.True(firstCopy.IsDestroyed);
        Assert.Equal(["second_layer"], scene.Layers.Select(layer => layer.Name));

        // Theme 2 has a null template, so the old copy goes, nothing takes its place and the
        // holder's reference is cleared.
        scene.Manager.SetActiveTheme(2);
        scene.Headless.Step();

        Assert.Empty(scene.Layers);
        Assert.Null(scene.LayerHolder.instantiatedObj);
    }

    [Fact]
    public void ReducedMotionTakesTheLayerAwayAndKeepsTheColours()
    {
        var scene = new ThemeScene();

        scene.Manager.SetActiveTheme(1);
        scene.Manager.SetReduceMotion(true);
        scene.Headless.Step();

        Assert.Empty(scene.Layers);
        Assert.Equal(ThemeScene.Backgrounds[1], scene.Background.Color);
    }

    /// <summary>
    /// The three cases are an unknown id, a template slot read as a colour, and a colour slot read
    /// as an image. The log text is compared literally, so rewording a message breaks the test.
    /// </summary>
    [Theory]
    [InlineData("missing", ThemeItemType.Color, "[ThemeBehaviour] There is no theme id \"missing\" for target")]
    [InlineData("layer", ThemeItemType.Color, "[ThemeBehaviour] The theme id \"layer\" is set to type \"Template\" but we were expecting it to be \"Color\"")]
    [InlineData("background", ThemeItemType.Image, "[ThemeBehaviour] The theme id \"background\" is set to type \"Color\" but we were expecting it to be \"Image\"")]
    public void AComponentWithAMissingOrMistypedSlotLogsAndKeepsItsLook(string slot, ThemeItemType kind, string message)
    {
        var scene = new ThemeScene();
        var target = new SceneObject("target", scene.World.Root);
        var image = target.AddComponent(new Image { Color = Color.Black });
        ThemeBehaviour behaviour = kind == ThemeItemType.Color ? ThemeBehaviour.AddTo<ThemeColorBehaviour>(target, slot) : ThemeBehaviour.AddTo<ThemeImageBehaviour>(target, slot);
        // This component is added after the scene connected its own, so it is handed the manager
        // directly before the step in which it first looks up its slot.
        behaviour.manager = scene.Manager;

        scene.Headless.Step();

        Assert.True(scene.World.Log.Contains(LogLevel.Error, message));
        Assert.Equal(Color.Black, image.Color);
    }

    [Fact]
    public void AColourComponentWithoutAGraphicSaysSoAndIgnoresThemes()
    {
        var scene = new ThemeScene();
        var bare = ThemeBehaviour.AddTo<ThemeColorBehaviour>(new SceneObject("bare", scene.World.Root), "background");
        bare.manager = scene.Manager;

        scene.Headless.Step();
        // The switch after the failed start shows that a component without a graphic can sit
        // through a theme change without throwing.
        scene.Manager.SetActiveTheme(1);

        Assert.True(scene.World.Log.Contains(LogLevel.Error, "[ThemeBehaviour] bare has no graphic to colour; it keeps its look"));
    }

    /// <summary>
    /// Writes its name into the shared list when notified, so the list's order is the notification
    /// order.
    /// </summary>
    private sealed class Listener(string name, List<string> told) : IThemeBehaviour
    {
        public ThemeItemType ItemType => ThemeItemType.Color;

        public void NotifyThemeChanged() => told.Add(name);
    }
}
