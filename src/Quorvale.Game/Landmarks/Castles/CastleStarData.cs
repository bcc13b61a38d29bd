using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

/// <summary>One star of a castle.</summary>
public sealed class CastleStarConfig
{
    /// <summary>The points that fill this star.</summary>
    public int upgradePoint;

    /// <summary>What a craft costs while this star is being filled.</summary>
    public int energy;

    /// <summary>What a craft gives while this is the last full star.</summary>
    public RewardData rewardData = new();

    /// <summary>The castle's picture from the moment this star is full, where it changes.</summary>
    public Picture? look;
}

/// <summary>A castle's stars, in the order in which they fill.</summary>
public sealed class CastleStarData
{
    /// <summary>As many as the views have room for.</summary>
    public const int StarCount = 5;

    public List<CastleStarConfig> castleStarConfigs = [];

    public int LastStar => castleStarConfigs.Count - 1;

    public int GetUpGradePoint(int starNum) => castleStarConfigs[starNum].upgradePoint;

    public int GetCraftEnergy(int starNumber) => castleStarConfigs[starNumber].energy;

    public List<RewardConfig> GetReward(int starNum) => castleStarConfigs[starNum].rewardData.GetRewards();

    public Picture? GetLook(int fullStars) => castleStarConfigs.Take(fullStars).LastOrDefault(star => star.look is not null)?.look;
}
