using WordSearch.Engine;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>What the menu screens, their popups and the top bar are drawn with: the font, the art kit's sprites and the popups' look.</summary>
public sealed record MenuLook(Font? Font, SpriteLibrary Sprites, PopupLook Popup)
{
    /// <summary>The kit the menu views are built with.</summary>
    public ViewKit Kit { get; } = new(Font, Sprites);

    /// <summary>A look whose popups share the art kit's panel and button sprites and the palette.</summary>
    public static MenuLook From(Font? font, SpriteLibrary sprites) => new(font, sprites, new PopupLook(font, sprites.Get(Art.Sprites.SpriteIds.Panel), sprites.Get(Art.Sprites.SpriteIds.Button))
    {
        Backdrop = ArtPalette.Scrim.ToEngine(),
        Panel = ArtPalette.Panel.ToEngine(),
        Title = ArtPalette.Ink.ToEngine(),
        Body = ArtPalette.InkSoft.ToEngine(),
        Button = ArtPalette.Accent.ToEngine(),
        SecondaryButton = ArtPalette.Secondary.ToEngine(),
        ButtonLabel = ArtPalette.OnColor.ToEngine(),
        SwitchOff = ArtPalette.Disabled.ToEngine(),
        SwitchOn = ArtPalette.Success.ToEngine(),
    });
}
