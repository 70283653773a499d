namespace WordSearch.Game.Ui;

/// <summary>What views follow of the screen switches: the current and home screens and the two switch events.</summary>
public interface IScreenEvents
{
    string CurrentScreenId { get; }

    string HomeScreenId { get; }

    /// <summary>Raised with (from id, to id) when the current screen is replaced.</summary>
    event Action<string, string>? OnSwitchingScreens;

    /// <summary>Raised with the id after a screen became current.</summary>
    event Action<string>? OnShowingScreen;
}
