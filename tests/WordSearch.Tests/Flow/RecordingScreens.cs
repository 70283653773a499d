/*
 * Keeps the requested screen ids and "back" steps in one list, in call order.
 */
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Flow;

public sealed class RecordingScreens : IScreenNavigator
{
    public List<string> Calls { get; } = [];

    public void Show(string screenId) => Calls.Add(screenId);

    public void Back() => Calls.Add("back");
}
