using Quorvale.Engine.Input;
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Framework;

/// <summary>Decides in every frame whether the pointer belongs to the interface or to the map, and hands it out accordingly.</summary>
public sealed class InputManager(Camera eventCamera) : Manager<InputManager>
{
    private readonly Listeners<Vector3> mouseButtonDownEvent = new();
    private readonly Listeners<Vector3> mouseButtonUpEvent = new();
    private readonly Listeners<Vector3> mouseButtonMoveEvent = new();
    private readonly Listeners<Vector3> onUIClick = new();
    private readonly Listeners<Vector3> onUIPointerUp = new();
    private readonly Camera camera = eventCamera;

    static InputManager() => Statics.ResetOnBoot(() => StopInteraction = false);

    public static Camera EventCamera => Instance.camera;

    public static SceneObject eventTranform => EventCamera.Object;

    public static bool RaycastBlock => BaseView.IsAnyViewBlocking;

    /// <summary>While set, nothing but the back key is dispatched.</summary>
    public static bool StopInteraction { get; set; }

    /// <summary>Whether listeners get points on the camera's plane instead of screen pixels.</summary>
    public bool convertToWorldSpace { get; init; } = true;

    /// <summary>Clearing it holds the camera still until the pointer is released.</summary>
    public bool CanMoveCamera { get; set; } = true;

    public bool IsMouseDown { get; set; }

    public void AddListenerMouseButtonDown(Action<Vector3> action) => mouseButtonDownEvent.Add(action);

    public void AddListenerMouseButtonUp(Action<Vector3> action) => mouseButtonUpEvent.Add(action);

    public void AddListenerMouseButtonMove(Action<Vector3> action) => mouseButtonMoveEvent.Add(action);

    public void AddListenerUIClick(Action<Vector3> action) => onUIClick.Add(action);

    public void AddListenerUIPointerUp(Action<Vector3> action) => onUIPointerUp.Add(action);

    public void RemoveListenerMouseButtonDown(Action<Vector3> action) => mouseButtonDownEvent.Remove(action);

    public void RemoveListenerMouseButtonUp(Action<Vector3> action) => mouseButtonUpEvent.Remove(action);

    public void RemoveListenerMouseButtonMove(Action<Vector3> action) => mouseButtonMoveEvent.Remove(action);

    public void RemoveListenerUIClick(Action<Vector3> action) => onUIClick.Remove(action);

    public void RemoveListenerUIPointerUp(Action<Vector3> action) => onUIPointerUp.Remove(action);

    public void InvakeMouseButtonDown(Vector2 screenPosition) => Raise(mouseButtonDownEvent, screenPosition);

    public void InvokeMouseMove(Vector2 screenPosition) => Raise(mouseButtonMoveEvent, screenPosition);

    public void InvakeMouseButtonUp(Vector2 screenPosition) => Raise(mouseButtonUpEvent, screenPosition);

    public void InvokeOnUIClick(Vector2 screenPosition) => Raise(onUIClick, screenPosition);

    public void InvokeOnUIPointerUp(Vector2 screenPosition) => Raise(onUIPointerUp, screenPosition);

    public void HideLastOpenView()
    {
        if (BaseView.OpenViews is [.., { AllowBackButton: true } top])
        {
            top.Hide();
        }
    }

    public void QuitApplication()
    {
        Log.Info("QuitApplication");

        LocalPushNotificationManager.Instance.ScheduleNotification(true);
        Platform.Services.Shell.Quit();
    }

    protected override void OnStart() => StopInteraction = false;

    protected override void OnFrame()
    {
        // While a text is edited, the key only ends the editing.
        // With no view open, the key closes the pop-up over the map, as it closes a view.
        if (Keyboard.WasPressed(Key.Escape) && !TextInput.IsAnyEditing && ITutorialManager.OfMap is { IsTutorialComplete: true })
        {
            if (BaseView.OpenViews is [.., { AllowBackButton: true } top])
            {
                top.GoBack();
            }
            else if (BaseView.OpenViews.Count == 0)
            {
                BaseItemPopup.HideItemLastView();
            }
        }

        if (StopInteraction)
        {
            return;
        }

        if (UiEvents.Selected is not null || RaycastBlock)
        {
            DispatchToInterface();
        }
        else
        {
            DispatchToMap();
        }
    }

    private void DispatchToInterface()
    {
        InvokeOnUIClick(Pointer.Position);
        if (Pointer.Touch is { IsOver: true } touch)
        {
            InvokeOnUIPointerUp(touch.Position);
        }
    }

    private void DispatchToMap()
    {
        if (Pointer.Touch is not { } touch)
        {
            CanMoveCamera = true;
            EndUnheardTouch();
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            InvakeMouseButtonDown(touch.Position);
            IsMouseDown = true;
        }
        else if (IsMouseDown)
        {
            InvokeMouseMove(touch.Position);
        }

        if (touch.IsOver)
        {
            InvakeMouseButtonUp(touch.Position);
            IsMouseDown = false;
        }
    }

    // A touch that ended while input was off would leave its item hanging in the air; it ends as if the interface had taken it.
    private void EndUnheardTouch()
    {
        if (IsMouseDown)
        {
            IsMouseDown = false;
            InvokeOnUIClick(Pointer.Position);
            InvokeOnUIPointerUp(Pointer.Position);
        }
    }

    private void Raise(Listeners<Vector3> listeners, Vector2 screenPosition) =>
        listeners.Raise(convertToWorldSpace ? camera.ScreenToWorld(screenPosition) : screenPosition.WithZ());
}
