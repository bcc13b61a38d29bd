using System.Globalization;
using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The side of the trade view that a list or a box belongs to.</summary>
public enum AnimalTradeSlotType
{
    None = 0,
    Trade = 1,
    Receive = 2,
}

/// <summary>Which animals the give side lists.</summary>
public enum AnimalTradeButtonType
{
    All = 0,
    Common = 1,
    Rare = 2,
}

/// <summary>
/// Trades a grown animal for young ones of the next rarity: the top list holds the player's top-level Common and Rare
/// animals, the bottom one, once one is chosen, the animals of the next rarity. What is traded gathers in the bubble of the
/// view, and goes into a bubble on the map as the view closes.
/// </summary>
public sealed class AnimalTradeView : BaseView
{
    public const string CategoryParameter = "CATEGORY";

    private const float BubbleCloseSeconds = 0.35f;
    private const float HintWidth = 560;
    private const float BubbleClosedScale = 0.7f;

    // Both wrap within the room left beside the filter, which keeps the view's size whichever of them shows.
    private readonly Label selectedAnimalTypeTextParam = Paragraph("Trade Category", HintWidth);
    private readonly Label tapToSelectText = Paragraph("Trade Tap To Select", HintWidth);
    private readonly Label noneHeldText = Paragraph("Trade None Held", HintWidth);
    private readonly Label noneOfFilterText = Paragraph("Trade None Of Filter", HintWidth);
    private readonly SceneObject receiveSlotInfoGO = Caption("Trade Receive Info").Object;
    private readonly SceneObject tradeSlotParent = Row(12);
    private readonly SceneObject receiveSlotParent = Row(12);
    private readonly Dictionary<AnimalCategory, List<TradeItemButtonSlot>> pools = [];
    private SceneObject receiveScrollViewGO = null!;
    private Dropdown dropDownMenu = null!;
    private PushButton tradeButton = null!;
    private SceneObject rewardBubbleObject = null!;
    private Image rewardBubbleIcon = null!;

    /// <summary>The give side, then the receive side.</summary>
    public List<AnimalTradeSlot> slots { get; } = [new(AnimalTradeSlotType.Trade), new(AnimalTradeSlotType.Receive)];

    public AnimalTradeSlot GiveSide => slots[0];

    /// <summary>The filter button's label.</summary>
    public Label topBarMainButtonText => dropDownMenu.Caption;

    public Button AllButton => dropDownMenu.Rows[(int)AnimalTradeButtonType.All];

    public Button commonButton => dropDownMenu.Rows[(int)AnimalTradeButtonType.Common];

    public Button rareButton => dropDownMenu.Rows[(int)AnimalTradeButtonType.Rare];

    public AnimalTradeSlot ReceiveSide => slots[1];

    public bool IsTradeEnabled => tradeButton.Interactable;

    public bool IsReceiveListShown => receiveScrollViewGO.IsActiveSelf;

    public bool IsBubbleShown => rewardBubbleObject.IsActiveSelf;

    public string CategoryText => selectedAnimalTypeTextParam.Object.IsActiveSelf ? selectedAnimalTypeTextParam.Text ?? "" : "";

    private static AnimalTradeManager Trade => AnimalTradeManager.Instance;

    public override void Init()
    {
        base.Init();
        SetTradeButton(false);
        SetReceiveScrollView(false);
    }

    public override void Show(Action? action = null) => base.Show(() =>
    {
        SetSlots();
        SetSelectedAnimalTypeText(AnimalCategory.Epic);
        action?.Invoke();
    });

    /// <summary>The bubble of the view shrinks toward the middle; what it holds goes onto the map.</summary>
    public override void Hide()
    {
        if (IsActive)
        {
            RewardBubbleHide();
            Trade.GiveRewardInBubble();
        }

        base.Hide();
    }

    /// <summary>Fills both sides anew from what the player holds and has found, with nothing chosen.</summary>
    public void SetSlots()
    {
        foreach (var slot in slots)
        {
            slot.SetAllItemData();
            slot.SetSelectedTradeButtonDetails(-1, 0, AnimalTradeSlotType.None);
        }

        SetDropdownButtons(AnimalTradeButtonType.All);
    }

    /// <summary>
    /// Epic stands for no choice: the hint shows instead, or, with no grand animal to give, what the post takes; a filter
    /// that leaves the list empty says how to fill it.
    /// </summary>
    public void SetSelectedAnimalTypeText(AnimalCategory category)
    {
        var listed = GiveSide.ShowsAny;
        tapToSelectText.SetActive(category == AnimalCategory.Epic && listed && GiveSide.HoldsAny);
        noneHeldText.SetActive(category == AnimalCategory.Epic && listed && !GiveSide.HoldsAny);
        noneOfFilterText.SetActive(category == AnimalCategory.Epic && !listed);
        selectedAnimalTypeTextParam.SetActive(category != AnimalCategory.Epic);
        if (category != AnimalCategory.Epic)
        {
            selectedAnimalTypeTextParam.SetParameter(CategoryParameter, MergeLocalization.GetTranslate(category.ToString()));
        }
    }

    /// <summary>Applies the filter, shows it on the button, offers the other two in the menu and closes it.</summary>
    public void SetDropdownButtons(AnimalTradeButtonType buttonType)
    {
        dropDownMenu.Value = (int)buttonType;
        SetButtonsByCategory(buttonType);
        ResetSelectedTradeButtons();
        SetSelectedAnimalTypeText(AnimalCategory.Epic);
        dropDownMenu.Close();
    }

    public void SetButtonsByCategory(AnimalTradeButtonType buttonType) => slots.ForEach(slot => slot.SetButtonsByCategory(buttonType));

    public void SetReceiveSlots(AnimalCategory category) => slots.ForEach(slot => slot.SetReceiveSlots(category));

    public void SetSelectedTradeButton(int itemId, int level, AnimalTradeSlotType slotType) =>
        slots.ForEach(slot => slot.SetSelectedTradeButtonDetails(itemId, level, slotType));

    public void SetTradeButton(bool isEnable) => tradeButton.Interactable = isEnable;

    public void SetReceiveScrollView(bool isScrollEnable)
    {
        receiveScrollViewGO.SetActive(isScrollEnable);
        receiveSlotInfoGO.SetActive(!isScrollEnable);
    }

    /// <summary>A button of the category, taken from its pool, hidden until the filter shows it.</summary>
    public TradeItemButtonSlot GetButton(AnimalCategory category, AnimalTradeSlotType slotType)
    {
        var pool = pools.GetValueOrDefault(category) ?? (pools[category] = []);
        var button = pool.Find(candidate => !candidate.IsInUse) ?? CreateButton(pool, category);
        button.IsInUse = true;
        (slotType == AnimalTradeSlotType.Trade ? tradeSlotParent : receiveSlotParent).AddChild(button.Object);
        button.Object.BringToFront();
        button.SetActive(false);
        return button;
    }

    /// <summary>The animal chosen on the side: the box of the last side of that type.</summary>
    public ItemIdAndLevelConfig GetTradeItemIdAndLevel(AnimalTradeSlotType slotType) =>
        slots.Last(slot => slot.animalTradeSlotType == slotType).GetItemIdAndLevel();

    public void OnTradeItemDone()
    {
        SetTradeButton(false);
        var reset = () =>
        {
            ResetSelectedTradeButtons();
            ResetView();
            SetSlots();
            SetSelectedAnimalTypeText(AnimalCategory.Epic);
        };
        RewardBubbleFillFx(reset);
    }

    /// <summary>The received animal's picture goes into the view's bubble, and then the lists are built anew.</summary>
    public void RewardBubbleFillFx(Action resetAction)
    {
        var received = ReceiveSide.SelectedBox.Picture;
        foreach (var slot in slots)
        {
            slot.DoRewardBubbleFillFx(null);
        }

        rewardBubbleObject.SetActive(true);
        rewardBubbleIcon.Sprite = received;
        rewardBubbleObject.LocalScale = Vector3.One;
        rewardBubbleObject.ScaleTo(1.15f, 0.15f).OnComplete(() => rewardBubbleObject.ScaleTo(1, 0.15f));
        resetAction();
    }

    public void RewardBubbleHide()
    {
        if (!rewardBubbleObject.IsActiveSelf)
        {
            return;
        }

        rewardBubbleObject.ScaleTo(BubbleClosedScale, BubbleCloseSeconds).OnComplete(() =>
        {
            rewardBubbleObject.LocalScale = Vector3.One;
            rewardBubbleObject.SetActive(false);
        });
    }

    public void ResetView()
    {
        slots.ForEach(slot => slot.ResetButtons());
        RecycleAll();
    }

    public void ResetSelectedTradeButtons()
    {
        slots.ForEach(slot => slot.SetSelectedTradeButtonDetails(-1, 0, AnimalTradeSlotType.None));
        SetReceiveScrollView(false);
        SetTradeButton(false);
    }

    public void RecycleAll()
    {
        foreach (var button in pools.Values.SelectMany(pool => pool))
        {
            button.IsInUse = false;
            button.SetActive(false);
        }
    }

    public void OnAllButtonClick() => SetDropdownButtons(AnimalTradeButtonType.All);

    public void OnCommonButtonClick() => SetDropdownButtons(AnimalTradeButtonType.Common);

    public void OnRareButtonClick() => SetDropdownButtons(AnimalTradeButtonType.Rare);

    public void OnTopBarMainButtonClick() => dropDownMenu.Toggle();

    public void OnTradeButtonClick() =>
        Trade.TradeItem(GetTradeItemIdAndLevel(AnimalTradeSlotType.Trade), GetTradeItemIdAndLevel(AnimalTradeSlotType.Receive), OnTradeItemDone);

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        ResetView();
        SetReceiveScrollView(false);
    }

    protected override SceneObject Build()
    {
        slots.ForEach(slot => slot.View = this);
        // The options in the order of the filter's values.
        dropDownMenu = Choice("Trade Filter", 200);
        dropDownMenu.SetOptions([nameof(AnimalTradeButtonType.All), nameof(AnimalTradeButtonType.Common), nameof(AnimalTradeButtonType.Rare)]);
        dropDownMenu.OnValueChanged.Add(index => SetDropdownButtons((AnimalTradeButtonType)index));
        receiveScrollViewGO = ScrollRow(700, 120, receiveSlotParent).Object;
        rewardBubbleIcon = ItemIcon(70);
        rewardBubbleObject = Layered(Icon("world/valley-bubble", 120), rewardBubbleIcon.At(Anchor.Center));
        rewardBubbleObject.SetActive(false);
        tradeButton = TextButton("Trade", Tone.Green, OnTradeButtonClick, 240, 80);
        return Dialog("Trade Animals", Hide,
            Row(20, dropDownMenu, Layered(Spacer(HintWidth, 80), selectedAnimalTypeTextParam, tapToSelectText, noneHeldText, noneOfFilterText)),
            Row(20, ScrollRow(700, 160, tradeSlotParent), GiveSide.SelectedBox),
            Icon("icons/arrow-down", 48),
            Row(20, Layered(Spacer(700, 120), receiveScrollViewGO, receiveSlotInfoGO), ReceiveSide.SelectedBox),
            Row(30, tradeButton, rewardBubbleObject));
    }

    private static TradeItemButtonSlot CreateButton(List<TradeItemButtonSlot> pool, AnimalCategory category)
    {
        var button = Make(new TradeItemButtonSlot(category));
        pool.Add(button);
        return button;
    }
}

/// <summary>One side of the trade view: its list of animals and the box of the one chosen.</summary>
public sealed class AnimalTradeSlot(AnimalTradeSlotType type)
{
    private readonly List<TradeItemButtonSlot> buttonSlots = [];

    public AnimalTradeSlotType animalTradeSlotType => type;

    public SelectedTradeItemButtonSlot SelectedBox { get; } = Make(new SelectedTradeItemButtonSlot(type));

    public IReadOnlyList<TradeItemButtonSlot> ButtonSlots => buttonSlots;

    /// <summary>Item to count, in the order listed.</summary>
    public List<(ItemIdAndLevelConfig Item, int Count)> animalLevelData { get; } = [];

    public AnimalTradeView View { get; set; } = null!;

    private static AnimalTradeManager Trade => AnimalTradeManager.Instance;

    public void SetSlotDetails() => SetAllItemData();

    /// <summary>The give side lists the Common and Rare animals held at the top level; the receive side the Rare and Epic ones found.</summary>
    public void SetAllItemData()
    {
        animalLevelData.Clear();
        animalLevelData.AddRange(type == AnimalTradeSlotType.Trade
            ? [.. Trade.GetAllMaxLeveltem(AnimalCategory.Common), .. Trade.GetAllMaxLeveltem(AnimalCategory.Rare)]
            : [.. Trade.GetAllRecieveItem(AnimalCategory.Rare), .. Trade.GetAllRecieveItem(AnimalCategory.Epic)]);
        SetDataToButtonSlots();
    }

    /// <summary>Whether the side lists an animal that the player holds.</summary>
    public bool HoldsAny => animalLevelData.Exists(entry => entry.Count > 0);

    /// <summary>Whether the filter leaves a button in the list, of an animal held or of one in shadow.</summary>
    public bool ShowsAny => buttonSlots.Exists(button => button.Object.IsActiveSelf);

    /// <summary>
    /// Every animal held gets a button. With no grand animal held, the give side shows in shadow the grand animals that
    /// the post takes, so that the player sees what to grow.
    /// </summary>
    public void SetDataToButtonSlots()
    {
        var shadows = type == AnimalTradeSlotType.Trade && !HoldsAny;
        foreach (var (item, count) in animalLevelData.Where(entry => entry.Count > 0 || shadows))
        {
            var button = View.GetButton(AnimalCategoryHelper.Instance.GetCatagaryById(item.itemId), type);
            button.SetDetails(item, count, type);
            buttonSlots.Add(button);
        }
    }

    /// <summary>A choice of another side is ignored; a give animal of another rarity clears the receive choice.</summary>
    public void SetSelectedTradeButtonDetails(int itemId, int level, AnimalTradeSlotType slotType)
    {
        if (slotType != AnimalTradeSlotType.None && slotType != type)
        {
            return;
        }

        if (type == AnimalTradeSlotType.Trade && itemId != -1 && SelectedBox.itemId != -1
            && AnimalCategoryHelper.Instance.GetCatagaryById(itemId) != AnimalCategoryHelper.Instance.GetCatagaryById(SelectedBox.itemId))
        {
            View.ReceiveSide.SetSelectedTradeButtonDetails(-1, 0, AnimalTradeSlotType.None);
            View.SetTradeButton(false);
        }

        SelectedBox.SetDetails(itemId, level, slotType);
    }

    /// <summary>The give side shows the filter's animals and hides the receive list; the receive side ignores the filter.</summary>
    public void SetButtonsByCategory(AnimalTradeButtonType buttonType)
    {
        if (type != AnimalTradeSlotType.Trade)
        {
            return;
        }

        Disablebuttons();
        foreach (var button in buttonSlots.Where(button => buttonType == AnimalTradeButtonType.All
            || button.Category == (buttonType == AnimalTradeButtonType.Common ? AnimalCategory.Common : AnimalCategory.Rare)))
        {
            button.SetActive(true);
        }

        View.SetReceiveScrollView(false);
    }

    public void SetButtonByGivenCategory(AnimalCategory category)
    {
        Disablebuttons();
        foreach (var button in buttonSlots.Where(button => button.Category == category))
        {
            button.SetActive(true);
        }
    }

    public void Disablebuttons() => buttonSlots.ForEach(button => button.SetActive(false));

    public void SetReceiveSlots(AnimalCategory category)
    {
        if (type == AnimalTradeSlotType.Receive)
        {
            SetButtonByGivenCategory(category);
        }
    }

    public void ResetButtons()
    {
        SelectedBox.SetDetails(-1, 0, AnimalTradeSlotType.None);
        buttonSlots.ForEach(button => button.SetDetails(new ItemIdAndLevelConfig { itemId = -1 }, 0, AnimalTradeSlotType.None));
        buttonSlots.Clear();
    }

    public ItemIdAndLevelConfig GetItemIdAndLevel() => SelectedBox.GetItemIdAndLevel();

    public void DoRewardBubbleFillFx(Action? resetAction) => SelectedBox.RewardBubbleFillFx(resetAction);
}

/// <summary>One animal of a side's list, with how many the player holds or will receive.</summary>
public sealed class TradeItemButtonSlot(AnimalCategory category) : Widget
{
    private readonly Image iconImage = ItemIcon(120);
    private readonly Label itemCountText = Outlined(size: TextSize.Small).At(Anchor.BottomRight, -8, 4);

    public AnimalCategory Category => category;

    public AnimalTradeSlotType animalTradeSlotType { get; private set; }

    public int ItemId { get; private set; } = -1;

    public int Level { get; private set; }

    public int ItemCount { get; private set; }

    public string CountText => itemCountText.Text ?? "";

    internal bool IsInUse { get; set; }

    private AnimalTradeView View => Object.GetInParents<AnimalTradeView>()!;

    public void SetDetails(ItemIdAndLevelConfig item, int count, AnimalTradeSlotType slotType)
    {
        if (item.itemId != ItemId && item.level != Level)
        {
            DoScaleAnimation();
        }

        (ItemId, Level, ItemCount) = (item.itemId, item.level, count);
        SetItemCountText(count);
        itemCountText.SetActive(count > 0);
        iconImage.Color = count > 0 ? Color.White : Palette.Silhouette;
        iconImage.SetActive(ItemId != -1);
        if (ItemId != -1)
        {
            iconImage.Sprite = ItemCatalogManager.Instance.GetItemRender(ItemId, Level);
        }

        if (slotType != AnimalTradeSlotType.None)
        {
            animalTradeSlotType = slotType;
            var size = slotType == AnimalTradeSlotType.Trade ? 120 : 70;
            iconImage.Object.Sized(size, size);
        }
    }

    public void SetItemCountText(int count) => itemCountText.Text = count.ToString(CultureInfo.InvariantCulture);

    public void SetSlotsBySelectedCategory() => View.SetReceiveSlots(NextRarity(category));

    /// <summary>A give animal opens the list of the next rarity; a receive animal makes the trade possible.</summary>
    public void OnButtonClick()
    {
        var view = View;
        if (ItemCount == 0)
        {
            // A shadow only shows what the post takes; there is nothing to give.
            return;
        }

        if (animalTradeSlotType == AnimalTradeSlotType.Trade)
        {
            view.SetReceiveScrollView(true);
            view.SetSelectedAnimalTypeText(category);
            SetSlotsBySelectedCategory();
        }
        else
        {
            view.SetTradeButton(true);
        }

        view.SetSelectedTradeButton(ItemId, Level, animalTradeSlotType);
    }

    public void DoScaleAnimation() => PopIn(iconImage.Object);

    internal static void PopIn(SceneObject icon)
    {
        icon.LocalScale = Vector3.Zero;
        icon.ScaleTo(1, 0.15f).Eased(Ease.OutBack).Delayed(0.2f);
    }

    protected override SceneObject Build() =>
        Clickable("Trade Animal", Layered(Spacer(130, 130).On(Theme.Well), iconImage.At(Anchor.Center), itemCountText), OnButtonClick).Object;

    private static AnimalCategory NextRarity(AnimalCategory given) => given == AnimalCategory.Common ? AnimalCategory.Rare : AnimalCategory.Epic;
}

/// <summary>The box of the animal chosen on a side. A tap empties it.</summary>
public sealed class SelectedTradeItemButtonSlot : Widget
{
    private readonly Image iconImage = ItemIcon(110);

    public SelectedTradeItemButtonSlot(AnimalTradeSlotType type) => animalTradeSlotType = type;

    public AnimalTradeSlotType animalTradeSlotType { get; private set; }

    public int itemId { get; private set; } = -1;

    public int level { get; private set; }

    public Picture? Picture => itemId == -1 ? null : iconImage.Sprite;

    private AnimalTradeView View => Object.GetInParents<AnimalTradeView>()!;

    public void SetDetails(int itemId, int level, AnimalTradeSlotType type)
    {
        if (itemId != this.itemId && level != this.level)
        {
            DoScaleAnimation();
        }

        (this.itemId, this.level) = (itemId, level);
        iconImage.SetActive(itemId != -1);
        if (itemId == -1)
        {
            return;
        }

        iconImage.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
        if (type != AnimalTradeSlotType.None)
        {
            animalTradeSlotType = type;
        }
    }

    public ItemIdAndLevelConfig GetItemIdAndLevel() => new() { itemId = itemId, level = level };

    /// <summary>Emptying the give box also empties the receive box and hides its list.</summary>
    public void OnButtonClick()
    {
        var view = View;
        if (animalTradeSlotType == AnimalTradeSlotType.Trade)
        {
            view.SetReceiveScrollView(false);
            view.ReceiveSide.SetSelectedTradeButtonDetails(-1, 0, AnimalTradeSlotType.None);
            view.SetSelectedAnimalTypeText(AnimalCategory.Epic);
        }

        SetDetails(-1, 0, AnimalTradeSlotType.None);
        view.SetTradeButton(false);
    }

    public void RewardBubbleFillFx(Action? resetAction) => SetSpriteInBubble(resetAction);

    public void SetSpriteInBubble(Action? resetAction) => resetAction?.Invoke();

    public void DoScaleAnimation() => TradeItemButtonSlot.PopIn(iconImage.Object);

    protected override SceneObject Build() =>
        Clickable(animalTradeSlotType == AnimalTradeSlotType.Trade ? "Given Animal" : "Received Animal",
            Layered(Spacer(140, 140).On(Theme.HighlightedWell), iconImage.At(Anchor.Center)), OnButtonClick).Object;
}
