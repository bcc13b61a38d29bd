using Quorvale.Game.Goals;

namespace Quorvale.Game.Framework;

/// <summary>A small pop-up over something on the map. It starts closed, and opening one closes the one before.</summary>
public abstract class BaseItemPopup : Component
{
    private const float ScaleSeconds = 0.3f;

    private readonly CanvasGroup pointerGate = new();
    private SceneObject content = null!;
    private Tween? scaleTween;
    private bool isHiddenByTutorial;

    static BaseItemPopup() => Statics.ResetOnBoot(() => LastOpenPopup = null);

    public static BaseItemPopup? LastOpenPopup { get; set; }

    public Vector3 animationScale { get; set; } = Vector3.One;

    /// <summary>True until the pop-up has finished closing.</summary>
    public bool IsActive => Object.IsActiveSelf;

    /// <summary>False for a pop-up that is itself an element of a view.</summary>
    protected virtual bool StandsOnMap => true;

    /// <summary>
    /// Whether the pop-up is something of its item's that the player reads or taps, which a camera that frames a place keeps
    /// out from under the HUD (<see cref="MapMark"/>), and not a pointer that places itself.
    /// </summary>
    protected virtual bool IsMark => StandsOnMap;

    public static void HideItemLastView()
    {
        if (LastOpenPopup.IsAlive())
        {
            LastOpenPopup.Hide();
        }

        LastOpenPopup = null;
    }

    public virtual void Show()
    {
        if (ITutorialManager.OfMap is { IsTutorialComplete: false } tutorial)
        {
            tutorial.RegisterBaseitemPopupHide(SetAllowedByTutorial);
        }

        Object.SetActive(true);
        pointerGate.BlocksRays = true;
        if (AddToLastOpenView())
        {
            if (LastOpenPopup != this)
            {
                HideItemLastView();
            }

            LastOpenPopup = this;
        }

        Object.LocalScale = Vector3.Zero;
        ScaleTo(animationScale, BringIntoView);
    }

    public virtual void Hide(Action? onHideComplete = null)
    {
        ITutorialManager.OfMap?.DeRegisterBaseitemPopupHide(SetAllowedByTutorial);
        isHiddenByTutorial = false;

        // A second click on a closing pop-up must not pay or charge again.
        pointerGate.BlocksRays = false;
        ScaleTo(Vector3.Zero, () =>
        {
            Object.SetActive(false);
            onHideComplete?.Invoke();
            LastOpenPopup = LastOpenPopup == this ? null : LastOpenPopup;
        });
    }

    /// <summary>Whether this kind takes part in the rule that only one is open.</summary>
    public virtual bool AddToLastOpenView() => true;

    /// <summary>What the pop-up is made of. Its bottom edge stands on the pop-up's object.</summary>
    protected abstract SceneObject Build();

    protected sealed override void OnAttach()
    {
        Object.Inactive();
        content = Build();
        Object.AddChild(StandsOnMap ? WorldCanvas(content).With(new CanvasEventHelper()).Object : content).With(pointerGate);
        if (IsMark)
        {
            // A closing pop-up no longer takes the pointer, and is on its way out.
            Object.With(new MapMark(() => pointerGate.BlocksRays, () => animationScale.X));
        }
    }

    protected override void OnDestroy() => ITutorialManager.OfMap?.DeRegisterBaseitemPopupHide(SetAllowedByTutorial);

    private void ScaleTo(Vector3 scale, Action? onComplete)
    {
        scaleTween?.Kill();
        scaleTween = Object.ScaleTo(scale, ScaleSeconds).Eased(Ease.InOutExpo).OnComplete(onComplete);
    }

    /// <summary>Over an item near the window's rim, the pop-up's button would lie under the top bar or out of sight.</summary>
    private void BringIntoView()
    {
        if (StandsOnMap && LastOpenPopup == this && CameraMovement.Current is { } movement)
        {
            var (camera, rect) = (movement.Camera, content.Rect);
            var corner = camera.WorldToScreen(content.ToWorld(rect.Corner.WithZ()));
            movement.Reveal(Box.Around(camera.WorldToScreen(rect.Center), 2 * (camera.WorldToScreen(rect.Center) - corner)));
        }
    }

    private void SetAllowedByTutorial(bool allowed)
    {
        if (allowed == isHiddenByTutorial)
        {
            isHiddenByTutorial = !allowed;
            scaleTween?.Kill();
            Object.LocalScale = allowed ? animationScale : Vector3.Zero;
        }
    }
}
