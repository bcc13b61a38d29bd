using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>
/// An animal on the valley's board. While the feed manager lets it ask, a bubble over it asks for feed, and a tap feeds it for 2
/// points; otherwise a tap offers to send it to the storage.
/// </summary>
public sealed class MetaFeedItem : MetaBaseItem
{
    public const int FeedPoints = 2;

    private const float PointsDelay = 0.7f;

    /// <summary>After a feed an animal rests this much longer than a check lasts before it may ask again.</summary>
    private const int RestAfterCheck = 3;

    private readonly MetaSendToStorageItemView metaSendToStorageItemView = Make(new MetaSendToStorageItemView()).Placed(ItemSpots.Popup);
    private readonly MetaFeedItemView pendingRewardView = Make(new MetaFeedItemView()).Placed(ItemSpots.Popup);
    private Tween? tweener;

    /// <summary>The animal is asking for feed.</summary>
    public bool isFeedAvalible { get; private set; }

    /// <summary>The tutorial holds the animal, asking, until its own tap.</summary>
    public bool tempLock { get; private set; }

    public MetaFeedItemView FeedBubble => pendingRewardView;

    public MetaSendToStorageItemView SendToStorageView => metaSendToStorageItemView;

    private static MetaFeedManager Feeding => MetaFeedManager.Instance;

    private static bool IsStorageOpen => MetaStorageManager.Current?.IsStorageViewActive() == true;

    private static bool IsTutorialRunning => ITutorialManager.OfMap is { IsTutorialComplete: false };

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        Register();
    }

    /// <summary>Even while the storage is open, so that it can be dropped into it.</summary>
    public override bool CanMoveItem() => true;

    public override void OnItemClicked()
    {
        base.OnItemClicked();

        // Off the valley an animal neither eats nor goes to the storage.
        if ((IsTutorialRunning && !tempLock) || IsStorageOpen || MetaFeedManager.Current is null)
        {
            return;
        }

        if (!pendingRewardView.IsActive)
        {
            ShowViewOnItemClick();
            return;
        }

        pendingRewardView.Hide(ShowViewOnItemClick);
        if (isFeedAvalible)
        {
            OnFeedButtonClick();
        }
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        Register();
    }

    public void OnFeedButtonClick()
    {
        // Without feed nothing is fed, and no feed nor points may seem to fly.
        if (Feeding.FeedItem(FeedPoints))
        {
            var at = Position;
            VFXView.Instance.FeedItemAnimation.StartAnimation(at, 1, Feeding.GetFeedItemSprite(), isReverseAnimation: true);
            Tween.Delay(this, PointsDelay, () =>
            {
                VFXView.Instance.AnimalPointAnimation.StartAnimation(at, FeedPoints);
                VFXManager.Instance.PlayHeartFeedBackParticles(at);
            });
        }

        Feeding.DeregisterOnAvalibleFeedItem(OnFeedItemAvalible);
        isFeedAvalible = false;
        tweener?.Kill();
        tweener = Tween.Delay(this, Feeding.WaitTimeForCheckFeeding + RestAfterCheck, RegisterWithFeeding);
        HideAllView();
    }

    public void ShowViewOnItemClick()
    {
        if (MetaIngredientHelper.Instance.GetIngredientSize() > 0 && isFeedAvalible)
        {
            metaSendToStorageItemView.HideIfOpen();
        }
        else if (!metaSendToStorageItemView.IsActive && MetaStorageManager.Current?.IsEnableStorage == true)
        {
            metaSendToStorageItemView.Show(OnSendButtonClick);
            MetaStorageManager.Current?.MetaStorageButton?.SetDropItemCountInfoPopUp(true, MyItemID, Level);
        }
    }

    public void HideAllView()
    {
        pendingRewardView.HideIfOpen();
        metaSendToStorageItemView.HideIfOpen();
    }

    /// <summary>A second press while the animal shrinks away is ignored by the storage.</summary>
    public void OnSendButtonClick() => MetaStorageManager.Current?.SendToStorage(this);

    public void OnFeedItemAvalible(bool isAvalible)
    {
        if (IsStorageOpen)
        {
            return;
        }

        isFeedAvalible = isAvalible;
        if (!isAvalible)
        {
            pendingRewardView.HideIfOpen();
            return;
        }

        metaSendToStorageItemView.HideIfOpen();
        if (!pendingRewardView.IsActive)
        {
            pendingRewardView.Show(hideAction: null);
        }
    }

    public void OnStorageOpenOrClose(bool isOpen)
    {
        if (isOpen)
        {
            HideAllView();
        }
        else if (isFeedAvalible)
        {
            pendingRewardView.Show(hideAction: null);
        }
    }

    /// <summary>Offered as a hide action: the bubble asks again once the pop-up that covered it has closed.</summary>
    public void MetaFeedViewHideAction()
    {
        if (!IsStorageOpen && MetaIngredientHelper.Instance.GetIngredientSize() > 0 && isFeedAvalible)
        {
            pendingRewardView.Show(hideAction: null);
        }
    }

    /// <summary>The tutorial holds this animal, asking, until it is tapped.</summary>
    public void TutorialOrder()
    {
        tempLock = true;
        Feeding.DeregisterOnAvalibleFeedItem(OnFeedItemAvalible);
        pendingRewardView.Show(hideAction: null);
    }

    public void OnTutorialClickAction()
    {
        OnFeedButtonClick();
        Feeding.RegisterOnAvalibleFeedItem(OnFeedItemAvalible);
        tempLock = false;
    }

    protected internal override void BuildParts() => Object.Containing(metaSendToStorageItemView, pendingRewardView);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tweener?.Kill();
        MetaFeedManager.Current?.DeregisterOnAvalibleFeedItem(OnFeedItemAvalible);
        MetaStorageManager.Current?.DeregisterOnStorageOpenClose(OnStorageOpenOrClose);
    }

    private void RegisterWithFeeding() => MetaFeedManager.Current?.RegisterOnAvalibleFeedItem(OnFeedItemAvalible);

    // A fogged animal neither asks nor hears the storage until its fog has cleared.
    private void Register()
    {
        if (MyCell.IsBlock)
        {
            return;
        }

        RegisterWithFeeding();
        MetaStorageManager.Current?.RegisterOnStorageOpenClose(OnStorageOpenOrClose);
    }
}
