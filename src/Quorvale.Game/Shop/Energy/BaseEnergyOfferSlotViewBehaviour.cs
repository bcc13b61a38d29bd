namespace Quorvale.Game.Shop;

/// <summary>Which map's energy a pack adds to.</summary>
public abstract class BaseEnergyOfferSlotViewBehaviour
{
    public abstract void AddEnergy(int EnergyValue);
}

public sealed class MainGameEnergySlotViewBehaviour : BaseEnergyOfferSlotViewBehaviour
{
    public override void AddEnergy(int EnergyValue) => DataManager.Energy.Add(EnergyValue);
}
