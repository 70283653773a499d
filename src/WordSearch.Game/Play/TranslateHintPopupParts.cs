using WordSearch.Game.Tutorial;
using WordSearch.Game.Ads;

namespace WordSearch.Game.Play;

/// <summary>
/// What the translation popup calls besides the payment;
/// a part not given is a stand-in that does nothing.
/// </summary>
public sealed class TranslateHintPopupParts
{
    /// <summary>Rewarded videos; the stand-in never has one.</summary>
    public IAdsHelper Ads { get; init; } = new NoAds();

    public IWordListTutorial Tutorial { get; init; } = new ShownTutorial();
}
