/*
 * Runs the window in which the player picks an order, packs it and sends the boat off. Show
 * reloads the rows from BoatManager and selects the first; a tap on a crate goes through
 * SetDetailItem, which sets the CurrentItem that the pack and video buttons act on. Stock,
 * purchase and video all end in PackSlot, which settles the order at once and leaves SetPackItemUI
 * to animate it. Closing by the player goes through Hide, which can refuse, while a departure
 * calls base.Hide to get past that.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

/// <summary>The boat's orders. Closing the window with all of them packed sends the boat.</summary>
public sealed partial class BoatView : BaseView
{
    private const float FlightSeconds = 0.5f;
    private const float ClosingSeconds = 0.6f;
    private const string AdPlacement = "Boat";

    /// <summary>
    /// Set for the 1.1 seconds of flight and closing. Meanwhile Hide refuses and SetDetailItem
    /// ignores taps, so the selection stays as it is until the crate is shut. OnDisable clears it
    /// too, or a departure in mid-animation could leave the next visit blocked.
    /// </summary>
    private bool isPackAnimationRunning;
    /// <summary>
    /// The last shop or confirmation opened for an order, kept so that OnDeparture can close it. It
    /// may be closed already by then, which Withdraw checks.
    /// </summary>
    private BaseView? purchaseView;

    // The back key would get past the guard on closing during the boat's lesson.
    public BoatView() => enableBackButton = false;

    public BoatUIItem CurrentItem { get; private set; } = null!;

    public IReadOnlyList<BoatUIItem> BoatUiItems => boatUiItems;

    private static BoatManager Boat => BoatManager.Instance;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    public override void Show(Action? action = null)
    {
        LoadBoatItems(isSetNotifacition: false);
        SetTimer(Boat.TimeLeft);
        tutorialBlockButton.SetActive(!Boat.IsTutorialFinish);
        tutorialPackButton.SetActive(false);
        // LoadBoatItems has just shown or hidden the details to suit the first order. This keeps
        // that result, except during the tutorial, when they stay hidden until the first crate is
        // tapped.
        ShowDetail(unlockDetailRect.IsActiveSelf && Boat.IsTutorialFinish);
        base.Show();
    }

    public override void Hide()
    {
        // HideWithRewardBubble is called only when no packing animation runs, and if it returns
        // true the window is not closed here.
        if (!isPackAnimationRunning && !Boat.HideWithRewardBubble())
        {
            base.Hide();
        }
    }

    public override void OnBackgroundClick()
    {
        if (Boat.IsTutorialFinish)
        {
            base.OnBackgroundClick();
        }
    }

    /// <summary>The boat has sailed: whatever is still on offer for its orders closes with the window.</summary>
    public void OnDeparture()
    {
        // The routine runs on BoatManager because it may take several frames and this window
        // closes on the next line. Calling base.Hide skips the guard in Hide, which would hold the
        // window open during an animation.
        Boat.StartRoutine(Withdraw(purchaseView));
        base.Hide();
    }

    public void LoadBoatItems(bool isSetNotifacition)
    {
        // The rows must have their orders before the first one is selected below, because
        // SetDetailItem reads them.
        Array.ForEach(boatUiItems, row => row.Init());
        if (isSetNotifacition)
        {
            Boat.OnBoatItemChange();
        }

        Boat.SaveData();
        SetDetailItem(boatUiItems[0], playAnimation: false);
    }

    public void SetDetailItem(BoatUIItem boatUIItem, bool playAnimation)
    {
        if (isPackAnimationRunning)
        {
            return;
        }

        // A locked or packed row can be selected as well: it is highlighted, but ShowDetail hides
        // the details and with them the pack buttons.
        CurrentItem = boatUIItem;
        Array.ForEach(boatUiItems, row => row.SetSelected(row == boatUIItem));
        rewardImage.Sprite = Boat.BoatFinalReward.FirstOrDefault()?.GetRewardSprite();
        var order = boatUIItem.BoatItemConfig;
        ShowDetail(boatUIItem.IsUnlock && !order.isPacked);
        SetGoButtonUI();
        if (!boatUIItem.IsUnlock)
        {
            ShowToastMessage($"unlock At {boatUIItem.Level} Level");
            return;
        }

        itemImage.Sprite = order.GetItem().GetRender();
        freeButton.SetActive(Boat.CanPackForVideo);
        SetIngredients(order.recipeConfig);
        SetItemCountText(order);
        if (playAnimation)
        {
            boatUIItem.BoxAnim.Play("OnClickAnim_Final");
            itemSelectAnimation.StartAnimation();
        }
    }

    public void OnPackButton()
    {
        // Row and order are captured now because a purchase calls back later, when CurrentItem may
        // be another row. What was paid for is what gets packed.
        var (row, order) = (CurrentItem, CurrentItem.BoatItemConfig);
        var missing = order.GetMissingCount();
        if (missing == 0)
        {
            PackSlot(row, order, order.recipeConfig.Quantity);
            return;
        }

        // If 2 of 5 items are missing, the player buys 2, and PackSlot is still given the full 5
        // to take.
        OfferMissing(order, missing, () =>
        {
            PackSlot(row, order, order.recipeConfig.Quantity);
            Analytics.LogEvent_Boat_GemsSpend(order.itemId, order.level, missing);
        });
    }

    public void OnFreeButtonClick()
    {
        var (row, order) = (CurrentItem, CurrentItem.BoatItemConfig);
        Analytics.LogEvent_Ads_Info(AdPlacement, "Click");
        AdManager.Instance.ShowRewardAd(isWatched =>
        {
            // The order's state may have changed while the ad played. Asking here as well as in
            // PackSlot keeps WatchAd and the success events from being recorded for an order that
            // is not packed.
            if (isWatched && Boat.CanPack(order))
            {
                Analytics.LogEvent_Ads_boat(row.Id, order.itemId, order.level);
                // The video stands in for the goods, so a count of 0 is taken, while the coins and
                // XP are paid in full.
                PackSlot(row, order, count: 0);
                Boat.WatchAd();
                Analytics.LogEvent_Ads_Info(AdPlacement, "Success");
                Analytics.AdDesignEvent("BoatPackSlot");
            }
        });
    }

    public void OnGoButton() => HideIf(Boat.IsAllItemPacked, "First complete the all orders");

    public void OnCloseButtonClick() => HideIf(Boat.IsTutorialFinish, ToastMessageConstant.CompleteTutorial);

    public void OnTutorialBlockButtonClick() => ShowToastMessage(ToastMessageConstant.CompleteTutorial);

    public void OnTutorialBoxButtonClick()
    {
        // The lesson's second step: the cover goes, the pointed pack button appears, and the
        // details that Show held back are revealed.
        tutorialBlockButton.SetActive(false);
        tutorialPackButton.SetActive(true);
        ShowDetail(true);
    }

    public void OnTutorialPackButtonClick()
    {
        // Finishing comes first, so the lesson counts as done even if the player turns down a
        // purchase that OnPackButton offers.
        Boat.FinishTutorial();
        OnPackButton();
        tutorialPackButton.SetActive(false);
    }

    protected override void OnEnable() => Boat.RegisterTimerChangeAction(SetTimer);

    protected override void OnDisable()
    {
        // The manager may be gone before the window is, hence Current with a null check instead of
        // Boat.
        BoatManager.Current?.DeregisterTimerChangeAction(SetTimer);
        flyingItem.SetActive(false);

        // The kitchen and the market sell through the same views, and their purchases outlast the boat.
        (isPackAnimationRunning, purchaseView) = (false, null);
    }

    // The boat may have sailed while the window was still opening and could not be closed.
    protected override void OnViewShowDone()
    {
        if (!Boat.IsBoatArrived)
        {
            // The close is put off until after this callback, and base.Hide is used so that no
            // reward bubble is asked for.
            After(0, base.Hide);
        }
    }

    private static void ShowToastMessage(string message) => GameplayUIManager.Instance.GetView<ToastMessageView>().Show(message);

    // A view refuses to close while it is opening, and would then take the price of an order that has sailed.
    private static IEnumerator<Wait> Withdraw(BaseView? offer)
    {
        // Asks again each frame until the view has left OpenViews; with no offer the routine ends
        // at once.
        while (offer is not null && OpenViews.Contains(offer))
        {
            offer.Hide();
            yield return Wait.NextFrame;
        }
    }

    private void HideIf(bool isAllowed, string refusal)
    {
        if (isAllowed)
        {
            Hide();
        }
        else
        {
            ShowToastMessage(refusal);
        }
    }

    private void ShowDetail(bool isShown)
    {
        // Details and hint share one well, so exactly one of them is active. The hint's text is
        // refreshed even while it is hidden.
        unlockDetailRect.SetActive(isShown);
        hintText.SetActive(!isShown);
        hintText.Term = Boat.IsAllItemPacked ? "Boat Is Packed" : "Boat Choose Crate";
    }

    private void SetTimer(TimeSpan timeSpan) => timerTextParam.SetParameter("TIME", timeSpan.FormateTimeSpan());

    private void SetIngredients(BoatRecipeConfig recipeConfig)
    {
        ingredientItems[0].SetDetail(recipeConfig.Coin);
        ingredientItems[1].SetDetail(recipeConfig.Xp);
    }

    private void SetItemCountText(BoatItemConfig order)
    {
        var (have, need) = (order.GetAvailableItemCount(), order.recipeConfig.Quantity);
        // Only the stock is coloured: 3 of 5 gives a red 3, and 5 of 5 or more a green number.
        itemCountText.Text = $"{(have < need ? "<color=red>" : "<color=green>")}{have}</color>/{need}";
    }

    private void SetGoButtonUI()
    {
        goButton.Tone = Boat.IsAllItemPacked ? Tone.Green : Tone.Grey;
        // Stopped in either case, so that the icon comes to rest when a new visit brings unpacked
        // orders.
        AnimationIcon.StopAnimation();
        if (Boat.IsAllItemPacked)
        {
            AnimationIcon.StartAnimation();
        }
    }

    private void OfferMissing(BoatItemConfig order, int missing, Action onBought)
    {
        var recipe = order.recipeConfig;
        if (recipe.BoatItemType == BoatItemType.Ingredient)
        {
            var shop = GameplayUIManager.Instance.GetView<IngredientsBuyView>();
            // The shop is given the whole quantity needed, not the missing part as the
            // confirmation below is.
            shop.Show(new Dictionary<int, int> { [order.itemId] = recipe.Quantity }, onBought, isShowAd: false);
            purchaseView = shop;
            return;
        }

        var confirmation = GameplayUIManager.Instance.GetView<ItemBuyConformationView>();
        // The price is per missing item: at 4 gems each, 3 missing items cost 12.
        confirmation.Show(
            ItemCatalogManager.Instance.GetItemName(order.itemId, order.level),
            missing,
            Boat.GetItemBuyValue(recipe.BoatItemType, recipe.Level) * missing,
            order.GetItem().GetRender(),
            onBought);
        purchaseView = confirmation;
    }

    private void PackSlot(BoatUIItem row, BoatItemConfig order, int count)
    {
        // A purchase or video may call back after the order can no longer be packed. Leaving here
        // means that nothing is taken and nothing is paid.
        if (!Boat.CanPack(order))
        {
            return;
        }

        // Goods, packed flag and rewards are settled before the animation starts, so closing the
        // window early costs the player only the show. OnBoatItemChange follows PackItem so that
        // it finds the order packed.
        order.TakeItem(count);
        order.PackItem();
        Boat.OnBoatItemChange();
        DataManager.Coin.Add(order.recipeConfig.Coin);
        DataManager.XP.Add(order.recipeConfig.Xp);
        StartRoutine(SetPackItemUI(row, order.recipeConfig));
    }

    private IEnumerator<Wait> SetPackItemUI(BoatUIItem row, BoatRecipeConfig recipe)
    {
        isPackAnimationRunning = true;
        (flyingItem.Sprite, flyingItem.Position) = (itemImage.Sprite, itemImage.Position);
        flyingItem.SetActive(true);
        flyingItem.JumpTo(row.itemImage.Position, height: 1.5f, jumps: 1, FlightSeconds);
        // The flying copy must have taken its sprite and position from itemImage first, because
        // that picture lies inside the details hidden here.
        ShowDetail(false);
        yield return Wait.Seconds(FlightSeconds);

        flyingItem.SetActive(false);
        // The order has been packed since PackSlot, but the crate is redrawn only now, when the
        // item has landed in it.
        row.SetLayout();
        row.BoxAnim.Play("CloseBoxAnim");
        SoundManager.Instance.PlaySfx(SFXType.BoxClose);
        yield return Wait.Seconds(ClosingSeconds);

        VFXView.Instance.CoinAnimation.UIStartAnimation(row.Position, recipe.Coin);
        VFXView.Instance.XpAnimation.UIStartAnimation(row.Position, recipe.Xp);
        isPackAnimationRunning = false;
        // No selection could refresh the button during the animation, so after the last order this
        // is what turns it green.
        SetGoButtonUI();
    }
}
