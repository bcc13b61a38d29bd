using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>What one final rank of a league pays: currencies, and perhaps a table of items.</summary>
public sealed class LeaderBoardRankRewardDataConfig
{
    /// <summary>What a rank without an entry pays.</summary>
    public const int MissingRankEnergy = 120;

    public int gemCount;
    public int coinCount;
    public int energyCount;
    public RewardData? rewardData;
}
