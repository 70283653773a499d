namespace WordSearch.Game.Services;

/// <summary>Tells the player what a share did on a desktop, where there is no share sheet to see.</summary>
public interface IShareFeedback
{
    /// <summary>The text is on the clipboard; when the share carried a file, it was kept at <paramref name="filePath"/>.</summary>
    void Copied(string? filePath);
}
