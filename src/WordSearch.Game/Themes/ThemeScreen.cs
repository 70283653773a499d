using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes;

/// <summary>
/// Every theme with its miniature, name and, while locked, its price. A tap on an available theme makes it active at
/// once; a locked one opens "unlock_theme", and buying pays the coins (too few open "not_enough_coins"), unlocks the
/// theme and makes it active.
/// </summary>
public sealed partial class ThemeScreen : Screen
{
    public IThemeChoice? themes;

    /// <summary>Takes the price; the scene hands in the game manager, which also updates the coin counter.</summary>
    public ICoinPayment? payment;
    public IPopupOpener? popups;

    public SceneObject? themeListItemTemplate;
    public RectTransform? themeListContainer;
    public ScrollView? themeListScrollRect;

    private ListView? themeList;

    /// <summary>The list view, made at the first show.</summary>
    public ListView? ListHandler => themeList;

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        UpdateUI();
        // From the very top: the active row's border stands out of its card and must not meet the list's clip.
        if (!back) themeList?.ScrollToTop();
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        if (themeList is null) return;
        foreach (var view in themeList.Views) view.GetComponent<ThemeListItem>()?.ClearMiniature();
    }

    /// <summary>Shows every theme again as it is now.</summary>
    public void UpdateUI()
    {
        if (themes is null || themeListScrollRect is null) return;
        if (themeList is null)
        {
            if (themeListItemTemplate?.GetComponent<ThemeListItem>() is { } template) template.themes = themes;
            themeList = MenuLists.Make(themeListScrollRect, themeListContainer, themeListItemTemplate);
            themeList.OnItemClicked += OnThemeListItemSelected;
        }
        themeList.SetItems([.. themes.Themes]);
    }

    public void OnThemeListItemSelected(int index, object? data)
    {
        if (themes is null || index < 0 || index >= themes.Themes.Count) return;
        var theme = themes.Themes[index];
        if (!themes.IsThemeLocked(theme))
        {
            themes.SetActiveTheme(theme);
            UpdateUI();
            return;
        }
        var background = themes.ItemOf(theme, ThemeSlots.Background)?.color ?? Engine.Color.White;
        popups?.Show(PopupIds.UnlockTheme, new UnlockThemeValues(theme.listItemImage, theme.coinsToUnlock, theme.title, background).ToInData(),
            (cancelled, _) =>
            {
                if (!cancelled) UnlockTheme(theme);
            });
    }

    /// <summary>Pays for the theme, unlocks it and makes it active; with too few coins the payment says so and nothing changes.</summary>
    public void UnlockTheme(Theme theme)
    {
        if (themes is null || payment is null || !payment.SpendCoins(theme.coinsToUnlock)) return;
        themes.UnlockTheme(theme);
        themes.SetActiveTheme(theme);
        UpdateUI();
    }
}
