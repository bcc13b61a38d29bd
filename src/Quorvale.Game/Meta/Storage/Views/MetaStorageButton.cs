using Quorvale.Engine.Input;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>
/// The storage's button on the valley's HUD. An item carried onto it is stored when let go, and while it is over the
/// button a pop-up says whether it can be stored. A click opens the storage.
/// </summary>
public sealed class MetaStorageButton : Widget
{
    /// <summary>The button's object; a drop counts as one on the storage when the pointer is over it.</summary>
    public const string ButtonName = "MetaStorageButton";

    public const string CanNotBeStored = "Can not be Stored";
    public const string DropItem = "Drop to Store";

    private const float LeaveDelay = 0.15f;
    private const float PopUpSeconds = 0.2f;

    private readonly Action onClick;
    private SceneObject storageFull = null!;
    private SceneObject canNotBeStored = null!;
    private SceneObject dropItem = null!;
    private bool isPointerOnButton;
    private MetaItemCountInfoButton metaItemCountInfoButton = null!;
    private bool wasPointerOver;

    /// <param name="onClick">What a click does; the view's gated handler, which the tutorial may hold.</param>
    public MetaStorageButton(Action onClick) => this.onClick = onClick;

    /// <summary>An item is carried onto the button.</summary>
    public bool IsPointerOnButton => isPointerOnButton;

    public PushButton Button { get; private set; } = null!;

    public MetaItemCountInfoButton CountInfo => metaItemCountInfoButton;

    private static MetaStorageManager? Storage => MetaStorageManager.Current;

    private static bool IsTutorialRunning => ITutorialManager.OfMap?.IsTutorialRunning == true;

    /// <summary>Only a pointer that is held counts: a mere hover must not lock the camera.</summary>
    public void OnPointerEnter()
    {
        if (Storage?.IsStorageViewActive() != false || Pointer.Touch is not { IsOver: false })
        {
            return;
        }

        isPointerOnButton = true;
        if (!IsTutorialRunning && CameraMovement.Current is { } camera)
        {
            camera.LockCamera = true;
        }
    }

    public void OnPointerExit() => Leave();

    public void OnPointerUp() => Leave();

    public void OnStorageButtonClick()
    {
        GameplayUIManager.Instance.GetView<MetaStorageView>().Show();
        isPointerOnButton = false;
    }

    /// <summary>Forwards to the count pop-up over the button.</summary>
    public void SetDropItemCountInfoPopUp(bool isActive, int itemId, int level) =>
        metaItemCountInfoButton.SetDropItemCountInfoPopUp(isActive, itemId, level);

    public void OnItemDrag(int itemId, int level, BaseCell cell)
    {
        if (Storage is not { } storage || !storage.IsStorageViewActiveCheckDrag() || storage.IsStorageViewActive())
        {
            return;
        }

        if (storage.IsStorageFull())
        {
            cell.Item?.SetScaleZero(true);
            SetPopUp(storageFull, true);
            return;
        }

        var isStorable = storage.IsvalidItemToPutInStorage(itemId);
        SetPopUp(dropItem, isStorable);
        SetPopUp(canNotBeStored, !isStorable);
    }

    public void OnItemPut(int itemId, int level, BaseCell cell)
    {
    }

    public void OnMouseUpInGame(Vector3 position)
    {
        if (isPointerOnButton)
        {
            Leave();
        }
    }

    // The button itself takes the interface's hover and press events, and a drag of the map holds none of them,
    // so the pointer's way over the button is followed here.
    protected override void OnFrame()
    {
        var isOver = Object.IsActiveInHierarchy && UiEvents.IsUnder(Button.Object, Pointer.Position);
        if (isOver != wasPointerOver)
        {
            wasPointerOver = isOver;
            if (isOver)
            {
                OnPointerEnter();
            }
            else
            {
                OnPointerExit();
            }
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ItemMovementHelper.Instance.RegisterOnItemDrag(OnItemDrag);
        ItemMovementHelper.Instance.RegisterOnItemPut(OnItemPut);
        InputManager.Instance.AddListenerMouseButtonUp(OnMouseUpInGame);
    }

    protected override void OnDestroy()
    {
        ItemMovementHelper.Current?.DeRegisterOnItemDrag(OnItemDrag);
        ItemMovementHelper.Current?.DeRegisterOnItemPut(OnItemPut);
        InputManager.Current?.RemoveListenerMouseButtonUp(OnMouseUpInGame);
        base.OnDestroy();
    }

    protected override SceneObject Build()
    {
        Button = HudButton(ButtonName, Icon("icons/storage", HudButtonSize * 0.73f), Outlined("Storage", TextSize.Small), () => onClick());
        storageFull = PopUp(MetaStorageManager.StorageFull, Tone.Red);
        canNotBeStored = PopUp(CanNotBeStored, Tone.Red);
        dropItem = PopUp(DropItem, Tone.Green);
        metaItemCountInfoButton = Make(new MetaItemCountInfoButton());
        Button.Object.Containing(storageFull, canNotBeStored, dropItem);
        return Layered(Button, metaItemCountInfoButton.At(Anchor.Top, y: 120));
    }

    private static SceneObject PopUp(string term, Tone tone)
    {
        var popUp = Pill(tone, Caption(term, TextSize.Small)).Padded(18, 6).At(Anchor.Top, y: 70);
        popUp.SetActive(false);
        return popUp;
    }

    private static void SetPopUp(SceneObject popUp, bool isActive)
    {
        if (isActive && !popUp.IsActiveSelf)
        {
            popUp.LocalScale = Vector3.Zero;
            popUp.SetActive(true);
            popUp.ScaleTo(1, PopUpSeconds);
        }
        else if (!isActive && popUp.IsActiveSelf)
        {
            popUp.ScaleTo(0, PopUpSeconds).OnComplete(() => popUp.SetActive(false));
        }
    }

    private void Leave()
    {
        Tween.Delay(this, LeaveDelay, () => isPointerOnButton = false);
        if (!IsTutorialRunning && CameraMovement.Current is { } camera)
        {
            camera.LockCamera = false;
        }

        SetPopUp(storageFull, false);
        SetPopUp(canNotBeStored, false);
        SetPopUp(dropItem, false);
    }
}
