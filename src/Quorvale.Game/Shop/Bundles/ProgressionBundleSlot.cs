/*
 * Runs one pack card whose remaining purchases live in the player's stored preferences rather than
 * in the object. InitSlot adds one picture for each line of the config and has to come before
 * UpdateSlotData, which pairs those pictures with the config's lines. A press on the button or on
 * a picture leads to Grant, at once for a free pack or as the callback of the gem payment. Grant
 * hands the items to the owner's callback, lowers the stored limit and redraws the card.
 */
namespace Quorvale.Game.Shop;

/// <summary>One pack of the bundle. Its purchases count against one daily limit, whichever item is featured.</summary>
public sealed class ProgressionBundleSlot(int slotID, Action<IReadOnlyList<ProgressionBundleSlotItem>> grant) : Widget
{
    private readonly List<ProgressionBundleSlotItem> slotItems = [];
    private BundleSlotConfig thisSlotConfig = new();
    private SceneObject itemParent = null!;
    private Label limitText = null!;
    private PushButton buyButtonObject = null!;
    private PushButton soldOutButtonObject = null!;

    public int SlotBuyLimit
    {
        // The fallback is an argument, so it is looked up at each read: the slot's entry must
        // exist even when a stored value wins.
        get => PlayerPrefbsHelper.GetInt(LimitKey, ProgressionBundleIAPManager.Instance.BundleDataDirectory[0][slotID].limit);
        set => PlayerPrefbsHelper.SetInt(LimitKey, value);
    }

    /// <summary>
    /// The object's name is part of the key, so renaming the object starts a new count from the
    /// config's limit.
    /// </summary>
    private string LimitKey => Object.Name + "slotLimit";

    public void InitSlot(BundleSlotConfig slotConfig) =>
        slotItems.AddRange(slotConfig.slotItemData.Select(_ => itemParent.AddChild(Make(new ProgressionBundleSlotItem(OnItemPictureClick)))));

    public void UpdateSlotData(BundleSlotConfig slotConfig)
    {
        thisSlotConfig = slotConfig;
        buyButtonObject.Label.Text = slotConfig.isFreeClaim ? "Claim" : $"{slotConfig.costAmount}{Constant.GemsIcon}";
        buyButtonObject.Tone = slotConfig.isFreeClaim ? Tone.Green : Tone.Gold;
        limitText.Text = $"Limit - {SlotBuyLimit}";
        buyButtonObject.SetActive(SlotBuyLimit > 0);
        soldOutButtonObject.SetActive(SlotBuyLimit <= 0);
        // Zip stops at the shorter list: with three pictures and two lines, the third picture
        // keeps what it showed.
        foreach (var (item, line) in slotItems.Zip(slotConfig.slotItemData))
        {
            item.Init(line);
        }
    }

    public void ResetSlot(BundleSlotConfig slotConfig)
    {
        SlotBuyLimit = slotConfig.limit;
        UpdateSlotData(slotConfig);
    }

    public void OnIAPBUttonClick()
    {
        if (thisSlotConfig.isFreeClaim)
        {
            Grant();
        }
        else
        {
            DataManager.Gems.Add(-thisSlotConfig.costAmount, Grant);
        }
    }

    /// <summary>A press on one of the pack's pictures does what the card offers: a pack sold out for today offers nothing.</summary>
    public void OnItemPictureClick()
    {
        if (SlotBuyLimit > 0)
        {
            OnIAPBUttonClick();
        }
    }

    protected override SceneObject Build() =>
        Card(Row(gap: 24,
            itemParent = Row(gap: 12).Sized(420).Justified(0),
            Column(gap: 6,
                limitText = Caption(size: TextSize.Small),
                buyButtonObject = TextButton(null, Tone.Gold, OnIAPBUttonClick, width: 230, height: 80).Named($"Pack{slotID}"),
                soldOutButtonObject =
                    TextButton("Sold out", Tone.Grey, null, width: 230, height: 80).Configure(marker => marker.Interactable = false))));

    private void Grant()
    {
        grant(slotItems);
        // Must come before the redraw, which picks the button from the stored limit: from 1 this
        // writes 0, and "Sold out" appears.
        SlotBuyLimit--;
        UpdateSlotData(thisSlotConfig);
    }
}
