/*
 * Raises the screen event on demand; without a subscriber Show does nothing and HasListeners is
 * false.
 */
using WordSearch.Game.Rewards;

namespace WordSearch.Tests.Rewards;

public sealed class ScriptedScreens : IShownScreenEvents
{
    public event Action<string>? OnShowingScreen;

    public bool HasListeners => OnShowingScreen is not null;

    public void Show(string id) => OnShowingScreen?.Invoke(id);
}
