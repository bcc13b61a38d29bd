namespace Quorvale.Game.State;

/// <summary>The stored value of every counter, which rides with each cloud upload.</summary>
public sealed class CurrencyDataConfig
{
    public int coin;
    public int gems;
    public int level;
    public int xp;
    public int energy;
    public DateTime energyLastUpdateDate;
    public int metaXp;
    public int metaLevel;
}
