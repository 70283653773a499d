/*
 * Records what the location check found out about the player.
 */
namespace WordSearch.Game.Ads.Framework;

public enum UserLocation
{
    Unknown = 0,
    InEEA = 1,
    NotInEEA = 2,
}
