/*
 * Draws one item of the book and lets its gift be opened, reading and claiming through the
 * behaviour it is given, so the same cell serves different books. Build makes the gift and the
 * button, which SetItemInfoUI uses, so the cell must be built before it is filled. A click claims
 * the gift in the book and then plays and pays it through DiscoveryGift.
 */
namespace Quorvale.Game.Goals;

/// <summary>A cell of the book. A new discovery waits in it as a gift box.</summary>
public sealed class DiscoveryItemInfo(BaseDiscoveryItemInfoBehaviour discoveryItemInfoBehaviour) : ChainCell
{
    private const float SmallestBelonging = 80;
    private const float LargestBelonging = 140;

    private readonly Label itemName = Paragraph(width: Size + Gap - 14, size: TextSize.Small);
    private readonly Image selectionTick = Icon("icons/account", 40).Pinned(Anchor.TopLeft, 18, -18).Inactive();
    private DiscoveryGift gift = null!;
    private PushButton button = null!;

    public DiscoveryUiItemConfig uiItemConfig { get; private set; } = new();

    /// <summary>
    /// Discovery is asked first because the base behaviour calls no item claimed; without that test
    /// its cells would show gifts.
    /// </summary>
    private bool IsGiftWaiting =>
        discoveryItemInfoBehaviour.IsItemDiscovered(uiItemConfig.itemId, uiItemConfig.itemLevel)
        && !discoveryItemInfoBehaviour.IsDiscoveredItemClaim(uiItemConfig.itemId, uiItemConfig.itemLevel);

    public void SetItemInfoUI(DiscoveryUiItemConfig config)
    {
        uiItemConfig = config;
        ShowItem(config, discoveryItemInfoBehaviour.IsItemDiscovered);
        nextPointer.SetActive(config.hasNextPointer);
        itemName.Text = config.GetName();
        // One value sets both, so the button works only while the box is shown.
        gift.SetWaiting(button.Interactable = IsGiftWaiting);
        selectionTick.SetActive(
            PlayerProfileManager.Current?.GetCurrentPictureConfig() is { } portrait
            && (portrait.ItemId, portrait.ItemLevel) == (config.itemId, config.itemLevel));
    }

    /// <summary>Shows one of a hero's belongings, under <paramref name="shownName"/> when it is given.</summary>
    public void SetItemInfoUI(int itemId, int level, int totalCount, string? shownName = null)
    {
        var config = new DiscoveryUiItemConfig { itemId = itemId, itemLevel = level, setManualSize = true, itemName = shownName ?? "" };
        // The level serves as the index, so four belongings measure 80, 95, 110 and 125; the
        // largest size is never quite reached.
        config.SetSizeDelta(totalCount, level, SmallestBelonging, LargestBelonging);
        SetItemInfoUI(config);
    }

    public bool IsItemHasReward() => discoveryItemInfoBehaviour.IsItemHasReward(uiItemConfig.itemId, uiItemConfig.itemLevel);

    public void OnItemClick()
    {
        if (IsGiftWaiting)
        {
            // Claimed before it is paid: IsGiftWaiting is false from here on, and another click
            // pays nothing.
            discoveryItemInfoBehaviour.AddRewardClaim(uiItemConfig.itemId, uiItemConfig.itemLevel);
            button.Interactable = false;
            // A config without coins has 0 and pays the default of 2.
            gift.Open(uiItemConfig.coin > 0 ? uiItemConfig.coin : DiscoveryUiItemConfig.DefaultCoins);
        }
    }

    protected override SceneObject Build()
    {
        Object.At(Anchor.Top);
        var tile = BuildTile(gift = Make(new DiscoveryGift(itemRender)), selectionTick);
        return Column(gap: 4, button = Clickable("Cell", tile, OnItemClick), itemName).Sized(Size + Gap);
    }
}
