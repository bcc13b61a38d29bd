using System.Globalization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// Along the bottom of the screen while a landmark is exchanged: one list for each kind of landmark, of those held in
/// the landmark storage and the one standing. The map stays in sight, as the pick stands on it at once. Neither the
/// back key nor the background closes it: only its close button ends the exchange.
/// </summary>
public sealed class MetaLandmarkExchangeView : BaseView
{
    private readonly Label landmarkNameText = Heading();

    public List<LandmarkStorageItemContainer> Containers { get; } =
    [
        Make(new LandmarkStorageItemContainer(LandmarkStorageContainerType.Standard)),
        Make(new LandmarkStorageItemContainer(LandmarkStorageContainerType.Special)),
    ];

    public override bool FillsBottom => true;

    public string LandmarkName => landmarkNameText.Text ?? "";

    public override void Init()
    {
        base.Init();
        enableBackButton = false;
    }

    public override void Show(Action? action = null) => base.Show(() =>
    {
        InitItemContainers();
        action?.Invoke();
    });

    public void InitItemContainers() => Containers.ForEach(container => container.Init());

    public void ClearItemContainers() => Containers.ForEach(container => container.ClearItems());

    public void ResetView() => ClearItemContainers();

    public void SetLandmarkName(string name) => landmarkNameText.Text = MergeLocalization.GetTranslate(name);

    /// <summary>The catalogue's name of the landmark, as it stands.</summary>
    public void SetSelectedItemName(int itemId, int level) =>
        landmarkNameText.Text = ItemCatalogManager.Instance.GetItemName(itemId, level) ?? "";

    public void EnableSelectedSlot(int itemId, int level) => Containers.ForEach(container => container.EnableSelectedSlot(itemId, level));

    public void DisableSelectedItemFrame() => Containers.ForEach(container => container.DisableSelectedItemFrame());

    /// <summary>A pick that waits for its answer is taken back; otherwise whatever stands is kept.</summary>
    public void OnCloseButtonClick()
    {
        var landmarks = MetaLandmarkItemHelper.Instance;
        if (landmarks.IsExchangingItems())
        {
            landmarks.CancleExchange(canSaveData: false);
        }
        else
        {
            landmarks.ConfirmExchange(canSaveData: false);
        }

        Hide();
    }

    public override void OnBackgroundClick()
    {
    }

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        ClearItemContainers();
    }

    protected override SceneObject Build() =>
        Overlay(Layered(
                Column(14, [Row(12, Icon("icons/landmark", 56), landmarkNameText), .. Containers.Select(container => container.Object)]).Padded(8, 8),
                CloseButton(OnCloseButtonClick).At(Anchor.TopRight, 14, 14))
            .Sized(1000, 330).Padded(24, 20).On(Theme.Card).Solid().Named(nameof(MetaLandmarkExchangeView)).At(Anchor.Bottom, y: 20));
}

/// <summary>One row of the exchange view: the held landmarks of one kind, and the standing one first when it is of that kind.</summary>
public sealed class LandmarkStorageItemContainer(LandmarkStorageContainerType landmarkStorageContainerType) : Widget
{
    private readonly SceneObject list = Row(14);
    private readonly List<LandmarkStorageViewItem> landmarkStorageItems = [];

    public LandmarkStorageContainerType ContainerType => landmarkStorageContainerType;

    public IReadOnlyList<LandmarkStorageViewItem> Items => landmarkStorageItems;

    private static MetaLandmarkStorageManager Storage => MetaLandmarkStorageManager.Instance;

    public void Init()
    {
        Object.SetActive(false);
        foreach (var ((itemId, level), count) in GetItemsFromData())
        {
            AddEntry(itemId, level, count);
        }

        Object.SetActive(landmarkStorageItems.Count > 0);
    }

    /// <summary>The held landmarks of this row's kind, in the order of the storage.</summary>
    public List<KeyValuePair<(int ItemId, int Level), int>> GetItemsFromData() =>
        [.. Storage.AllItems.Where(chain => Storage.GetLandmarkTypeById(chain.Key) == landmarkStorageContainerType)
            .SelectMany(chain => chain.Value.Select(level => KeyValuePair.Create((chain.Key, level.Key), level.Value)))];

    public void SetLandmarkStorageViewItemDetails() => landmarkStorageItems.ForEach(entry => entry.SetItemCountText());

    public void ClearItems()
    {
        landmarkStorageItems.ForEach(entry => entry.Object.Destroy());
        landmarkStorageItems.Clear();
    }

    /// <summary>Marks the standing landmark and puts it first; one that is not held gets an entry without a count.</summary>
    public void EnableSelectedSlot(int itemId, int level)
    {
        if (Storage.GetLandmarkTypeById(itemId) != landmarkStorageContainerType)
        {
            return;
        }

        var entry = landmarkStorageItems.Find(candidate => candidate.isSlotCreated(itemId, level)) ?? AddEntry(itemId, level, 0);
        entry.SetSelectedItem(true);
        entry.SetSelectedItemFrame(true);
        entry.Object.SiblingIndex = 0;
        landmarkStorageItems.Remove(entry);
        landmarkStorageItems.Insert(0, entry);
        Object.SetActive(true);
    }

    public void DisableSelectedItemFrame() => landmarkStorageItems.ForEach(entry => entry.SetSelectedItemFrame(false));

    protected override SceneObject Build() =>
        Row(16, Caption(landmarkStorageContainerType.ToString()).Sized(150), ScrollRow(760, 150, list));

    private LandmarkStorageViewItem AddEntry(int itemId, int level, int count)
    {
        var entry = Make(new LandmarkStorageViewItem());
        list.AddChild(entry.Object);
        entry.SetDetails(itemId, level, count);
        landmarkStorageItems.Add(entry);
        return entry;
    }
}

/// <summary>One landmark in the exchange view: its picture and count, a mark while it stands, and a frame while it is picked.</summary>
public sealed class LandmarkStorageViewItem : Widget
{
    private readonly ItemSlot slot = Slot(120);
    private readonly SceneObject selectedItemGO = Icon("icons/check", 40).At(Anchor.TopLeft, 4, -4).Object;

    public int itemId { get; private set; } = -1;

    public int level { get; private set; }

    public int itemCount { get; private set; }

    public bool IsFramed => slot.IsHighlighted;

    public bool IsMarked => selectedItemGO.IsActiveSelf;

    /// <summary>The count as it shows, empty while hidden.</summary>
    public string CountText => slot.Note.Object.IsActiveSelf ? slot.Note.Text ?? "" : "";

    public void SetDetails(int itemId, int level, int itemCount)
    {
        (this.itemId, this.level, this.itemCount) = (itemId, level, itemCount);
        SetItemCountText();
        slot.Image.SetActive(itemId != -1);
        slot.Image.Sprite = itemId == -1 ? null : ItemCatalogManager.Instance.GetItemRender(itemId, level);
    }

    /// <summary>No count shows for a landmark that is not held.</summary>
    public void SetItemCountText()
    {
        slot.Note.Text = itemCount.ToString(CultureInfo.InvariantCulture);
        slot.Note.SetActive(itemCount != 0);
    }

    /// <summary>Whether this is the entry of the landmark; if so, it is marked and framed as the one standing.</summary>
    public bool isSlotCreated(int itemId, int level)
    {
        var isThis = this.itemId == itemId && this.level == level;
        if (isThis)
        {
            SetSelectedItem(true);
            SetSelectedItemFrame(true);
        }

        return isThis;
    }

    public void SetSelectedItem(bool isActive) => selectedItemGO.SetActive(isActive);

    public void SetSelectedItemFrame(bool isActive) => slot.IsHighlighted = isActive;

    /// <summary>Names the landmark and, unless it is the one standing, stands it in place of that one.</summary>
    public void OnButtonClick()
    {
        var view = GameplayUIManager.Instance.GetView<MetaLandmarkExchangeView>();
        if (!IsFramed)
        {
            view.DisableSelectedItemFrame();
        }

        view.SetSelectedItemName(itemId, level);
        var helper = MetaLandmarkItemHelper.Instance;
        if (helper.GetSelectedLandmarkItem() is { } standing && (standing.MyItemID, standing.Level) == (itemId, level))
        {
            return;
        }

        helper.ChangeSelectedLandmarkItem(itemId, level);
        SetSelectedItemFrame(true);
    }

    protected override SceneObject Build()
    {
        selectedItemGO.SetActive(false);
        return Clickable("Landmark", Layered(slot, selectedItemGO), OnButtonClick).Object;
    }
}
