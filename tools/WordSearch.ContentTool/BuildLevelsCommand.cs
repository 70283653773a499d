using WordSearch.Game.Content;

namespace WordSearch.ContentTool;

/// <summary>
/// <c>build-levels [--content DIR]</c>: for every category folder under DIR/categories that has a
/// words.txt, writes levels/001.json to 020.json from its words, translations and stages, and prints
/// the stage profile of its levels. A category that cannot be built is reported and left as it was;
/// the others are still built.
/// </summary>
public static class BuildLevelsCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var content = "content";
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--content" && i + 1 < args.Length) content = args[++i];
            else
            {
                errors.WriteLine($"build-levels: cannot read option '{args[i]}'");
                return 2;
            }
        }
        var categories = Path.Combine(content, "categories");
        if (!Directory.Exists(categories))
        {
            errors.WriteLine($"build-levels: no folder {categories}");
            return 1;
        }
        var blockedFile = Path.Combine(content, BlockedWords.FileName);
        var blocked = File.Exists(blockedFile) ? BlockedWords.FromLines(File.ReadAllLines(blockedFile)) : new BlockedWords([]);
        if (!File.Exists(blockedFile)) errors.WriteLine($"build-levels: warning: no {blockedFile}, filler letters are not checked");

        var builder = new LevelBuilder(blocked);
        var failed = 0;
        foreach (var folder in Directory.GetDirectories(categories).Order(StringComparer.Ordinal))
        {
            if (!File.Exists(Path.Combine(folder, ContentLoader.WordFileName))) continue;
            var saveId = Path.GetFileName(folder);
            var (entries, readError) = CategoryStages.ReadEntries(folder);
            var (boards, error) = entries == null ? (null, readError) : builder.Build(saveId, entries);
            if (boards == null)
            {
                errors.WriteLine($"build-levels: {saveId}: {error}");
                failed++;
                continue;
            }
            var levels = Directory.CreateDirectory(Path.Combine(folder, ContentLoader.LevelFolderName));
            foreach (var old in levels.GetFiles("*.json")) old.Delete();
            for (var i = 0; i < boards.Count; i++)
            {
                File.WriteAllText(Path.Combine(levels.FullName, $"{i + 1:000}.json"), LevelFileWriter.Write(boards[i]));
            }
            output.WriteLine($"build-levels: {saveId}: {boards.Count} levels, {boards.Sum(board => board.words.Count)} words placed");
            output.WriteLine("  stages " + StageProfile.Of(boards.Select(board => board.words), entries!));
        }
        return failed == 0 ? 0 : 1;
    }
}
