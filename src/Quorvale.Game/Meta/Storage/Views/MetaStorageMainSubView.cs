using System.Globalization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

public enum StorageButtonType
{
    ByOrder = 0,
    ByRarity = 1,
    ByQuantuty = 2,
}

/// <summary>The storage's first panel: one button per stored chain with its total, behind a button that shows everything.</summary>
public sealed class MetaStorageMainSubView : SubView
{
    public const string ViewAll = "View All";
    public const string ByOrder = "By Order";
    public const string ByRarity = "By Rarity";
    public const string ByQuantity = "By Quantity";

    /// <summary>Pieces held, then slots.</summary>
    public const string StorageUsed = "Storage Used";

    private readonly List<MetaStorageMainButtonSlot> metaStorageMainButtonSlots = [];
    private SceneObject parent = null!;
    private Label storageUsedParam = null!;
    private Label viewAllCountText = null!;
    private Dropdown dropDownMenu = null!;

    /// <summary>The chosen sort, kept on this device.</summary>
    public static int SelectedIndex
    {
        get => PlayerPrefbsHelper.GetSavedInt(MetaStorageManager.CategoryButtonIndexKey);
        set => PlayerPrefbsHelper.SetInt(MetaStorageManager.CategoryButtonIndexKey, value);
    }

    public IReadOnlyList<MetaStorageMainButtonSlot> Slots => metaStorageMainButtonSlots;

    /// <summary>The sort button's label.</summary>
    public Label topBarMainButtonText => dropDownMenu.Caption;

    public Button byOrderButton => dropDownMenu.Rows[(int)StorageButtonType.ByOrder];

    public Button byRarityButton => dropDownMenu.Rows[(int)StorageButtonType.ByRarity];

    public Button byQuantityButton => dropDownMenu.Rows[(int)StorageButtonType.ByQuantuty];

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    public override void Show()
    {
        base.Show();
        SetSlot();
        SetButton((StorageButtonType)SelectedIndex);
    }

    public void SetSlot()
    {
        ClearAllSlot();
        foreach (var (itemId, total) in Storage.GetMainItems())
        {
            var slot = parent.AddChild(Make(new MetaStorageMainButtonSlot()));
            slot.SetDetail(itemId, total);
            metaStorageMainButtonSlots.Add(slot);
        }

        var held = Storage.GetAllItemsCount();
        viewAllCountText.Text = held.ToString(CultureInfo.InvariantCulture);
        storageUsedParam.SetParameter("USED", held);
        storageUsedParam.SetParameter("SLOTS", Storage.TotalSlotCount);
    }

    /// <summary>Sorts the slots, shows the sort on the button, offers the other two in the menu and closes it.</summary>
    public void SetButton(StorageButtonType buttonType)
    {
        SelectedIndex = (int)buttonType;
        switch (buttonType)
        {
            case StorageButtonType.ByQuantuty:
                SetSlotByQuantity();
                break;
            case StorageButtonType.ByRarity:
                SetSlotByRarity();
                break;
            default:
                // A stored sort that is none of the three sorts by order.
                buttonType = StorageButtonType.ByOrder;
                SetSlotByOrder();
                break;
        }

        dropDownMenu.Value = (int)buttonType;
        dropDownMenu.Close();
    }

    public void RefreshSlots() => SetSlot();

    public void ClearAllSlot()
    {
        metaStorageMainButtonSlots.ForEach(slot => slot.Object.Destroy());
        metaStorageMainButtonSlots.Clear();
    }

    /// <summary>Storage order, after the button that shows everything.</summary>
    public void SetSlotByOrder()
    {
        foreach (var (index, slot) in metaStorageMainButtonSlots.Index())
        {
            slot.Object.SiblingIndex = index + 1;
        }
    }

    /// <summary>No chain is rarer than another here, so this is the storage order.</summary>
    public void SetSlotByRarity() => SetSlotByOrder();

    /// <summary>The largest total first.</summary>
    public void SetSlotByQuantity()
    {
        metaStorageMainButtonSlots.Sort((left, right) => left.Count.CompareTo(right.Count));
        var count = metaStorageMainButtonSlots.Count;
        foreach (var (index, slot) in metaStorageMainButtonSlots.Index())
        {
            slot.Object.SiblingIndex = count - index;
        }
    }

    public void OnPlusButtonClick()
    {
        if (!MetaStorageManager.BlocksWhileTutorial())
        {
            Storage.AddSlot();
        }
    }

    /// <summary>While the valley's lesson runs, the menu stays shut with a word to the player.</summary>
    public void OnTopBarMainButtonClick() => dropDownMenu.Toggle();

    public void OnByOrderButtonClick() => SetButton(StorageButtonType.ByOrder);

    public void OnByRarityButtonClick() => SetButton(StorageButtonType.ByRarity);

    public void OnByQuantityButtonClick() => SetButton(StorageButtonType.ByQuantuty);

    protected override SceneObject Build()
    {
        // The options in the order of the sorts' numbers, which the device keeps.
        dropDownMenu = Choice("StorageSort", 260);
        dropDownMenu.SetOptions([ByOrder, ByRarity, ByQuantity]);
        dropDownMenu.MayOpen = () => !MetaStorageManager.BlocksWhileTutorial();
        dropDownMenu.OnValueChanged.Add(index => SetButton((StorageButtonType)index));
        var viewAll = Clickable(ViewAll, Column(4, Icon("icons/storage", 80), Caption(ViewAll, TextSize.Small), viewAllCountText = Caption()), OnViewAllClick);
        parent = Grid(columns: 6, gap: 14, viewAll);
        return Column(16,
            Row(20, Heading("Storage"), storageUsedParam = Caption(StorageUsed), dropDownMenu,
                RoundButton("StoragePlus", Outlined(size: TextSize.Large).Showing("+"), OnPlusButtonClick, 70, Tone.Green)),
            ScrollList(940, 250, parent));
    }

    private static void OnViewAllClick() => Storage.MetaStorageView?.ShowItemSubView(-1);
}

/// <summary>A stored chain on the storage's first panel, with how many of it are held.</summary>
public sealed class MetaStorageMainButtonSlot : Widget
{
    private readonly ItemSlot slot = new(130);
    private Label? itemNameText;

    public int itemId { get; private set; }

    public int totalCount { get; private set; }

    public int Count => totalCount;

    public void SetDetail(int itemID, int count)
    {
        (itemId, totalCount) = (itemID, count);
        var catalogue = ItemCatalogManager.Instance;
        slot.Showing(catalogue.GetItemRender(itemID, 0), count.ToString(CultureInfo.InvariantCulture));
        if (itemNameText is not null)
        {
            itemNameText.Text = MergeLocalization.GetTranslate(catalogue.GetItemName(itemID, 0));
        }
    }

    public void OnButtonClick()
    {
        if (!MetaStorageManager.BlocksWhileTutorial())
        {
            MetaStorageManager.Instance.MetaStorageView?.ShowItemSubView(itemId);
        }
    }

    public void OnButtonViewAllClick() => MetaStorageManager.Instance.MetaStorageView?.ShowItemSubView(-1);

    protected override SceneObject Build() =>
        Clickable("StorageChain", Column(2, Make(slot), itemNameText = Caption(size: TextSize.Small)), OnButtonClick).Object;
}
