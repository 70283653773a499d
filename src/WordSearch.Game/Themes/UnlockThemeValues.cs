using WordSearch.Engine;
using WordSearch.Engine.Rendering;

namespace WordSearch.Game.Themes;

/// <summary>
/// What the popup "unlock_theme" opens with: [0] the theme's list picture (or null), [1] the price; then the title and
/// the background colour the popup shows beside them. The theme screen writes them and the popup reads them.
/// </summary>
public readonly record struct UnlockThemeValues(Sprite? Picture, int Price, string Title, Color Background)
{
    public object?[] ToInData() => [Picture, Price, Title, Background];

    /// <summary>The values, or null when the opening did not bring them.</summary>
    public static UnlockThemeValues? Read(object?[]? inData) =>
        inData is [var picture, int price, string title, Color background, ..] ? new UnlockThemeValues(picture as Sprite, price, title, background) : null;
}
