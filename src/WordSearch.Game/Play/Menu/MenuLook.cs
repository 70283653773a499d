using WordSearch.Engine;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>What the menu screens, their popups and the top bar are drawn with: the font, the art kit's sprites and the popups' look.</summary>
public sealed record MenuLook(Font? Font, SpriteLibrary Sprites, PopupLook Popup)
{
    /// <summary>A look whose popups share the art kit's panel and button sprites and the palette.</summary>
    public static MenuLook From(Font? font, SpriteLibrary sprites) => new(font, sprites, new PopupLook(font, sprites.Get(Art.Sprites.SpriteIds.Panel), sprites.Get(Art.Sprites.SpriteIds.Button))
    {
        Backdrop = ToColor(ArtPalette.Scrim),
        Panel = ToColor(ArtPalette.Panel),
        Title = ToColor(ArtPalette.Ink),
        Body = ToColor(ArtPalette.InkSoft),
        Button = ToColor(ArtPalette.Accent),
        SecondaryButton = ToColor(ArtPalette.Secondary),
        ButtonLabel = ToColor(ArtPalette.OnColor),
        SwitchOff = ToColor(ArtPalette.Disabled),
        SwitchOn = ToColor(ArtPalette.Success),
    });

    public static Color ToColor(ArtColor color) => color.ToEngine();
}
