/*
 * Shows one featured item at a time with its packs, and gathers what they give in a bubble that is
 * released on closing. ProgressionBundleIAPManager calls CreateSlots once, before any reset, and
 * later drives the timer and the midnight reset. The slots are kept for good: changing selectionId
 * only gives them other configs.
 */
namespace Quorvale.Game.Shop;

/// <summary>The daily packs around an item of the player's choice.</summary>
public sealed partial class ProgressionBundleIAPView : BaseView
{
    private readonly List<ProgressionBundleSlot> slotList = [];
    private int selectionId;

    private static ProgressionBundleIAPManager Bundles => ProgressionBundleIAPManager.Instance;

    public override void Show(Action? action = null)
    {
        // Each opening starts again at the first featured item, with the popup closed even if it
        // was left open.
        SwapBundle(0);
        rewardBubble.Begin();
        itemSelectionPopup.HidePopup();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        rewardBubble.ReleaseTowards(this);
    }

    public void CreateSlots()
    {
        foreach (var (slotID, slotConfig) in Bundles.BundleDataDirectory[0].Index())
        {
            var slot = slotParent.AddChild(Make(new ProgressionBundleSlot(slotID, AddRewardToBubble)).Named($"BundleSlot{slotID}"));
            slot.InitSlot(slotConfig);
            slotList.Add(slot);
        }
    }

    public void SwapBundle(int targetBundleId)
    {
        // The remainder makes the swap button go round: with 4 items, 3 + 1 gives 4 % 4 = 0, the
        // first again.
        selectionId = targetBundleId % Bundles.SelectionItemData.Count;
        var featured = Bundles.SelectionItemData[selectionId];
        (selectedItemNameText.Text, selectedItemImage.Sprite) = (featured.name, featured.Render);
        ForEachSlot((slot, config) => slot.UpdateSlotData(config));
    }

    public void ResetIAPOffer() => ForEachSlot((slot, config) => slot.ResetSlot(config));

    public void SetTimerText(TimeSpan timeSpan) => timerText.Text = $"{Constant.TimerIcon} {timeSpan.FormateTimeSpan()}";

    public void OnItemSwapButtonClick() => SwapBundle(selectionId + 1);

    public void OnSelectionPopupButtonClick() => itemSelectionPopup.ShowPopup();

    public void OnCloseButtonClick() => Hide();

    private void AddRewardToBubble(IReadOnlyList<ProgressionBundleSlotItem> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            // The reward enters the bubble at once; only the effect waits, 0.2 seconds more for
            // each line, so the third starts after 0.4.
            rewardBubble.Add(line.ItemConfig.itemID, line.ItemConfig.itemLevel, line.ItemConfig.itemAmount);
            line.AddToBubbleFX(rewardBubble, delay: index * 0.2f);
        }
    }

    /// <summary>
    /// Pairs slots with the selected item's configs by position. Before CreateSlots has run there
    /// are no pairs, and nothing happens.
    /// </summary>
    private void ForEachSlot(Action<ProgressionBundleSlot, BundleSlotConfig> action)
    {
        foreach (var (slot, config) in slotList.Zip(Bundles.BundleDataDirectory[selectionId]))
        {
            action(slot, config);
        }
    }
}
