/*
 * Tells how far an ad has come towards being shown.
 */
namespace WordSearch.Game.Ads.Framework;

public enum AdState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
    Shown = 4,
    Wait = 5,
}
