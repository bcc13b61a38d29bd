namespace Quorvale.Game.Shop;

public sealed class PiggyBankRemoteData
{
    public bool isPiggyBankActive;

    /// <summary>When above 0, the bank may be opened early with this many gems.</summary>
    public int gemMilestoneCount;

    public int finalGemTargetCount = 600;

    /// <summary>How long a full bank can be opened.</summary>
    public int endTimeInSeconds = 900;
}
