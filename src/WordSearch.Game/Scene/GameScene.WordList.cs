using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    /// <summary>The word list in the game screen's container, and the translation popup its entries open.</summary>
    private static (WordList List, TranslateHintPopup Translation) BuildWordList(SceneKit kit, GameScreenParts screen, PopupManager popups,
        Engine.Scene.SceneObject popupsRoot, PopupLook popupLook, IAdsHelper ads, IWordListTutorial tutorial)
    {
        var look = new WordListLook(kit.Font, kit.Sprites.Get(SpriteIds.Panel), kit.Sprites.Get(SpriteIds.Circle), kit.Sprites.Get(SpriteIds.Check))
        {
            // The list lies on a white card, so the chips take the panels' shade and a muted chip is lighter still.
            Chip = SceneKit.ToColor(ArtPalette.PanelShade),
            Text = Ink,
            MutedText = SceneKit.ToColor(ArtPalette.InkSoft),
            MutedChip = SceneKit.ToColor(ArtPalette.PanelShade.Lighten(0.55f)),
            FoundText = SceneKit.ToColor(ArtPalette.InkSoft),
            Strike = Ink,
            Tick = SceneKit.ToColor(ArtPalette.Success),
        };
        var wordList = WordList.Create(screen.WordListContainer, look, popups, tutorial);
        var popupPictures = new TranslateHintPopupLook(popupLook, kit.Sprites.Get(SpriteIds.Coin), kit.Sprites.Get(SpriteIds.Play), kit.Sprites.Get(SpriteIds.LockBadge));
        var popup = TranslateHintPopup.Create(popupsRoot, popupPictures, new TranslateHintPopupParts { Ads = ads, Tutorial = tutorial });
        popups.popupInfos.Add(new PopupInfo(TranslateHintPopup.PopupId, popup));
        return (wordList, popup);
    }
}
