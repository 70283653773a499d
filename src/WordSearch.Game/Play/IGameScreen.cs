namespace WordSearch.Game.Play;

/// <summary>What the game manager shows on the game screen itself besides the grid and the word list.</summary>
public interface IGameScreen
{
    /// <summary>Shows or hides the loading indicator of a board being generated.</summary>
    void SetLoading(bool loading);

    /// <summary>
    /// Shows that no board could be made, with a way back and, when <paramref name="tryAgain"/> is given, a way to
    /// try again; either choice hides the message.
    /// </summary>
    void ShowBoardFailed(string message, Action? tryAgain, Action back);

    /// <summary>Hides the failure message when a new board is on its way.</summary>
    void HideBoardFailed();
}
