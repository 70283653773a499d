namespace WordSearch.Game.Rewards;

/// <summary>The screen manager's news that a screen became current, with its id.</summary>
public interface IShownScreenEvents
{
    event Action<string>? OnShowingScreen;
}
