namespace WordSearch.Game.Play;

/// <summary>Does nothing in place of the game screen's own parts, for a game manager built without them.</summary>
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
