using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The word list in the game screen's container, and the translation popup its entries open.</summary>
    private sealed record WordListParts(WordList List, TranslateHintPopup Translation);

    private static WordListParts BuildWordList(ViewKit kit, GameScreenParts screen, PopupManager popups, Engine.Scene.SceneObject popupsRoot, PopupLook popupLook, IAdsHelper ads,
        IWordListTutorial tutorial)
    {
        var look = new WordListLook(kit.Font, kit.Sprites.Get(SpriteIds.Panel), kit.Sprites.Get(SpriteIds.Circle), kit.Sprites.Get(SpriteIds.Check))
        {
            // The list lies on a white card, so the chips take the panels' shade and a muted chip is lighter still.
            Chip = ArtPalette.PanelShade.ToEngine(),
            Text = Ink,
            MutedText = ArtPalette.InkSoft.ToEngine(),
            MutedChip = ArtPalette.PanelShade.Lighten(0.55f).ToEngine(),
            FoundText = ArtPalette.InkSoft.ToEngine(),
            Strike = Ink,
            Tick = ArtPalette.Success.ToEngine(),
        };
        var wordList = WordList.Create(screen.WordListContainer, look, popups, tutorial);
        var popupPictures = new TranslateHintPopupLook(popupLook, kit.Sprites.Get(SpriteIds.Coin), kit.Sprites.Get(SpriteIds.Play), kit.Sprites.Get(SpriteIds.LockBadge),
            kit.Sprites.Get(SpriteIds.SpeakerOn));
        var popup = TranslateHintPopup.Create(popupsRoot, popupPictures, new TranslateHintPopupParts { Ads = ads, Tutorial = tutorial });
        popups.popupInfos.Add(new PopupInfo(PopupIds.TranslateHint, popup));
        return new WordListParts(wordList, popup);
    }
}
