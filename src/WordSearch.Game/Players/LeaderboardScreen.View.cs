/*
 * Assembles the leaderboard's object tree in code and fetches no scores itself. Create lays out
 * the title, the two filter buttons and the scroll area, then hands the list a single row from
 * BuildRow as the pattern for its entries. That row carries a LeaderboardEntry, whose Bind later
 * fills in the rank, owl, name, score and colours from the data LeaderboardMenu collects.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>Builds the leaderboard screen "leaderboards".</summary>
public sealed partial class LeaderboardScreen
{
    public const float RowHeight = 150f;

    private const float FilterTop = MenuScreenLayout.ListTop;
    private static readonly ArtColor Bronze = ArtColor.FromHex("#D08A52");

    public static LeaderboardScreen Create(SceneObject parent, MenuLook look, LeaderboardMenu menu)
    {
        var type = TypeScale.Japanese;
        var screen = ViewKit.Fill(parent, ScreenIds.Leaderboards);
        MenuScreenLayout.AddTitle(screen, look, "ランキング");
        // The x values are centres: 470 wide at -245 and 245, the buttons span -480 to -10 and 10
        // to 480, leaving a gap of 20.
        var friends = look.Kit.Button(ViewKit.Place(screen, "friends", -245f, FilterTop, 470f, 120f), ArtPalette.Accent, "ともだち", type.Heading.Size);
        var everyone = look.Kit.Button(ViewKit.Place(screen, "everyone", 245f, FilterTop, 470f, 120f), ArtPalette.Accent, "みんな", type.Heading.Size);
        // 140 is the buttons' height of 120 plus a gap of 20, so a taller filter needs a larger
        // offset here.
        var (scroll, content) = MenuLists.BuildArea(screen, FilterTop + 140f);
        var list = MenuLists.Make(scroll, content, BuildRow(scroll.SceneObject, look));
        // The id must stay the one LeaderboardMenu passes to the navigator. A face is null if its
        // button's target graphic is not an Image.
        return screen.AddComponent(new LeaderboardScreen
        {
            id = ScreenIds.Leaderboards,
            list = list,
            scroll = scroll,
            friendsButton = friends,
            everyoneButton = everyone,
            friendsFace = friends.TargetGraphic as Image,
            everyoneFace = everyone.TargetGraphic as Image,
            selectedColor = ArtPalette.Accent.ToEngine(),
            otherColor = ArtPalette.Disabled.ToEngine(),
            menu = menu,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static SceneObject BuildRow(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        var box = ViewKit.Place(card, "rank", -400f, 25f, 100f, 100f);
        var boxImage = look.Kit.Picture(box, SpriteIds.Circle, ArtPalette.PanelShade);
        var rank = look.Kit.FittedLabel(ViewKit.Fill(box, "number"), "", type.Heading.Size, ArtPalette.Ink);
        // Owl 0 and the empty labels only hold the place until Bind sets the entry's own.
        var avatar = PlayerViews.Avatar(ViewKit.Place(card, "avatar", -270f, 15f, 120f, 120f), look, 0);
        var name = PlayerViews.LeftLabel(card, look, "name", 20f, 30f, 400f, 90f, type.Heading.Size, ArtPalette.Ink);
        var score = look.Kit.FittedLabel(ViewKit.Place(card, "score", 350f, 30f, 220f, 90f), "", type.Heading.Size, ArtPalette.AccentDeep, Engine.Text.TextAnchor.MiddleRight);
        // A component reference added here also needs mapping in LeaderboardEntry.OnCopied, or a
        // copied row would go on changing the pattern row's component.
        row.AddComponent(new LeaderboardEntry
        {
            userPictureImage = avatar,
            userPositionBox = boxImage,
            userPositionText = rank,
            userNameText = name,
            userScoreText = score,
            card = card.GetComponent<Image>(),
            look = look,
            golden = ArtPalette.Gold.ToEngine(),
            silver = ArtColor.FromHex("#C3CAD6").ToEngine(),
            bronze = Bronze.ToEngine(),
            plainBox = ArtPalette.PanelShade.ToEngine(),
            cardColor = ArtPalette.Panel.ToEngine(),
            ownCardColor = ArtPalette.GoldLight.ToEngine(),
        });
        return row;
    }
}
