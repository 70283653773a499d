using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Services;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the popups the menu screens open, ready for the popup manager's list.</summary>
public static class MenuPopups
{
    /// <summary>"settings", "category_selected" (one button per difficulty) and "unlock_category" under the parent (normally the canvas).</summary>
    public static List<PopupInfo> Build(SceneObject parent, MenuLook look, IReadOnlyList<DifficultyInfo> difficulties, ISoundSwitches sounds,
        IShareActions share, IMotionSwitch motion) =>
    [
        // The home screen opens it: the music and sound switches of the sound player, and sharing.
        new(PopupIds.Settings, Settings(parent, look, sounds, share, motion)),
        new(PopupIds.CategorySelected, CategorySelectedPopup.Create(parent, look, difficulties)),
        new(PopupIds.UnlockCategory, UnlockCategoryPopup.Create(parent, look)),
    ];

    private static SettingsPopup Settings(SceneObject parent, MenuLook look, ISoundSwitches sounds, IShareActions share, IMotionSwitch motion)
    {
        var popup = SettingsPopup.Create(parent, PopupIds.Settings, look.Popup, "設定", "音楽", "効果音", "閉じる");
        (popup.sounds, popup.motion) = (sounds, motion);
        popup.shareRow!.share = share;
        return popup;
    }
}
