namespace WordSearch.Game.Play;

/// <summary>Stands in for the game screen's own parts until the screen exists.</summary>
public sealed class NoGameScreen : IGameScreen
{
    public void SetLoading(bool loading)
    {
    }

    public void ShowBoardFailed(string message, Action? tryAgain, Action back)
    {
    }

    public void HideBoardFailed()
    {
    }
}
