namespace Quorvale.Game.State;

/// <summary>The cloud key of each part of the save. A key that ends in "-" is followed by a number.</summary>
public static class PlayerDataConstant
{
    public const string Mine = "Mine";
    public const string Castle = "Castle";
    public const string Discoveries = "Discoveries";
    public const string Inventory = "Inventory";
    public const string UnlockArea = "UnloackArea";
    public const string Quest = "Quest";
    public const string Bubble = "Bubble-";
    public const string Market = "Market";
    public const string EnergyShop = "EnergyShop";
    public const string DailyTask = "DailyTask";
    public const string BoatData = "BoatData";
    public const string TutorialData = "TutorialData";
    public const string Area = "Area-";
    public const string Currency = "Currency";
    public const string ExtraWorkerData = "ExtraWorkerData";
    public const string IapOfferData = "IapOfferData";
    public const string LeaderboardLeague = "LeaderboardLeaugeNum";
    public const string PiggyBank = "PiggyBank";
    public const string SeasonalEvent = "SeasonalEvent";

    public const string MetaTutorialData = "MetaTutorialData";
    public const string MetaDiscoveries = "MetaDiscoveries";
    public const string MetaInventory = "MetaInventory";
    public const string MetaUnlockArea = "MetaUnloackArea";
    public const string MetaBubble = "MetaBubble-";
    public const string MetaMarket = "MetaMarket";
    public const string MetaArea = "MetaArea-";
    public const string MetaStorage = "MetaStorage";
    public const string MetaFeed = "MetaFeed";
    public const string MetaKey = "MetaKey-";

    /// <summary>The longest list, in bytes of UTF-8, that goes into one cloud value.</summary>
    public const int MaxValueBytes = 300_000;

    /// <summary>The size at which a chunk of a longer list is closed.</summary>
    public const int SafeChunkBytes = 280_000;
}
