namespace Quorvale.Game.Shop;

/// <summary>A window of the day, from one full hour up to another, that holds one free spin.</summary>
public sealed record SpinActiveTimeData(int startTime, int endTime)
{
    public bool IsTimeInSlot(DateTime date) => startTime <= date.Hour && date.Hour < endTime;
}

/// <summary>The advanced pack's price while fewer than <paramref name="buyCount"/> have been bought.</summary>
public sealed record EnergyAdvancePackBuyConfig(int buyCount, int coinValue);

public sealed record SpinWheelReawardConfig(int rewardAmount, int priority);

public sealed class EnergyShopSettings
{
    public const string File = "shops/energy-shop.json";
    public const int CoinsPerEnergy = 10;

    public List<SpinActiveTimeData> spinActiveTimeData = [];

    /// <summary>The free wheel's positions. The first is the jackpot.</summary>
    public List<SpinWheelReawardConfig> spinWheelReawardConfigs = [];

    /// <summary>The small pack is offered only to a player with at most this many coins.</summary>
    public int minimumCoinForEnergyPack = 350;

    public int advancedPackGiveEnergyCount;
    public int advancedPackGiveExtraEnergyCount;
    public List<EnergyAdvancePackBuyConfig> energyAdvancePackBuyConfigs = [];
    public int advancedPackBuyMaxValue = 1050;

    /// <summary>The purchase that starts the day after which the price falls again.</summary>
    public int timerStartForBuyCount = 2;

    public static EnergyShopSettings Read() => ContentFiles.Read<EnergyShopSettings>(File);

    /// <summary>The small pack, which turns a poor player's last coins into energy: none above the threshold or at 10 coins or less.</summary>
    public (int Price, int Energy) SmallPack(int coins)
    {
        var energy = coins > CoinsPerEnergy && coins <= minimumCoinForEnergyPack ? coins / CoinsPerEnergy : 0;
        return (energy * CoinsPerEnergy, energy);
    }

    /// <summary>The advanced pack's price after this many purchases since its price last fell.</summary>
    public int AdvancePackPrice(int advancePackBuyCount) =>
        energyAdvancePackBuyConfigs.Find(step => step.buyCount > advancePackBuyCount)?.coinValue ?? advancedPackBuyMaxValue;

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            var settings = Read();
            var hours = settings.spinActiveTimeData.SelectMany(window => new[] { window.startTime, window.endTime }).ToList();
            var areWindowsSound = hours is [>= 0, .., <= 23] && hours.SequenceEqual(hours.Order())
                && settings.spinActiveTimeData.TrueForAll(window => window.startTime < window.endTime);
            check.Require(areWindowsSound, File, "spinActiveTimeData", "the windows must rise from 0 to 23 without overlapping");
            check.Require(
                settings.spinWheelReawardConfigs.Count > 1,
                File,
                "spinWheelReawardConfigs",
                "the wheel needs a jackpot and other positions");
            check.Require(
                settings.energyAdvancePackBuyConfigs.TrueForAll(step => step.coinValue > 0),
                File,
                "energyAdvancePackBuyConfigs",
                "a price must be at least 1");
        }
    }
}
