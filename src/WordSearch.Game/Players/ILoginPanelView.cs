using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>What the login panel shows; the panel's logic decides when.</summary>
public interface ILoginPanelView
{
    /// <summary>The player's name and owl colour; no avatar shows the guest picture.</summary>
    void ShowPlayer(string name, int? avatar);

    void SetAutoLogin(bool on);

    /// <summary>The profile choice (logging in) and the auto-login switch.</summary>
    void ShowLoginControls(bool visible);

    /// <summary>The controls for a logged-in player: logout and friends.</summary>
    void ShowPostLoginActions(bool visible);

    void EnableLeaderboardButton(bool enabled);
}
