using WordSearch.Engine.Scene;
using WordSearch.Game.Content;
using WordSearch.Game.Services;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the popups the menu screens open, ready for the popup manager's list.</summary>
public static class MenuPopups
{
    /// <summary>
    /// "settings", "category_selected" (one button per difficulty), "unlock_category", "confirm_new_game" (a new casual
    /// board would replace the one in progress) and "level_locked" (how a level opens) under the parent (normally the canvas).
    /// </summary>
    public static List<PopupInfo> Build(SceneObject parent, MenuLook look, IReadOnlyList<DifficultyInfo> difficulties, ISoundSwitches sounds,
        IShareActions share, IMotionSwitch motion) =>
    [
        // The home screen opens it: the music and sound switches of the sound player, and sharing.
        new(PopupIds.Settings, Settings(parent, look, sounds, share, motion)),
        new(PopupIds.CategorySelected, CategorySelectedPopup.Create(parent, look, difficulties)),
        new(PopupIds.UnlockCategory, UnlockCategoryPopup.Create(parent, look)),
        new(PopupIds.ConfirmNewGame, MessagePopup.Create(parent, PopupIds.ConfirmNewGame, look.Popup, "新しい問題にしますか？",
            "いま遊んでいる問題は\n消えてしまいます。", "新しくする", "やめる")),
        new(PopupIds.LevelLocked, MessagePopup.Create(parent, PopupIds.LevelLocked, look.Popup, "まだ開いていません", LevelListScreen.LockedText, "OK")),
    ];

    private static SettingsPopup Settings(SceneObject parent, MenuLook look, ISoundSwitches sounds, IShareActions share, IMotionSwitch motion)
    {
        var popup = SettingsPopup.Create(parent, PopupIds.Settings, look.Popup, "設定", "音楽", "効果音", "閉じる");
        (popup.sounds, popup.motion) = (sounds, motion);
        popup.shareRow!.share = share;
        return popup;
    }
}
