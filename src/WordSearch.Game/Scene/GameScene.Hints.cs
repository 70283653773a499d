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

    private static HintButtons AddHintButtons(SceneKit kit, ButtonRow buttons)
    {
        var look = new HintButtonLook(kit.Font, kit.Sprites.Get(SpriteIds.Button), kit.Sprites.Get(SpriteIds.Coin))
        {
            Stock = SceneKit.ToColor(ArtPalette.Accent),
            StockLabel = OnColor,
            Price = SceneKit.ToColor(ArtPalette.GoldLight),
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
