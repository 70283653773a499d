namespace WordSearch.Game.Flow;

/// <summary>
/// Counts the game-screen openings of a run and tells when an interstitial is due: after the first
/// numLevelsTillFirstAd openings, then every numLevelsBetweenAds openings.
/// </summary>
public sealed class InterstitialPacing(int numLevelsTillFirstAd, int numLevelsBetweenAds)
{
    private int nextLevelTempNumber;
    private bool firstTimeAdShown;

    /// <summary>Counts one opening; returns the line to log when an interstitial is due now, otherwise null.</summary>
    public string? CountOpening()
    {
        nextLevelTempNumber++;
        if (!firstTimeAdShown)
        {
            if (nextLevelTempNumber <= numLevelsTillFirstAd) return null;
            nextLevelTempNumber = 0;
            firstTimeAdShown = true;
            return "First time Interstial Ads being called";
        }
        if (nextLevelTempNumber < numLevelsBetweenAds) return null;
        nextLevelTempNumber = 0;
        return "Interstial Ads being called";
    }
}
