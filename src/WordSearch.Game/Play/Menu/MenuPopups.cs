using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the popups the menu screens open, ready for the popup manager's list.</summary>
public static class MenuPopups
{
    /// <summary>
    /// "settings" (with the share row when there are share actions), "category_selected" (one button per difficulty)
    /// and "unlock_category" under the parent (normally the canvas).
    /// </summary>
    public static List<PopupInfo> Build(SceneObject parent, MenuLook look, IReadOnlyList<DifficultyInfo> difficulties, IShareActions? share = null) =>
    [
        MenuScreenBuilder.BuildSettingsPopup(parent, look, share),
        CategorySelectedPopupBuilder.Build(parent, look, difficulties),
        UnlockCategoryPopupBuilder.Build(parent, look),
    ];
}
