/*
 * Builds the bonus-word file of the game from dictionary lists, the categories' own words and the
 * blocked words. Run reads the options, picks the list files through IsListUpTo, gathers the three
 * sources and leaves the filtering and sorting to BonusWords.Build. The checks come before the
 * write, so a run that stops at one of them leaves the old file as it was. The exit code is 0 on
 * success, 2 for bad options and 1 when the lists or the blocked-word file are missing.
 */
using System.Globalization;
using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

/// <summary>
/// <c>build-bonus-words --scowl DIR [--size N] [--content DIR]</c>: rewrites the extra-words file from the
/// SCOWL word lists in DIR (english-words.S and american-words.S for every size S up to N, 35 unless
/// given), every word of the categories, and the blocked-word list.
/// </summary>
public static class BuildBonusWordsCommand
{
    /// <summary>
    /// The size is an upper limit and is itself included: 35 takes english-words.35 but not
    /// english-words.40.
    /// </summary>
    public const int DefaultSize = 35;

    private static readonly string[] listNames = ["english-words", "american-words"];

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        string? scowl = null;
        var content = "content";
        var size = DefaultSize;
        for (var i = 0; i < args.Length; i++)
        {
            // An option given last without a value fails the length test and ends in the error
            // branch.
            if (args[i] == "--scowl" && i + 1 < args.Length) scowl = args[++i];
            else if (args[i] == "--content" && i + 1 < args.Length) content = args[++i];
            else if (args[i] == "--size" && i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out size)) i++;
            else
            {
                errors.WriteLine($"build-bonus-words: cannot read option '{args[i]}'");
                return 2;
            }
        }
        if (scowl == null || !Directory.Exists(scowl))
        {
            errors.WriteLine("build-bonus-words: --scowl DIR must name the folder of the SCOWL word lists (usr/share/dict/scowl of Debian's scowl package)");
            return 2;
        }
        // Ordinal order keeps the file names in the final message the same on each machine; the
        // word file does not depend on it, as Build sorts the words.
        var lists = Directory.GetFiles(scowl).Where(file => IsListUpTo(Path.GetFileName(file), size)).Order(StringComparer.Ordinal).ToList();
        if (lists.Count == 0)
        {
            errors.WriteLine($"build-bonus-words: no english-words.N or american-words.N lists in {scowl}");
            return 1;
        }
        var blockedFile = Path.Combine(content, BlockedWords.FileName);
        // A missing blocked-word list stops the run, because going on without it would write
        // unfiltered words.
        if (!File.Exists(blockedFile))
        {
            errors.WriteLine($"build-bonus-words: no {blockedFile}: the list would let rude words through");
            return 1;
        }
        var blocked = BlockedWords.FromLines(File.ReadAllLines(blockedFile)).Words.ToHashSet();
        // A category folder without a word file is skipped, but a missing categories folder makes
        // GetDirectories throw.
        var contentWords = Directory.GetDirectories(Path.Combine(content, "categories"))
            .Select(folder => Path.Combine(folder, ContentLoader.WordFileName)).Where(File.Exists)
            .SelectMany(file => ContentText.Entries(File.ReadAllText(file)));
        var words = BonusWords.Build(lists.SelectMany(File.ReadLines), contentWords, blocked);
        var target = Path.Combine(content, "extra_words.txt");
        // Line ends are written as \n whatever the platform, so the same input gives the same file
        // everywhere.
        File.WriteAllText(target, string.Join('\n', words) + "\n");
        output.WriteLine($"build-bonus-words: {words.Count} words from {string.Join(", ", lists.Select(Path.GetFileName))} and the categories into {target}");
        return 0;
    }

    private static bool IsListUpTo(string name, int size)
    {
        // The last dot splits the name: american-words.20 gives the list name and the size 20. A
        // name without a dot gives -1 and is passed over, as is one whose ending is not a number.
        var dot = name.LastIndexOf('.');
        return dot > 0 && listNames.Contains(name[..dot])
            && int.TryParse(name[(dot + 1)..], CultureInfo.InvariantCulture, out var listSize) && listSize <= size;
    }
}
