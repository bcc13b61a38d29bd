using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>What it costs to end a wait now: gems, or coins while the golden-timer booster runs.</summary>
public readonly record struct FinishPrice(int Amount, bool IsInCoins)
{
    /// <summary>The coins charged in place of each gem, or none outside the booster.</summary>
    public static int? CoinsPerGemNow =>
        BoosterEventManager.Current is { } boosters && boosters.IsBoosterEventEnable((int)BoosterEventID.GoldenTimer)
            ? boosters.GetEvent<BoosterEventGoldenTimerConfig>()?.coinValuePerGems
            : null;

    public string Text => $"{(IsInCoins ? Constant.CoinIcon : Constant.GemsIcon)} {Amount}";

    public static FinishPrice Of(TimeSpan remaining) => Of(remaining, CoinsPerGemNow);

    public static FinishPrice Of(TimeSpan remaining, int? coinsPerGem) =>
        new(remaining.GetGemsCount() * (coinsPerGem ?? 1), coinsPerGem is not null);

    /// <summary>A purse that is short opens its shop, and the action does not run.</summary>
    public void Pay(Action onPaid)
    {
        Currency purse = IsInCoins ? DataManager.Coin : DataManager.Gems;
        purse.Add(-Amount, onPaid);
    }

    public void ReportPaidFor(BaseItem item, string label = "")
    {
        if (IsInCoins)
        {
            AnalyticsEventManager.Instance.BoosterEvent_GoldenTimer(item.MyItemID, item.Level, Amount, label);
        }
        else
        {
            AnalyticsEventManager.Instance.LogEvent_GemSpeedup(item.MyItemID, item.Level, Amount, label);
        }
    }
}
