namespace Quorvale.Game.Shop;

/// <summary>The energy shop's saved record.</summary>
public sealed class EnergyShopData : BigPackPriceRecord
{
    /// <summary>The next change of the spin's state: the end of the open window, else the start of the next.</summary>
    public DateTime endTimeForResetSpinWheel;

    public DateTime adResetTime;

    /// <summary>No free spin can be taken in the selected window.</summary>
    public bool isClaimSpinReward;

    public int selectedindexForSpinActiveTime;
    public int adWatchCount;
    public int premiumSpinTotalAttempts = -1;
    public int premiumSpinRemainingTurns;

    /// <summary>The first free spin has been claimed.</summary>
    public bool isTutorialComplete;
}
