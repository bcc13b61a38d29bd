/*
 * Reports energy purchases, spins, market deals and offers. Market items are described by
 * DescribeSlot, which joins name, level and both prices, so normal and maximum purchases read
 * alike. Reports that depend on progress add the player's level or the last healed cell.
 */
namespace Quorvale.Game.Telemetry;

// Energy, spins, markets and offers.
public sealed partial class AnalyticsEventManager
{
    /// <summary>
    /// If no area manager or healed cell exists, the cell's ids come from a default
    /// LastHealCellConfig, and the report is still sent.
    /// </summary>
    public void LogEvent_EnergyFirstTimePurchased()
    {
        string cell = GetLastHealCellName();
        Send(EventConstant.EnergyFirstTimePurchased, design: $"{PlayerLevel}:{cell}", ($"XpLevel_{PlayerLevel}", cell));
    }

    public void LogEvent_EnergyShopData(string buttonName) => SendPair(EventConstant.EnergyShop_Data, buttonName, PlayerLevel);

    public void LogEvent_EnergySpinWheelData(int energyCount) =>
        SendValue(EventConstant.EnergySpinWheel_Data, "Energy", $"Energy_{energyCount}");

    public void LogEvent_PremiumSpin_GemsSpend(int spinCount, string isContinueSpin) =>
        SendPair(EventConstant.PremiumSpin_GemsSpend, spinCount, isContinueSpin);

    /// <summary>An item was bought from a tab of the market, for the given prices.</summary>
    public void LogEvent_MarketPurchaseItem(Enum marketTabType, int itemId, int level, int coins, int gems) =>
        SendPair(EventConstant.Market_PurchaseData, marketTabType, DescribeSlot(itemId, level, coins, gems));

    /// <summary>A pack of coins was bought with gems.</summary>
    public void LogEvent_MarketPurchaseItem(int coinCount, int gemsForBuyPack) =>
        SendPair(EventConstant.Market_PurchaseData, "Coin", $"{coinCount}Coins_{gemsForBuyPack}Gems");

    public void LogEvent_MarketMaxPurchaseData(Enum marketTabType, int itemId, int level, int coins, int gems) =>
        SendPair(EventConstant.Market_MaxPurchaseData, marketTabType, DescribeSlot(itemId, level, coins, gems));

    public void LogEvent_MarketReset() => SendValue(EventConstant.Market_MaxPurchaseData, "Reset", "Reset");

    public void LogEvent_IAPPacks(string packName, string action) => SendPair(EventConstant.IAP_Packs, packName, action);

    /// <summary>
    /// The level is keyed by the action, so the named event can show at which levels each action
    /// happens; the design text holds all three in one line.
    /// </summary>
    public void LogEvent_GemShop_ClickData(string packName, string action) =>
        Send(EventConstant.GemShop_ClickData, design: $"{packName}:{action}:{PlayerLevel}", (packName, action), (action, PlayerLevel));

    /// <summary>
    /// Both prices are written even when one is zero: a level 2 item for 100 coins gives
    /// "Name_2_100c_0g".
    /// </summary>
    private string DescribeSlot(int itemId, int level, int coins, int gems) => $"{GetItemName(itemId, level)}_{coins}c_{gems}g";
}
