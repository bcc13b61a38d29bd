using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Scenes;

// The tools of a development build.
public sealed partial class MainView
{
    private readonly OptionPicker itemDropdown = Make(new OptionPicker(190));
    private readonly OptionPicker levelDropdown = Make(new OptionPicker(40));
    private SceneObject addItemButtons = null!;
    private List<int> items = [];
    private List<int> itemLevels = [];

    public void CreateItemDropDown()
    {
        // Castles and mines place themselves.
        items = [.. ItemCatalogManager.MappingConfig.idMapping.Keys.Except([ItemIDConstant.Castle, ItemIDConstant.Mine])];
        itemLevels = items.ConvertAll(id => ItemCatalogManager.Instance.GetItemMaxLevel(id) + 1);
        itemDropdown.SetOptions(items.Select(ItemCatalogManager.MappingConfig.GetNameFromId));
        SetLevelDropdown(0);
    }

    public void SetLevelDropdown(int index) => levelDropdown.SetOptions(Enumerable.Range(1, itemLevels[index]).Select(level => $"{level}"));

    public void OnDropDownValueChange(int value) => SetLevelDropdown(value);

    public void AddItem() => AddItemWithLevel(items[itemDropdown.Value], levelDropdown.Value);

    public void AddItemWithLevel(int itemID, int level)
    {
        if (!AreaManager.Instance.AddItem(AreaManager.Instance, itemID, level, isReady: false))
        {
            Views.GetView<ToastMessageView>().Show(ToastMessageConstant.AreaFull);
        }
    }

    public void OnTestSuitButton() => AdManager.Instance.StartTestSuit();

    public void OnIAPUserInfoButton() => AnalyticsEventManager.Instance.IAP_UserInfo("Test IAP_UserInfo");

    public void AreaHealTest() => Views.ShowView<LoginView>();

    private void SetUpDeveloperTools()
    {
        addItemButtons.SetActive(DataManager.Instance.DevelopmentBuild);
        if (addItemButtons.IsActiveSelf)
        {
            CreateItemDropDown();
            itemDropdown.OnValueChanged.Add(OnDropDownValueChange);
        }
    }

    private SceneObject DeveloperTools() => addItemButtons = Toast(
        itemDropdown,
        levelDropdown,
        SmallButton("Add item", Tone.Violet, AddItem, 160),
        RoundButton("Ad test suite", "icons/video", OnTestSuitButton, 64),
        RoundButton("Test purchase event", "icons/offer", OnIAPUserInfoButton, 64),
        RoundButton("Test login", "icons/account", AreaHealTest, 64)).Solid().Inactive();
}
