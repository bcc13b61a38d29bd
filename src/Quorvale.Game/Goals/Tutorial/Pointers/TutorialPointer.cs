using Quorvale.Engine.Input;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>The arrow that bobs over something on the map, with an optional caption.</summary>
public sealed class TutorialPointer : BaseItemPopup
{
    private const float ArrowSize = 104;
    private const float BobDepth = 30;
    private const float duration = 0.8f;

    /// <summary>How often a resting arrow looks again at what stands around its item, as others land beside it.</summary>
    private const float LookAgainSeconds = 0.5f;

    private const float MinimumScale = 0.01f;

    /// <summary>
    /// How much of the map the lessons show as they frame an item, as half the view's height in world units: a Find's arrow is
    /// as large as a lesson's arrow on the same item seen so, however far out the player has zoomed.
    /// </summary>
    private const float LessonViewSize = 3.4f;

    /// <summary>The sizes the arrow may take, as shares of its full size, largest first, none under the least that reads.</summary>
    private static readonly float[] Sizes = [1, 0.75f, 0.55f];

    private readonly Label lableText = Caption(size: TextSize.Small);
    private readonly Image pointerRect = Icon("icons/arrow-down", ArrowSize).At(Anchor.Top);
    private SceneObject lableBox = null!;
    private SceneObject popupRect = null!;

    /// <summary>Keeps the arrow out of sight while a step's camera goes to its place (<see cref="GuideHold"/>).</summary>
    private readonly CanvasGroup veil = new() { BlocksRays = false };
    private Tween? animationTween;
    private PointerAim.Target? target;
    private (Vector3 Position, float Size, Vector2 Window) aimedFrom;
    private ArrowDirection? pointing;
    private bool isLessonSized;
    private float sinceAim;
    private ControlArrow? onButton;
    private Vector3? canvasScale;

    /// <summary>How far the arrow's picture moves from where it rests to its deepest bob, in its canvas's units.</summary>
    public static Vector2 BobReach { get; } = new(0, -BobDepth);

    public static Template<TutorialPointer> Template { get; } = new(() => Make(new TutorialPointer()));

    /// <summary>The offset that clears an item of one cell.</summary>
    public static Vector3 OverItem { get; } = new(0, 2.3f, 0);

    /// <summary>
    /// Where what an item paints over its picture shows in the window, as the bubble of what it made, without the arrows that
    /// point at it; nothing once the item is gone. A camera that frames the item keeps it below the top bar.
    /// </summary>
    public static Box? ShownBoxOf(BaseItem item) =>
        item.IsDestroyed ? null : HudClearance.PaintedScreenBoxOf(item.Object, graphic => graphic.Object.GetInParents<TutorialPointer>() is null);

    /// <summary>How well an arrow on the item could show it: the less of the HUD and of other items it would cover, the better.</summary>
    public static (int Hud, int Covered) Clearness(BaseItem item)
    {
        var camera = Camera.Main!;
        var length = ArrowSize / WorldCanvasPixelsPerUnit * PointerAim.Unit(camera, item.Object.Position);
        return PointerAim.Choose(PointerAim.Target.Of(item), length, length * BobDepth / ArrowSize, CameraMovement.Current is not { IsMoving: true }, null).Cost;
    }

    /// <summary>
    /// Puts an arrow on an item for as long as the item lives, pointing at it as <see cref="PointerAim"/> says. An item that has
    /// one already gets none.
    /// </summary>
    /// <param name="isLessonSized">
    /// Whether the arrow is as large as a lesson's on the item, as a Find's is, where the player sees the map from further out
    /// than the lessons do: otherwise it is as large as its item shows.
    /// </param>
    public static TutorialPointer? AddTo(BaseItem item, bool isLessonSized = false) => AddTo(PointerAim.Target.Of(item), isLessonSized);

    /// <summary>Puts an arrow on something of the map for as long as it lives. What has one already gets none.</summary>
    public static TutorialPointer? AddTo(PointerAim.Target target, bool isLessonSized = false)
    {
        if (target.Holder.GetInChildren<TutorialPointer>().Any())
        {
            return null;
        }

        var pointer = ITutorialManager.Required.TutorialPointerPrefab.Create(target.Holder);
        (pointer.target, pointer.isLessonSized) = (target, isLessonSized);
        pointer.lableBox.SetActive(false);
        pointer.Aim();
        pointer.veil.Alpha = GuideHold.IsHeld ? 0 : 1;
        pointer.Show();
        pointer.Bob();
        return pointer;
    }

    /// <param name="positionOffset">The point from which the arrow hangs, measured from the pointer's object.</param>
    /// <param name="rotation">The turn about that point, in degrees.</param>
    /// <param name="label">The caption, or nothing.</param>
    public void Show(Vector3 positionOffset, float rotation, string label)
    {
        lableBox.SetActive(label.Length > 0);
        lableText.Text = label;
        popupRect.Angle = rotation;

        // An item's own pop-up opens in the same place, and must cover the arrow.
        popupRect.GetInParents<Canvas>()!.Placed(positionOffset).SortingOrder = -1;
        veil.Alpha = GuideHold.IsHeld ? 0 : 1;
        Show();
        Bob();
    }

    /// <summary>Turns the arrow and moves the point it hangs from so that its tip rests where <see cref="PointerAim"/> chooses.</summary>
    private void Aim()
    {
        // A holder that is still growing in is aimed at once it has a size.
        var parentScale = Object.Parent?.WorldScale.X ?? 1;
        if (Camera.Main is not { } camera || target is null || parentScale < MinimumScale)
        {
            return;
        }

        // The arrow is measured as it hangs straight down from its canvas at full size, wherever it is and however far grown.
        var canvas = popupRect.GetInParents<Canvas>()!;
        var (scale, bob) = (Object.LocalScale, pointerRect.Rect.AnchoredPosition);
        canvasScale ??= canvas.Object.LocalScale;
        (Object.LocalScale, canvas.Object.LocalPosition, canvas.Object.LocalScale, popupRect.Angle, pointerRect.Rect.AnchoredPosition) =
            (Vector3.One, Vector3.Zero, canvasScale.Value, 0, Vector2.Zero);
        popupRect.Rect.LayOutNow();
        var (arrow, origin) = (HudClearance.ScreenBoxOf(pointerRect.Object), camera.WorldToScreen(canvas.Object.Position));
        Object.LocalScale = scale;
        pointerRect.Rect.AnchoredPosition = bob;

        var hang = new Vector2(arrow.Center.X, arrow.Y + arrow.Height) - origin;
        var isAtRest = CameraMovement.Current is not { IsMoving: true };
        // Where every side of the item has a neighbour close by, a smaller arrow nearer the item may still touch none.
        var (direction, tip, size) = (ArrowDirection.Down, Vector2.Zero, 1f);
        var best = (Hud: int.MaxValue, Covered: int.MaxValue);
        var grown = isLessonSized ? MathF.Max(1, camera.Size / LessonViewSize) : 1;
        foreach (var share in PointerAim.Readable(Sizes.Select(size => size * grown), arrow.Height))
        {
            var (side, at, cost) = PointerAim.Choose(target, arrow.Height * share, arrow.Height * share * BobDepth / ArrowSize, isAtRest, pointing);
            if (cost.CompareTo(best) < 0)
            {
                (direction, tip, size, best) = (side, at, share, cost);
            }

            if (cost == default)
            {
                break;
            }
        }

        // A smaller arrow is its canvas shrunk about the canvas's own place, from which the arrow hangs.
        var fromTip = PointerAim.Along(direction) * arrow.Height * size;
        var shift = (tip - fromTip - (hang * size) - origin) / PointerAim.Unit(camera, Object.Position) / parentScale;
        canvas.Object.LocalPosition = MapSpace.OnScreen(shift.X, shift.Y);
        canvas.Object.LocalScale = canvasScale.Value * size;
        popupRect.Angle = PointerAim.AngleOf(direction);
        canvas.SortingOrder = -1;
        aimedFrom = isAtRest ? AimedFrom(camera) : default;
        (pointing, sinceAim) = (direction, 0);
    }

    private void Bob()
    {
        animationTween?.Kill();
        animationTween = Tween.Run(this, duration, t => pointerRect.Rect.AnchoredPosition = new Vector2(0, -BobDepth * t))
            .Eased(Curve.Bell).Looping();
    }

    public override void Hide(Action? onHideComplete = null)
    {
        animationTween?.Kill();
        PointAt(null);
        base.Hide(onHideComplete);
    }

    /// <summary>Whether the arrow shows over its item, and not on the button of the item's pop-up.</summary>
    public bool IsOnItem => onButton is null;

    public override bool AddToLastOpenView() => false;

    /// <summary>An arrow places itself clear of the HUD and of the items around its own.</summary>
    protected override bool IsMark => false;

    /// <summary>
    /// The camera has come to rest somewhere else, or the window has changed, or items have landed around the arrow's since it
    /// last looked: another item or the HUD may now stand where the arrow is.
    /// </summary>
    protected override void OnFrame()
    {
        veil.Alpha = GuideHold.IsHeld ? 0 : 1;
        // The item's own pop-up covers the arrow while it is open, and its button is what the player presses next. While the
        // pop-up grows in over the item, or shrinks away, the arrow on the item would show its end with its tip under the
        // frame: it waits until the pop-up is up, and its button is there to point at, or gone.
        var isHolderAlive = target is not null && target.Holder.IsAlive();
        PointAt(isHolderAlive ? ButtonOfOpenPopup(target!.Holder) : null);
        popupRect.SetActive(onButton is null && !(isHolderAlive && IsPopupMoving(target!.Holder)));
        sinceAim += Time.UnscaledDelta;
        if (onButton is null && target is not null && target.Holder.IsAlive() && Camera.Main is { } camera
            && CameraMovement.Current is not { IsMoving: true } && (sinceAim >= LookAgainSeconds || AimedFrom(camera) != aimedFrom))
        {
            Aim();
        }
    }

    protected override void OnDestroy()
    {
        PointAt(null);
        base.OnDestroy();
    }

    /// <summary>
    /// The green button of the pop-up that stands open over the item, which is how this game marks the way on. The arrow goes
    /// there once the pop-up has grown in: an arrow sized to be read on a button a tenth of its size would show several times
    /// too large for a frame as the pop-up reaches its size.
    /// </summary>
    private static SceneObject? ButtonOfOpenPopup(SceneObject holder) =>
        holder.GetInChildren<BaseItemPopup>().FirstOrDefault(popup => popup == LastOpenPopup && popup.IsUp)?.Object.GetInChildren<PushButton>()
            .FirstOrDefault(button => button is { IsRunning: true, Tone: Tone.Green, Interactable: true } && button.Object.IsActiveInHierarchy)?.Object;

    /// <summary>Whether a pop-up of the item's stands on it at a fraction of its size, as it grows in or closes.</summary>
    private static bool IsPopupMoving(SceneObject holder) =>
        holder.GetInChildren<BaseItemPopup>().Any(popup => popup is not TutorialPointer && popup.IsActive && popup.Object.IsActiveInHierarchy && !popup.IsUp);

    /// <summary>Moves the arrow onto a button of the item's pop-up, or back onto the item.</summary>
    private void PointAt(SceneObject? button)
    {
        if (button == onButton?.Object.Parent)
        {
            return;
        }

        if (onButton.IsAlive())
        {
            onButton.Object.Destroy();
        }

        onButton = button is null ? null : ControlArrow.AddTo(button);
        popupRect?.SetActive(onButton is null);
        sinceAim = LookAgainSeconds;
    }

    private static (Vector3, float, Vector2) AimedFrom(Camera camera) => (camera.Object.Position, camera.Size, Screen.Size);

    protected override SceneObject Build() => popupRect = Spacer().With(veil).Containing(pointerRect, lableBox = Card(lableText).At(Anchor.Bottom));
}
