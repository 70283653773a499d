namespace WordSearch.Game.Ads.Framework;

/// <summary>
/// The makers' settings of the framework's ads. The shipped ones: on, consent not required (nothing is personalised or
/// sent anywhere), the banner network is the house strip.
/// </summary>
public sealed record MobileAdsSettings
{
    public const string NoNetwork = "None";
    public const string HouseStrip = "StudyStrip";

    public bool adsEnabled { get; init; } = true;

    public ConsentSetting consentSetting { get; init; } = ConsentSetting.NotRequired;

    public string bannerNetworkId { get; init; } = HouseStrip;

    /// <summary>Where the location check would ask; never asked while consent is not required.</summary>
    public string locationCheckHost { get; init; } = "adservice.example";

    public bool BannerAdsEnabled => bannerNetworkId != NoNetwork;
}
