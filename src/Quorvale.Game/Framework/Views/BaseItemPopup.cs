using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Framework;

/// <summary>A small pop-up over something on the map. It starts closed, and opening one closes the one before.</summary>
public abstract class BaseItemPopup : Component
{
    private const float ScaleSeconds = 0.3f;

    /// <summary>How near the tail may come to the bubble's side, in canvas pixels: clear of its rounded corner.</summary>
    private const float TailRoom = 44;

    /// <summary>The slides tried to each side.</summary>
    private const int SlideSteps = 8;

    /// <summary>The room a bubble leaves around a bar, in window points.</summary>
    private const float BarMargin = 6;

    /// <summary>
    /// How much more a point of a bar counts than one of a sign: a bar is read to its last segment, where a sign's corner can
    /// go under a bubble's rounded corner and still read.
    /// </summary>
    private const float BarWeight = 4;

    /// <summary>How far a bubble may rise over its item to leave its neighbours clear, in canvas pixels, and in how many steps.</summary>
    private const float MostRise = 40;

    private const int RiseSteps = 10;

    /// <summary>How far the tail reaches down from the bubble's foot, in canvas pixels.</summary>
    private const float TailReach = 18;

    private readonly CanvasGroup pointerGate = new();
    private SceneObject content = null!;
    private Tween? scaleTween;
    private Vector2? home;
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

        PlaceBesideNeighbours();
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

    /// <summary>
    /// A bubble stands over its item, but its box may slide sideways while its tail stays on the item: to the least slide that
    /// leaves the bars of the items beside it readable, as a tree's regrowth, and the signs of the map. Where no slide clears
    /// them, it rises a little over the item, its tail reaching down further, to the least rise that does. Where none clears
    /// them, it stays down and takes the slide that covers least.
    /// </summary>
    private void PlaceBesideNeighbours()
    {
        if (!StandsOnMap || content.SelfAndDescendants().FirstOrDefault(part => part.Name == BubbleTailName) is not { } tail)
        {
            return;
        }

        content.Rect.AnchoredPosition = home ??= content.Rect.AnchoredPosition;
        tail.Rect.AnchoredPosition = tail.Rect.AnchoredPosition with { X = 0 };
        tail.LocalScale = Vector3.One;
        Object.LocalScale = animationScale;
        content.Rect.LayOutNow();
        var camera = content.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var box = HudClearance.ScreenBoxOf(content);
        var origin = camera.WorldToScreen(content.ToWorld(Vector3.Zero));
        var unit = camera.WorldToScreen(content.ToWorld(Vector3.UnitX)) - origin;
        var (bars, signs) = NeighboursToLeaveClear();
        if ((bars.Count == 0 && signs.Count == 0) || MathF.Abs(unit.X) < 1e-3f)
        {
            return;
        }

        var upward = (camera.WorldToScreen(content.ToWorld(Vector3.UnitY)) - origin).Y;
        var most = MathF.Max(0, (content.Rect.Extent.X / 2) - TailRoom);
        var slides = Enumerable.Range(0, (2 * SlideSteps) + 1).Select(step => (step + 1) / 2 * (step % 2 == 0 ? -1 : 1) * most / SlideSteps).ToList();
        float Cost(float slide, float rise) => box.Shifted(slide * unit.X, rise * upward) is var moved
            ? (BarWeight * Covered(moved, bars)) + Covered(moved, signs)
            : 0;
        var (best, lift) = Enumerable.Range(0, RiseSteps + 1).Select(step => MostRise * step / RiseSteps)
            .SelectMany(rise => slides.Select(slide => (slide, rise)))
            .FirstOrDefault(place => Cost(place.slide, place.rise) <= 0, (slides.MinBy(slide => Cost(slide, 0)), 0));
        content.Rect.AnchoredPosition = home.Value + new Vector2(best, lift);
        tail.Rect.AnchoredPosition = tail.Rect.AnchoredPosition with { X = -best };

        // The tail hangs from the bubble's foot to its tip, which comes down by the rise to stay on the item.
        tail.LocalScale = new Vector3(1, (TailReach + lift) / TailReach, 1);
    }

    /// <summary>The bars of the other items on the map, with a margin that keeps a bubble's rim off them, and the map's signs.</summary>
    private (List<Box> Bars, List<Box> Signs) NeighboursToLeaveClear()
    {
        var item = Object.Parent ?? Object;
        return (
            [
                .. SceneLoader.FindAll<SegmentBar>()
                    .Where(bar => bar.IsRunning && bar.Object.IsActiveInHierarchy && !bar.Object.IsWithin(item) && bar.Object.GetInParents<BaseView>() is null)
                    .Select(bar => HudClearance.ScreenBoxOf(bar.Object).Inset(-BarMargin)),
            ],
            [.. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !sign.Object.IsWithin(item)).Select(sign => sign.ReadBox)]);
    }

    private static float Covered(Box box, List<Box> others) =>
        others.Sum(other => MathF.Max(0, MathF.Min(box.X + box.Width, other.X + other.Width) - MathF.Max(box.X, other.X))
            * MathF.Max(0, MathF.Min(box.Y + box.Height, other.Y + other.Height) - MathF.Max(box.Y, other.Y)));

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
