/*
 * Turns rewarded-video activity into analytics reports. Ordinary reports go through SendPair,
 * SendValue or Send, which check IsEnableEvent and then send the named event and the design text.
 * The placement report makes that check itself, while the failure and revenue reports go out
 * without it.
 */
using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

// Rewarded videos.
public sealed partial class AnalyticsEventManager
{
    /// <summary>Revenue is banded in hundred-thousandths of a dollar.</summary>
    public const double RevenueUnitsPerDollar = 100_000;

    private const string AdNetworkLabel = "mediation";

    public void LogEvent_Ads_Info(string adName, string action) => SendPair(EventConstant.Ads_Info, adName, action);

    public void LogEvent_AdsSuccessCount(string action) => SendValue(EventConstant.Ads_SuccessCount, "Count", action);

    public void LogEvent_Ad_Pass(string level, string adName) => SendPair(EventConstant.Ad_Pass, level, adName);

    /// <summary>
    /// A null list reports nothing, but an empty one still sends IconClick with an empty value.
    /// </summary>
    public void LogEvent_Ads_pixie_IconClick(IEnumerable<(int ItemId, int Level)>? rewardConfigs)
    {
        if (rewardConfigs is not null)
        {
            SendPair(EventConstant.Ads_pixie, "IconClick", ListItems(rewardConfigs));
        }
    }

    /// <summary>
    /// The second parameter uses the whole offer as its key and the chosen item as its value, so
    /// each choice can be read against what was offered. Offered items are each followed by an
    /// underscore, as in "Name_2_".
    /// </summary>
    public void LogEvent_Ads_pixie_RewardClick(string action, IEnumerable<(int ItemId, int Level)>? rewardConfigs, int itemId, int level)
    {
        if (rewardConfigs is not null)
        {
            var (offered, chosen) = (ListItems(rewardConfigs), GetItemName(itemId, level));
            Send(EventConstant.Ads_pixie, design: $"RewardClick:{action}:{offered}:{chosen}", ("RewardClick", action), (offered, chosen));
        }
    }

    public void LogEvent_Ads_SpeedUp(string action, int itemId, int itemLevel) =>
        SendPair(EventConstant.Ads_SpeedUp, action, GetItemName(itemId, itemLevel));

    public void LogEvent_Ads_NotEnoughIngredients(string recipeName, int gemsCount) =>
        SendPair(EventConstant.Ads_NotEnoughIngredients, recipeName, gemsCount);

    public void LogEvent_Ads_FirstTimeWatch(string adType) => SendPair(EventConstant.Ads_FirstTimeWatch, adType, PlayerLevel);

    /// <summary>
    /// IsEnableEvent has confirmed that DesignAnalyticsManager exists, which is why Instance is
    /// used here without a null check.
    /// </summary>
    public void AdDesignEvent(string placement)
    {
        if (IsEnableEvent())
        {
            DesignAnalyticsManager.Instance.LogVideoReward(AdNetworkLabel, placement);
        }
    }

    /// <summary>Reports that the video service threw, also on a developer's device.</summary>
    public void LogEvent_ANR(string text) => SendDesign($"Anr:{text}");

    /// <summary>Reports an impression that earned more than a band's threshold, also on a developer's device.</summary>
    public void LogEvent_AdRevenueBand(string key, double threshold, double value)
    {
        // A value equal to the threshold is not reported.
        if (value <= threshold)
        {
            return;
        }

        Log.Error($"{key}: {value} is above {threshold}");
        // Both value and threshold are in revenue units, so 2500 becomes 0.025 dollars. The
        // "revenue" parameter keeps the units, cut to a whole number.
        var dollars = value / RevenueUnitsPerDollar;
        Adapter?.LogEventWithParameters(key,
            new AnalyticsParameter("currency", "USD"),
            new AnalyticsParameter("value", dollars),
            new AnalyticsParameter("revenue", ToText((int)value)),
            new AnalyticsParameter("revenue_cumulative", dollars));
    }
}
