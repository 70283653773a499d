/*
 * Shows the login state that LoginPanel pushes through ILoginPanelView and passes the player's
 * taps back to it. The one profile list serves two purposes: logged out, a tap logs that profile
 * in; logged in, it marks or unmarks a friend. ShowPostLoginActions chooses between the two and
 * rebuilds the rows. When the screen becomes current it asks the panel to run InitStart, which
 * pushes the present state again. The widgets and the event source must be assigned before Start,
 * because handlers are attached only to those that exist by then.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Records;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The screen of the login panel: the player's owl, name and points; logged out, the profiles to choose from,
/// a new profile and the auto-login switch; logged in, the leaderboard, logout and the friends to mark.
/// </summary>
public sealed partial class LoginPanelScreen : Screen, ILoginPanelView
{
    /// <summary>The screen switches; the screen refreshes whenever it becomes current.</summary>
    public IScreenEvents? screens;

    public Image? avatar;
    public Text? nameText;
    public Text? pointsText;
    public Text? listCaption;
    public SceneObject? loginControls;
    public SceneObject? postLoginActions;
    public Button? leaderboardButton;
    public Button? logoutButton;
    public Button? newProfileButton;
    public Toggle? autoLoginToggle;
    public ListView? profileList;
    public MenuLook? look;
    public ProfileManager? login;
    public LoginPanel? panel;
    public Flow.IPopupOpener popups = new Flow.NoPopups();
    public IPlayerPoints? points;

    /// <summary>
    /// Set by ShowPostLoginActions and copied into each row, so a tap follows the mode the row was
    /// built for.
    /// </summary>
    private bool choosesFriends;

    public void ShowPlayer(string name, int? avatarIndex)
    {
        if (nameText is not null) nameText.Content = name;
        // The test is for null, not zero: index 0 is a valid owl, and only null means the guest.
        if (avatar is not null && look is not null) avatar.Sprite = look.Sprites.Get(avatarIndex is { } i ? SpriteIds.Avatar(i) : SpriteIds.MascotThinking);
        // The points are read at the moment of the call, so a later change shows only after the
        // next ShowPlayer. A guest gets an empty label, and a player without a points source gets
        // 0.
        if (pointsText is not null) pointsText.Content = avatarIndex is null ? "" : "ポイント " + (points?.GamePoints ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetAutoLogin(bool on)
    {
        // Setting the switch with notification would reach OnAutoLoginToggleChanged and save the
        // preference again, although the value has just come from there.
        if (autoLoginToggle is not null && autoLoginToggle.IsOn != on) autoLoginToggle.SetIsOnWithoutNotify(on);
    }

    public void ShowLoginControls(bool visible) => loginControls?.SetActive(visible);

    public void ShowPostLoginActions(bool visible)
    {
        postLoginActions?.SetActive(visible);
        choosesFriends = visible;
        if (listCaption is not null) listCaption.Content = visible ? "ともだちをえらぶと、ランキングで見くらべられるよ" : "だれがあそぶ？";
        // Must come after choosesFriends is set, since the rows are filtered and marked by it.
        RefreshList();
    }

    public void EnableLeaderboardButton(bool enabled)
    {
        if (leaderboardButton is not null) leaderboardButton.Interactable = enabled;
    }

    /// <summary>The profiles again (after one was made or marked).</summary>
    public void RefreshList()
    {
        // The flow may call this before the list or the login is assigned; nothing is drawn then,
        // and Start calls it again.
        if (profileList is null || login is null) return;
        var player = login.Player;
        var rows = new List<object?>();
        foreach (var profile in login.Profiles.All())
        {
            // A player cannot be their own friend. With profiles A, B and C and B logged in, the
            // rows are A and C; logged out, all three are listed.
            if (choosesFriends && profile.Id == player?.Id) continue;
            // Friendship is asked from the logged-in player's side, with the player's id first,
            // matching the order in which OnRowClicked stores it. Without a player it is false.
            rows.Add(new ProfileRowData(profile, choosesFriends, player is not null && login.Profiles.IsFriend(player.Id, profile.Id)));
        }
        profileList.SetItems(rows);
    }

    protected override void Start()
    {
        // The screen's banner-safe layout starts here too.
        base.Start();
        if (profileList is not null) profileList.OnItemClicked += OnRowClicked;
        if (logoutButton is not null) logoutButton.OnClick += () => panel?.Logout();
        if (leaderboardButton is not null) leaderboardButton.OnClick += () => panel?.SeeLeaderboard();
        if (newProfileButton is not null) newProfileButton.OnClick += () => popups.Show(PopupIds.NewProfile, null, OnNewProfileClosed);
        if (autoLoginToggle is not null) autoLoginToggle.OnValueChanged += on => panel?.OnAutoLoginToggleChanged(on);
        // A named method instead of a lambda, so that OnDestroy can remove the same handler.
        if (screens is not null) screens.OnSwitchingScreens += OnSwitchingScreens;
        RefreshList();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the event source would keep the destroyed screen referenced and go on
        // calling InitStart through it.
        if (screens is not null) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    private void OnSwitchingScreens(string from, string to)
    {
        // The screen is already the one being switched to, so false keeps InitStart from asking
        // the navigator to show it again.
        if (to == id) panel?.InitStart(isPanel: false);
    }

    private void OnRowClicked(int index, object? data)
    {
        if (data is not ProfileRowData row || login is null || panel is null) return;
        if (!row.ChoosesFriends)
        {
            panel.LoginWithProfile(row.Profile);
            return;
        }
        // Toggles from the state stored in the row. An unmarked row stores true, and only the
        // rebuild below gives the row its new state, so that the next tap stores false.
        if (login.Player is { } player) login.Profiles.SetFriend(player.Id, row.Profile.Id, !row.IsFriend);
        RefreshList();
    }

    // A new profile plays at once: making it is the player sitting down.
    private void OnNewProfileClosed(bool cancelled, object?[]? outData)
    {
        // The pattern also rejects a null or empty array and a first element that is not a
        // Profile; further elements are ignored.
        if (cancelled || outData is not [Profile profile, ..]) return;
        panel?.LoginWithProfile(profile);
    }
}
