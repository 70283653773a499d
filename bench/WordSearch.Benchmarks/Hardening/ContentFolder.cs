/*
 * Walks up the parent folders until one has a content folder with game.json in it, returns that
 * content folder, and throws when even the root has none.
 */
namespace WordSearch.Benchmarks.Hardening;

/// <summary>The repository's content folder, found from the current folder upwards.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "game.json"))) return candidate;
        }
        throw new DirectoryNotFoundException("no content/game.json above " + Environment.CurrentDirectory);
    }
}
