namespace Quorvale.Game.Goals;

/// <summary>An arrow in the interface that keeps nudging the way it points. It starts hidden and takes no room in its parent.</summary>
public sealed class PointerArrowConfig(ArrowDirection direction) : Component, IPointer
{
    /// <summary>The arrow's length and breadth, in its parent's units.</summary>
    public const float ArrowSize = 96;

    /// <summary>How far the arrow nudges the way it points.</summary>
    public const float Reach = 26;
    private const float LoopSeconds = 1;

    private readonly Image arrow = Icon($"icons/arrow-{direction.ToString().ToLowerInvariant()}", ArrowSize);
    private readonly Vector2 animationPosition = Reach * direction switch
    {
        ArrowDirection.Left => -Vector2.UnitX,
        ArrowDirection.Right => Vector2.UnitX,
        ArrowDirection.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>
    /// Keeps the arrow out of sight while a step's camera goes to its place (<see cref="GuideHold"/>), where it points at a
    /// control that stands on the map, as an area's prompt, which moves with the map: one in the HUD or a view stays put.
    /// </summary>
    private readonly CanvasGroup veil = new() { BlocksRays = false };

    private Tween? animationTween;
    private (Anchor Anchor, Vector2 At) shownAt;

    public bool IsActive => Object.IsActiveSelf;

    /// <summary>How far the arrow's picture moves from where it rests to its deepest nudge, in the arrow's units.</summary>
    public Vector2 Nudge => animationPosition;

    /// <summary>Where the arrow's picture shows in the window over the whole of its nudge, from where it rests to its deepest.</summary>
    public Box Room
    {
        get
        {
            var box = HudClearance.ScreenBoxOf(arrow.Object);
            var unit = arrow.Rect.Bounds.Width > 0 ? box.Width / arrow.Rect.Bounds.Width : 0;
            var (now, deepest) = (arrow.Rect.AnchoredPosition * unit, animationPosition * unit);
            var rest = box.Shifted(-now.X, -now.Y);
            var from = Vector2.Min(new Vector2(rest.X, rest.Y), new Vector2(rest.X, rest.Y) + deepest);
            return new Box(from, rest.Size + Vector2.Abs(deepest));
        }
    }

    /// <param name="anchor">The place of the parent from which the position is measured.</param>
    /// <param name="anchorPosition">Where the arrow's middle rests.</param>
    public void Show(Anchor anchor, Vector2 anchorPosition)
    {
        if (IsActive)
        {
            return;
        }

        shownAt = (anchor, anchorPosition);
        veil.Alpha = IsHeld ? 0 : 1;
        Object.LocalScale = Vector3.One;
        Object.Pinned(anchor, anchorPosition.X, anchorPosition.Y).SetActive(true);
        animationTween = arrow.MoveAnchoredTo(animationPosition, LoopSeconds).Eased(Curve.Bell).Looping();
    }

    /// <summary>
    /// Sizes a shown arrow to a share of its full size, with its middle as much nearer the place it was shown from as it
    /// shrinks, and moves it aside by a shift, where the place it was shown at would cover what the player reads.
    /// </summary>
    public void Fit(float scale, Vector2 shift)
    {
        var at = (shownAt.At * scale) + shift;
        Object.LocalScale = new Vector3(scale, scale, 1);
        Object.Pinned(shownAt.Anchor, at.X, at.Y);
    }

    public void Hide()
    {
        animationTween?.Kill();
        arrow.Rect.AnchoredPosition = Vector2.Zero;
        Object.SetActive(false);
    }

    private bool IsHeld => GuideHold.IsHeld && GuideHold.IsOnTheMap(Object.GetInParents<ControlArrow>() is { } placed ? placed.Control : Object.Parent);

    protected override void OnAttach() => Object.Pinned(Anchor.Center).Inactive().With(veil).AddChild(arrow);

    protected override void OnFrame() => veil.Alpha = IsHeld ? 0 : 1;
}
