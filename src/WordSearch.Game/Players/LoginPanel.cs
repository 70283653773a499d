using System.Collections;
using System.Globalization;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Game.Records;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The login panel "login_facebook": choosing a profile logs it in, the auto-login switch is remembered as
/// "RememberMe", logout returns to the guest. The player's game points are posted to the leaderboard each time
/// the panel comes up for a logged-in player, and half a second after a login.
/// </summary>
public sealed class LoginPanel(ProfileManager login, IPreferences preferences, Func<Profile> lastProfile) : Component
{
    public const string GuestName = "ゲスト";
    private const float PostDelaySeconds = 0.5f;

    public ILoginPanelView view = new NoLoginPanelView();
    public IScreenNavigator screens = new NoScreens();
    public LeaderboardMenu? leaderboardMenu;

    /// <summary>The points to post; the scene hands in the game manager.</summary>
    public IPlayerPoints? points;

    /// <summary>Goes home (the screen manager's Home); set by the scene.</summary>
    public Action goHome = () => { };

    private string scoreText = "";

    /// <summary>The current flow was opened as the panel (not at start).</summary>
    public bool IsPanel { get; private set; }

    public void InitStart(bool isPanel)
    {
        scoreText = points?.GamePoints.ToString(CultureInfo.InvariantCulture) ?? "";
        if (login.Player is not { } player)
        {
            CheckAutoLogin(isPanel);
            return;
        }
        World.Log.Info("User Already Login");
        if (isPanel) screens.Show(ScreenIds.LoginPanel);
        PostScore();
        leaderboardMenu?.InitStartLeaderboard(show: false);
        view.ShowPlayer(player.Name, player.Avatar);
        view.ShowPostLoginActions(true);
        view.ShowLoginControls(false);
        view.EnableLeaderboardButton(true);
        view.SetAutoLogin(IsRemembered);
    }

    public void CheckAutoLogin(bool isPanel)
    {
        var on = IsRemembered;
        view.SetAutoLogin(on);
        World.Log.Info("CheckAutoLogin : " + (on ? "True" : "False"));
        if (isPanel) screens.Show(ScreenIds.LoginPanel);
        if (on && !login.AutoLoginRan)
        {
            login.AutoLoginRan = true;
            LoginWithProfile(lastProfile());
        }
        IsPanel = isPanel;
    }

    /// <summary>Logs the profile in; nothing when that profile is logged in already.</summary>
    public void LoginWithProfile(Profile profile)
    {
        view.ShowLoginControls(true);
        if (login.Player?.Id == profile.Id) return;
        login.LogOn(profile, () => OnLoginSuccess(profile));
    }

    public void PostScore()
    {
        if (!int.TryParse(scoreText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return;
        login.UpdateStat(RecordsKeys.LeaderboardName, value, null);
    }

    public void OnAutoLoginToggleChanged(bool on)
    {
        preferences.SetInt(RecordsKeys.RememberMe, on ? 1 : 0);
        preferences.Save();
    }

    public void Logout()
    {
        goHome();
        login.LogOut();
        view.ShowPlayer(GuestName, null);
        view.ShowPostLoginActions(false);
        view.ShowLoginControls(true);
        view.EnableLeaderboardButton(false);
    }

    /// <summary>Opens the leaderboard from its first page.</summary>
    public void SeeLeaderboard() => leaderboardMenu?.InitStartLeaderboard(show: true);

    protected override void Start()
    {
        InitStart(false);
        if (login.Player is null) view.ShowPlayer(GuestName, null);
    }

    private bool IsRemembered => preferences.GetInt(RecordsKeys.RememberMe) != 0;

    private void OnLoginSuccess(Profile profile)
    {
        World.Log.Info("LoginWithProfile : Success");
        view.ShowPlayer(profile.Name, profile.Avatar);
        StartTask(PostAfterLogin());
        view.ShowPostLoginActions(true);
        view.ShowLoginControls(false);
        view.EnableLeaderboardButton(true);
    }

    private IEnumerator PostAfterLogin()
    {
        yield return Wait.Seconds(PostDelaySeconds);
        PostScore();
        if (IsPanel) leaderboardMenu?.InitStartLeaderboard(show: false);
    }
}
