using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// The home screen's player bar: the player button (owl, name, game points) opens the login panel, beside it the
/// leaderboard and the records. The game manager's point labels land here, so the total points show outside the
/// level-complete popup too.
/// </summary>
public sealed partial class ProfileChip : Component, IScoreLabels
{
    public const string GuestHint = "タップしてログイン";

    public Image? avatar;
    public Text? nameText;
    public Text? pointsText;
    public Button? button;
    public Button? leaderboardButton;
    public Button? recordsButton;
    public MenuLook? look;
    public ProfileManager? login;
    public LoginPanel? panel;
    public IScreens? screens;

    private string points = "";

    public void SetGamePoints(string text)
    {
        points = text;
        ShowPoints();
    }

    public void SetLeaderboardPoints(string text) => SetGamePoints(text);

    // The home screen already names the last category on its continue button.
    public void SetDisplayName(string text)
    {
    }

    /// <summary>Shows the logged-in player, or the guest.</summary>
    public void ShowPlayer()
    {
        var player = login?.Player;
        if (nameText is not null) nameText.Content = player?.Name ?? LoginPanel.GuestName;
        if (avatar is not null && look is not null) avatar.Sprite = look.Sprites.Get(player is null ? SpriteIds.MascotThinking : SpriteIds.Avatar(player.Avatar));
        ShowPoints();
    }

    protected override void Start()
    {
        if (button is not null) button.OnClick += () => panel?.InitStart(isPanel: true);
        if (leaderboardButton is not null) leaderboardButton.OnClick += () => panel?.SeeLeaderboard();
        if (recordsButton is not null) recordsButton.OnClick += () => screens?.Show(ScreenIds.Records);
        if (screens is not null) screens.OnSwitchingScreens += OnSwitchingScreens;
        ShowPlayer();
    }

    protected override void OnDestroy()
    {
        if (screens is not null) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    protected override void LateUpdate()
    {
        // The login can change on the panel, or at start once the records answer; the label follows.
        if (nameText is not null && nameText.Content != (login?.Player?.Name ?? LoginPanel.GuestName)) ShowPlayer();
    }

    // A guest's points would be someone else's: the chip asks to log in instead.
    private void ShowPoints()
    {
        if (pointsText is not null) pointsText.Content = login?.Player is null ? GuestHint : "ポイント " + points;
    }

    private void OnSwitchingScreens(string from, string to) => ShowPlayer();
}
