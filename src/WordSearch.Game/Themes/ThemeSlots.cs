namespace WordSearch.Game.Themes;

/// <summary>The item slots every theme fills, and the ids the theme components on the screens name.</summary>
public static class ThemeSlots
{
    /// <summary>The colour behind every screen.</summary>
    public const string Background = "background";

    /// <summary>Texts drawn straight on the background: screen titles, the top bar's names, the play hint.</summary>
    public const string TextOnBackground = "text_on_background";

    /// <summary>The grid's card.</summary>
    public const string Board = "board";

    /// <summary>The living layer between the background and the screens.</summary>
    public const string Layer = "layer";

    /// <summary>The slots in the order of every theme's items.</summary>
    public static List<ItemId> Ids() =>
    [
        new(Background, ThemeItemType.Color),
        new(TextOnBackground, ThemeItemType.Color),
        new(Board, ThemeItemType.Color),
        new(Layer, ThemeItemType.Template),
    ];
}
