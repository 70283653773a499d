using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>A panel that shows nothing, for a login flow without its screen.</summary>
public sealed class NoLoginPanelView : ILoginPanelView
{
    public void ShowPlayer(string name, int? avatar)
    {
    }

    public void SetAutoLogin(bool on)
    {
    }

    public void ShowLoginControls(bool visible)
    {
    }

    public void ShowPostLoginActions(bool visible)
    {
    }

    public void EnableLeaderboardButton(bool enabled)
    {
    }
}
