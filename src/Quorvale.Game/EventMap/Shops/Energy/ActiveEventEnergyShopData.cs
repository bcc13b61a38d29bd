using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>The event energy shop's record, kept in the event's record. The spin fields are carried for the record's shape only.</summary>
public sealed class ActiveEventEnergyShopData : BigPackPriceRecord
{
    public DateTime endTimeForResetSpinWheel;

    public bool isClaimSpinReward;

    public int selectedindexForSpinActiveTime;
    public bool isTutorialComplete;

    /// <summary>Videos watched in the current window, which ends at <see cref="adResetTime"/>.</summary>
    public int adWatchCount;
    public DateTime adResetTime;
}

/// <summary>The event energy shop as the event's content gives it: the packs of both tabs.</summary>
public sealed class ActiveEventEnergyShopSettings
{
    /// <summary>The coin packs and their price tiers, as on the island; the island's spin windows are not read here.</summary>
    public EnergyShopSettings packs = new();
    public List<DecoyOfferRemoteConfig> decoyOfferRemoteConfigs = [];

    /// <summary>The name under which analytics hear of the offer tab.</summary>
    public string offerName = "ActiveEventDecoyOffer";
}
