using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The storage's slots: of one chain, or of everything, then the free slots and a button that buys more.</summary>
public sealed class MetaStorageItemSubView : SubView
{
    /// <summary>The slot price.</summary>
    public const string BuyStorage = "Buy Storage";

    private const float BuyButtonShowsAbove = 0.4f;
    private const int SlotsInView = 8;

    /// <summary>Also the size of the buy button at the grid's end, which takes a cell of it.</summary>
    internal const float SlotSize = 112;

    private readonly List<MetaStorageItemButtonSlot> metaStorageItemButtonSlots = [];
    private SceneObject parent = null!;
    private Label itemTitleText = null!;
    private Label storageUsedParam = null!;
    private Label buyStorageButtonText = null!;
    private Label bottomBuyStorageButtonText = null!;
    private ScrollView scrollRect = null!;
    private PushButton buySlotButton = null!;
    private PushButton bottomBuySlotButton = null!;

    /// <summary>The chain shown; -1 for everything.</summary>
    public int itemId { get; private set; } = -1;

    public IReadOnlyList<MetaStorageItemButtonSlot> Slots => metaStorageItemButtonSlots;

    public bool IsBuySlotButtonShown => buySlotButton.Object.IsActiveSelf;

    public ScrollView ScrollRect => scrollRect;

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    public void ShowViewAndSetSlot(int chain)
    {
        Show();
        itemId = chain;
        SetLayout();
        scrollRect.NormalizedPosition = 1;
        OnScrollValueChange();
    }

    public void SetLayout()
    {
        ClearAllSlot();
        if (itemId == -1)
        {
            SetSlotAllItemSlot();
        }
        else
        {
            SetSlot();
        }

        parent.AddChild(bottomBuySlotButton.Object);
        bottomBuySlotButton.Object.BringToFront();
        OnScrollValueChange();
        storageUsedParam.SetParameter("USED", Storage.GetAllItemsCount());
        storageUsedParam.SetParameter("SLOTS", Storage.TotalSlotCount);
        SetPrice();
    }

    /// <summary>The chain's pieces level by level, then every free slot.</summary>
    public void SetSlot()
    {
        foreach (var (level, count) in Storage.GetItems(itemId))
        {
            AddSlots(itemId, level, count);
        }

        AddSlots(-1, 0, Storage.GetRemainSlotCount());
        itemTitleText.Text = MergeLocalization.GetTranslate(ItemCatalogManager.Instance.GetItemName(itemId, 0));
    }

    public void SetSlotAllItemSlot()
    {
        foreach (var (chain, levels) in Storage.AllItems)
        {
            foreach (var (level, count) in levels)
            {
                AddSlots(chain, level, count);
            }
        }

        AddSlots(-1, 0, Storage.TotalSlotCount - metaStorageItemButtonSlots.Count);
        itemTitleText.Text = MergeLocalization.GetTranslate(MetaStorageMainSubView.ViewAll);
    }

    /// <summary>After a take-out: back to the first panel when nothing of what is shown is left.</summary>
    public void SetMetaStorageItemSubView()
    {
        if (!IsActive)
        {
            return;
        }

        ClearAllSlot();
        var isEmpty = itemId == -1 ? Storage.GetAllItemsCount() == 0 : Storage.GetSpecificItemCount(itemId) == 0;
        if (isEmpty)
        {
            Hide();
            Storage.MetaStorageView?.RefreshSlots();
        }
        else
        {
            ShowViewAndSetSlot(itemId);
        }
    }

    public override void Hide()
    {
        base.Hide();
        ClearAllSlot();
    }

    public void ClearAllSlot()
    {
        metaStorageItemButtonSlots.ForEach(slot => slot.Object.Destroy());
        metaStorageItemButtonSlots.Clear();
    }

    /// <summary>The floating buy button shows once the list is scrolled away from its end, where the grid's own one is.</summary>
    public void OnScrollValueChange()
    {
        SetPrice();
        buySlotButton.SetActive(scrollRect.NormalizedPosition > BuyButtonShowsAbove && metaStorageItemButtonSlots.Count > SlotsInView);
    }

    public void OnPlusButtonClick()
    {
        if (!MetaStorageManager.BlocksWhileTutorial())
        {
            Storage.AddSlot();
        }
    }

    public void OnBuySlotButtonClick() => scrollRect.NormalizedPosition = 0;

    public void OnBackButtonClick()
    {
        if (MetaStorageManager.BlocksWhileTutorial())
        {
            return;
        }

        Hide();
        Storage.MetaStorageView?.RefreshSlots();
    }

    protected override void OnFrame()
    {
        if (IsActive)
        {
            OnScrollValueChange();
        }
    }

    protected override SceneObject Build()
    {
        bottomBuySlotButton = TextButton(null, Tone.Green, OnPlusButtonClick, width: SlotSize, height: SlotSize).Named("StorageBuySlots");
        bottomBuyStorageButtonText = bottomBuySlotButton.Label;
        bottomBuyStorageButtonText.Term = BuyStorage;
        parent = Grid(columns: 7, gap: 10);
        scrollRect = ScrollList(940, 250, parent);
        buySlotButton = TextButton(null, Tone.Green, OnBuySlotButtonClick, width: 240, height: 70).Named("StorageBuySlotsFloating");
        buyStorageButtonText = buySlotButton.Label;
        buyStorageButtonText.Term = BuyStorage;
        return Column(12,
            Row(20,
                RoundButton("StorageBack", Icon("icons/arrow-left", 38), OnBackButtonClick, 68),
                itemTitleText = Heading(), storageUsedParam = Caption(MetaStorageMainSubView.StorageUsed),
                RoundButton("StoragePlus", Outlined(size: TextSize.Large).Showing("+"), OnPlusButtonClick, 70, Tone.Green)),
            Layered(scrollRect, buySlotButton.At(Anchor.BottomRight, -30, 16)));
    }

    private void SetPrice()
    {
        var price = Storage.GetSlotPlusGemPrice();
        buyStorageButtonText.SetParameter("PRICE", price);
        bottomBuyStorageButtonText.SetParameter("PRICE", price);
    }

    private void AddSlots(int chain, int level, int count)
    {
        for (var made = 0; made < count; made++)
        {
            var slot = parent.AddChild(Make(new MetaStorageItemButtonSlot()));
            slot.SetDetail(chain, level);
            metaStorageItemButtonSlots.Add(slot);
        }
    }
}

/// <summary>
/// One slot of the storage's grid. A piece is taken out by pressing it and leaving the slot within half a second, so
/// that a slower drag scrolls the grid instead.
/// </summary>
public sealed class MetaStorageItemButtonSlot : Widget, IPressHandler, IHoverHandler
{
    private const double TakeOutSeconds = 0.5;

    private readonly ItemSlot slot = new(MetaStorageItemSubView.SlotSize);

    public int itemId { get; private set; } = -1;

    public int level { get; private set; }

    /// <summary>When the slot was last pressed; the latest date once the press is forgotten.</summary>
    public DateTime time { get; private set; } = DateTime.MaxValue;

    public bool isButtonDown { get; private set; }

    public void SetDetail(int chain, int itemLevel)
    {
        (itemId, level) = (chain, itemLevel);
        slot.Showing(chain == -1 ? null : ItemCatalogManager.Instance.GetItemRender(chain, itemLevel));
        slot.Image.Object.SetActive(chain != -1);
    }

    /// <summary>The slot holds the pointer, as a control does, so that a take-out goes on over the map.</summary>
    public void OnPointerDown()
    {
        isButtonDown = true;
        time = TimeManager.Now;
        UiEvents.Selected = Object;
    }

    public void OnPointerUp() => isButtonDown = false;

    public void OnPointerEnter()
    {
    }

    public void OnPointerExit()
    {
        if (isButtonDown && TimeManager.Now - time < TimeSpan.FromSeconds(TakeOutSeconds) && itemId != -1)
        {
            var storage = MetaStorageManager.Instance;
            storage.SetItemTakeOut(true, itemId, level);
            storage.MetaStorageView?.SetFaddIn(false);
        }

        time = DateTime.MaxValue;
    }

    public void OnItemClick() => Log.Debug(nameof(OnItemClick));

    public void OnItemEnd() => Log.Debug(nameof(OnItemEnd));

    // A target of its own, and not a solid one, whose helper would take the press before the slot hears it.
    protected override SceneObject Build() => Make(slot).Object.Named("StorageSlot").With(new Plate { IsRayTarget = true });
}
