using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Gives the graphic on its object the slot's colour.</summary>
public sealed class ThemeColorBehaviour : ThemeGraphicBehaviour<Graphic>
{
    public override ThemeItemType ItemType => ThemeItemType.Color;

    protected override string Missing => "graphic to colour";

    protected override void Apply(Graphic graphic, ThemeItem item) => graphic.Color = item.color;
}
