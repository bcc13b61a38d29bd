namespace Quorvale.Game.Shop;

/// <summary>One line of a pack. A press on its picture is a press on the pack's offer.</summary>
public sealed class ProgressionBundleSlotItem(Action onPress) : Widget
{
    private readonly ItemSlot slot = Slot(130);

    public BundleSlotItemConfig ItemConfig { get; private set; } = new();

    public void Init(BundleSlotItemConfig slotItemConfig)
    {
        ItemConfig = slotItemConfig;
        slot.Showing(slotItemConfig.Render, $"x{slotItemConfig.itemAmount}");
    }

    public void AddToBubbleFX(CollectingBubble bubble, float delay) => After(delay, () => bubble.FlyIn(slot.Image));

    protected override SceneObject Build() => Clickable("Pack item", slot, onPress).Object;
}
