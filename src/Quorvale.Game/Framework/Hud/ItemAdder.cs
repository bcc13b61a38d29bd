using Quorvale.Game.Board;

namespace Quorvale.Game.Framework;

/// <summary>A development build's tool on any map's HUD: puts any chain's item, at any of its levels, near the board's middle.</summary>
public sealed class ItemAdder : Widget
{
    private readonly OptionPicker itemDropdown = Make(new OptionPicker(190));
    private readonly OptionPicker levelDropdown = Make(new OptionPicker(100));
    private List<int> items = [];
    private List<int> itemLevels = [];

    /// <summary>Offers every chain of the map's catalogue but those that place themselves.</summary>
    public void CreateItemDropDown()
    {
        items = [.. ItemCatalogManager.MappingConfig.idMapping.Keys.Except([ItemIDConstant.Castle, ItemIDConstant.Mine])];
        itemLevels = items.ConvertAll(id => ItemCatalogManager.Instance.GetItemMaxLevel(id) + 1);
        itemDropdown.SetOptions(items.Select(ItemCatalogManager.MappingConfig.GetNameFromId));
        SetLevelDropdown(0);
    }

    public void SetLevelDropdown(int index) => levelDropdown.SetOptions(Enumerable.Range(1, itemLevels[index]).Select(level => $"{level} - Tier"));

    public void OnDropDownValueChange(int value) => SetLevelDropdown(value);

    public void AddItem() => AddItemWithLevel(items[itemDropdown.Value], levelDropdown.Value);

    public void AddItemWithLevel(int itemID, int level)
    {
        if (!AreaManager.Instance.AddItem(AreaManager.Instance, itemID, level, isReady: false))
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AreaFull);
        }
    }

    protected override void OnCreate() => itemDropdown.OnValueChanged.Add(OnDropDownValueChange);

    protected override SceneObject Build() =>
        Row(gap: 10, itemDropdown, levelDropdown, SmallButton("Add item", Tone.Violet, AddItem, 160));
}
