using WordSearch.Game.Flow;

namespace WordSearch.Game.Content;

/// <summary>
/// The content folder read on another thread from the program's start, so its thousand level files are read while the
/// window opens; the first build of the game scene takes it and the messages of the reading join the world's log then.
/// </summary>
public sealed class PreloadedContent
{
    private readonly HeldGameLog log = new();
    private readonly Task<GameContent> loading;

    private PreloadedContent(string contentDirectory)
    {
        ContentDirectory = contentDirectory;
        loading = Task.Run(() => new ContentLoader(log).Load(contentDirectory));
    }

    /// <summary>The folder being read.</summary>
    public string ContentDirectory { get; }

    public static PreloadedContent Start(string contentDirectory) => new(contentDirectory);

    /// <summary>Waits for the reading, hands its messages (and any later ones of the content) to the log, and returns the content.</summary>
    public GameContent Take(IGameLog worldLog)
    {
        var content = loading.GetAwaiter().GetResult();
        log.Release(worldLog);
        return content;
    }
}
