using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

// What the events of the valley's steps may call, to open its views and to press their buttons in the player's place.
public sealed partial class MetaTutorialManager
{
    /// <summary>The piece that the storage lesson puts away, to be taken out and merged with two more.</summary>
    public const int StoragePieceId = 200;

    private const float MarketScrollDelay = 0.2f;

    private TutorialButton? marketTutorialButton;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    private static MarketView Market => Views.GetView<MarketView>();

    /// <summary>Calls that the island's steps make and the valley's may share; here they have nothing to do.</summary>
    [StepTarget]
    public void ShowEventTutorialCard() => Log.Debug(nameof(ShowEventTutorialCard));

    /// <inheritdoc cref="ShowEventTutorialCard"/>
    [StepTarget]
    public void OnMarketTutorialRareChestButtonClick() => Log.Debug(nameof(OnMarketTutorialRareChestButtonClick));

    /// <inheritdoc cref="ShowEventTutorialCard"/>
    [StepTarget]
    public void OnMarketTutorialFreeChestButtonClick() => Log.Debug(nameof(OnMarketTutorialFreeChestButtonClick));

    [StepTarget]
    public void FeedItemNotAvailable() => MetaFeedManager.Instance.FeedItemNotAvailableForTutorial();

    /// <summary>Opens the chest that the open-chest pop-up shows, as its own button does.</summary>
    [StepTarget]
    public void OpenChestButtonClick()
    {
        if (Views.FindView<MetaOpenChestPopUp>() is { IsActive: true } popUp)
        {
            popUp.OnOpenButton();
        }
    }

    /// <summary>The animal on the cell asks for feed, and waits for the tutorial's tap.</summary>
    [StepTarget]
    public void OnTutorialFeedItemShowPopUP(int areaId, int cellId) => FeedItemAt(areaId, cellId)?.TutorialOrder();

    /// <summary>The animal on the cell is fed as by a tap on its bubble.</summary>
    [StepTarget]
    public void OnTutorialFeedItemClick(int areaId, int cellId) => FeedItemAt(areaId, cellId)?.OnTutorialClickAction();

    /// <summary>Puts the lesson's piece into the storage, at every call, and opens it.</summary>
    [StepTarget]
    public void OnStorageButtonClick()
    {
        MetaStorageManager.Instance.AddItem(StoragePieceId, 0);
        Views.GetView<MetaStorageView>().Show();
    }

    /// <summary>Opens the storage, unless it is open, and puts nothing in: a lesson resumed at a step inside it opens it again.</summary>
    [StepTarget]
    public void ShowStorageView()
    {
        if (Views.GetView<MetaStorageView>() is { IsActive: false } storage)
        {
            storage.Show();
        }
    }

    [StepTarget]
    public void OnStorageViewAllButtonClick() => Views.GetView<MetaStorageView>().ShowItemSubView(-1);

    /// <summary>The lessons are over: the valley is seen whole again, from where a first visit shows it.</summary>
    [StepTarget]
    public void ReturnCameraToStart() => CameraMovement.Instance.ReturnToStart();

    [StepTarget]
    public void HideStroageView() => Views.GetView<MetaStorageView>().Hide();

    [StepTarget]
    public void ShowMarketRareChestView() => Market.Show((int)MarketTabType.MetaItem);

    [StepTarget]
    public void ShowMarketFreeChestView()
    {
        Market.Show((int)MarketTabType.MetaItem);
        RoutineRunner.instance.Wait(MarketScrollDelay, Market.ScrollToFreeChest);
    }

    [StepTarget]
    public void HideMarketView() => Views.HideView<MarketView>();

    /// <summary>
    /// Lays a button over the rare chest, which gives it without payment and ends the step. While the button lies over it, the slot
    /// offers it free, as the lesson says; after, its price is back.
    /// </summary>
    [StepTarget]
    public void SetMarketButtonRareChest() => LayMarketButton(
        Market.GetSlotRareChestSlot,
        slot =>
        {
            slot.OnBuyButtonClick();
            slot.ForceSetFreeChestSlot(false);
        },
        laid: slot => slot.ForceSetFreeChestSlot(true));

    /// <summary>Lays a button over the free chest, which claims it and ends the step.</summary>
    [StepTarget]
    public void SetMarketButtonFreeChest() => LayMarketButton(Market.GetSlotMetaFreeChestSlot, slot => slot.OnBuyButtonClick());

    private static MetaFeedItem? FeedItemAt(int areaId, int cellId) => AreaManager.Instance.FindCell(areaId, cellId)?.Item as MetaFeedItem;

    private void LayMarketButton(Func<BaseMarketSlotView?> findSlot, Action<BaseMarketSlotView> press, Action<BaseMarketSlotView>? laid = null)
    {
        if (findSlot() is { } found)
        {
            laid?.Invoke(found);
            marketTutorialButton?.Object.Destroy();
            marketTutorialButton = TutorialButton.LayOver(() => findSlot());
            marketTutorialButton.SetAction(() =>
            {
                if (findSlot() is { } slot)
                {
                    press(slot);
                }

                CurrentTutorial?.MoveToNextStep();
            });
        }
    }
}
