using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>The event map's special chests, one row each in the order of their table.</summary>
public sealed class SpecialChestBuyView : BaseView
{
    private readonly Template<SpecialChestBuyViewSlot> specialChestBuyViewSlot = new(() => Make(new SpecialChestBuyViewSlot()));
    private readonly List<SpecialChestBuyViewSlot> specialChestBuyViewSlots = [];
    private const float BubbleStrip = 96;

    private SceneObject contentTransform = null!;

    /// <summary>Shows what a visit buys.</summary>
    public CollectingBubble RewardBubbleObject { get; } = Make(new CollectingBubble());

    public IReadOnlyList<SpecialChestBuyViewSlot> Slots => specialChestBuyViewSlots;

    private static IReadOnlyList<SpecialChestConfig> Chests =>
        ActiveEventSpecialChestBuyManager.Instance.SpecialChestDataConfig.specialChestConfigs;

    /// <summary>Makes one row for each chest.</summary>
    public void Initlize()
    {
        contentTransform.DestroyChildren();
        specialChestBuyViewSlots.Clear();
        foreach (var chest in Chests)
        {
            var slot = specialChestBuyViewSlot.Create(contentTransform);
            slot.SetSpecialSlot(chest, RewardBubbleObject);
            specialChestBuyViewSlots.Add(slot);
        }
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        RewardBubbleObject.Begin();
        foreach (var (slot, chest) in specialChestBuyViewSlots.Zip(Chests))
        {
            slot.SetSpecialSlot(chest, RewardBubbleObject);
            slot.SetTimer();
        }
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        RewardBubbleObject.ReleaseTowards(this);
        ActiveEventSpecialChestBuyManager.Current?.GiveRewardInBubble();
    }

    // The bubble of this visit's purchases has a strip of its own under the chests, clear of their cards.
    protected override SceneObject Build() =>
        Dialog("Special Chests", onClose: Hide, contentTransform = Row(gap: 24), Layered(Spacer(0, BubbleStrip), RewardBubbleObject.InCorner(lift: -16)).Fill());
}
