using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>Records the popups the code under test asked to open, with their values and closing callbacks.</summary>
public sealed class RecordingPopups : IPopupOpener
{
    public List<string> Shown { get; } = [];

    /// <summary>The values and closing callback of every opening, in order.</summary>
    public List<(string Id, object?[] InData, Action<bool, object?[]?>? OnClosed)> Openings { get; } = [];

    public void Show(string popupId) => Show(popupId, [], null);

    public void Show(string popupId, object?[]? inData, Action<bool, object?[]?>? onClosed)
    {
        Shown.Add(popupId);
        Openings.Add((popupId, inData ?? [], onClosed));
    }

    /// <summary>Closes the latest opening of the popup as its view would.</summary>
    public void Close(string popupId, bool cancelled, params object?[] outData) =>
        Openings.FindLast(o => o.Id == popupId).OnClosed?.Invoke(cancelled, outData);
}
