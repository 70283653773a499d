using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>Pieces the players' screens share: an owl in a round frame, and a row of a list with an owl and a name.</summary>
public static class PlayerViews
{
    /// <summary>An owl picture of the side (canvas units) on a white disc.</summary>
    public static Image Avatar(SceneObject node, MenuLook look, int? avatar)
    {
        look.Kit.Picture(node, SpriteIds.Circle, ArtPalette.Panel);
        var owl = ViewKit.Centre(node, "owl", new Vector2(0f, 2f), node.Transform.SizeDelta * 0.86f);
        return look.Kit.Picture(owl, avatar is { } i ? SpriteIds.Avatar(i) : SpriteIds.MascotThinking, ArtColor.White);
    }

    /// <summary>A left-aligned label that shrinks to fit.</summary>
    public static Text LeftLabel(SceneObject card, MenuLook look, string name, float x, float top, float width, float height, float size, ArtColor color) =>
        look.Kit.FittedLabel(ViewKit.Place(card, name, x, top, width, height), "", size, color, TextAnchor.MiddleLeft);
}
