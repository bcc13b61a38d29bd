using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// The storage, open along the bottom of the screen: the list of stored chains, or the slots of one chain or of all.
/// The board stays in view and takes the pointer, so items can be dropped in and taken out while it is open.
/// </summary>
public sealed class MetaStorageView : BaseView
{
    public const string MainPanelName = "StorageMainPanel";

    private const float StoredNoticeSeconds = 0.5f;

    private SceneObject storageMainRect = null!;
    private FaddedInOutAnimation faddedInOutAnimation = null!;
    private SubView dropMessageView = null!;
    private SubView storageAddSuccessView = null!;
    private SubView storageFullView = null!;
    private MetaStorageItemSubView metaStorageItemSubView = null!;
    private MetaStorageMainSubView metaStorageMainSubView = null!;

    public override ViewLayer Layer => ViewLayer.Dialogs;

    public override bool FillsBottom => true;

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    public SceneObject GetStorageMainRect() => storageMainRect;

    public override void Init()
    {
        base.Init();
        blockRayCast = false;
    }

    /// <summary>The back key leaves one chain's slots for the list first; a lesson that works in the storage keeps it open.</summary>
    public override void GoBack()
    {
        if (metaStorageItemSubView.IsActive)
        {
            metaStorageItemSubView.OnBackButtonClick();
        }
        else
        {
            OnCloseButtonClick();
        }
    }

    public override void Show(Action? action = null) => base.Show(() =>
    {
        action?.Invoke();
        var board = ItemMovementHelper.Instance;
        board.RegisterOnItemDrag(OnItemDrag);
        board.RegisterOnItemPut(OnItemPut);
        ItemUpgradeManager.Instance.RegisterOnItemMerge(OnItemMerge);
        FadeHud(false);
        metaStorageMainSubView.Show();
        metaStorageItemSubView.Hide();
        HideMessages();
        Storage.OnStorageOpenOrClose(true);
    });

    public override void Hide()
    {
        if (!IsActive)
        {
            return;
        }

        base.Hide();
        FadeHud(true);
        ItemMovementHelper.Current?.DeRegisterOnItemDrag(OnItemDrag);
        ItemMovementHelper.Current?.DeRegisterOnItemPut(OnItemPut);
        ItemUpgradeManager.Current?.DeregisterOnItemMerge(OnItemMerge);
        Storage.OnStorageOpenOrClose(false);
        if (CameraMovement.Current is { } camera)
        {
            camera.LockCamera = false;
        }

        SetFaddIn(true);
    }

    public void OnCloseButtonClick()
    {
        if (!MetaStorageManager.BlocksWhileTutorial())
        {
            Hide();
        }
    }

    public void ShowItemSubView(int itemId)
    {
        metaStorageItemSubView.ShowViewAndSetSlot(itemId);
        metaStorageMainSubView.Hide();
    }

    public void SetMetaStorageItemSubView() => metaStorageItemSubView.SetMetaStorageItemSubView();

    /// <summary>Says that the piece is in, and a moment later shows the panels anew.</summary>
    public void ItemAddStorageSucess()
    {
        SetStorageAddSuccessView(true);
        SetDropMessageView(false);
        Tween.Delay(this, StoredNoticeSeconds, () =>
        {
            RefreshSlots();
            SetStorageAddSuccessView(false);
        });
    }

    public void RefreshSlots()
    {
        metaStorageItemSubView.Hide();
        HideMessages();
        metaStorageMainSubView.Show();
    }

    public void SetFaddIn(bool isFaddIn)
    {
        if (isFaddIn)
        {
            faddedInOutAnimation.FaddedIn();
        }
        else
        {
            faddedInOutAnimation.FaddedOut();
        }
    }

    public void SetDropMessageView(bool isActive)
    {
        if (isActive && !dropMessageView.IsActive)
        {
            Log.Debug("MetaStorageDropMessageView ");
        }

        Toggle(dropMessageView, isActive);
    }

    public void SetStorageFullView(bool isActive) => Toggle(storageFullView, isActive);

    public void SetStorageAddSuccessView(bool isActive) => Toggle(storageAddSuccessView, isActive);

    public void OnItemDrag(int itemId, int level, BaseCell cell)
    {
        if (!IsActive || !Storage.IsStorageViewActiveCheckDrag())
        {
            return;
        }

        var isFull = Storage.IsStorageFull();
        SetStorageFullView(isFull);
        SetDropMessageView(!isFull);
    }

    public void OnItemPut(int itemId, int level, BaseCell cell)
    {
        if (IsActive && !Storage.IsStorageViewActiveCheckPut())
        {
            RefreshSlots();
        }
    }

    /// <summary>Any merge on the board closes the storage.</summary>
    public void OnItemMerge(int itemId, int level, List<BaseCell> cells)
    {
        if (IsActive)
        {
            Hide();
        }
    }

    protected override SceneObject Build()
    {
        var group = new CanvasGroup();
        faddedInOutAnimation = new FaddedInOutAnimation { canvasGroup = group };
        dropMessageView = Make(new MetaStorageDropMessageView());
        storageAddSuccessView = Make(new MetaStorageAddSuccesView());
        storageFullView = Make(new MetaStorageFullView());
        metaStorageMainSubView = Make(new MetaStorageMainSubView());
        metaStorageItemSubView = Make(new MetaStorageItemSubView());
        storageMainRect = Layered(
                metaStorageMainSubView, metaStorageItemSubView,
                // Over the panel's top edge: inside, the notice would cover the title row and the first slots.
                Column(8, dropMessageView, storageAddSuccessView, storageFullView).At(Anchor.Top, y: 82),
                CloseButton(OnCloseButtonClick).At(Anchor.TopRight, 14, 14))
            .Sized(1000, 380).Padded(24, 20).On(Theme.Card).Solid().Named(MainPanelName);
        return Overlay(storageMainRect.At(Anchor.Bottom, y: 20)).With(group, faddedInOutAnimation);
    }

    private static void Toggle(SubView panel, bool isActive)
    {
        if (isActive && !panel.IsActive)
        {
            panel.Show();
        }
        else if (!isActive)
        {
            panel.Hide();
        }
    }

    /// <summary>The valley's buttons and top bar fade while the storage is open.</summary>
    private static void FadeHud(bool isFadingIn)
    {
        foreach (BaseView? view in new BaseView?[] { GameplayUIManager.Current?.FindView<MetaMainView>(), GameplayUIManager.Current?.FindView<MetaTopBarView>() })
        {
            if (view is null)
            {
                continue;
            }

            var fade = view.Object.Get<FaddedInOutAnimation>() ?? view.Object.Add(new FaddedInOutAnimation { canvasGroup = view.Object.Get<CanvasGroup>() ?? view.Object.Add(new CanvasGroup()) });
            if (isFadingIn)
            {
                fade.FaddedIn();
            }
            else
            {
                fade.FaddedOut();
            }
        }
    }

    private void HideMessages()
    {
        dropMessageView.Hide();
        storageAddSuccessView.Hide();
        storageFullView.Hide();
    }
}

/// <summary>Asks the player to let go over the storage.</summary>
public sealed class MetaStorageDropMessageView : SubView
{
    protected override SceneObject Build() => Pill(Tone.Green, Caption("Drop to Store")).Padded(24, 8);
}

/// <summary>Says that a piece is in the storage.</summary>
public sealed class MetaStorageAddSuccesView : SubView
{
    protected override SceneObject Build() => Pill(Tone.Green, Caption("Stored")).Padded(24, 8);
}

/// <summary>Says that no slot is free.</summary>
public sealed class MetaStorageFullView : SubView
{
    protected override SceneObject Build() => Pill(Tone.Red, Caption(MetaStorageManager.StorageFull)).Padded(24, 8);
}
