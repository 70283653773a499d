/*
 * Says where a banner goes; the default value 0 names neither position.
 */
namespace WordSearch.Game.Ads;

public enum AdsBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
