/*
 * Holds a table from command name to help text and action, filled once in the constructor and run
 * by Execute. Each action closes over the ads helper, the study-card network or the quality levels
 * it was given, acts on it and returns a line of text. Execute splits the typed line, looks up the
 * first word, logs the answer and returns it. The name "close" has no entry in the table; Names
 * and Help append it by hand.
 */
using System.Globalization;
using WordSearch.Engine;
using WordSearch.Game.Ads;

namespace WordSearch.Game.Debug;

/// <summary>
/// The debug console's commands: the ad orchestration's requests, the house network's fill and loading time, and the
/// quality level. Names are matched without regard to case; what a command returns is also logged as a warning.
/// </summary>
public sealed class DebugCommands
{
    private readonly WorldLog log;
    /// <summary>
    /// Entries are never removed, which keeps enumeration in the order added; Names and Help list
    /// the commands in that order.
    /// </summary>
    private readonly Dictionary<string, (string Help, Func<string[], string> Run)> commands = new(StringComparer.OrdinalIgnoreCase);

    public DebugCommands(WorldLog log, AdsHelper ads, StudyCardNetwork network, QualityLevels quality)
    {
        this.log = log;
        // These callbacks log the outcome of a request when the ads helper calls them; the
        // command's own answer only says that the request was made.
        Action watched = () => log.Info("GMTool: on watched ad reward");
        Action failed = () => log.Info("GMTool: on failed watch video reward");
        Action bannerShown = () => log.Info("GMTool: on show banner ads success");
        Action bannerFailed = () => log.Info("GMTool: on show banner ads fail");
        // Help reads the table when it runs, so it also lists the commands added after it.
        Add("help", "help [command]: the commands, or one command's help", Help);
        Add("quality", "quality N: set the quality level (0 Low, 1 Medium, 2 High)", args =>
        {
            // A missing or unreadable number leaves the level alone, and the answer then reports
            // the level in force.
            if (args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)) quality.Level = level;
            return "Quality now set to: " + CheckQuality(quality);
        });
        Add("checkquality", "checkquality: the quality level in force", _ => CheckQuality(quality));
        Add("initads", "initads: start the ad adapters (nothing once they exist)", _ =>
        {
            ads.Initialize();
            return "Call Open Ads initialized";
        });
        // One delegate is registered under a long and a short name, so both act alike and each has
        // its own help line.
        Func<string[], string> interstitial = _ =>
        {
            ads.ShowInterstitial(null, null, ClickShowAdsType.IntertitialAds);
            return "Call Open Ads Full";
        };
        Add("showintestitial", "showintestitial (i): ask for a study card", interstitial);
        Add("i", "i: ask for a study card", interstitial);
        Func<string[], string> reward = _ =>
        {
            ads.ShowRewardVideo(RewardType.Ruby, watched, failed);
            return "Call Open Ads reward";
        };
        Add("showrewardedvideo", "showrewardedvideo (r): ask for a review", reward);
        Add("r", "r: ask for a review", reward);
        Func<string[], string> banner = _ =>
        {
            ads.ShowBannerAds(RewardType.Ruby, AdsBannerPosition.BOTTOM, bannerShown, bannerFailed);
            return "Call Open Ads Banner";
        };
        Add("showbanner", "showbanner (b): show the word-of-the-day strip", banner);
        Add("b", "b: show the word-of-the-day strip", banner);
        Add("hidebanner", "hidebanner: hide the strip", _ =>
        {
            ads.HideBannerAds();
            return "Call Hide Ads Banner";
        });
        Add("fill", "fill P: the chance in percent (0 to 100) that the study-card network finds something to show", args =>
        {
            if (args.Length == 0 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent)) return "fill needs a number from 0 to 100";
            // Numbers out of range are clamped, not refused: 250 gives a fill of 1, -5 gives 0,
            // and 35 gives 0.35.
            network.fill = Math.Clamp(percent, 0, 100) / 100f;
            return "Fill now " + (int)MathF.Round(network.fill * 100f) + "%";
        });
        Add("loading", "loading MS: how long the study-card network loads, in milliseconds", args =>
        {
            // The parse accepts a minus sign, so negative times are refused separately; 0 is
            // allowed. The network counts in seconds, so 1500 is stored as 1.5.
            if (args.Length == 0 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var ms) || ms < 0) return "loading needs a whole number of milliseconds";
            network.loadingSeconds = ms / 1000f;
            return "Loading now takes " + ms + " ms";
        });
    }

    /// <summary>Every command name, in the order they were added, "close" last.</summary>
    public IReadOnlyList<string> Names => [.. commands.Keys, "close"];

    /// <summary>Runs the typed line; an unknown command says so. The answer is logged as a warning.</summary>
    public string Execute(string line)
    {
        // Repeated spaces yield no empty parts: "fill  50" becomes "fill" and "50". A blank line
        // returns an empty answer and logs nothing.
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return "";
        // The action gets only the words after the name, an empty array when there are none, so
        // actions check the length before reading args[0].
        var answer = commands.TryGetValue(parts[0], out var command)
            ? command.Run(parts[1..])
            : "Unknown command: " + parts[0] + " (help lists them)";
        log.Warning(answer);
        return answer;
    }

    /// <summary>
    /// Adding a name again, even in different case, replaces the earlier entry without an error.
    /// </summary>
    private void Add(string name, string help, Func<string[], string> run) => commands[name] = (help, run);

    private string Help(string[] args)
    {
        // Only the first argument is looked up; further ones are ignored.
        if (args.Length > 0) return commands.TryGetValue(args[0], out var command) ? command.Help : "Unknown command: " + args[0];
        return string.Join("\n", commands.Values.Select(c => c.Help).Append("close: close the console"));
    }

    private static string CheckQuality(QualityLevels quality) => quality.Name + " (" + quality.Level + ")";
}
