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
/// The home screen's player button: the owl, the name and the game points; it opens the login panel. The game
/// manager's point labels land here, so the total points show outside the level-complete popup too.
/// </summary>
public sealed class ProfileChip : Component, IScoreLabels
{
    public Image? avatar;
    public Text? nameText;
    public Text? pointsText;
    public Button? button;
    public MenuLook? look;
    public ProfileManager? login;
    public LoginPanel? panel;

    public const string GuestHint = "タップしてログイン";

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

    // A guest's points would be someone else's: the chip asks to log in instead.
    private void ShowPoints()
    {
        if (pointsText is not null) pointsText.Content = login?.Player is null ? GuestHint : "ポイント " + points;
    }

    protected override void Start()
    {
        if (button is not null) button.OnClick += () => panel?.InitStart(isPanel: true);
        if (ScreenManager.Instance is { } screens) screens.OnSwitchingScreens += OnSwitchingScreens;
        ShowPlayer();
    }

    protected override void OnDestroy()
    {
        if (ScreenManager.Instance is { } screens) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    protected override void LateUpdate()
    {
        // The login can change on the panel, or at start once the records answer; the label follows.
        var shown = nameText?.Content;
        var expected = login?.Player?.Name ?? LoginPanel.GuestName;
        if (shown != expected) ShowPlayer();
    }

    protected override void OnCopied(CopyMap map)
    {
        avatar = map.Map(avatar);
        nameText = map.Map(nameText);
        pointsText = map.Map(pointsText);
        button = map.Map(button);
    }

    private void OnSwitchingScreens(string from, string to) => ShowPlayer();
}
