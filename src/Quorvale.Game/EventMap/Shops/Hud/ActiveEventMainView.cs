using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The buttons around an event map: its quests and how many are done, its trading buildings, the event's own button and
/// offers, and the way to the travel list, the market, the book, the special chests, the energy offers and the quest offer.
/// </summary>
/// <param name="tradingBuildings">The map's trading buildings, each of which has a button once it is found.</param>
/// <param name="energyPictures">The map's energy pictures, by size: the key with -0, -1 and -2.</param>
public sealed class ActiveEventMainView(IEnumerable<(int ItemId, int Level)> tradingBuildings, string energyPictures = EnergyOfferView.PackPictures) : BaseMainView, IActiveEventButtonColumn
{
    private const float Margin = 26;
    private const float BelowTopBar = -140;

    private readonly List<TradingItemButton> tradingItemButtons = [];
    private readonly SceneObject buttonPerent = Column(ButtonGap);
    private readonly ExclamationMarkAnimationView discoveryExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView marketExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ItemAdder itemAdder = Make(new ItemAdder());
    private readonly Label questCount = Outlined(size: TextSize.Small);
    private SceneObject addItemButtons = null!;
    private EventButtonFamily<ActiveEventButton, string>? activeEventButtons;

    public IReadOnlyList<TradingItemButton> TradingItemButtons => tradingItemButtons;

    public string QuestCountText => questCount.Text ?? "";

    public bool IsBookMarked => discoveryExclamationMarkAnimationView.gameObjectNotificationIcon.IsActiveSelf;

    public bool IsItemAdderShown => addItemButtons.IsActiveSelf;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    private EventButtonFamily<ActiveEventButton, string> ActiveEventButtons => activeEventButtons ??= new(buttonPerent);

    /// <summary>Completed event quests over the number that opens the quest offer's free package.</summary>
    public void UpdateQuestCount() => questCount.Text =
        $"{IQuestManager.OfMap?.CompleteQuestCount ?? 0}/{ActiveEventDataManager.Current?.ActiveEventOfferDataConfig.totalQuest ?? 0}";

    /// <summary>Each building's button shows once the building is in the event's book.</summary>
    public void SetTradingItemButton(int itemid, int level)
    {
        foreach (var button in tradingItemButtons)
        {
            button.Object.SetActive(button.IsUnlock());
        }
    }

    public void SetTradingItemButton(int myItemID, int level, List<Order> currentOrder)
    {
        SetTradingItemButton(myItemID, level);
        tradingItemButtons.Find(button => button.HasSameItem(myItemID, level))?.SetButton(currentOrder);
    }

    /// <summary>The event's button, first in its column, in place of an earlier one.</summary>
    public void AddActiveEventButton(ActiveEventRewardProgressData progress)
    {
        var button = ActiveEventButtons.Add(progress.eventId);
        button.Object.SiblingIndex = 0;
        button.SetButton(progress);
    }

    public void RemoveActiveEventButton(string eventId) => ActiveEventButtons.Remove(eventId);

    public void SetNotificationOnActiveEventButton(string eventId, bool canShow) => ActiveEventButtons.Find(eventId)?.SetNotifyIcon(canShow);

    public SceneObject? GetEventButtonTrasform(string eventId) => ActiveEventButtons.Find(eventId)?.starImage;

    public SceneObject? GetActiveEventStarTarget(string eventId) => GetEventButtonTrasform(eventId);

    // The event map's buttons hold no count of points.
    public void SetActiveEventButton(string eventId)
    {
    }

    public void SetDiscoveryNotification() =>
        discoveryExclamationMarkAnimationView.ShowRedNotificationIcon(ActiveEventDiscoveryManager.Current?.UnClaimedItem.Count > 0);

    public void SetDiscoveryNotification(int itemId, int level) => SetDiscoveryNotification();

    // The event market's button carries no badge.
    public void SetMarketNotification(bool on)
    {
    }

    public void OnTravelButton() => Views.FindView<TravelView>()?.Show();

    public void OnMarketButtonClick() => Views.FindView<MarketView>()?.Show((int)MarketTabType.Eventitem);

    public void OnDiscoveryButtonClick() => Views.FindView<DiscoveryView>()?.Show();

    public void OpenSpecialChestView()
    {
        Log.Info("OpenSpecialChestView");
        Views.FindView<SpecialChestBuyView>()?.Show();
    }

    public void OnEnergyDecoyOfferClick() => Views.FindView<ActiveEventEnergyView>()?.Show(BaseEnergyView.OfferTab, null);

    public void OnQuestGiftBox() => Views.FindView<ActiveEventOfferView>()?.Show();

    /// <summary>A quest whose chain and level the column shows already is not shown twice.</summary>
    protected override bool IsSameQuest(QuestConfig shown, QuestConfig quest) =>
        base.IsSameQuest(shown, quest) || (shown.QuestType, shown.itemID, shown.itemLevel) == (quest.QuestType, quest.itemID, quest.itemLevel);

    protected override void OnStart()
    {
        addItemButtons.SetActive(DataManager.Current?.DevelopmentBuild == true);
        if (addItemButtons.IsActiveSelf)
        {
            itemAdder.CreateItemDropDown();
        }

        SetTradingItemButton(0, 0);
        if (ActiveEventDiscoveryManager.Current is { } book)
        {
            book.RegisterOnUnClaimedItemValueChange(SetDiscoveryNotification);
            book.RegisterOnAddToDiscovery(SetTradingItemButton);
        }

        base.OnStart();
        SetDiscoveryNotification();
        UpdateQuestCount();
    }

    protected override void OnDestroy()
    {
        ActiveEventDiscoveryManager.Current?.RemoveOnUnClaimedItemValueChange(SetDiscoveryNotification);
        ActiveEventDiscoveryManager.Current?.RemoveOnAddToDiscovery(SetTradingItemButton);
        base.OnDestroy();
    }

    protected override SceneObject Build()
    {
        tradingItemButtons.AddRange(tradingBuildings.Select(building => Make(new TradingItemButton(building.ItemId, building.Level))));
        var hud = Overlay(
            Column(8,
                QuestColumn(560),
                HudButton("Quest Gift", Icon("icons/gift", 85), questCount, OnQuestGiftBox).Named("QuestGift"))
                .With(new HudColumn()).At(Anchor.TopLeft, 8, BelowTopBar + 8),
            Column(ButtonGap, tradingItemButtons).With(new HudColumn()).At(Anchor.Left, 190, 0),
            Row(ButtonGap, buttonPerent, OfferButtunPerent).At(Anchor.TopRight, -38, BelowTopBar),
            Row(ButtonGap,
                HudButton("Travel", "icons/island", OnTravelButton),
                HudButton("Energy Offers", EnergyOfferView.PackPicture(energyPictures, 1), OnEnergyDecoyOfferClick),
                HudButton("Chests", "shop/chest-closed", OpenSpecialChestView)).At(Anchor.BottomLeft, Margin, Margin + 8),
            Row(ButtonGap,
                Marked(HudButton("Book", "icons/book", OnDiscoveryButtonClick), discoveryExclamationMarkAnimationView),
                Marked(HudButton("Market", "icons/market", OnMarketButtonClick, 140, Tone.Green), marketExclamationMarkAnimationView))
                .At(Anchor.BottomRight, -Margin, Margin + 8),
            (addItemButtons = Toast(itemAdder).Solid().Inactive()).At(Anchor.Top, y: BelowTopBar));
        AttachTutorialParts(nameof(ActiveEventMainView), hud);
        return hud;
    }

    private static PushButton Marked(PushButton button, ExclamationMarkAnimationView badge)
    {
        button.Face.AddChild(badge);
        return button;
    }
}
