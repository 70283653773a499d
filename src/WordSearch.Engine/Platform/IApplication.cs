namespace WordSearch.Engine.Platform;

/// <summary>The application as a whole.</summary>
public interface IApplication
{
    /// <summary>Asks the host to end after the current frame; the world's quit hooks run before it closes.</summary>
    void Quit();

    /// <summary>Opens the address in the user's browser or mail program; the URL is passed on as one argument, never through a shell.</summary>
    void OpenUrl(string url);
}
