/*
 * Shows one ProfileRowData in a list row: Bind copies its avatar, name, action text and star state
 * into whichever child views are set, and OnCopied passes those view references through the copy
 * map.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>A row of the profile list: the owl, the name, and at the right "あそぶ" or the friend star.</summary>
public sealed class ProfileRow : Component, IListItemView
{
    public Image? avatar;
    public Text? nameText;
    public Text? actionText;
    public Image? star;
    public MenuLook? look;

    public void Bind(int index, object? data)
    {
        // Other data, null included, or a missing look leaves the row showing what it showed
        // before.
        if (data is not ProfileRowData row || look is null) return;
        if (avatar is not null) avatar.Sprite = look.Sprites.Get(SpriteIds.Avatar(row.Profile.Avatar));
        if (nameText is not null) nameText.Content = row.Profile.Name;
        if (actionText is not null) actionText.Content = row.ChoosesFriends ? (row.IsFriend ? "ともだち" : "ともだちにする") : "あそぶ";
        // Set both ways on each bind, so a row bound again keeps no star from its earlier data.
        star?.SceneObject.SetActive(row.ChoosesFriends);
        if (star is not null) star.Color = row.IsFriend ? ArtPalette.Gold : ArtPalette.Disabled.ToEngine();
    }

    protected override void OnCopied(CopyMap map)
    {
        avatar = map.Map(avatar);
        nameText = map.Map(nameText);
        actionText = map.Map(actionText);
        star = map.Map(star);
    }
}
