using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    // The share buttons' operations, told on a toast above everything; the popups' share rows call them.
    private static ShareButtons AddSharing(World world, SceneObject managers, PopupLook look, GameLinks links, TimeProvider clock)
    {
        var platform = world.Platform;
        var toast = Toast.Create(world.Root, look);
        var controller = new ShareController(platform.Clipboard, platform.Application, new ShareToast(toast));
        return managers.AddComponent(new ShareButtons(controller, platform.ScreenCapture, platform.Files, clock, links.GamePage));
    }

    // The reminders join the save after the game manager and the sound switches; the gift one asks the daily gift.
    private static void AddReminders(World world, SceneObject managers, SaveManager saveManager, PopupManager popups, SceneObject popupsRoot,
        PopupLook look, IDailyGiftTimer gift, ITutorialState tutorial, TimeProvider clock)
    {
        var platform = world.Platform;
        popups.popupInfos.Add(new PopupInfo(PopupIds.WelcomeBack, WelcomeBackPopup.CreateView(popupsRoot, look)));
        var queue = new ReminderQueue(clock, platform.Notifications);
        managers.AddComponent(new LocalNotificationManager(saveManager, queue, gift, new WelcomeBackPopup(popups, tutorial), clock));
    }

    // On an object of its own: refusing switches the prompt off by deactivating it, which must leave the managers running.
    private static void AddRatingPrompt(World world, SceneObject managers, SaveManager saveManager, GameManager gameManager, PopupManager popups,
        SceneObject popupsRoot, ViewKit kit, PopupLook look, GameLinks links, TimeProvider clock)
    {
        var platform = world.Platform;
        popups.popupInfos.Add(new PopupInfo(PopupIds.RatingPrompt, RatingPopup.Create(popupsRoot, look, kit.Sprites)));
        var dialog = new RatingPopupDialog(popups, platform.Preferences);
        new SceneObject("RatingPrompt", managers).AddComponent(
            new RatingPromptManager(saveManager, () => gameManager.CompletedLevels, dialog, platform.Application, links, clock));
    }
}
