/*
 * Attaches the hint displays to their buttons and builds the popup that asks for a letter. Both
 * methods hand their result back: the displays for later refreshing, the popup as an entry the
 * caller still has to register with a popup manager.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The three hint buttons' displays, which the game manager refreshes when it changes a stock.</summary>
    private sealed record HintButtons(HintWordButton Word, HintLetterButton Letter, HintRemoveButton Remove);

    private static HintButtons AddHintButtons(ViewKit kit, ButtonRow buttons)
    {
        // One look is shared by the three displays, so a colour changed here changes on each of
        // them.
        var look = new HintButtonLook(kit.Font, kit.Sprites.Get(SpriteIds.Button), kit.Sprites.Get(SpriteIds.Coin))
        {
            Stock = ArtPalette.Accent.ToEngine(),
            StockLabel = OnColor,
            Price = ArtPalette.GoldLight.ToEngine(),
            PriceLabel = Ink,
        };
        return new HintButtons(
            Play.HintButton.AddTo<HintWordButton>(buttons.HintWord.SceneObject, look),
            Play.HintButton.AddTo<HintLetterButton>(buttons.HintLetter.SceneObject, look),
            Play.HintButton.AddTo<HintRemoveButton>(buttons.HintRemove.SceneObject, look));
    }

    private static PopupInfo LetterChoicePopup(SceneObject popupsRoot, PopupLook look) =>
        new(PopupIds.ChooseHighlightLetter, HighlightLetterPopup.Create(popupsRoot, look, "文字を選んでください",
            "すべての文字にヒントを使いました。", "やめる"));
}
