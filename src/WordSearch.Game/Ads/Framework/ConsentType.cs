/*
 * Holds the player's answer; it is saved by number, so keep the values.
 */
namespace WordSearch.Game.Ads.Framework;

public enum ConsentType
{
    Unknown = 0,
    Personalized = 1,
    NonPersonalized = 2,
}
