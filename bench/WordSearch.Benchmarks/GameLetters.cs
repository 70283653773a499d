/*
 * Supplies the letters and blocked words for the generator runs, with a Source text that tells the
 * report where they came from. Load tries the folder found from the current directory, then a
 * content folder beside the program, and falls back to A-Z with nothing blocked.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Benchmarks;

/// <summary>The filler letters and blocked words the game generates with, read from the content folder as the game reads them.</summary>
public sealed record GameLetters(string Filler, BlockedWords Blocked, string Source)
{
    public static GameLetters Load()
    {
        if (ContentDirectory.FindFrom(Directory.GetCurrentDirectory()) is not { } folder)
        {
            folder = Path.Combine(AppContext.BaseDirectory, "content");
        }
        // Tested for both candidates, so a missing settings file leads to the fallback instead of
        // a failed load.
        if (!File.Exists(Path.Combine(folder, ContentDirectory.SettingsFileName)))
        {
            return new GameLetters("ABCDEFGHIJKLMNOPQRSTUVWXYZ", new BlockedWords([]), "no content folder found: A-Z, no blocked words");
        }
        var content = new ContentLoader(new SilentLog()).Load(folder);
        return new GameLetters(content.characters, content.blockedWords, folder);
    }

    private sealed class SilentLog : IGameLog
    {
        public void Info(string message)
        {
        }

        public void Warning(string message)
        {
        }

        public void Error(string message)
        {
        }
    }
}
