/*
 * Runs the content tool from the command line: the first argument picks a command, and the rest go
 * to it as options. A command starts only once the content folder is known, either from --content
 * or by searching from the current folder. The command's result becomes the exit code, and 2 means
 * that the command or the folder could not be determined.
 */
using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

public static class Program
{
    private const string Usage =
        "usage: WordSearch.ContentTool validate|build-levels [--content DIR]\n"
        + "       WordSearch.ContentTool build-voices [--force] [--content DIR]\n"
        + "       WordSearch.ContentTool build-bonus-words --scowl DIR [--size N] [--content DIR]\n"
        + "       WordSearch.ContentTool sample --count N --seed S [--new|--old --baseline DIR] [--content DIR]";

    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "validate":
                return Validate(args[1..]);
            case "build-levels":
                return BuildLevels(args[1..]);
            case "build-voices":
                return WithContent(args[1..], (options, content) => BuildVoicesCommand.Run(content, options.Contains("--force"), Console.Out, Console.Error));
            // The user's --content pair is cut out and the resolved folder appended, so the
            // command gets a folder even when it was found by searching.
            case "build-bonus-words":
                return WithContent(args[1..], (options, content) => BuildBonusWordsCommand.Run([.. WithoutContent(options), "--content", content], Console.Out, Console.Error));
            case "sample":
                return WithContent(args[1..], (options, content) => SampleCommand.Run(options, content, Console.Out, Console.Error));
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int Validate(string[] options)
    {
        if (FindContentDirectory(options) is not { } contentDirectory) return 2;
        var report = ContentValidator.Validate(contentDirectory);
        foreach (var problem in report.Problems) Console.WriteLine(problem);
        Console.WriteLine(report.Summary);
        // Exit code 1 lets a calling script tell content problems from a usage error, which gives
        // 2.
        return report.Problems.Count > 0 ? 1 : 0;
    }

    private static int BuildLevels(string[] options)
    {
        if (FindContentDirectory(options) is not { } contentDirectory) return 2;
        return BuildLevelsCommand.Run(["--content", contentDirectory], Console.Out, Console.Error);
    }

    private static int WithContent(string[] options, Func<string[], string, int> run) =>
        FindContentDirectory(options) is { } contentDirectory ? run(options, contentDirectory) : 2;

    private static string[] WithoutContent(string[] options)
    {
        var at = Array.IndexOf(options, "--content");
        // With --size 5 --content DIR --force, at is 2, so items 0 to 1 and 4 onward remain.
        // Math.Min keeps the range valid if --content comes last.
        return at < 0 ? options : [.. options[..at], .. options[Math.Min(at + 2, options.Length)..]];
    }

    /// <summary>
    /// Null means that the reason is already on the error stream, so callers just return 2. A
    /// folder given with --content is returned without checking that it exists.
    /// </summary>
    private static string? FindContentDirectory(string[] options)
    {
        var at = Array.IndexOf(options, "--content");
        if (at >= 0)
        {
            if (at + 1 < options.Length) return options[at + 1];
            Console.Error.WriteLine(Usage);
            return null;
        }
        var found = ContentDirectory.FindFrom(Directory.GetCurrentDirectory());
        if (found is null) Console.Error.WriteLine("no content/" + ContentDirectory.SettingsFileName + " in this folder or above it; use --content DIR");
        return found;
    }
}
