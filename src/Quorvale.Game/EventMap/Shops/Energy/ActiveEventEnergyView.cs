using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>Where the player of an event map goes for event energy: the shop on one tab, the packs of energy and gems on the other.</summary>
/// <param name="pictures">The map's energy pictures, by size: the key with -0, -1 and -2.</param>
public sealed class ActiveEventEnergyView(ActiveEventEnergyShopSettings settings, string pictures = EnergyOfferView.PackPictures) : BaseEnergyView(
    new ActiveEventEnergyShopView(pictures),
    new EnergyOfferView(() => settings.decoyOfferRemoteConfigs, new ActiveEventEnergySlotViewBehaviour(), settings.offerName, pictures))
{
    private Action? hideAction;

    /// <param name="hideAction">Runs once, when the view has hidden.</param>
    public void Show(int index, Action? hideAction)
    {
        this.hideAction = hideAction;
        Show();
        SetTitle(index);
    }

    public void SetLayoutAdSlot() => GetView<ActiveEventEnergyShopView>()?.SetLayoutAdSlot();

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        (var done, hideAction) = (hideAction, null);
        done?.Invoke();
    }
}

/// <summary>A pack of the offer tab adds its energy to the event's.</summary>
public sealed class ActiveEventEnergySlotViewBehaviour : BaseEnergyOfferSlotViewBehaviour
{
    public override void AddEnergy(int EnergyValue) => ActiveEventDataManager.EventEnergy.Add(EnergyValue);
}
