using WordSearch.Game.Game;

namespace WordSearch.Tests.Game;

/// <summary>Records the ids of the popups the code under test asked to open.</summary>
public sealed class RecordingPopups : IPopupOpener
{
    public List<string> Shown { get; } = [];

    public void Show(string popupId) => Shown.Add(popupId);
}
