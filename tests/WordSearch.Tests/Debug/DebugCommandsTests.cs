/*
 * Checks the debug console: the commands that drive ads and quality, and the line editor they are
 * typed into. The fixture builds a headless world with a study card network, a scripted view and a
 * recording banner, then hands them to the commands. Tests execute a typed command, advance
 * simulated time where needed, and read the reply, the log and the recorded calls. The line editor
 * is tested alone, without a world.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Ads;
using WordSearch.Game.Debug;
using WordSearch.Tests.Ads;

namespace WordSearch.Tests.Debug;

public class DebugCommandsTests
{
    private sealed class Fixture
    {
        public HeadlessWorld Headless { get; } = new();
        public ScriptedStudyBreakView View { get; } = new();
        public RecordingBannerSlot Banner { get; } = new();
        public StudyCardNetwork Network { get; }
        public DebugCommands Commands { get; }

        public Fixture()
        {
            var node = new SceneObject("ads", Headless.World.Root);
            Network = node.AddComponent(new StudyCardNetwork(View, new FixedMetWords("CAT"), Banner));
            var ads = new AdsHelper();
            // The network is registered before the helper joins the scene, so the helper has its
            // provider from its first frame.
            ads.availableProviders[StudyCardNetwork.ProviderName] = Network;
            node.AddComponent(ads);
            // Lets the ads components run for 1.2 simulated seconds before a test issues its first
            // command.
            Headless.StepSeconds(1.2f);
            Commands = new DebugCommands(Headless.World.Log, ads, Network, new QualityLevels(Headless.World));
        }

        /// <summary>
        /// Counts exact matches of the whole message, so repeated attempts can be told from a
        /// single one.
        /// </summary>
        public int Logged(string line) => Headless.World.Log.Entries.Count(e => e.Message == line);
    }

    [Theory]
    [InlineData("b")]
    [InlineData("B")]
    [InlineData("ShowBanner")]
    [InlineData("SHOWBANNER")]
    public void TheBannerCommandRunsWhateverItsCaseOrAlias(string typed)
    {
        var fixture = new Fixture();
        Assert.Equal("Call Open Ads Banner", fixture.Commands.Execute(typed));
        Assert.Equal(["show"], fixture.Banner.Calls);
        Assert.Equal(1, fixture.Logged("GMTool: on show banner ads success"));
        // The reply is also written to the log as a warning, besides being returned.
        Assert.Contains(fixture.Headless.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == "Call Open Ads Banner");
    }

    [Fact]
    public void WithNoFillAStudyCardFailsAfterItsRetriesWithTheLogLines()
    {
        var fixture = new Fixture();
        Assert.Equal("Fill now 0%", fixture.Commands.Execute("fill 0"));
        fixture.Commands.Execute("i");
        // Thirteen simulated seconds are enough for all the attempts: one trigger leads to five
        // tries and five failures, and no card is shown.
        fixture.Headless.StepSeconds(13f);

        Assert.Equal(1, fixture.Logged("Ads - Trigger interstitial"));
        Assert.Equal(5, fixture.Logged("Ads - Cannot open interstitial from StudyCards"));
        Assert.Equal(5, fixture.Logged("Ads - Try to open interstitial from StudyCards"));
        Assert.Null(fixture.View.Card);
    }

    [Fact]
    public void HelpListsEveryCommandAndQualityNamesTheLevelInForce()
    {
        var fixture = new Fixture();
        var help = fixture.Commands.Execute("help");
        // The command name is whatever stands before the first space or colon of a help line.
        var helped = help.Split('\n').Select(helpLine => helpLine.Split(' ', ':')[0]).ToHashSet();
        // The first argument is the allowed superset: each command name must appear in the help,
        // which may contain other lines as well.
        Assert.Subset(helped, fixture.Commands.Names.ToHashSet());
        Assert.Equal("Quality now set to: Low (0)", fixture.Commands.Execute("quality 0"));
        Assert.Equal(30, fixture.Headless.World.TargetFrameRate);
        // A level above the highest is brought down to it, so 9 ends at High (2).
        Assert.Equal("High (2)", fixture.Commands.Execute("quality 9").Replace("Quality now set to: ", ""));
        Assert.StartsWith("Unknown command: jump", fixture.Commands.Execute("jump"));
    }

    [Fact]
    public void TheCommandLineKeepsItsHistoryAndCompletesNames()
    {
        var line = new ConsoleLine();
        foreach (var c in "sho") line.Type(c);
        // Two names begin with "sho", so completion stops at their common start, "show". After the
        // b only one name is left, and it is completed with a space ready for an argument.
        line.Complete(["showbanner", "showrewardedvideo", "hidebanner"]);
        Assert.Equal("show", line.Text);
        line.Type('b');
        line.Complete(["showbanner", "showrewardedvideo"]);
        Assert.Equal("showbanner ", line.Text);
        // The space added by completion is not part of the submitted command.
        Assert.Equal("showbanner", line.Submit());
        foreach (var c in "r") line.Type(c);
        line.Submit();

        // The history holds showbanner, then r. Going older shows r first and then showbanner; the
        // first step back returns to r and the second passes the newest entry to an empty line.
        line.Older();
        Assert.Equal("r", line.Text);
        line.Older();
        Assert.Equal("showbanner", line.Text);
        line.Newer();
        line.Newer();
        Assert.Equal("", line.Text);
    }
}
