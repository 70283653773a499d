/*
 * Assembles the leaderboard's object tree and hands the finished parts to a LeaderboardScreen
 * component through its public fields. Build lays out the title, the two filter buttons and the
 * scroll area, while BuildRow makes the one row that MenuLists.Make receives as the pattern for
 * the list. No click or scroll handler is attached here: LeaderboardScreen.Start does that, from
 * the fields filled in by Build. The screen's event source is not among those fields, so a caller
 * that wants the refresh on screen switches has to set it before Start runs.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;

namespace WordSearch.Game.Players;

/// <summary>Builds the leaderboard screen "leaderboards".</summary>
public static class LeaderboardScreenBuilder
{
    public const float RowHeight = 150f;

    private const float FilterTop = MenuScreenLayout.ListTop;
    private static readonly ArtColor Bronze = ArtColor.FromHex("#D08A52");

    public static LeaderboardScreen Build(SceneObject parent, MenuLook look, LeaderboardMenu menu)
    {
        var type = TypeScale.Japanese;
        var screen = MenuKit.Fill(parent, PlayerScreenIds.Leaderboards);
        MenuScreenLayout.AddTitle(screen, look, "ランキング");
        // The two filters mirror each other around the centre: 470 wide at -245 and 245, they
        // cover -480 to -10 and 10 to 480, which leaves a gap of 20.
        var friends = MenuKit.Button(MenuKit.Place(screen, "friends", -245f, FilterTop, 470f, 120f), look, ArtPalette.Accent, "ともだち", type.Heading.Size);
        var everyone = MenuKit.Button(MenuKit.Place(screen, "everyone", 245f, FilterTop, 470f, 120f), look, ArtPalette.Accent, "みんな", type.Heading.Size);
        // The filter buttons are 120 high, so starting the list 140 below their top leaves 20
        // units between them.
        var (scroll, content) = MenuLists.BuildArea(screen, FilterTop + 140f);
        var list = MenuLists.Make(scroll, content, BuildRow(scroll.SceneObject, look));
        // The faces are the buttons' own target graphics, which ShowFilter recolours. The cast
        // gives null for a graphic that is not an Image, and ShowFilter then skips that face.
        return screen.AddComponent(new LeaderboardScreen
        {
            id = PlayerScreenIds.Leaderboards,
            list = list,
            scroll = scroll,
            friendsButton = friends,
            everyoneButton = everyone,
            friendsFace = friends.TargetGraphic as Image,
            everyoneFace = everyone.TargetGraphic as Image,
            selectedColor = MenuLook.ToColor(ArtPalette.Accent),
            otherColor = MenuLook.ToColor(ArtPalette.Disabled),
            menu = menu,
            showTransition = Transitions.Fade(),
            hideTransition = Transitions.Fade(),
        });
    }

    private static SceneObject BuildRow(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // Across the card the boxes run without overlap: rank -450 to -350, avatar -330 to -210,
        // name -180 to 220, score 240 to 460. Downwards each is centred in RowHeight, for example
        // 25 + 100 + 25 = 150, so a new row height means new tops as well.
        var box = MenuKit.Place(card, "rank", -400f, 25f, 100f, 100f);
        var boxImage = MenuKit.Picture(box, look, SpriteIds.Circle, ArtPalette.PanelShade);
        var rank = MenuKit.FittedLabel(MenuKit.Fill(box, "number"), look, "", type.Heading.Size, ArtPalette.Ink);
        // Index 0 asks for an owl picture; null would select the thinking mascot instead.
        var avatar = PlayerViews.Avatar(MenuKit.Place(card, "avatar", -270f, 15f, 120f, 120f), look, 0);
        var name = PlayerViews.LeftLabel(card, look, "name", 20f, 30f, 400f, 90f, type.Heading.Size, ArtPalette.Ink);
        var score = MenuKit.FittedLabel(MenuKit.Place(card, "score", 350f, 30f, 220f, 90f), look, "", type.Heading.Size, ArtPalette.AccentDeep, Engine.Text.TextAnchor.MiddleRight);
        row.AddComponent(new LeaderboardEntry
        {
            userPictureImage = avatar,
            userPositionBox = boxImage,
            userPositionText = rank,
            userNameText = name,
            userScoreText = score,
            card = card.GetComponent<Image>(),
            look = look,
            golden = MenuLook.ToColor(ArtPalette.Gold),
            silver = MenuLook.ToColor(ArtColor.FromHex("#C3CAD6")),
            bronze = MenuLook.ToColor(Bronze),
            plainBox = MenuLook.ToColor(ArtPalette.PanelShade),
            cardColor = MenuLook.ToColor(ArtPalette.Panel),
            ownCardColor = MenuLook.ToColor(ArtPalette.GoldLight),
        });
        return row;
    }
}
