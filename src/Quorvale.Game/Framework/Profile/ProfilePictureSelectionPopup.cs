/*
 * Lists the profile pictures in a grid that is shown and hidden by switching its object on and
 * off. Switching it on runs OnEnable, which replaces the cells and then sets their locks and
 * ticks. A cell's place in the list is its picture's index.
 */
namespace Quorvale.Game.Framework;

/// <summary>The grid of profile pictures, which lies over the profile screen. It is rebuilt each time it is switched on.</summary>
public sealed class ProfilePictureSelectionPopup : Component
{
    private readonly List<PictureItem> items = [];
    private SceneObject itemParent = null!;

    public void ShowPopup() => Object.SetActive(true);

    public void HidePopup() => Object.SetActive(false);

    public void OnCloseButtonClick() => HidePopup();

    public void GenerateItems()
    {
        ClearItems();
        CreateItems();
    }

    public void ClearItems()
    {
        items.ForEach(item => item.Inactive().Object.Destroy());
        items.Clear();
    }

    public void CreateItems()
    {
        for (var index = 0; index < PlayerProfileManager.Instance.PictureConfigs.Count; index++)
        {
            var item = itemParent.AddChild(Make(new PictureItem()));
            item.InitItem(index);
            items.Add(item);
        }
    }

    public void UpdateItemDetails() => items.ForEach(item => item.SetDetail());

    /// <summary>
    /// Before the first opening the list is empty and this does nothing, so the profile view can
    /// call it whether or not the grid has been shown.
    /// </summary>
    public void UpdateTickStatus()
    {
        foreach (var (index, item) in items.Index())
        {
            item.SetTickStatus(index == PlayerProfileManager.Instance.CurrentIndex);
        }
    }

    protected override void OnAttach() => Object.Fill().Containing(
        Backdrop(closesView: false),
        Panel(Title("Choose a Picture"), OnCloseButtonClick, itemParent = Grid(columns: 5, gap: 16)));

    protected override void OnEnable()
    {
        // The cells must exist before their locks and ticks can be set.
        GenerateItems();
        UpdateItemDetails();
        UpdateTickStatus();
    }
}
