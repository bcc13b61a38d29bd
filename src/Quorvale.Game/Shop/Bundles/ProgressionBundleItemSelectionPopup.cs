/*
 * Lists the featured items in a grid and passes the index of the pressed one to onChosen, then
 * hides itself. ShowPopup only activates the object; the grid is filled in OnEnable.
 */
namespace Quorvale.Game.Shop;

/// <summary>All featured items, to choose one from.</summary>
public sealed class ProgressionBundleItemSelectionPopup(Action<int> onChosen) : Widget
{
    private SceneObject itemParent = null!;

    public void ShowPopup() => Object.SetActive(true);

    public void HidePopup() => Object.SetActive(false);

    public void OnCloseButtonClick() => HidePopup();

    protected override SceneObject Build() =>
        Overlay(Backdrop(closesView: false), Panel(Title("Choose a Bundle"), OnCloseButtonClick, itemParent = Grid(columns: 4, gap: 16)));

    protected override void OnEnable()
    {
        // The grid is filled anew on each enable, so without this the items would appear twice at
        // the second opening.
        itemParent.DestroyChildren();
        foreach (var (bundleId, featured) in ProgressionBundleIAPManager.Instance.SelectionItemData.Index())
        {
            itemParent.AddChild(Clickable(featured.name, Slot(190).Showing(featured.Render), () => OnItemClick(bundleId)));
        }
    }

    private void OnItemClick(int bundleId)
    {
        onChosen(bundleId);
        HidePopup();
    }
}
