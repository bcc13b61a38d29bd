namespace Quorvale.Game.Shop;

public sealed class PiggyBankSaveData
{
    /// <summary>The small first bank has been collected.</summary>
    public bool isTutorialComplete;

    public int currentGemCount;

    /// <summary>The end of a full bank's window; the minimum date when there is none.</summary>
    public DateTime endTime;

    public bool isRewardCollected;

    /// <summary>The bank was opened and its gems are still to be collected.</summary>
    public bool isPurchased;
}
