/*
 * Builds the login panel's screen from top to bottom: title, player card, one strip of actions,
 * caption and profile list. The vertical positions are chained constants, so a taller card pushes
 * down what follows it. Create fills only the visual fields of LoginPanelScreen; the login, panel,
 * points, popups and screen events come from the caller. They need to be in place before Start,
 * which subscribes to the screen switches and fills the list once.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>Builds the login panel's screen "login_facebook".</summary>
public sealed partial class LoginPanelScreen
{
    public const float RowHeight = 160f;

    private const float CardTop = MenuScreenLayout.ListTop;
    private const float CardHeight = 250f;
    /// <summary>
    /// Measured from CardTop, the actions start at 250 + 30 = 280, the caption at 440 and the list
    /// at 510. The 130 high action strip therefore ends 30 above the caption, and the 60 high
    /// caption ends 10 above the list.
    /// </summary>
    private const float ActionsTop = CardTop + CardHeight + 30f;
    private const float CaptionTop = ActionsTop + 160f;
    private const float ListTop = CaptionTop + 70f;

    public static LoginPanelScreen Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var screen = ViewKit.Fill(parent, ScreenIds.LoginPanel);
        MenuScreenLayout.AddTitle(screen, look, "プレイヤー");

        var card = ViewKit.Place(screen, "player", 0f, CardTop, MenuLists.CardWidth, CardHeight);
        look.Kit.Sliced(card, SpriteIds.Panel, ArtPalette.Panel);
        // Null draws the thinking mascot, the same picture ShowPlayer uses for a guest, so the
        // card is right before a login is known.
        var avatar = PlayerViews.Avatar(ViewKit.Place(card, "avatar", -330f, 25f, 200f, 200f), look, null);
        var name = PlayerViews.LeftLabel(card, look, "name", 130f, 45f, 560f, 90f, type.Title.Size, ArtPalette.Ink);
        var points = PlayerViews.LeftLabel(card, look, "points", 130f, 140f, 560f, 60f, type.Body.Size, ArtPalette.InkSoft);

        // This strip and the login controls below occupy the same rectangle. LoginPanel switches
        // them in opposite directions on login and logout, so they must not both stay visible.
        var postLogin = ViewKit.Place(screen, "post_login", 0f, ActionsTop, MenuLists.CardWidth, 130f);
        var leaderboard = look.Kit.Button(ViewKit.Place(postLogin, "leaderboard", -245f, 0f, 470f, 130f), ArtPalette.Accent, "ランキング", type.Heading.Size);
        var logout = look.Kit.Button(ViewKit.Place(postLogin, "logout", 245f, 0f, 470f, 130f), ArtPalette.Secondary, "ログアウト", type.Heading.Size);

        var loginControls = ViewKit.Place(screen, "login", 0f, ActionsTop, MenuLists.CardWidth, 130f);
        var toggle = PopupView.AddSwitch(ViewKit.Place(loginControls, "switch_row", 0f, 10f, 900f, 110f), "auto_login", look.Popup, "つぎから自動でログイン", 0f, 900f);
        // The button sits near the bottom of the screen but is a child of the login controls, so
        // it hides together with them. Its top is counted from that parent, hence the subtraction
        // of ActionsTop: on the screen it starts at ReferenceHeight - 190 and, being 150 high,
        // ends 40 above the bottom.
        var newProfile = look.Kit.Button(ViewKit.Place(loginControls, "new_profile", 0f, Engine.World.ReferenceHeight - 190f - ActionsTop, 800f, 150f), ArtPalette.Accent, "＋ あたらしいプレイヤー", type.Heading.Size);

        var caption = look.Kit.FittedLabel(ViewKit.Place(screen, "caption", 0f, CaptionTop, 960f, 60f), "", type.Body.Size, ArtPalette.InkSoft);
        var (scroll, content) = MenuLists.BuildArea(screen, ListTop);
        // Raises the list's lower edge by 210, which is 20 more than the 190 the new-profile
        // button takes up at the bottom. Change the two numbers together.
        scroll.SceneObject.Transform.OffsetMin = new Vector2(0f, 210f);
        var list = MenuLists.Make(scroll, content, BuildRow(scroll.SceneObject, look));

        return screen.AddComponent(new LoginPanelScreen
        {
            id = ScreenIds.LoginPanel,
            avatar = avatar,
            nameText = name,
            pointsText = points,
            listCaption = caption,
            loginControls = loginControls,
            postLoginActions = postLogin,
            leaderboardButton = leaderboard,
            logoutButton = logout,
            newProfileButton = newProfile,
            autoLoginToggle = toggle,
            profileList = list,
            look = look,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static SceneObject BuildRow(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        var avatar = PlayerViews.Avatar(ViewKit.Place(card, "avatar", -380f, 15f, 130f, 130f), look, 0);
        var name = PlayerViews.LeftLabel(card, look, "name", -40f, 30f, 520f, 100f, type.Heading.Size, ArtPalette.Ink);
        var star = look.Kit.Picture(ViewKit.Place(card, "star", 300f, 25f, 80f, 80f), SpriteIds.Star, ArtPalette.Gold);
        var action = look.Kit.FittedLabel(ViewKit.Place(card, "action", 370f, 30f, 200f, 100f), "", type.Caption.Size, ArtPalette.Accent);
        // Replaces the position that Place worked out from 300 and 25, so this is the line to edit
        // to move the star. Centred on 300, the 80 wide star would start at 260 and reach into the
        // action label, which begins at 370 - 100 = 270; centred on 230 it ends there.
        star.SceneObject.Transform.AnchoredPosition = new Vector2(230f, -40f);
        row.AddComponent(new ProfileRow { avatar = avatar, nameText = name, actionText = action, star = star, look = look });
        return row;
    }
}
