namespace Quorvale.Game.Goals;

/// <summary>
/// An arrow onto a control, which stands over it and points at it from the side that <see cref="PointerAim.Onto"/> chooses.
/// It looks again as the control moves or grows in, once the HUD beside it or the map under it comes to rest in a new place,
/// as when a lesson's camera settles again, and now and then, as a count comes up beside the control.
/// </summary>
/// <param name="findControl">What the arrow points at, when it is not what the arrow stands over.</param>
/// <param name="fixedArrow">An arrow shown already, which points the way its step says and is only sized and moved aside.</param>
/// <param name="looksNowAndThen">
/// Whether it looks again now and then, for a count that comes up beside a lesson's control; an arrow that tells of news on a
/// button looks again only as the button, the HUD or the map moves, since each look weighs every item around it.
/// </param>
public sealed class ControlArrow(Func<SceneObject?>? findControl = null, ControlArrow.Fixed? fixedArrow = null, bool looksNowAndThen = true) : Component
{
    /// <summary>How far the arrow's middle rests off the control's edge.</summary>
    private const float Distance = 90;

    private const float LookAgainSeconds = 0.5f;

    /// <summary>The window points in which the control's place counts, so that a button that pulses is not looked at anew.</summary>
    private const float PlaceStep = 8;

    /// <summary>
    /// The sizes the arrow may take, largest first. Where no side leaves what stands around the control clear, as items
    /// crowding round a pop-up on the map, a smaller arrow nearer the control may. Smaller still, beside the window's edge,
    /// a panel's frame or the items round a pop-up, it is lost: there it stands clear of what it can, at the least of these.
    /// None shows smaller than <see cref="PointerAim.LeastArrowPoints"/>.
    /// </summary>
    private static readonly float[] Scales = [1, 0.75f, 0.65f, 0.55f];

    private readonly Dictionary<ArrowDirection, PointerArrowConfig> arrows = fixedArrow is null
        ? Enum.GetValues<ArrowDirection>().ToDictionary(direction => direction, direction => Make(new PointerArrowConfig(direction)))
        : [];

    private ArrowDirection? shown;
    private float shownScale = 1;
    private float shownSlide;
    private float sinceLook;
    private (int, int, int, int) aimedAt;
    private (Vector2 Aimed, Vector2 LastFrame) map;
    private (string Aimed, string LastFrame) hud = ("", "");

    /// <summary>What the arrow points at, while it is there.</summary>
    public SceneObject? Control => findControl?.Invoke() ?? Object.Parent;

    /// <summary>The way the arrow points, once it shows.</summary>
    public ArrowDirection? Direction => shown;

    /// <summary>Where the shown arrow stands in the window over the whole of its nudge, once it shows.</summary>
    public Box? Room => shown is { } direction && (fixedArrow?.Arrow ?? arrows[direction]) is { IsActive: true } arrow ? arrow.Room : null;

    /// <summary>Puts an arrow over a control, until it is destroyed.</summary>
    public static ControlArrow AddTo(SceneObject control) => control.AddChild(Make(new ControlArrow()));

    /// <summary>
    /// Keeps an arrow that a step shows on its own side of a control, as under a counter, off what the player reads around
    /// it, the items of the map among them, until it is destroyed: smaller, or further along the control's edge.
    /// </summary>
    /// <param name="at">Where the arrow's middle was shown, off the control's edge on the side it points from.</param>
    public static ControlArrow Fitting(SceneObject control, PointerArrowConfig arrow, ArrowDirection direction, Vector2 at) =>
        control.AddChild(Make(new ControlArrow(fixedArrow: new Fixed(arrow, direction, at.Length()))));

    protected override void OnAttach() => Object.Pinned(Anchor.Center).Fill().Containing(arrows.Values);

    protected override void OnEnable()
    {
        (shown, shownScale, shownSlide) = (null, 1, 0);
        Aim();
    }

    protected override void OnDisable()
    {
        foreach (var arrow in arrows.Values)
        {
            arrow.Hide();
        }

        (shown, shownScale, shownSlide) = (null, 1, 0);
    }

    protected override void OnFrame()
    {
        sinceLook += Time.UnscaledDelta;
        // Where the map's middle stands in the window: the items that the arrow keeps off move with it.
        var mapNow = Camera.Main?.WorldToScreen(Vector3.Zero) ?? Vector2.Zero;
        var hasMapRested = mapNow == map.LastFrame && Vector2.Distance(mapNow, map.Aimed) >= 1;
        map.LastFrame = mapNow;
        // A part of the HUD that slides in beside the control, as the top bar's buttons as a dialog opens, may now stand
        // where the arrow is: it is looked at once it has come to rest.
        var hudNow = HudPlaces.Now;
        var hasHudRested = hudNow == hud.LastFrame && hudNow != hud.Aimed;
        hud.LastFrame = hudNow;
        if ((looksNowAndThen && sinceLook >= LookAgainSeconds) || shown is null || hasMapRested || hasHudRested || PlaceOf(HudClearance.ScreenBoxOf(Object)) != aimedAt)
        {
            Aim();
        }
    }

    private static (int, int, int, int) PlaceOf(Box box) =>
        ((int)MathF.Round(box.X / PlaceStep), (int)MathF.Round(box.Y / PlaceStep), (int)MathF.Round(box.Width / PlaceStep), (int)MathF.Round(box.Height / PlaceStep));

    private void Aim()
    {
        sinceLook = 0;
        map.Aimed = map.LastFrame;
        var control = findControl?.Invoke() ?? Object.Parent;
        var (own, width) = (HudClearance.ScreenBoxOf(Object), Object.Rect.Bounds.Width);
        aimedAt = PlaceOf(own);
        HudPlaces.Find();
        hud.Aimed = HudPlaces.Now;
        if (control is null || width <= 0 || own.Width <= 0)
        {
            return;
        }

        var unit = own.Width / width;
        var readable = PointerAim.Readable(Scales, PointerArrowConfig.ArrowSize * unit);
        float[] scales = [.. readable.Where(scale => scale == shownScale), .. readable.Where(scale => scale != shownScale)];
        var (direction, scale, slide, _) = PointerAim.Onto(control, unit, fixedArrow?.Distance ?? Distance, PointerArrowConfig.ArrowSize,
            PointerArrowConfig.Reach, scales, shown, fixedArrow?.Direction);
        // The slide is measured in the window, along the control's edge.
        var across = MathF.Round(slide / unit);
        var along = PointerAim.Along(direction);
        if (direction == shown && scale == shownScale && across == shownSlide)
        {
            return;
        }

        if (fixedArrow is not null)
        {
            fixedArrow.Arrow.Fit(scale, new Vector2(along.Y, along.X) * across);
            (Object.Parent ?? Object).Rect.LayOutNow();
            (shown, shownScale, shownSlide) = (direction, scale, across);
            return;
        }

        foreach (var arrow in arrows.Where(entry => entry.Key != direction).Select(entry => entry.Value))
        {
            arrow.Hide();
        }

        var (anchor, offset) = direction switch
        {
            ArrowDirection.Up => (Anchor.Bottom, -Vector2.UnitY),
            ArrowDirection.Down => (Anchor.Top, Vector2.UnitY),
            ArrowDirection.Left => (Anchor.Right, Vector2.UnitX),
            _ => (Anchor.Left, -Vector2.UnitX),
        };
        arrows[direction].Hide();
        arrows[direction].Show(anchor, offset * Distance);
        arrows[direction].Fit(scale, new Vector2(along.Y, along.X) * across);
        // Placed at once, with what it stands over, so that it stands where it is told in the frame it is told.
        (Object.Parent ?? Object).Rect.LayOutNow();
        (shown, shownScale, shownSlide) = (direction, scale, across);
    }

    /// <summary>An arrow that a step shows on its own side of a control, and how far its middle stands off the control's edge.</summary>
    public sealed record Fixed(PointerArrowConfig Arrow, ArrowDirection Direction, float Distance);
}
