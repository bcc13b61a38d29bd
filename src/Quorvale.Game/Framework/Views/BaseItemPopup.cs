using Quorvale.Game.Board;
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

    /// <summary>The room a bubble leaves around a bar or another item, in window points.</summary>
    private const float BarMargin = 6;

    /// <summary>
    /// How much more a point of a bar counts than one of a sign: a bar is read to its last segment, where a sign's corner can
    /// go under a bubble's rounded corner and still read.
    /// </summary>
    private const float BarWeight = 4;

    /// <summary>How far a bubble may rise over its item to leave its neighbours clear, in canvas pixels, and in how many steps.</summary>
    private const float MostRise = 40;

    private const int RiseSteps = 10;

    /// <summary>How far the tail's tip may move along its item's top to either side, as a share of the item's width, and in how many steps.</summary>
    private const float TipReach = 0.25f;

    private const int TipSteps = 4;

    /// <summary>The window points between the heights looked at for the top of an item's picture.</summary>
    private const float TipScan = 2;

    /// <summary>The points across and up a bubble at which it is looked whether it covers another item.</summary>
    private const int Samples = 6;

    /// <summary>The drawing order among the map's bubbles of a pop-up that the player opens, over those that stand on the map.</summary>
    private const int OverStandingBubbles = 1;

    /// <summary>How far the tail reaches down from the bubble's foot, in canvas pixels.</summary>
    private const float TailReach = 18;

    /// <summary>
    /// How much more a point under the HUD counts than one of a bar: a bubble whose words or button lie under a button or an
    /// event's timer cannot be read or pressed.
    /// </summary>
    private const float HudWeight = 16;

    /// <summary>How far into the foot of its item's picture a bubble hung under the item reaches with its tail, in window points.</summary>
    private const float FootInset = 6;

    /// <summary>The side of its item on which a bubble stands.</summary>
    private enum Side
    {
        Over,
        Under,
        Right,
        Left,
    }

    private readonly CanvasGroup pointerGate = new();
    private SceneObject content = null!;
    private Tween? scaleTween;
    private Vector2? home;
    private Vector2? tailHome;

    /// <summary>Where the pop-up stands on its item as it was made, from which each showing places it anew.</summary>
    private Vector3? spot;

    /// <summary>The size of the bubble when it was last placed; null while it has not been placed since it showed.</summary>
    private Vector2? placedExtent;
    private bool isHiddenByTutorial;

    static BaseItemPopup() => Statics.ResetOnBoot(() => LastOpenPopup = null);

    public static BaseItemPopup? LastOpenPopup { get; set; }

    public Vector3 animationScale { get; set; } = Vector3.One;

    /// <summary>True until the pop-up has finished closing.</summary>
    public bool IsActive => Object.IsActiveSelf;

    /// <summary>Whether the pop-up has grown in whole and is not closing: until then it stands at a fraction of its size.</summary>
    public bool IsUp => IsActive && pointerGate.BlocksRays && scaleTween is not { IsRunning: true };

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
        placedExtent = null;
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
        // The pop-up that the player opens on an item, of which one is open at a time, is drawn over the bubbles that stand
        // on the map for as long as they last, as a hero's order: its button is what the player presses next.
        var order = AddToLastOpenView() ? OverStandingBubbles : 0;
        Object.AddChild(StandsOnMap ? WorldCanvas(content, order: order).With(new CanvasEventHelper()).Object : content).With(pointerGate);
        if (IsMark)
        {
            // A closing pop-up no longer takes the pointer, and is on its way out.
            Object.With(new MapMark(() => pointerGate.BlocksRays, () => animationScale.X));
        }
    }

    /// <summary>
    /// A bubble that grows while it shows, as a countdown whose skip button comes up towards its end, is placed again for its
    /// new size: where the smaller one stood clear, the button that came over it may lie under the top bar.
    /// </summary>
    protected override void OnFrame()
    {
        if (placedExtent is { } placed && pointerGate.BlocksRays && content.Rect.Extent != placed)
        {
            var scale = Object.LocalScale;
            PlaceBesideNeighbours();
            Object.LocalScale = scale;
        }
    }

    protected override void OnDestroy() => ITutorialManager.OfMap?.DeRegisterBaseitemPopupHide(SetAllowedByTutorial);

    private void ScaleTo(Vector3 scale, Action? onComplete)
    {
        scaleTween?.Kill();
        scaleTween = Object.ScaleTo(scale, ScaleSeconds).Eased(Ease.InOutExpo).OnComplete(onComplete);
    }

    /// <summary>
    /// A bubble stands over its item with its tail's tip on the item's picture: over a low item, as a ruin, it comes down onto
    /// the item's top, where from its spot it would end on what stands behind. Its box may slide sideways while its tail stays
    /// on the item, and the whole bubble may move a little along the item's top, its tip on the item still: to the least move
    /// that leaves the HUD's buttons and what they draw clear, and the bars of the items beside it readable, as a tree's
    /// regrowth, and the map's signs, and then the items behind and beside it. Where no slide clears them, it rises a little
    /// over the item, its tail reaching down further, to the least rise that does. Where none does, as over an item under the
    /// top bar, it hangs under the item, its tail pointing up at the item's foot. Where neither side clears the HUD, the bars
    /// and the signs, it takes the place on either side that covers least.
    /// </summary>
    private void PlaceBesideNeighbours()
    {
        if (!StandsOnMap)
        {
            return;
        }

        if (content.SelfAndDescendants().FirstOrDefault(part => part.Name == BubbleTailName) is not { } tail)
        {
            PlaceClearOfHud();
            return;
        }

        Object.LocalPosition = spot ??= Object.LocalPosition;
        content.Rect.AnchoredPosition = home ??= content.Rect.AnchoredPosition;
        tail.Rect.AnchoredPosition = tailHome ??= tail.Rect.AnchoredPosition;
        (tail.Angle, tail.LocalScale) = (0, Vector3.One);
        Object.LocalScale = animationScale;
        content.Rect.LayOutNow();
        var camera = content.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var origin = camera.WorldToScreen(content.ToWorld(Vector3.Zero));
        var unit = camera.WorldToScreen(content.ToWorld(Vector3.UnitX)) - origin;
        if (MathF.Abs(unit.X) < 1e-3f)
        {
            return;
        }

        var item = Object.GetInParents<BaseItem>();
        var tips = item is null ? [Vector2.Zero] : TipsOn(item);
        var box = HudClearance.ScreenBoxOf(content);
        var (bars, signs) = NeighboursToLeaveClear();
        var hud = HudClearance.Parts(withDrawn: true);
        var isOther = OthersNear(item, box.Inset(-MostRise - (box.Width / 2)));
        var upward = (camera.WorldToScreen(content.ToWorld(Vector3.UnitY)) - origin).Y;
        var most = MathF.Max(0, (content.Rect.Extent.X / 2) - TailRoom);
        var slides = Enumerable.Range(0, (2 * SlideSteps) + 1).Select(step => (step + 1) / 2 * (step % 2 == 0 ? -1 : 1) * most / SlideSteps).ToList();

        // Hung under its item, the bubble's top stands as far under the tip as its foot stood over it; beside the item, its
        // side stands as far from the tip, its middle level with it.
        var under = -(box.Height / upward) - (2 * TailReach);
        var (across, level) = ((content.Rect.Extent.X / 2) + TailReach, -(content.Rect.Extent.Y / 2) - TailReach);
        var picture = item is null ? Box.Around(origin, Vector2.Zero) : PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        var at = Camera.Main?.WorldToScreen(Object.Position) ?? origin;
        Box Moved(Vector2 tip, float slide, float rise) => box.Shifted(tip.X + (slide * unit.X), tip.Y + (rise * upward));
        float Unreadable(Box moved) => (HudWeight * Covered(moved, hud)) + (BarWeight * Covered(moved, bars)) + Covered(moved, signs);
        (float Hud, float Unreadable) HudFirst(Box moved) => (Covered(moved, hud), Unreadable(moved));

        // A bubble that came down onto a low item may rise as far again, back over its spot, its tail reaching down to the item.
        // Of the places at the least rise that leaves the HUD, the bars and the signs clear, it takes the one that covers least
        // of the items around it; failing those, the same of the places under the item, and then of those beside it.
        var riseStep = MostRise / RiseSteps;
        var (best, bestTip, lift, side, fewest) = (0f, tips[0], 0f, Side.Over, int.MaxValue);
        for (var step = 0; fewest == int.MaxValue && tips.Exists(tip => step * riseStep <= MostRise - (tip.Y / upward)); step++)
        {
            var rise = step * riseStep;
            foreach (var (tip, slide) in tips.Where(tip => rise <= MostRise - (tip.Y / upward)).SelectMany(tip => slides.Select(slide => (tip, slide))))
            {
                if (Moved(tip, slide, rise) is var moved && Unreadable(moved) <= 0 && CoveredPoints(moved.Inset(-BarMargin), isOther) is var items && items < fewest)
                {
                    (best, bestTip, lift, side, fewest) = (slide, tip, rise, Side.Over, items);
                    if (items == 0)
                    {
                        break;
                    }
                }
            }
        }

        var foot = item is null ? Vector2.Zero : FootOf(item, picture, at);
        List<(float Slide, Vector2 Tip, float Lift, Side Side)> elsewhere =
        [
            .. slides.Select(slide => (slide, foot, under, Side.Under)),
            (across, new Vector2(picture.X + picture.Width - BarMargin, picture.Center.Y) - at, level, Side.Right),
            (-across, new Vector2(picture.X + BarMargin, picture.Center.Y) - at, level, Side.Left),
        ];
        foreach (var place in fewest == int.MaxValue ? elsewhere : [])
        {
            if (Moved(place.Tip, place.Slide, place.Lift) is var moved && Unreadable(moved) <= 0
                && CoveredPoints(moved.Inset(-BarMargin), isOther) is var items && items < fewest)
            {
                (best, bestTip, lift, side, fewest) = (place.Slide, place.Tip, place.Lift, place.Side, items);
            }
        }

        // Failing every side, the HUD comes first: a bubble over a bar or a sign still takes its tap, one under the HUD does not.
        if (fewest == int.MaxValue)
        {
            (best, bestTip, lift, side) = slides.Select(slide => (Slide: slide, Tip: tips[0], Lift: 0f, Side: Side.Over)).Concat(elsewhere)
                .MinBy(place => HudFirst(Moved(place.Tip, place.Slide, place.Lift)));
        }

        Object.Position += OnMap(bestTip);
        content.Rect.AnchoredPosition = home.Value + new Vector2(best, lift);
        var (width, height) = (content.Rect.Extent.X, content.Rect.Extent.Y);

        // Over the item the tail hangs from the bubble's foot to its tip, which comes down by the rise to stay on the item; under
        // it, the tail stands on the bubble's top and points up; beside it, it points in from the bubble's near side.
        (tail.Rect.AnchoredPosition, tail.Angle, tail.LocalScale) = side switch
        {
            Side.Under => (tailHome.Value + new Vector2(-best, height), 0f, new Vector3(1, -1, 1)),
            Side.Right => (tailHome.Value + new Vector2(-width / 2, height / 2), -90f, Vector3.One),
            Side.Left => (tailHome.Value + new Vector2(width / 2, height / 2), 90f, Vector3.One),
            _ => (tailHome.Value + new Vector2(-best, 0), 0f, new Vector3(1, (TailReach + lift) / TailReach, 1)),
        };
        placedExtent = content.Rect.Extent;
    }

    /// <summary>
    /// A pop-up with no tail, as a countdown, stands on its spot over its item; where the HUD covers it there, as over an item
    /// just under the top bar, it stands under the item instead, if less of it lies under the HUD there.
    /// </summary>
    private void PlaceClearOfHud()
    {
        content.Rect.AnchoredPosition = home ??= content.Rect.AnchoredPosition;
        var scale = Object.LocalScale;
        Object.LocalScale = animationScale;
        content.Rect.LayOutNow();
        var camera = content.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var origin = camera.WorldToScreen(content.ToWorld(Vector3.Zero));
        var upward = (camera.WorldToScreen(content.ToWorld(Vector3.UnitY)) - origin).Y;
        var (box, hud) = (HudClearance.ScreenBoxOf(content), HudClearance.Parts(withDrawn: true));
        placedExtent = content.Rect.Extent;
        if (MathF.Abs(upward) > 1e-3f && Covered(box, hud) > 0 && Object.GetInParents<BaseItem>() is { } item && Camera.Main is { } map)
        {
            var at = map.WorldToScreen(Object.Position);
            var foot = at.Y + FootOf(item, PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)), at).Y;
            var down = foot - FootInset - (box.Y + box.Height);
            if (Covered(box.Shifted(0, down), hud) < Covered(box, hud))
            {
                content.Rect.AnchoredPosition = home.Value + new Vector2(0, down / upward);
            }
        }

        Object.LocalScale = scale;
    }

    /// <summary>Where the tail's tip meets the foot of the item's picture from under it, in window points from the bubble's spot.</summary>
    private static Vector2 FootOf(BaseItem item, Box pictures, Vector2 at)
    {
        var isItem = Renderer.SolidAt(item.Pictures);
        var x = Math.Clamp(at.X, pictures.X, pictures.X + pictures.Width);
        for (var y = pictures.Y; y <= pictures.Y + (pictures.Height / 2); y += TipScan)
        {
            if (isItem(new Vector2(x, y)))
            {
                return new Vector2(x, y + FootInset) - at;
            }
        }

        return new Vector2(x, pictures.Y + FootInset) - at;
    }

    /// <summary>
    /// Where the tail's tip may end on the item, in window points from the bubble's spot: on the top of the item's picture
    /// under the spot first, then a little to either side, never above the spot. None where the item shows no picture there.
    /// </summary>
    private List<Vector2> TipsOn(BaseItem item)
    {
        var pictures = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        var isItem = Renderer.SolidAt(item.Pictures);
        var at = Camera.Main?.WorldToScreen(Object.Position) ?? Vector2.Zero;
        var from = MathF.Min(at.Y, pictures.Y + pictures.Height);
        List<Vector2> tips = [];
        for (var step = 0; step <= 2 * TipSteps; step++)
        {
            var x = at.X + ((step + 1) / 2 * (step % 2 == 0 ? -1 : 1) * pictures.Width * TipReach / TipSteps);
            for (var y = from; y >= pictures.Y + (pictures.Height / 2); y -= TipScan)
            {
                if (isItem(new Vector2(x, y)))
                {
                    tips.Add(new Vector2(x, y) - at);
                    break;
                }
            }
        }

        return tips.Count > 0 ? tips : [Vector2.Zero];
    }

    /// <summary>The move on the map that shifts what stands on it by window points.</summary>
    private Vector3 OnMap(Vector2 shift)
    {
        if (shift == Vector2.Zero || Camera.Main is not { } camera)
        {
            return Vector3.Zero;
        }

        var at = camera.WorldToScreen(Object.Position);
        var (right, up) = (camera.WorldToScreen(Object.Position + MapSpace.Right) - at, camera.WorldToScreen(Object.Position + MapSpace.Up) - at);
        return (MapSpace.Right * (shift.X / right.X)) + (MapSpace.Up * (shift.Y / up.Y));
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
            [.. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !sign.Object.IsWithin(item)).Select(OverItsBob)]);
    }

    /// <summary>
    /// What is read of a sign wherever it floats as it bobs, as a round sign over an item does, from its place up to the top
    /// of the bob: a bubble placed just clear of it at one moment of the bob would have it rise under the bubble's rim at
    /// another.
    /// </summary>
    private static Box OverItsBob(MapSign sign)
    {
        var box = sign.ReadBox;
        if (sign.Object.Parent is not { } holder || holder.Get<Animator>() is not { } animator || !animator.Clips.Any(clip => clip.Name == Kit.BobClip))
        {
            return box;
        }

        // The sign stands as far over its place, in its holder's pixels, as it has floated up.
        var camera = sign.Object.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        var perPixel = camera.WorldToScreen(holder.ToWorld(Vector3.UnitY)).Y - camera.WorldToScreen(holder.ToWorld(Vector3.Zero)).Y;
        var floated = sign.Object.Rect.AnchoredPosition.Y;
        var (atPlace, atTop) = (box.Y - (floated * perPixel), box.Y + ((Kit.BobHeight - floated) * perPixel));
        var (from, to) = (MathF.Min(atPlace, atTop), MathF.Max(atPlace, atTop) + box.Height);
        return new Box(box.X, from, box.Width, to - from);
    }

    /// <summary>Whether a window point shows the picture of another item near a part of the window.</summary>
    private static Func<Vector2, bool> OthersNear(BaseItem? item, Box near) =>
        Renderer.SolidAt(SceneLoader.FindAll<BaseItem>()
            .Where(other => other != item && other.Object.IsActiveInHierarchy && PointerAim.PicturesBoxOf(PointerAim.Target.Of(other)).Overlaps(near))
            .SelectMany(other => other.Pictures));

    /// <summary>How many of a grid of points over a box fall on what a test finds there.</summary>
    private static int CoveredPoints(Box box, Func<Vector2, bool> isThere) =>
        Enumerable.Range(0, Samples * Samples).Count(index =>
            isThere(new Vector2(box.X + (box.Width * ((index % Samples) + 0.5f) / Samples), box.Y + (box.Height * ((index / Samples) + 0.5f) / Samples))));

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
