using WordSearch.Engine.Scene;
using WordSearch.Game.Anim;
using WordSearch.Game.Art;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;
using WordSearch.Game.Services;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The play animations the game manager and the grid drive.</summary>
    private sealed record AnimationParts(WordFoundAnimator WordFound, CoinController Coins, ParticleSystemManager Effects, LevelCompletedPopup LevelCompleted);

    /// <summary>
    /// The found-word overlay above the screens, the level-completed popup among the popups, and above everything the
    /// layers of the celebration effects and of the flying coins; all share one set of durations.
    /// </summary>
    private static AnimationParts BuildAnimations(ViewKit kit, SceneObject root, SceneObject managers, GameScreenParts screen, WordList wordList,
        PopupManager popups, SceneObject popupsRoot, PopupLook look, ISoundPlayer sounds, IShareActions share)
    {
        // The balls and their trails take the coins' gold; the other durations are the defaults.
        var settings = new AnimatorSettingsData { ballsFinalColor = ArtPalette.Points.ToEngine() };
        var overlay = Layer(root, "found_word_overlay");
        overlay.SiblingIndex = popupsRoot.SiblingIndex;
        var extraWordsTarget = new SceneObject("extra_word_target", screen.Buttons.ExtraWords.SceneObject);
        var wordFound = WordFoundAnimator.Create(managers, overlay, extraWordsTarget, wordList, kit.Sprites, settings);

        var popup = LevelCompletedPopup.Create(popupsRoot, look, kit.Sprites, settings, screen.Grid);
        popup.shareRow!.share = share;
        var gameScreen = screen.Screen.SceneObject;
        // Not the selected-word pill: it hides itself, and showing it again after the popup would show an empty pill.
        popup.animator!.hideableUI.AddRange(new[] { "word_list_panel", WordListContainerName, "button_row" }.Select(name => gameScreen.Find(name)!));
        popups.popupInfos.Add(new PopupInfo(PopupIds.LevelCompleted, popup));

        var effects = ParticleSystemManager.Create(managers, Layer(root, "celebration_effects"), kit.Sprites);
        // The coin controller keeps the screen's counters: they count up as the coins and keys land.
        var coins = CoinController.Create(managers, Layer(root, "flying_coins"), kit.Sprites, screen.TopBar.CoinsText, screen.TopBar.KeysText,
            screen.TopBar.CoinIcon, screen.TopBar.KeyIcon, screen.Buttons.ExtraWords.Transform, sounds);
        popup.coinController = coins;
        return new AnimationParts(wordFound, coins, effects, popup);
    }

    // A layer over the whole canvas that the pointer passes through.
    private static SceneObject Layer(SceneObject root, string name)
    {
        var layer = new SceneObject(name, root);
        layer.Transform.FillParent();
        layer.AddComponent(new Engine.Ui.FadeGroup { BlocksPointerEvents = false, Interactable = false });
        return layer;
    }
}
