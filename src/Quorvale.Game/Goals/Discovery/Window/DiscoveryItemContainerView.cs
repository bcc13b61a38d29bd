/*
 * Shows one section as a heading over a line of cells. InitDiscoveryTab makes a cell for each item
 * config, and SetDiscoveryTab pairs cells and configs by position, both then and on each later
 * refresh of the page. Init appends cells, so it is meant to run once for a row.
 */
namespace Quorvale.Game.Goals;

/// <summary>The row of one section: its title, its cells and a button that finds it on the map.</summary>
public sealed class DiscoveryItemContainerView(Template<DiscoveryItemInfo> itemInfo) : Widget
{
    private readonly Label itemName = Heading();
    private readonly SceneObject itemParent = Row(gap: 0).At(Anchor.Left);
    private readonly List<DiscoveryItemInfo> allItemInfo = [];
    private PushButton infoButton = null!;
    private DiscoveryUiConfig discoveryUiConfig = new();

    public void InitDiscoveryTab(DiscoveryUiConfig section)
    {
        discoveryUiConfig = section;
        infoButton.SetActive(section.infoButtonAction is not null);
        itemName.Term = section.itemName;
        allItemInfo.AddRange(section.itemConfigs.Select(_ => itemInfo.Create(itemParent)));
        SetDiscoveryTab();
    }

    public void SetDiscoveryTab()
    {
        foreach (var (cell, config) in allItemInfo.Zip(discoveryUiConfig.itemConfigs))
        {
            cell.SetItemInfoUI(config);
        }

        // This follows the loop so that it has the last word on the final cell. The section needs
        // at least one item, as [^1] throws on an empty list.
        allItemInfo[^1].DisableNextPointer();
    }

    public bool HasNotification() => allItemInfo.Exists(cell => cell.IsItemHasReward());

    public void OnInfoButtonClick()
    {
        // The book closes first, so that it does not cover what the action shows.
        GameplayUIManager.Instance.HideView<DiscoveryView>();
        discoveryUiConfig.infoButtonAction?.FindTask();
    }

    protected override SceneObject Build() =>
        Well(
            Row(gap: 14, itemName, infoButton = Clickable("Find section", Icon("icons/magnifier", 52), OnInfoButtonClick))
                .Padded(16, 0).At(Anchor.Left),
            itemParent)
        .Sized(DiscoveryView.PageWidth - 44);
}
