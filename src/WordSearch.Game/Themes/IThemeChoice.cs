using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes;

/// <summary>What the theme screen reads of the themes and asks of them.</summary>
public interface IThemeChoice
{
    IReadOnlyList<Theme> Themes { get; }

    int ActiveThemeIndex { get; }

    /// <summary>Living layers are off: the rows show the colours only.</summary>
    bool ReduceMotion { get; }

    bool IsThemeLocked(Theme theme);

    void UnlockTheme(Theme theme);

    void SetActiveTheme(Theme theme);

    /// <summary>The theme's item of the slot (whether or not the theme is active), or null.</summary>
    ThemeItem? ItemOf(Theme theme, string slotId);
}
