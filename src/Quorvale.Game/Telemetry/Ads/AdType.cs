/*
 * Names the ad formats; BaseAd keeps separate listeners for each value.
 */
namespace Quorvale.Game.Telemetry;

public enum AdType
{
    RewardedAd = 0,
    InterstitialAd = 1,
    BannerAd = 2,
}
