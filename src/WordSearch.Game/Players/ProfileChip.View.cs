/*
 * Lays out the home screen's top bar: a wide player button followed by two square icon buttons.
 * The component is attached to the home object itself, not to the bar. Its login, panel and
 * screens are left for the caller, and screens must be set before Start for the bar to follow
 * screen switches.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>Builds the player bar along the top of the home screen.</summary>
public sealed partial class ProfileChip
{
    private const float Top = 40f;
    private const float Height = 170f;

    /// <summary>The bar on the home screen's object (above its mascot).</summary>
    public static ProfileChip Create(SceneObject home, MenuLook look)
    {
        var type = TypeScale.Japanese;
        // With a width of 580 the button covers -480 to 100. The 170 wide squares at 205 and 395
        // cover 120 to 290 and 310 to 480, so the gaps are 20.
        var chip = ViewKit.Place(home, "player", -190f, Top, 580f, Height);
        // Created without a caption, because the avatar and the two labels placed on it are its
        // content.
        var button = look.Kit.Button(chip, ArtPalette.Panel, null, 0f);
        var avatar = PlayerViews.Avatar(ViewKit.Place(chip, "avatar", -200f, 15f, 130f, 130f), look, null);
        var name = PlayerViews.LeftLabel(chip, look, "name", 70f, 20f, 380f, 70f, type.Heading.Size, ArtPalette.Ink);
        var points = PlayerViews.LeftLabel(chip, look, "points", 70f, 90f, 380f, 50f, type.Caption.Size, ArtPalette.InkSoft);
        return home.AddComponent(new ProfileChip
        {
            avatar = avatar,
            nameText = name,
            pointsText = points,
            button = button,
            leaderboardButton = IconButton(home, look, "leaderboards", 205f, ArtPalette.Gold, SpriteIds.Trophy, "ランキング"),
            recordsButton = IconButton(home, look, "records", 395f, ArtPalette.Success, SpriteIds.Star, "きろく"),
            look = look,
        });
    }

    private static Engine.Ui.Button IconButton(SceneObject home, MenuLook look, string name, float x, ArtColor color, string icon, string label)
    {
        var button = look.Kit.Button(ViewKit.Place(home, name, x, Top, Height, Height), color, null, 0f);
        // The icon takes 20 to 110 from the top and the label 110 to 154, within a height of 170.
        look.Kit.Picture(ViewKit.Place(button.SceneObject, "icon", 0f, 20f, 90f, 90f), icon, ArtColor.White);
        look.Kit.Label(ViewKit.Place(button.SceneObject, "label", 0f, 110f, 160f, 44f), label, TypeScale.Japanese.Caption.Size - 6f, ArtPalette.OnColor);
        return button;
    }
}
