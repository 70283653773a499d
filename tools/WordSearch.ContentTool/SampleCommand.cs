using System.Globalization;
using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

/// <summary>
/// <c>sample --count N --seed S [--new|--old --baseline DIR] [--content DIR]</c>: prints a seeded random
/// sample of entries for review. With a baseline (an earlier content folder, for example one taken out
/// with git archive), --new draws only entries whose word its category did not have there, --old only
/// the others.
/// </summary>
public static class SampleCommand
{
    public static int Run(string[] args, string contentDirectory, TextWriter output, TextWriter errors)
    {
        int? count = null, seed = null;
        string? baseline = null;
        bool? wantNew = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--count" && i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0) { count = n; i++; }
            else if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var s)) { seed = s; i++; }
            else if (args[i] == "--baseline" && i + 1 < args.Length) baseline = args[++i];
            else if (args[i] is "--new" or "--old") wantNew = args[i] == "--new";
            else if (args[i] == "--content" && i + 1 < args.Length) i++;
            else
            {
                errors.WriteLine($"sample: cannot read option '{args[i]}'");
                return 2;
            }
        }
        if (count == null || seed == null || (wantNew != null) != (baseline != null))
        {
            errors.WriteLine("sample: give --count N and --seed S, and --new or --old together with --baseline DIR");
            return 2;
        }
        var pool = Load(contentDirectory);
        if (baseline != null)
        {
            if (!File.Exists(Path.Combine(baseline, ContentDirectory.SettingsFileName)))
            {
                errors.WriteLine($"sample: no {ContentDirectory.SettingsFileName} in the baseline {baseline}");
                return 2;
            }
            var old = Load(baseline).Select(entry => (entry.SaveId, entry.Word)).ToHashSet();
            pool = [.. pool.Where(entry => old.Contains((entry.SaveId, entry.Word)) != wantNew)];
        }
        var sample = ReviewSample.Draw(pool, count.Value, seed.Value);
        var kind = wantNew switch { true => "new ", false => "old ", null => "" };
        output.WriteLine($"sample: {sample.Count} {kind}entries of {pool.Count}, seed {seed}");
        output.Write(ReviewSample.Format(sample));
        return 0;
    }

    private static List<ReviewEntry> Load(string contentDirectory) =>
        ReviewSample.EntriesOf(contentDirectory, new ContentLoader(new ProblemLog([])).Load(contentDirectory));
}
