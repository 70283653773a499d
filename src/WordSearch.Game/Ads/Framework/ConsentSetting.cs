/*
 * Says where consent is needed before ads may start.
 */
namespace WordSearch.Game.Ads.Framework;

public enum ConsentSetting
{
    NotRequired = 0,
    RequireOnlyInEEA = 1,
    RequireAll = 2,
}
