using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Gives the image on its object the slot's picture.</summary>
public sealed class ThemeImageBehaviour : ThemeGraphicBehaviour<Image>
{
    public override ThemeItemType ItemType => ThemeItemType.Image;

    protected override string Missing => "image to show a picture on";

    protected override void Apply(Image image, ThemeItem item) => image.Sprite = item.image;
}
