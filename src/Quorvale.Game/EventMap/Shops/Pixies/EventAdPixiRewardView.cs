using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>The choice of an event ad pixie's rewards: its event energy in the first row when it offers some, then its items.</summary>
public sealed class EventAdPixiRewardView : BaseAdPixiRewardView
{
    public void Show(EventAdPixi pixi) => Show(pixi, pixi.AdPixiRewardData.itemIdAndLevelConfigs);

    public override void SetSlot(Pixi pixi, IReadOnlyList<RewardConfig> rewards)
    {
        var data = (pixi as EventAdPixi)?.AdPixiRewardData;
        if (data is not { isEnergySlot: true })
        {
            base.SetSlot(pixi, rewards);
            return;
        }

        base.SetSlot(pixi, []);
        var rows = Slots.OfType<EventAdpixiSlotView>().ToList();
        rows[0].EnergySlotInit(pixi.Object, data, OnAdSuccess, OnAdFailed);
        foreach (var (row, reward) in rows.Skip(1).Zip(rewards))
        {
            row.Init(pixi.Object, reward, OnAdSuccess, OnAdFailed);
        }

        rows.ForEach(row => row.Object.SetActive(true));
    }

    protected override AdpixiSlotView CreateSlot() => Make(new EventAdpixiSlotView());
}
