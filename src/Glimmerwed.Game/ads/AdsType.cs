namespace Glimmerwed.Ads;

/// <summary>Whether the ad manager serves the networks' test adverts or the live ad units.</summary>
public enum AdsType
{
    TestAds = 0,
    LiveAds = 1,
}
