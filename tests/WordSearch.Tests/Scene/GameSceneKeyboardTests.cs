/*
 * Walks the keyboard focus through the fully built game and checks that an open popup or study
 * card keeps it inside. Start builds the scene, TabRound presses Tab until a stop repeats, and
 * PathOf turns the stops into readable paths. The settings test compares that round with the
 * controls Collect finds in the popup's tree. GameManager and PopupManager are reached through
 * their static Instance, so Start has to run first.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Scene;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Scene;

public class GameSceneKeyboardTests
{
    private static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private static HeadlessWorld Start()
    {
        var headless = new HeadlessWorld();
        GameScene.Build(headless.World, ArtKit.Build(headless.World.Atlas), ContentDirectory, autoplay: false, tutorial: false);
        headless.StepSeconds(0.5f);
        return headless;
    }

    // The first stop the focus lands on, then every stop Tab reaches until it comes round again.
    private static List<SceneObject> TabRound(HeadlessWorld headless)
    {
        var seen = new List<SceneObject>();
        // Ends at the first stop seen before, or when nothing has focus. The cap of 40 keeps a
        // faulty focus order from looping without end.
        for (var i = 0; i < 40 && headless.World.Focus.Focused?.SceneObject is { } focused && !seen.Contains(focused); i++)
        {
            seen.Add(focused);
            headless.PressKey(Key.Tab);
        }
        return seen;
    }

    /// <summary>
    /// Leaves out the world's root: a node directly under it yields its bare name, so paths begin
    /// with "Game/".
    /// </summary>
    private static string PathOf(SceneObject node) => node.Parent is { Parent: not null } parent ? PathOf(parent) + "/" + node.Name : node.Name;

    [Fact]
    public void EveryButtonAndSwitchOfTheSettingsIsReachedWithTabAndNothingBehindIt()
    {
        var headless = Start();
        // The keyboard is in use on the home screen when the popup opens.
        headless.PressKey(Key.Tab);
        PopupManager.Instance!.Show(PopupIds.Settings);
        headless.StepSeconds(0.5f);

        var round = TabRound(headless).Select(PathOf).ToList();

        Assert.All(round, path => Assert.Contains("/settings/", path));
        Assert.Equal(5, round.Count(path => path.EndsWith("/switch", StringComparison.Ordinal)));
        // The opening popup must take the focus over from the home screen, and its first stop is
        // the music switch.
        Assert.EndsWith("music/switch", round[0]);
        var controls = new List<IFocusable>();
        Collect(headless.World.Root.Find("Game/Popups/" + PopupIds.Settings)!, controls);
        // Both sides are sorted, so this compares which controls are reached and not their order.
        // Controls that cannot take focus at the moment are left out.
        Assert.Equal(controls.Where(c => c.CanFocus).Select(c => PathOf(c.SceneObject)).Order(), round.Order());
    }

    [Fact]
    public void AStudyCardKeepsTheFocusOnItsSpeakerAndCloseButton()
    {
        var headless = Start();
        headless.PressKey(Key.Tab);
        var category = GameManager.Instance!.Content.categoryInfos[0];
        var word = ContentText.Entries(category.wordFile.Text)[0];
        headless.World.Root.GetComponentInChildren<StudyBreakView>()!.ShowCard(new StudyWord(word, "", "", "", "", category.saveId), () => { });
        // Waits past CloseDelay, because the close button is expected among the stops.
        headless.StepSeconds(StudyBreakView.CloseDelay + 0.5f);

        var round = TabRound(headless).Select(PathOf).Order();

        Assert.Equal(["Game/study_breaks/study_card/panel/close", "Game/study_breaks/study_card/panel/speak_word"], round);
    }

    private static void Collect(SceneObject node, List<IFocusable> found)
    {
        // One list serves the whole recursion, so the call has to add to it and not replace what
        // earlier nodes put there.
        node.GetComponents(found);
        foreach (var child in node.Children) Collect(child, found);
    }
}
