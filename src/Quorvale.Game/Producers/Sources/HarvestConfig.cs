using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>One step of working something down.</summary>
public sealed class HarvestConfig
{
    public int energy;
    public int xp;
    public required RewardData reward;
}
