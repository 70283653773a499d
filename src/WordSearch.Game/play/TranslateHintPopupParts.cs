using WordSearch.Game.Ads;
using WordSearch.Game.Anim;
using WordSearch.Game.Game;

namespace WordSearch.Game.Play;

/// <summary>What the translation popup calls besides the game manager; a part not given is a stand-in that does nothing.</summary>
public sealed class TranslateHintPopupParts
{
    /// <summary>Rewarded videos; the stand-in never has one.</summary>
    public IAdsHelper Ads { get; init; } = new NoAds();

    /// <summary>The coin counter, set at once after paying.</summary>
    public ICoinController CoinController { get; set; } = new NoCoinController();

    /// <summary>Opens "not_enough_coins".</summary>
    public IPopupOpener Popups { get; init; } = new NoPopups();

    public IWordListTutorial Tutorial { get; init; } = new NoWordListTutorial();
}
