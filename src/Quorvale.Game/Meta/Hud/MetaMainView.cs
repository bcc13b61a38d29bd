/*
 * Builds the HUD buttons of the animal map and keeps the feed meter, basket count and red badges
 * up to date. Build creates the widgets, OnStart then subscribes to the icon flights and fills in
 * the first values, and OnDestroy takes the subscriptions back. The figures shown are copies of
 * what the feed manager and ingredient helper hold: they move with each arriving icon and are
 * brought into line once the icons have landed. Taps mostly open another view, while the feed and
 * storage buttons first check game state.
 */
using System.Globalization;
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The buttons around the animal map.</summary>
public sealed class MetaMainView : BaseMainView
{
    private const float Margin = 26;
    private const float BelowTopBar = -140;
    /// <summary>
    /// Both ends are inclusive and are compared with the tutorial's CurrentPosition.
    /// </summary>
    private const int StorageLessonHeldFrom = 604;
    private const int StorageLessonHeldTo = 606;
    /// <summary>
    /// Length of each half of the pulse, so the reward follows about 0.3 seconds after the tap.
    /// </summary>
    private const float ChestPulseSeconds = 0.15f;
    private const string BasketTerm = "Basket";

    private readonly Label feedCountText = Outlined(size: TextSize.Small);
    private readonly Label ingredientCountText = Outlined(size: TextSize.Small);
    private readonly ExclamationMarkAnimationView feedButtonexclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView marketExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    private readonly ExclamationMarkAnimationView discoveryExclamationMarkAnimationView = Make(new ExclamationMarkAnimationView());
    /// <summary>
    /// Set by FeedButton and BasketButton while Build runs, unlike the labels and badges above,
    /// which exist from construction. Nothing that reads these four may run before Build.
    /// </summary>
    private SceneObject claimGO = null!;
    private SceneObject feedIcon = null!;
    private SceneObject basketIcon = null!;
    private FillBarAnimation fillBarAnimation = null!;

    /// <summary>The feeding points shown; they move as the points' icons arrive.</summary>
    public int animalPoint { get; private set; }

    /// <summary>The points of a full chest, as they were when the last icons set off.</summary>
    public int feedMaxlastPoint { get; private set; }

    /// <summary>The feed shown in the basket; it moves as the icons arrive.</summary>
    public int ingredientCount { get; private set; }

    public string FeedText => feedCountText.Text ?? "";

    public string BasketText => ingredientCountText.Text ?? "";

    public bool IsClaimShown => claimGO.IsActiveSelf;

    public bool IsBookMarked => discoveryExclamationMarkAnimationView.gameObjectNotificationIcon.IsActiveSelf;

    public bool IsMarketMarked => marketExclamationMarkAnimationView.gameObjectNotificationIcon.IsActiveSelf;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    private static MetaFeedManager Feeding => MetaFeedManager.Instance;

    /// <summary>Items are carried onto it to be stored.</summary>
    public MetaStorageButton StorageButton { get; private set; } = null!;

    public PushButton StarterOfferButton { get; private set; } = null!;

    public void OnTravelButtonClick() => Views.FindView<TravelView>()?.Show();

    public void OnDiscoveryButtonClick() => Views.FindView<DiscoveryView>()?.Show();

    public void OnMarketButtonClick() => Views.FindView<MarketView>()?.Show((int)MarketTabType.MetaItem);

    public void OnTradeButtonClick() => Views.FindView<AnimalTradeView>()?.Show();

    /// <summary>Hands out the chests that feeding has earned, or else tells how feeding earns them.</summary>
    public void OnFeedButtonClick()
    {
        if (Feeding.IsRewardAvalible())
        {
            // The calls are nested so that GiveReward runs only after the icon has grown to 1.25
            // and shrunk back to 1.
            feedIcon.ScaleTo(1.25f, ChestPulseSeconds).OnComplete(() => feedIcon.ScaleTo(1, ChestPulseSeconds).OnComplete(Feeding.GiveReward));
        }
        else
        {
            Views.FindView<AnimalChestInfoView>()?.Show();
        }
    }

    public void OnBasketButtonClick() => Views.FindView<BlueBerryBasketInfoView>()?.Show();

    /// <summary>The meter and its badge as the feed manager has them now.</summary>
    public void SetFeedButton()
    {
        // Copies the manager's figures at once, without waiting for any icon.
        SetRewardClaimGo(Feeding.IsRewardAvalible());
        (animalPoint, feedMaxlastPoint) = (Feeding.CurrentPoint, Feeding.MaxPoint);
        feedCountText.Text = $"{animalPoint}/{feedMaxlastPoint}";
        // The cast avoids integer division: 30 points of 40 fill 0.75 of the bar, where whole
        // numbers would give 0.
        fillBarAnimation.FillAnimation((float)Feeding.CurrentPoint / Feeding.MaxPoint);
    }

    public void SetRewardClaimGo(bool isActive)
    {
        // The claim pill and the badge are switched together, so both tell the same state.
        claimGO.SetActive(isActive);
        feedButtonexclamationMarkAnimationView.ShowRedNotificationIcon(isActive);
    }

    /// <summary>
    /// One icon of feeding points has arrived. A chest filled by the last one starts the meter again; so does a chest that
    /// a later feed filled while these icons flew, which leaves fewer points than are shown.
    /// </summary>
    public void SetAnimalPointAmount(int amount, bool isLast)
    {
        animalPoint += amount;
        // Compared with the old maximum, because the manager may already have moved on to the next
        // chest. With an old maximum of 50, 45 shown and a last icon of 5, 50 >= 50 restarts the
        // count at 0. With 25 shown but only 3 held by the manager, a later feed has filled the
        // chest, and the second test restarts it too.
        if (isLast && (animalPoint >= feedMaxlastPoint || animalPoint > Feeding.CurrentPoint))
        {
            animalPoint = 0;
        }

        SetRewardClaimGo(Feeding.IsRewardAvalible());
        feedCountText.Text = $"{animalPoint}/{Feeding.MaxPoint}";
        // The bar follows the manager's points, not animalPoint, so it can run ahead of the text
        // while icons are still flying.
        fillBarAnimation.FillAnimation((float)Feeding.CurrentPoint / Feeding.MaxPoint);
        if (isLast)
        {
            // Left until the last icon: updated sooner, the test above would measure these icons
            // against the next chest's size.
            feedMaxlastPoint = Feeding.MaxPoint;
        }
    }

    /// <summary>The count, or the basket's name while it is empty.</summary>
    public void SetIngredientButtton()
    {
        ingredientCount = MetaIngredientHelper.Instance.GetIngredientSize();
        ingredientCountText.Text = ingredientCount > 0 ? ingredientCount.ToString(CultureInfo.InvariantCulture) : MergeLocalization.GetTranslate(BasketTerm);
    }

    public void SetIngredientAmount(int amount, bool isLast) => ShowIngredients(ingredientCount + amount);

    /// <summary>
    /// The last-icon flag goes unused because ShowIngredients finds the end by comparing with the
    /// helper's count.
    /// </summary>
    public void SetDeductedIngredientAmount(int amount, bool isLast) => ShowIngredients(ingredientCount - amount);

    /// <summary>
    /// The arguments only fit the event's signature; the badge depends on the unclaimed items
    /// alone. Without a manager the comparison with null is false, which hides the badge.
    /// </summary>
    public void SetDiscoveryNotification(int itemId, int level) =>
        discoveryExclamationMarkAnimationView.ShowRedNotificationIcon(MetaDiscoveryManager.Current?.UnClaimedItem.Count > 0);

    public void SetMarketNotification(bool isActive) => marketExclamationMarkAnimationView.ShowRedNotificationIcon(isActive);

    /// <param name="canOpenView">Also opens the wake-up offer.</param>
    public void SetMetaStarterOfferButton(bool isActive, bool canOpenView)
    {
        StarterOfferButton.SetActive(isActive);
        if (canOpenView)
        {
            OnStarterOfferButtonClick();
        }
    }

    public void OnStarterOfferButtonClick() => Views.FindView<MetaIAPCharacterWakeUP>()?.ShowView(null);

    /// <summary>Held while the storage lesson runs the steps that reopen the storage themselves.</summary>
    public void OnStorageButtonClick()
    {
        // The pattern fails, and the tap goes through, when there is no tutorial manager, when the
        // tutorial is complete, or outside the held range. An unfinished tutorial at 605 blocks
        // the tap; at 607 it does not.
        if (MetaTutorialManager.Current is not { IsTutorialComplete: false, CurrentPosition: >= StorageLessonHeldFrom and <= StorageLessonHeldTo })
        {
            StorageButton.OnStorageButtonClick();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var flights = VFXView.Instance;
        // Feeding points land on the feed icon; feed gained and feed used both land on the basket,
        // the first adding and the second subtracting.
        CurrencyCounter.Receive(flights.AnimalPointAnimation, feedIcon, SetAnimalPointAmount);
        CurrencyCounter.Receive(flights.CollectableItemAnimation, basketIcon, SetIngredientAmount);
        CurrencyCounter.Receive(flights.FeedItemAnimation, basketIcon, SetDeductedIngredientAmount);
        MetaDiscoveryManager.Current?.RegisterOnUnClaimedItemValueChange(SetDiscoveryNotification);
        // The event reports only later changes, so the present state has to be read once here.
        SetDiscoveryNotification(0, 0);
        // SetFeedButton goes through Instance, so Current is tested first; with no manager the
        // meter stays as it was built.
        if (MetaFeedManager.Current is not null)
        {
            SetFeedButton();
        }

        if (MetaIngredientHelper.Current is not null)
        {
            SetIngredientButtton();
        }
    }

    protected override void OnDestroy()
    {
        // Reached through Current and FindView, so that teardown skips this step when the manager
        // or the flight view is already gone. The same methods are passed as in OnStart, since a
        // new lambda would not match the registered one.
        if (GameplayUIManager.Current?.FindView<VFXView>() is { } flights)
        {
            flights.AnimalPointAnimation.DeregisterObjectAnimationComplete(SetAnimalPointAmount);
            flights.CollectableItemAnimation.DeregisterObjectAnimationComplete(SetIngredientAmount);
            flights.FeedItemAnimation.DeregisterObjectAnimationComplete(SetDeductedIngredientAmount);
        }

        MetaDiscoveryManager.Current?.RemoveOnUnClaimedItemValueChange(SetDiscoveryNotification);
        base.OnDestroy();
    }

    protected override SceneObject Build()
    {
        StarterOfferButton = HudButton("Wake-up Gift", "icons/gift", OnStarterOfferButtonClick);
        // Hidden until SetMetaStarterOfferButton turns it on.
        StarterOfferButton.SetActive(false);
        OfferButtunPerent.AddChild(StarterOfferButton);
        var hud = Overlay(
            QuestColumn(630).At(Anchor.TopLeft, 8, BelowTopBar + 8),
            OfferButtunPerent.At(Anchor.TopRight, -38, BelowTopBar),
            Row(ButtonGap, HudButton("Travel", "icons/island", OnTravelButtonClick),
                StorageButton = Make(new MetaStorageButton(OnStorageButtonClick)),
                HudButton("Trade", "icons/trade", OnTradeButtonClick)).At(Anchor.BottomLeft, Margin, Margin + 8),
            Column(ButtonGap, FeedButton(), BasketButton()).With(new HudColumn()).At(Anchor.Right, -Margin, 40),
            Row(ButtonGap, Marked(HudButton("Book", "icons/book", OnDiscoveryButtonClick), discoveryExclamationMarkAnimationView),
                Marked(HudButton("Market", "icons/market", OnMarketButtonClick, 140, Tone.Green), marketExclamationMarkAnimationView))
                .At(Anchor.BottomRight, -Margin, Margin + 8));
        // The class name is passed as a string, so renaming the class changes what is passed here.
        AttachTutorialParts(nameof(MetaMainView), hud);
        return hud;
    }

    /// <summary>
    /// Returns the button it was given, so that the call can sit inside a layout expression.
    /// </summary>
    private static PushButton Marked(PushButton button, ExclamationMarkAnimationView badge)
    {
        button.Face.AddChild(badge);
        return button;
    }

    private PushButton FeedButton()
    {
        var meter = Bar(96, 16, Tone.Green);
        fillBarAnimation = meter.Object.Add(new FillBarAnimation { rectFillBar = meter });
        // Kept in a field because it is both what pulses on a claim and where the point icons
        // land.
        feedIcon = Icon("icons/feed", 70).Object;
        claimGO = Pill(Tone.Green, Outlined("Claim", TextSize.Small)).Padded(12, 2).Pinned(Anchor.Top, y: 18).Inactive();
        var button = HudButton("Feed", Column(2, feedIcon, meter), feedCountText, OnFeedButtonClick);
        // The pill is a child of the button's face, so it can be added only once the button
        // exists.
        button.Face.AddChild(claimGO);
        return Marked(button, feedButtonexclamationMarkAnimationView);
    }

    private PushButton BasketButton()
    {
        basketIcon = Icon("icons/basket", 84).Object;
        return HudButton("Basket", basketIcon, ingredientCountText, OnBasketButtonClick);
    }

    private void ShowIngredients(int count)
    {
        ingredientCount = count;
        ingredientCountText.Text = count.ToString(CultureInfo.InvariantCulture);
        // Once the shown count has caught up, the normal display takes over, which matters at
        // zero. If the helper already holds 0 and 2 are shown, icons of 1 show 1, then 0, and the
        // 0 is replaced by the basket's name.
        if (count == MetaIngredientHelper.Instance.GetIngredientSize())
        {
            SetIngredientButtton();
        }
    }
}
