namespace WordSearch.Engine.Platform;

/// <summary>
/// The desktop's own notifications, shown outside the game's window (the freedesktop service on Linux). Where the
/// system offers none the game can use, <see cref="IsAvailable"/> is false and the game keeps its reminders in-game.
/// </summary>
public interface ISystemNotifications
{
    /// <summary>False where nothing would be shown; the game then does not count on a notification reaching the player.</summary>
    bool IsAvailable { get; }

    /// <summary>Shows a notification with a title and a body; a failure is logged by the implementation, never thrown.</summary>
    void Show(string title, string body);
}

/// <summary>A system without notifications the game can use: nothing is shown.</summary>
public sealed class NoSystemNotifications : ISystemNotifications
{
    public bool IsAvailable => false;

    public void Show(string title, string body)
    {
    }
}
