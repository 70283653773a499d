namespace WordSearch.Game.Themes;

/// <summary>A component that shows part of the active theme and is told when it changes.</summary>
public interface IThemeBehaviour
{
    ThemeItemType ItemType { get; }

    /// <summary>Applies the active theme again.</summary>
    void NotifyThemeChanged();
}
