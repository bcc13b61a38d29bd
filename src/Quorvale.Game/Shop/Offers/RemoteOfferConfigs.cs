namespace Quorvale.Game.Shop;

/// <summary>One pack on the energy view's offer tab.</summary>
public sealed class DecoyOfferRemoteConfig
{
    public int energyValue;
    public int gemsValue;
}

/// <summary>One page of the permanent offer: energy, gems and coins, in this order.</summary>
public sealed class PermanentRemoteConfig
{
    public int energyValue;
    public int gemsValue;
    public int coinValue;
}
