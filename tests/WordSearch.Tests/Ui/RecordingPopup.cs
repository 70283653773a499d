using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

/// <summary>A popup that keeps what it was opened with and how often it started closing.</summary>
public sealed class RecordingPopup : Popup
{
    public List<object?[]?> Openings { get; } = [];

    public int Hidings { get; private set; }

    protected override void OnShowing(object?[]? inData) => Openings.Add(inData);

    protected override void OnHiding() => Hidings++;
}
