/*
 * Remembers the state the game screen was last put in, so a test can read the failure message and
 * run the retry or back action itself.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Play;

namespace WordSearch.Tests.Flow;

/// <summary>The game screen's loading indicator and no-board message, as last shown.</summary>
public sealed class RecordingGameScreen : IGameScreen
{
    public bool Loading { get; private set; }

    public string? FailureMessage { get; private set; }

    public Action? TryAgain { get; private set; }

    public Action? Back { get; private set; }

    public void SetLoading(bool loading) => Loading = loading;

    public void ShowBoardFailed(string message, Action? tryAgain, Action back) => (FailureMessage, TryAgain, Back) = (message, tryAgain, back);

    /// <summary>
    /// Null in all three means that no failure message is showing.
    /// </summary>
    public void HideBoardFailed() => (FailureMessage, TryAgain, Back) = (null, null, null);
}
