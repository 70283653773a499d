namespace WordSearch.Engine.Platform;

/// <summary>Saves what the window shows.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the frame being drawn now as a PNG file once it is on screen; creates the file's directory when missing.</summary>
    void Capture(string pngPath);
}
