/*
 * Builds the row of round buttons at the foot of the game screen and later connects two controls
 * to the game's economy. Control passes through in two steps: BuildButtonRow runs while the game
 * screen is laid out and creates the buttons, and WireEconomyButtons runs once a GameManager
 * exists and attaches the logic. The ButtonRow record carries the controls from the first step to
 * the second, together with the free-coins button, which belongs to the top bar and is merely
 * passed along.
 */
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The buttons under the word list (extra words, then the word, letter and remove hints) and the free-coins button.</summary>
    private sealed record ButtonRow(Button ExtraWords, Image ExtraWordsRing, Button HintWord, Button HintLetter, Button HintRemove, Button FreeCoins);

    private static ButtonRow BuildButtonRow(ViewKit kit, SceneObject screen, Button freeCoins)
    {
        // BuildAnimations looks this node up by the literal name "button_row", so the two strings
        // must change together.
        var row = kit.Node(screen, "button_row", Side, ButtonRowTop, Width, RoundButtonSize);
        var (extraWords, ring) = BuildExtraWordsButton(kit, row);
        // Counted back from the right edge: three buttons of 150, two gaps of 36 and a margin of
        // 20 give Width - 542. The third button then starts at Width - 170 and ends 20 short of
        // the edge, mirroring the 20 to the left of the extra-words button.
        var hintLeft = Width - 3f * RoundButtonSize - 2f * 36f - 20f;
        var hintWord = HintButton(kit, row, "hint_word_button", SpriteIds.HintWord, hintLeft);
        var hintLetter = HintButton(kit, row, "hint_letter_button", SpriteIds.HintLetter, hintLeft + RoundButtonSize + 36f);
        var hintRemove = HintButton(kit, row, "hint_remove_button", SpriteIds.HintRemove, hintLeft + 2f * (RoundButtonSize + 36f));
        return new ButtonRow(extraWords, ring, hintWord, hintLetter, hintRemove, freeCoins);
    }

    private static (Button Button, Image Ring) BuildExtraWordsButton(ViewKit kit, SceneObject row)
    {
        var button = RoundButton(kit, row, "extra_words_button", 20f);
        var track = kit.Picture(button.SceneObject, "ring_track", SpriteIds.Ring, 8f, 8f, RoundButtonSize - 16f, RoundButtonSize - 16f,
            ArtPalette.PanelShade.ToEngine());
        var ring = kit.Picture(button.SceneObject, "ring", SpriteIds.Ring, 8f, 8f, RoundButtonSize - 16f, RoundButtonSize - 16f,
            ArtPalette.Gold.ToEngine());
        // The radial fill lets the gold ring show as an arc over the full track. Both pictures
        // need the same rectangle and aspect setting, or the arc would slip off its track.
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.PreserveAspect = track.PreserveAspect = false;
        kit.Label(button.SceneObject, "label", 0f, 0f, RoundButtonSize, RoundButtonSize, "ボーナス", 30, Ink).MinimumPixelSize = TypeScale.MinimumLabelPixels;
        return (button, ring);
    }

    private static Button HintButton(ViewKit kit, SceneObject row, string name, string iconId, float left)
    {
        var button = RoundButton(kit, row, name, left);
        kit.Picture(button.SceneObject, "icon", iconId, 25f, 20f, RoundButtonSize - 50f, RoundButtonSize - 50f, Color.White);
        return button;
    }

    private static Button RoundButton(ViewKit kit, SceneObject row, string name, float left)
    {
        // A corner radius of half the size turns the square into a circle.
        var button = kit.Button(row, name, left, 0f, RoundButtonSize, RoundButtonSize, Card, RoundButtonSize / 2f);
        return button;
    }

    // The economy's logic components need the game manager, so they join the buttons once it exists.
    private static void WireEconomyButtons(GameScreenParts screen, GameManager manager, IAdsHelper ads, PopupManager popups)
    {
        var buttons = screen.Buttons;
        // The inner AddComponent runs first, so the view is attached before the logic that
        // receives it.
        var extraWords = buttons.ExtraWords.SceneObject.AddComponent(new ExtraWordsButton(manager,
            buttons.ExtraWords.SceneObject.AddComponent(new ExtraWordsButtonView(buttons.ExtraWordsRing))));
        buttons.ExtraWords.OnClick += extraWords.Press;
        var freeCoins = buttons.FreeCoins.SceneObject;
        // The logic sits on the bar, not on the button it hides: a hidden button's own component would stop looking.
        var reward = freeCoins.Parent!.AddComponent(new RewardAdButton(manager, ads, popups, new RewardAdButtonPicture(freeCoins)));
        reward.coinsToReward = manager.Economy.rewardAdCoins;
        buttons.FreeCoins.OnClick += reward.Press;
    }
}
