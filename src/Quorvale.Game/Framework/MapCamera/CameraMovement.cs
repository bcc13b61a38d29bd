using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Game.Board;
using Quorvale.Game.Look;

namespace Quorvale.Game.Framework;

/// <summary>Pans, flings and zooms the map's camera by moving the rig it hangs from, and keeps its place and lock for each map.</summary>
public sealed class CameraMovement(Camera camera, CameraSettings settings) : Manager<CameraMovement>
{
    public const string LockKey = "LockCamera";
    private const float MoveSeconds = 0.5f;
    private const float DragRate = 15;
    private const float FlingStrength = 2;
    private const float FlingDecay = 5;
    private const float WheelZoomStep = 0.25f;

    /// <summary>
    /// How long after the loading screen a first visit's camera follows the HUD and the signs as they change, in the clock's
    /// seconds: the quests' buttons come once the start's pop-ups are closed.
    /// </summary>
    private const float SettleSeconds = 30;

    /// <summary>
    /// How long a framed place follows the HUD and the signs once the map shows, after its glide or after a dialog over it has
    /// closed, in the clock's seconds: the HUD and the lesson's words fill in within it. After it the map holds still, as the
    /// player has read what to do and aims at where things stand.
    /// </summary>
    private const float FrameSettleSeconds = 1;

    /// <summary>
    /// Every how many frames the camera looks again at the HUD and the signs once the map shows: the look walks the whole scene.
    /// </summary>
    private const int LayoutFrames = 20;

    /// <summary>
    /// How long a place framed under a dialog's words waits for the dialog to come up, in the clock's seconds: it waits its turn
    /// in the queue of views, which holds it a moment after the step's deed.
    /// </summary>
    private const float WordsComingSeconds = 3;

    /// <summary>For how many frames what a lesson's step shows must stay the same before its place is chosen.</summary>
    private const int LaidOutFrames = 3;

    /// <summary>How far the camera's size may stand from the one it settled for, as a zoom's last frame leaves it.</summary>
    private const float SizeSlack = 0.01f;

    /// <summary>
    /// The share of the window's height by which a first visit's start may rise for the signs' sake: the far side of the board
    /// stands just below the top bar, where a trading building's bubble or a tree's would go under it.
    /// </summary>
    private const float StartRise = 0.08f;

    /// <summary>
    /// The share of the window's height by which what a Find shows may rise past the window's middle: what it shows keeps
    /// below the top bar all the same, and the opened land around it may lie below it, as at the fog's far side.
    /// </summary>
    private const float FindRise = 0.3f;

    /// <summary>How many wheel steps a heal's frame may draw the camera back, within the map's zoom, for what it healed to show whole.</summary>
    private const int HealZoomSteps = 3;

    /// <summary>The fewest frames in which a first visit's camera follows the HUD.</summary>
    private const int SettleFrames = 120;

    /// <summary>The fewest frames in which a framed place follows the HUD once the map shows.</summary>
    private const int FrameSettleFrames = 60;

    /// <summary>
    /// The share of the window's height within which a lesson's new place counts as where the camera rests: a glide so short
    /// reads as the map slipping under the step's words, not as the lesson showing something new.
    /// </summary>
    private const float NearShare = 0.05f;

    /// <summary>
    /// How much wider than its content's size a lesson's place may show, for the figures it shows to lie whole and clear of
    /// the HUD: about what a window of 4:3 needs to show the width that one of 16:9 shows, so that the player reads the place
    /// as the same in either.
    /// </summary>
    private const float MostWidening = 1.35f;

    /// <summary>The steps, as shares of the content's size, in which a lesson's place is tried wider or closer.</summary>
    private const float WideningStep = 0.05f;

    /// <summary>
    /// The most of the map's view that the sea may fill where a lesson's place shows the island, before the view closes in on
    /// it: the island is what the place shows, and in a window of 16:9 the shore beside it takes a wide band of the view.
    /// </summary>
    private const float MostSea = 0.25f;

    /// <summary>
    /// The most of the map's view that the sea and the thick clouds over the areas still shut may fill together where a
    /// lesson's place shows the opened land, before the view closes in on it: the island that the player has opened fills more
    /// than half of it, whatever the window's shape, as a taller window shows the clouds at its foot.
    /// </summary>
    private const float MostOffIsland = 0.45f;

    /// <summary>The share of the window's height that the top bar covers.</summary>
    private const float TopBarShare = 0.12f;

    /// <summary>The share of the window's height along its edges where the interface covers the map.</summary>
    private const float RimShare = 0.1f;

    private Vector3 touchStart;
    private Vector3 camPosition;
    private Vector3 mouseUpPos;
    private float learpFector;
    private bool canTakePos;
    private bool isDragging;
    private bool isItemWasPicked;
    private bool isCameraMoving;
    private bool lockCamera;
    private Tween? resetMovingCamTween;

    /// <summary>Counts the places framed: a place follows the HUD only while it is the last one framed.</summary>
    private int framing;

    /// <summary>Whether a lesson's step waits for the views over the map to go before it chooses its place.</summary>
    private bool isLessonWaiting;

    /// <summary>
    /// Until when, in the clock's seconds, a map's start goes on following the HUD as it fills in, while it does; a place framed
    /// at the start that takes the camera from it follows the HUD as long.
    /// </summary>
    private double startSettlesUntil;

    /// <summary>Whether the camera yields to item drags and to the interface.</summary>
    public bool isGameplayCamera { get; init; } = true;

    public LayerMask wordMask { get; init; } = Layers.Ground;

    /// <summary>The zones along the window's edges, the left one first.</summary>
    public IReadOnlyList<BoxCollider> bounsColliders { get; set; } = [];

    public BoxCollider LeftCollider => bounsColliders[0];

    public Camera Camera => camera;

    /// <summary>The closest zoom, as half the height of the view in world units.</summary>
    public float MinZoom => settings.minMaxZoom.X;

    public bool IsMoving => isCameraMoving;

    /// <summary>Whether the camera glides to a place it frames, or is yet to choose it, as a lesson's place waits for the views over the map.</summary>
    public bool IsFraming => isCameraMoving || isLessonWaiting;

    /// <summary>While set, the camera ignores the pointer.</summary>
    public bool LockCamera
    {
        get => lockCamera;
        set
        {
            // A lock left in the save would hold the camera on every map from the next start on.
            if (lockCamera && !value)
            {
                PlayerPrefbsHelper.SetInt(LockKey, 0);
            }

            lockCamera = value;
        }
    }

    /// <summary>The window less the top bar and the rim where the interface's buttons stand. Window points count from the bottom.</summary>
    private static Box ClearZone => new Box(0, 0, Screen.Size.X, Screen.Size.Y * (1 - TopBarShare)).Inset(Screen.Size.Y * RimShare);

    private static string PositionKey => SceneManager.CurrentScene + "CameraPosition";

    /// <summary>
    /// Puts the camera where this map left it, or at the map's start on a first visit, and settles it there as a start does:
    /// the HUD that the next launch brings, as a new button or an event's timer, may stand over a sign that was clear. Where
    /// the map was left, the launch keeps the figures off the HUD as free play does (<see cref="HudClearance.Framing.Launch"/>).
    /// </summary>
    public void SetCameraPosition()
    {
        var stored = PlayerPrefbsHelper.GetJson<CustomVector3?>(PositionKey)?.GetVector();
        camPosition = stored ?? settings.startPosition;
        lockCamera = PlayerPrefbsHelper.GetInt(LockKey, 0) == 1;
        Position = camPosition;
        StartRoutine(SettleStart(camPosition, framing: stored is null ? HudClearance.Framing.Lesson : HudClearance.Framing.Launch));
    }

    /// <summary>Glides to a point, then runs the action and stores the place.</summary>
    public void SetCameraPosition(Vector3 position, Action? action = null)
    {
        isCameraMoving = true;
        resetMovingCamTween?.Kill();
        camPosition = touchStart = position;
        (mouseUpPos, learpFector, isDragging, canTakePos) = (Vector3.Zero, 0, false, false);
        resetMovingCamTween = this.MoveTo(position, MoveSeconds).OnComplete(() =>
        {
            action?.Invoke();
            ResetMovingCam();
        });
    }

    /// <summary>Glides just far enough to bring a box of the screen into the window, below the top bar. It never fights a hand.</summary>
    public void Reveal(Box box)
    {
        var room = (Screen.Size * new Vector2(1, 1 - TopBarShare)) - box.Size;
        var corner = new Vector2(box.X, box.Y);
        var overhang = corner - Vector2.Clamp(corner, Vector2.Zero, room);
        var isNear = MathF.Abs(overhang.X) < box.Width && MathF.Abs(overhang.Y) < box.Height * 2;
        if (overhang.Length() > 1 && isNear && !lockCamera && !isCameraMoving && Pointer.Touch is null
            && GetHitPoint(Screen.Size / 2, out var from) && GetHitPoint((Screen.Size / 2) + overhang, out var to))
        {
            SetCameraPosition(Vector3.Clamp(Position + to - from, settings.minBounds, settings.maxBounds));
        }
    }

    /// <summary>
    /// Glides the least that takes what a pop-up presents on the map, as a building, from under the pop-up's panel to beside
    /// it, above it or below it, where it shows whole in the window below the top bar, a margin off the panel and the edge.
    /// Where no such move is, or a hand or a tutorial holds the camera, the camera stays, and so it does while a lesson's step
    /// waits for the pop-up to go before it frames its own place. A glide or a place framed by the game that was under way
    /// gives way to it: the pop-up is what the player looks at now.
    /// </summary>
    /// <param name="shown">Where what the pop-up presents shows in the window, in window points counted from the bottom.</param>
    /// <param name="panel">Where the pop-up's panel stands in the window at its full size.</param>
    /// <param name="margin">The window points kept between them, and between what is presented and the window's edge.</param>
    public void Uncover(Box shown, Box panel, float margin)
    {
        var (around, room) = (panel.Inset(-margin), new Box(0, 0, Screen.Size.X, Screen.Size.Y * (1 - TopBarShare)).Inset(margin));
        bool IsClear(Vector2 shift) => shown.Shifted(shift.X, shift.Y) is var there && room.Contains(there) && !around.Overlaps(there);
        if (IsClear(Vector2.Zero) || lockCamera || isLessonWaiting || Pointer.Touch is not null)
        {
            return;
        }

        // Where it stands, or off each side of the panel, and as little as brings it whole into the room along that side, aimed
        // a point inside it so that rounding leaves it within.
        var aim = room.Inset(1);
        Vector2 IntoRoom(Vector2 shift) => shift + new Vector2(
            shift.X == 0 ? Into(shown.X, shown.Width, aim.X, aim.Width) : 0,
            shift.Y == 0 ? Into(shown.Y, shown.Height, aim.Y, aim.Height) : 0);
        Vector2[] shifts =
        [
            IntoRoom(Vector2.Zero),
            IntoRoom(new(around.X - (shown.X + shown.Width), 0)),
            IntoRoom(new(around.X + around.Width - shown.X, 0)),
            IntoRoom(new(0, around.Y - (shown.Y + shown.Height))),
            IntoRoom(new(0, around.Y + around.Height - shown.Y)),
        ];
        if (shifts.Where(IsClear).OrderBy(shift => shift.Length()).Cast<Vector2?>().FirstOrDefault() is not { } best
            || !GetHitPoint(Screen.Size / 2, out var from) || !GetHitPoint((Screen.Size / 2) - best, out var to))
        {
            return;
        }

        // The map moves by the shift, so the rig goes to the ground that will stand in the middle.
        ++framing;
        SetCameraPosition(Vector3.Clamp(Position + to - from, settings.minBounds, settings.maxBounds));

        // How far a span must move to lie within another, where it fits.
        static float Into(float from, float length, float roomFrom, float roomLength) =>
            length > roomLength ? 0 : MathF.Max(roomFrom - from, 0) + MathF.Min(roomFrom + roomLength - (from + length), 0);
    }

    /// <summary>
    /// Glides to a point of the ground that lies outside the window or under its rim, so that the player sees what happens there.
    /// A tutorial that holds the camera keeps it.
    /// </summary>
    public void BringIntoView(Vector3 point)
    {
        if (!lockCamera && !IsInClearZone(point))
        {
            Frame(Vector3.Clamp(point, settings.minBounds, settings.maxBounds), point, camera.Size, shown: null, HudClearance.Framing.FreePlay);
        }
    }

    /// <summary>Whether the rig may stand at a place, within the map's bounds.</summary>
    public bool IsWithinBounds(Vector3 rig) => Vector3.Clamp(rig, settings.minBounds, settings.maxBounds) == rig;

    /// <summary>Whether a point of the ground shows in the part of the window that the interface leaves free.</summary>
    public bool IsInClearZone(Vector3 point) => ClearZone.Contains(camera.WorldToScreen(point));

    /// <summary>Whether a window point, counted from the bottom, lies in the part of the window that the interface leaves free.</summary>
    public static bool IsInClearZone(Vector2 windowPoint) => ClearZone.Contains(windowPoint);

    /// <summary>
    /// Glides just far enough that a point of the ground near the window's middle leaves the strip that the interface covers,
    /// as an item that lands under the top bar. A hand, a glide or a tutorial that holds the camera keeps it.
    /// </summary>
    public void KeepInClearZone(Vector3 point)
    {
        // It aims a little inside the zone, so that the whole item shows.
        var screenPoint = camera.WorldToScreen(point);
        var zone = ClearZone.Inset(Screen.Size.Y * RimShare / 2);
        var overhang = screenPoint - Vector2.Clamp(screenPoint, new Vector2(zone.X, zone.Y), new Vector2(zone.X + zone.Width, zone.Y + zone.Height));
        if (overhang.Length() > 1 && new Box(Vector2.Zero, Screen.Size).Contains(screenPoint) && !lockCamera && !isCameraMoving
            && Pointer.Touch is null && GetHitPoint(Screen.Size / 2, out var from) && GetHitPoint((Screen.Size / 2) + overhang, out var to))
        {
            Frame(Vector3.Clamp(Position + to - from, settings.minBounds, settings.maxBounds), point, camera.Size, shown: null, HudClearance.Framing.FreePlay);
        }
    }

    /// <summary>
    /// Shows where an item that the player asked for lands, as a dish claimed from its hero: where it lands in the clear zone
    /// the view stays as the player left it, where it lands under the interface the camera glides just far enough to take it
    /// from there, and where it lands out of the window the camera brings it into view. Centring the item instead would carry
    /// what stands at the view's edges under the top bar and the columns. A tutorial that holds the camera keeps it.
    /// </summary>
    public void ShowLanding(Vector3 point)
    {
        if (new Box(Vector2.Zero, Screen.Size).Contains(camera.WorldToScreen(point)))
        {
            KeepInClearZone(point);
        }
        else
        {
            BringIntoView(point);
        }
    }

    public void ResetMovingCam()
    {
        isCameraMoving = resetMovingCamTween is { IsRunning: true };
        SaveCameraPosition();
    }

    public void SaveCameraPosition()
    {
        PlayerPrefbsHelper.SetInt(LockKey, lockCamera ? 1 : 0);
        PlayerPrefbsHelper.SetJson(PositionKey, new CustomVector3(camPosition));
    }

    public void SetZoom(float size) => StartRoutine(DoZoom(MoveSeconds, size));

    /// <summary>Goes to the closest zoom.</summary>
    public void SetMinZoom() => SetZoom(MinZoom);

    public void SetMaxZoom() => SetZoom(settings.minMaxZoom.Y);

    /// <summary>One zoom step that keeps the ground under a point of the window, as a pinch does. A positive increment closes in.</summary>
    public void Zoom(float increment, Vector2 screenPoint)
    {
        var hasAnchor = GetHitPoint(screenPoint, out var before);
        camera.Size = Math.Clamp(camera.Size - increment, settings.minMaxZoom.X, settings.minMaxZoom.Y);
        if (hasAnchor && GetHitPoint(screenPoint, out var after))
        {
            camPosition += before - after;
        }
    }

    /// <summary>The point of the ground under a screen point.</summary>
    public bool GetHitPoint(Vector2 screenPosition, out Vector3 point)
    {
        var isHit = Colliders.Raycast(camera.ScreenToRay(screenPosition), wordMask, out var hit);
        point = hit.Point;
        return isHit;
    }

    /// <summary>One step of the pan that follows an item dragged to the window's edge.</summary>
    public void MoveToDiration(Vector3 target, float lerpFactor)
    {
        if (!lockCamera)
        {
            camPosition = Vector3.Lerp(camPosition, target, Maths.Clamp01(Time.Delta * lerpFactor));
            PlaceRig();
        }
    }

    /// <summary>
    /// True when the camera must stay still in this frame, because something else has the pointer. A board item that cannot move
    /// leaves the drag to the camera, as the ground would.
    /// </summary>
    public bool CanMoveCamera() =>
        ItemMovementHelper.Current is { IsItemPicked: true, IsItemStatic: false } or { IsItemPicked: false, IsAnyItemPicked: true }
        || InputManager.RaycastBlock
        || !InputManager.Instance.CanMoveCamera
        || EventSystemHelper.IsPointerOverUIObject();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCameraPosition();
    }

    protected override void OnFrame()
    {
        if (lockCamera || isCameraMoving)
        {
            return;
        }

        if (isGameplayCamera && CanMoveCamera())
        {
            (isItemWasPicked, isDragging) = (true, false);
            return;
        }

        FollowPointer();
        Fling();
        FollowWheel();
        PlaceRig();
    }

    /// <summary>
    /// Glides to frame a place at the size the camera is zooming to, where no sign of the map lies half under the HUD or is cut
    /// by the window's edge (<see cref="HudClearance"/>), and keeps it so for a while as the HUD and the signs show and go,
    /// as a badge that comes up on an item or the prompt over an area that may be opened.
    /// </summary>
    /// <param name="shown">Where what the place shows stands in the window, as an item with the bubble over it, if it shows more than its ground.</param>
    /// <param name="isLesson">
    /// Whether a lesson's step frames the place: it is chosen once the map shows with the step's words and arrows, and the
    /// camera then holds where it comes to rest, as the player reads the step and aims at what it shows.
    /// </param>
    /// <param name="underWords">
    /// Whether a lesson's words are a dialog that stands over the map and leaves the HUD as it is: the player reads them over
    /// the place, so the camera frames it as the step begins rather than once they are gone.
    /// </param>
    public void Frame(Vector3 place, float size, Func<Box?>? shown = null, bool isLesson = false, bool underWords = false) =>
        Frame(place, place, size, shown, HudClearance.Framing.Lesson, isLesson, waitsForViews: !underWords);

    /// <summary>
    /// Frames a lesson's place that its content sets, at the content's size, as <see cref="Frame(Vector3, float, Func{Box?}, bool)"/>
    /// frames a lesson's step, with the figures of the heroes, the workers and the buildings in the view kept whole and clear
    /// of the HUD after the signs (<see cref="HudClearance.Framing.LessonPlace"/>). Where they are not at that size, as in
    /// a narrower window, which shows less of the island's width, the view widens about the same middle as little as clears
    /// them, within <see cref="MostWidening"/>. Where they are, but the sea and the clouds over the areas still shut fill
    /// much of the view, as a wider window shows the shore at its sides and a taller one the clouds at its foot, the view
    /// closes in about the same middle instead, within as much: the island is what the place shows; but not under the step's
    /// words. Either is a zoom that the player sees as the step begins, before the camera rests.
    /// </summary>
    /// <param name="underWords">Whether the step's words are a dialog read over the place, as for a lesson's step.</param>
    public void FramePlace(Vector3 place, float size, bool underWords = false) =>
        Frame(place, place, size, shown: null, HudClearance.Framing.LessonPlace, isLesson: true, waitsForViews: !underWords);

    /// <summary>
    /// Frames what a Find shows, as <see cref="Frame(Vector3, float, Func{Box?}, bool)"/> does, in the opened land around it and
    /// with the figures on the map kept off the HUD too (<see cref="HudClearance.Framing.Find"/>).
    /// </summary>
    public void Find(Vector3 place, float size, Func<Box?>? shown = null) => Frame(place, place, size, shown, HudClearance.Framing.Find);

    /// <summary>
    /// Frames what a clover healed in the opened land, as a Find frames what it shows, from where the camera stands if the
    /// place shows in the clear zone: at the camera's size, or drawn back by a few wheel steps within the map's zoom, at the
    /// closest size that covers least, so that what was healed and what stands next to it show whole and clear of the HUD.
    /// A tutorial that holds the camera keeps it.
    /// </summary>
    /// <param name="shown">Where what was healed and what stands next to it show in the window now.</param>
    public void FrameHeal(Vector3 place, Func<Box?> shown)
    {
        if (lockCamera)
        {
            return;
        }

        var rig = IsInClearZone(place) ? Position : Vector3.Clamp(place, settings.minBounds, settings.maxBounds);
        var mine = ++framing;
        resetMovingCamTween?.Kill();
        resetMovingCamTween = null;
        isCameraMoving = true;
        StartRoutine(FrameHealOnceLaidOut(rig, place, shown, left: camPosition, mine));
    }

    /// <param name="left">Where the camera stood as the clover healed, whose opened land the frame keeps to.</param>
    private IEnumerator<Wait> FrameHealOnceLaidOut(Vector3 rig, Vector3 place, Func<Box?> shown, Vector3 left, int mine)
    {
        yield return Wait.EndOfFrame;
        if (mine != framing || resetMovingCamTween is not null)
        {
            yield break;
        }

        // Of sizes that cover as much, the closest wins: the camera draws back only as far as it must.
        var box = shown();
        var (size, settled) = Enumerable.Range(0, HealZoomSteps + 1)
            .Select(step => Math.Clamp(camera.Size + (step * WheelZoomStep), settings.minMaxZoom.X, settings.minMaxZoom.Y)).Distinct()
            .Select(candidate => (size: candidate, chosen: HudClearance.Choose(this, rig, candidate, place, FindRise, shown: box, framing: HudClearance.Framing.Heal, left: left)))
            .OrderBy(entry => entry.chosen.Covered).ThenBy(entry => !entry.chosen.ShowsWhole)
            .Select(entry => (entry.size, Vector3.Clamp(entry.chosen.Rig, settings.minBounds, settings.maxBounds))).First();
        if (MathF.Abs(size - camera.Size) >= SizeSlack)
        {
            SetZoom(size);
        }

        SetCameraPosition(settled, () => StartRoutine(KeepHealClear(rig, place, size, settled, shown, left, mine)));
    }

    /// <summary>
    /// Glides to what shows itself to the player at the map's closest zoom, as the broken boat at the dock, and frames it there
    /// as a Find frames what it shows: the signs and the marks by it, and the figures in the view, are kept off the HUD and
    /// whole in the window. A start's settling that the glide cuts short goes on from the place it comes to, for as long as it
    /// had left: the HUD goes on filling in, as an event's button under the top bar, over what the glide shows.
    /// </summary>
    /// <param name="shown">Where what the place shows stands in the window now.</param>
    public void ShowClosest(Vector3 place, Func<Box?>? shown = null)
    {
        var mine = ++framing;
        resetMovingCamTween?.Kill();
        resetMovingCamTween = null;
        isCameraMoving = true;
        StartRoutine(ShowClosestOnceLaidOut(place, shown, mine));
    }

    private IEnumerator<Wait> ShowClosestOnceLaidOut(Vector3 place, Func<Box?>? shown, int mine)
    {
        yield return Wait.EndOfFrame;
        if (mine != framing || resetMovingCamTween is not null)
        {
            yield break;
        }

        var (rig, size) = (Vector3.Clamp(place, settings.minBounds, settings.maxBounds), MinZoom);
        var settled = Vector3.Clamp(
            HudClearance.Settle(this, rig, size, place, FindRise, shown: shown?.Invoke(), framing: HudClearance.Framing.Find), settings.minBounds, settings.maxBounds);
        var seconds = MathF.Max(FrameSettleSeconds, (float)(startSettlesUntil - Time.ClockElapsed));
        SetMinZoom();
        SetCameraPosition(settled, () => StartRoutine(KeepClosestClear(rig, place, size, settled, shown, seconds, mine)));
    }

    /// <summary>Once the zoom of a glide to the closest zoom has ended, settles the camera on its place again as the HUD and the signs change.</summary>
    private IEnumerator<Wait> KeepClosestClear(Vector3 rig, Vector3 place, float size, Vector3 settled, Func<Box?>? shown, float seconds, int mine)
    {
        yield return Wait.Until(() => MathF.Abs(camera.Size - size) < SizeSlack || mine != framing);
        var keep = KeepClear(rig, place, size, FindRise, isStart: false, settled, shown, HudClearance.Framing.Find, mine, seconds: seconds);
        while (keep.MoveNext())
        {
            yield return keep.Current;
        }
    }

    /// <summary>Once the zoom that a heal's frame began has ended, settles the camera on it again as the HUD and the signs change.</summary>
    private IEnumerator<Wait> KeepHealClear(Vector3 rig, Vector3 place, float size, Vector3 settled, Func<Box?> shown, Vector3 left, int mine)
    {
        yield return Wait.Until(() => MathF.Abs(camera.Size - size) < SizeSlack || mine != framing);
        var keep = KeepClear(rig, place, size, FindRise, isStart: false, settled, shown, HudClearance.Framing.Heal, mine, left);
        while (keep.MoveNext())
        {
            yield return keep.Current;
        }
    }

    /// <summary>
    /// Frames a place from a rig's place near it, as a glide that brings a point into view: the camera moves on from there the
    /// least that takes the signs and the marks from under the HUD, as long as the point stays in the clear zone.
    /// </summary>
    /// <param name="waitsForViews">Whether a lesson's place is chosen only once the views over the map have gone.</param>
    private void Frame(
        Vector3 rig, Vector3 place, float size, Func<Box?>? shown, HudClearance.Framing purpose, bool isLesson = false, bool waitsForViews = true)
    {
        // A lesson's step frames its place first of all it does and shows its words, its arrow and its bubbles after, in the same
        // frame: the place is chosen at the frame's end, once they are laid out, so that the camera glides once, straight to
        // where it rests. Until then it holds still, as in a glide.
        var mine = ++framing;
        isLessonWaiting = false;
        var resting = isCameraMoving || Pointer.Touch is not null ? (Vector3?)null : camPosition;
        resetMovingCamTween?.Kill();
        resetMovingCamTween = null;
        isCameraMoving = true;
        StartRoutine(FrameOnceLaidOut(rig, place, size, shown, purpose, isLesson, waitsForViews, resting, mine, mayCloseIn: waitsForViews));
    }

    /// <param name="resting">Where the camera rested as the place was framed, if it did.</param>
    /// <param name="mayCloseIn">
    /// Whether a lesson's place that its content sets may show closer where the sea fills much of the view: not one read under
    /// a dialog's words, as the HUD's last buttons come up once they are gone, where the content's size leaves them room.
    /// </param>
    private IEnumerator<Wait> FrameOnceLaidOut(
        Vector3 rig, Vector3 place, float size, Func<Box?>? shown, HudClearance.Framing purpose, bool isLesson, bool waitsForViews,
        Vector3? resting, int mine, bool mayCloseIn)
    {
        yield return Wait.EndOfFrame;
        // A lesson's step may begin under a dialog, its own or the last step's as it goes, which hides the HUD's buttons until
        // it has gone: its place is chosen with the HUD as the player will see it, so that the camera need not move again once
        // the map shows. Meanwhile nothing moves the camera.
        while (isLesson && waitsForViews && mine == framing && resetMovingCamTween is null && (BaseView.IsAnyViewBlocking || BaseView.IsAnyViewHiding || BaseView.IsViewInQueue))
        {
            (isCameraMoving, isLessonWaiting) = (false, true);
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }

        isLessonWaiting &= mine != framing;
        isCameraMoving |= mine == framing;
        // A step read under a dialog's words frames its place around them: the dialog that the step brings comes up over the
        // next frames, after the place was asked for, and a sign that lay under its words could be neither read nor pressed.
        var asked = Time.ClockElapsed;
        while (isLesson && !waitsForViews && mine == framing && resetMovingCamTween is null && BaseView.IsViewInQueue && BaseView.OpenViews.Count == 0
            && Time.ClockElapsed - asked < WordsComingSeconds)
        {
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }

        // A lesson's zoom is let end first: the signs it grows or shrinks are then where the player sees them, and the place
        // is not chosen on a foresight of them that the zoom's end would prove a few points off. So is the landing of what the
        // merge that led to the step made, which opens its pop-up as it lands, as a new building does.
        while (isLesson && mine == framing && resetMovingCamTween is null
            && (MathF.Abs(camera.Size - size) >= SizeSlack || ItemUpgradeManager.Current is { IsLanding: true }))
        {
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }

        // What the step shows comes up over its first frames, as the prompt over an area, which has no size until it grows in:
        // the place is chosen once what the search depends on has stayed the same for a few frames and every sign has its
        // size, or after a moment.
        var (laidOut, still, since) = (isLesson ? HudClearance.Layout() : "", 0, Time.ClockElapsed);
        while (isLesson && mine == framing && resetMovingCamTween is null && (still < LaidOutFrames || IsAnySignGrowingIn())
            && Time.ClockElapsed - since < FrameSettleSeconds)
        {
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
            var now = HudClearance.Layout();
            (laidOut, still) = (now, now == laidOut ? still + 1 : 0);
        }

        // A move that the game made meanwhile, or a place framed after this one, has the camera now.
        if (mine == framing && resetMovingCamTween is null)
        {
            var rise = purpose == HudClearance.Framing.Find ? FindRise : HudClearance.RiseShare;
            if (purpose == HudClearance.Framing.LessonPlace
                && (Widened(rig, place, size, rise, shown?.Invoke()) is var wider && wider != size ? wider : mayCloseIn ? Closer(rig, place, size, rise, shown?.Invoke()) : size) is var framedSize
                && framedSize != size)
            {
                size = framedSize;
                SetZoom(size);
            }

            var settled = Vector3.Clamp(
                HudClearance.Settle(this, rig, size, place, rise, shown: shown?.Invoke(), framing: purpose), settings.minBounds, settings.maxBounds);
            // A lesson's place only a few points off where the camera rested as the step began is where it rests, if the signs
            // are as clear there.
            if (isLesson && resting is { } rested && rested == camPosition
                && Vector2.Distance(camera.WorldToScreen(settled), camera.WorldToScreen(rested)) < Screen.Size.Y * NearShare)
            {
                settled = Vector3.Clamp(
                    HudClearance.Settle(this, rig, size, place, rise, shown: shown?.Invoke(), standing: rested, framing: purpose), settings.minBounds, settings.maxBounds);
            }
            else if (isLesson && shown is not null && resting is { } stood && stood == camPosition && StaysFor(stood, rig, size, place, rise, shown) is { } stays)
            {
                settled = stays;
            }

            // What comes up after a lesson's place was chosen, as a timer in the HUD, leaves the camera where the player saw it
            // come to rest: only the player or the next step moves it on.
            SetCameraPosition(settled, !waitsForViews
                ? () => FrameOnceTheWordsGo(rig, place, size, shown, purpose, mine)
                : isLesson
                ? () => SettleOnArrival(place, size, shown, purpose)
                : () => StartRoutine(KeepClear(rig, place, size, rise, isStart: false, settled, shown, purpose, mine)));
        }
        else if (resetMovingCamTween is null)
        {
            // A start's settling, or a place framed later, took the camera while this one waited: until it moves the camera,
            // the camera is free, as after a glide.
            ResetMovingCam();
        }
    }

    /// <summary>
    /// Once a place framed under a dialog's words has been reached, frames it again as the step would once the words are gone,
    /// from the place that the step wants and not from where the camera stands: the HUD that comes as they end, as the last of
    /// the opening's buttons, is then counted, and the player acts on the map as the step shows it.
    /// </summary>
    private void FrameOnceTheWordsGo(Vector3 rig, Vector3 place, float size, Func<Box?>? shown, HudClearance.Framing purpose, int mine)
    {
        if (mine != framing)
        {
            return;
        }

        var again = ++framing;
        resetMovingCamTween?.Kill();
        resetMovingCamTween = null;
        isCameraMoving = true;
        StartRoutine(FrameOnceLaidOut(rig, place, size, shown, purpose, isLesson: true, waitsForViews: true, resting: null, again, mayCloseIn: false));
    }

    /// <summary>
    /// Where a lesson's step that frames an item, as the shed that a merge has just made, lets the camera stay: where it rests,
    /// or the least move from there, when the item already shows there whole, clear of the HUD and of what stands over the
    /// map, and what the step keeps clear is as clear as from the item's own place. A glide that the player did not ask for,
    /// after a merge, reads as the map slipping. Nothing where the item does not show so, and the step frames it anew.
    /// </summary>
    private Vector3? StaysFor(Vector3 rested, Vector3 rig, float size, Vector3 place, float rise, Func<Box?> shown)
    {
        if (MathF.Abs(camera.Size - size) >= SizeSlack || !IsInClearZone(place) || shown() is not { } item
            || MapCover.All().Exists(item.Overlaps))
        {
            return null;
        }

        var there = HudClearance.Choose(this, rig, size, place, rise, shown: item);
        var here = HudClearance.Choose(this, rested, size, place, rise, shown: item, standing: rested);
        return here.ShowsWhole && here.Covered.CompareTo(there.Covered) <= 0
            ? Vector3.Clamp(here.Rig, settings.minBounds, settings.maxBounds)
            : null;
    }

    /// <summary>
    /// Frames again, as a lesson's step, the place where the camera rests, for what the step shows over the map without a place
    /// of its own, as an arrow under a counter: the camera stays unless that covers a sign there. A step's frame on its way
    /// counts it as its place is chosen; a camera that the player moves is left to the player.
    /// </summary>
    public void KeepLessonClear()
    {
        if (!isCameraMoving && Pointer.Touch is null)
        {
            Frame(camPosition, camera.Size, isLesson: true);
        }
    }

    /// <summary>
    /// Frames again, under a dialog's words, the place where the camera rests while a lesson runs, when no step frames a place
    /// for them, as for a story that the step's deed brought, which shows before the next step begins: the player reads the
    /// words over that place, and the deed may have changed the HUD since it was chosen, as the badge of a quest that it
    /// completed. The camera stays unless that covers a sign there, and once the words are gone it stays unless the place
    /// covers less from where it stood before them.
    /// </summary>
    public void KeepClearUnderWords()
    {
        if (!isCameraMoving && !isLessonWaiting && Pointer.Touch is null)
        {
            Frame(camPosition, camera.Size, isLesson: true, underWords: true);
        }
    }

    /// <summary>
    /// A lesson's place is chosen from where the camera stood, which may be far off, as the signs there showed: once there, as
    /// the player sees them, the camera looks once more and glides straight on if they would be clearer a little further,
    /// before it has come to rest, so that it comes to rest once. It looks from the place that it came to, not from the one
    /// that the step wanted, and goes on only a few points: a sign that bobs over an edge there is cleared by the least move,
    /// while a place that the search finds further off is a new view of the lesson's place, which the step did not show.
    /// </summary>
    private void SettleOnArrival(Vector3 place, float size, Func<Box?>? shown, HudClearance.Framing purpose)
    {
        var found = Vector3.Clamp(
            HudClearance.Settle(this, camPosition, size, place, HudClearance.RiseShare, isStart: false, shown?.Invoke(), camPosition, purpose),
            settings.minBounds, settings.maxBounds);
        var move = Vector2.Distance(camera.WorldToScreen(found), camera.WorldToScreen(camPosition));
        if (move >= 1 && move < Screen.Size.Y * NearShare)
        {
            SetCameraPosition(found);
        }
    }

    /// <summary>
    /// The size at which a lesson's place that its content sets shows: the content's, unless a wider one, about the same
    /// middle and within <see cref="MostWidening"/>, leaves fewer figures or fewer of the items' marks under the HUD or cut
    /// by the window's edge, as a tree's bar that the window's foot cuts in a narrower window, and covers less in the order
    /// that such a place counts, where the figures come last; of such sizes, the one that covers least, and of those the
    /// closest.
    /// </summary>
    private float Widened(Vector3 rig, Vector3 place, float size, float rise, Box? shown)
    {
        var most = MathF.Min(size * MostWidening, settings.minMaxZoom.Y);
        var atSize = HudClearance.Choose(this, rig, size, place, rise, shown: shown, framing: HudClearance.Framing.LessonPlace).Covered;
        if (atSize.Figures == 0 && atSize.MarksCut == 0)
        {
            return size;
        }

        var best = Enumerable.Range(1, (int)MathF.Round((MostWidening - 1) / WideningStep)).Select(step => size * (1 + (step * WideningStep)))
            .Where(wider => wider <= most + SizeSlack)
            .Select(wider => (size: wider, covered: HudClearance.Choose(this, rig, wider, place, rise, shown: shown, framing: HudClearance.Framing.LessonPlace).Covered))
            .OrderBy(entry => entry.covered).ThenBy(entry => entry.size).FirstOrDefault();
        var clearsMore = best.covered.Figures < atSize.Figures || best.covered.MarksCut < atSize.MarksCut;
        return best.size > 0 && best.covered.CompareTo(atSize) < 0 && clearsMore ? best.size : size;
    }

    /// <summary>
    /// The size at which a lesson's place that its content sets shows, where it need not widen: the content's, unless the
    /// sea fills more than <see cref="MostSea"/> of the map's view there, as a window of 16:9 shows the shore at its sides, or,
    /// where the place stands on the opened land, the sea and the clouds over the areas still shut fill more than
    /// <see cref="MostOffIsland"/> of it, as one of 4:3 shows the clouds at its foot; a place on an area still shut is about
    /// its clouds. Then a closer one, about the same middle and within <see cref="MostWidening"/> of it, as a narrower window's
    /// place may widen, which covers no more and shows no fewer of the heroes whole and clear. Of such sizes, the widest at
    /// which neither fills more than that, or else the one at which they fill least past it, if less than at the content's
    /// size.
    /// </summary>
    private float Closer(Vector3 rig, Vector3 place, float size, float rise, Box? shown)
    {
        var countsClouds = HudClearance.IsOpened(place);
        var atSize = HudClearance.Choose(this, rig, size, place, rise, shown: shown, framing: HudClearance.Framing.LessonPlace);
        var past = PastTheLimits(atSize.Rig, size);
        if (past <= 0)
        {
            return size;
        }

        var least = MathF.Max(size / MostWidening, MinZoom);
        var tried = Enumerable.Range(1, (int)MathF.Round((1 - (1 / MostWidening)) / WideningStep)).Select(step => size * (1 - (step * WideningStep)))
            .Where(closer => closer >= least - SizeSlack)
            .Select(closer => (size: closer, chosen: HudClearance.Choose(this, rig, closer, place, rise, shown: shown, framing: HudClearance.Framing.LessonPlace)))
            .Where(entry => entry.chosen.Covered.CompareTo(atSize.Covered) <= 0 && entry.chosen.InSight >= atSize.InSight)
            .Select(entry => (entry.size, past: PastTheLimits(entry.chosen.Rig, entry.size)))
            .ToList();
        return tried.Find(entry => entry.past <= 0) is { size: > 0 } fits ? fits.size
            : tried.Where(entry => entry.past < past).OrderBy(entry => entry.past).ThenByDescending(entry => entry.size).Select(entry => entry.size).DefaultIfEmpty(size).First();

        // How far past its limit the sea, or the sea and the clouds together, fill the view at a place; none or less within them.
        float PastTheLimits(Vector3 at, float atZoom)
        {
            var (sea, clouds) = HudClearance.OffIsland(this, Vector3.Clamp(at, settings.minBounds, settings.maxBounds), atZoom);
            return MathF.Max(sea - MostSea, countsClouds ? sea + clouds - MostOffIsland : sea - MostSea);
        }
    }

    private static bool IsAnySignGrowingIn() =>
        SceneLoader.FindAll<MapSign>().Any(sign => sign.Object.IsActiveInHierarchy && sign.ScreenBox.Size is { X: < 1 } or { Y: < 1 });

    /// <summary>
    /// Glides back to the map's start at its first zoom and settles there as a first visit does, as when the map's lessons,
    /// which framed one thing after another, are over.
    /// </summary>
    public void ReturnToStart() => StartRoutine(SettleStart(settings.startPosition, HudClearance.Framing.Lesson, glides: true));

    /// <summary>
    /// A start, at the map's start on a first visit or where the map was left, moves on the least that takes the map's signs
    /// from under the HUD, as a lesson's camera does: the HUD differs with the window and with the events that run. The HUD
    /// fills in over the start's first moments, so the camera settles again whenever it changes, at once while the loading
    /// screen covers the map and with a glide after. Where it comes to rest is kept, as any move of the camera is.
    /// </summary>
    private IEnumerator<Wait> SettleStart(Vector3 place, HudClearance.Framing framing, bool glides = false)
    {
        while (MapContext.Current is not { IsReady: true })
        {
            yield return Wait.NextFrame;
        }

        if (glides)
        {
            SetZoom(settings.startZoom);
            SetCameraPosition(settings.startPosition);
            yield return Wait.Seconds(MoveSeconds);
            yield return Wait.Until(() => !isCameraMoving);
        }

        var start = KeepClear(place, place, camera.Size, StartRise, isStart: true, camPosition, shown: null, framing, ++this.framing);
        while (start.MoveNext())
        {
            yield return start.Current;
        }
    }

    /// <summary>
    /// Settles the camera on a framed place again whenever the HUD or the signs change, until the player touches the map, the
    /// game moves the camera or frames another place, and for a while: while the loading screen covers the map and then for a
    /// time counted both in the clock's seconds and in frames, so that a slow machine's long first frames do not cut it short.
    /// </summary>
    /// <param name="left">Where the camera stood before a heal's frame, whose opened land the frame keeps to.</param>
    /// <param name="seconds">How long a framed place follows the HUD once the map shows, if longer than a framed place's while.</param>
    private IEnumerator<Wait> KeepClear(
        Vector3 rig, Vector3 place, float size, float rise, bool isStart, Vector3 settled, Func<Box?>? shown, HudClearance.Framing purpose, int mine,
        Vector3? left = null, float? seconds = null)
    {
        var (frames, until) = (0, double.MaxValue);
        var (settleFrames, settleSeconds) = isStart ? (SettleFrames, SettleSeconds) : (FrameSettleFrames, seconds ?? FrameSettleSeconds);
        // It settles first from what shows at once: at a start, or once the glide to a framed place has ended.
        var laidOut = "";
        // A drag of the map ends it, as any move that the game makes. At a start a touch on the map, as on an item, ends it too:
        // the player has begun to play where the map stands; and a lock that a lesson stored keeps a start where it is. A
        // framed place goes on with the taps and drops that the lesson asks for.
        while ((Time.ClockElapsed < until || frames < settleFrames) && mine == framing && camPosition == settled && MathF.Abs(camera.Size - size) < SizeSlack
            && (!isStart || (!lockCamera && (Pointer.Touch is null || EventSystemHelper.IsPointerOverUIObject()))))
        {
            var isCovered = isStart && SceneLoader.FindAll<BaseView>().Any(view => view.Layer == ViewLayer.Loading && view.Object.IsActiveInHierarchy);
            // A framed place waits while a dialog or a pop-up stands over the map, which may hide the HUD's buttons for a while,
            // and its short time begins again once the map shows: the HUD fills in as the last of a lesson's dialogs closes, and
            // the player acts only once it has.
            var isWaiting = !isStart && (BaseView.IsAnyViewBlocking || BaseView.IsViewInQueue);
            (frames, until) = isCovered || isWaiting ? (0, double.MaxValue) : (frames + 1, Math.Min(until, Time.ClockElapsed + settleSeconds));
            if (isStart)
            {
                // Under the loading screen its while has yet to begin.
                startSettlesUntil = Math.Min(until, Time.ClockElapsed + settleSeconds);
            }

            // While the map shows, it looks only every few frames.
            var isLooking = isCovered || (frames % LayoutFrames == 1 && !isWaiting);
            if ((isLooking ? HudClearance.Layout() : laidOut) is var parts && !isCameraMoving && Pointer.Touch is null && parts != laidOut)
            {
                // Once the map shows, the camera stands where the player saw it come to rest, and stays there unless another place
                // covers less. Under the loading screen it goes to the nearest of the best, as no one sees it move.
                var standing = isCovered ? (Vector3?)null : camPosition;
                var found = Vector3.Clamp(
                    HudClearance.Settle(this, rig, size, place, rise, isStart, shown?.Invoke(), standing, purpose, left), settings.minBounds, settings.maxBounds);
                // A place less than a window point off where the camera stands is where it stands, as the rounding of the
                // search leaves it: the map does not glide for nothing.
                (laidOut, settled) = (parts, Vector3.Distance(found, camPosition) < camera.Size * 2 / Screen.Size.Y ? camPosition : found);
                // The place is kept as a glide keeps it, so that the next start opens where this one came to rest.
                if (isCovered)
                {
                    Position = camPosition = settled;
                    SaveCameraPosition();
                }
                else if (settled != camPosition)
                {
                    SetCameraPosition(settled);
                }
            }

            yield return Wait.NextFrame;
        }

        // A start that ended by itself, as on the player's touch, has nothing left for a place framed after it to go on with.
        if (isStart && mine == framing)
        {
            startSettlesUntil = 0;
        }
    }

    private IEnumerator<Wait> DoZoom(float duration, float size)
    {
        var start = camera.Size;
        return Progress.Play(duration, t => camera.Size = float.Lerp(start, size, Maths.Clamp01(t)));
    }

    private void FollowPointer()
    {
        if (Pointer.Touch is null && !canTakePos)
        {
            return;
        }

        GetHitPoint(Pointer.Position, out var ground);
        if (Pointer.Touch is not { } touch)
        {
            (canTakePos, isDragging, learpFector, mouseUpPos) = (false, false, FlingStrength, touchStart - ground);
            return;
        }

        // A drag that the camera joins late is anchored anew; the anchor of an earlier one would make it lurch.
        if (touch.Phase == TouchPhase.Began || !isDragging)
        {
            (touchStart, isDragging) = (ground, true);
        }

        camPosition += (touchStart - ground) * Maths.Clamp01(DragRate * Time.Delta);
        canTakePos = true;
    }

    private void Fling()
    {
        if (isItemWasPicked)
        {
            (canTakePos, isItemWasPicked, learpFector) = (false, false, 0);
        }
        else if (learpFector >= 0)
        {
            camPosition += mouseUpPos * Maths.Clamp01(Time.Delta * learpFector);
            learpFector -= FlingDecay * Time.Delta;
        }
    }

    private void FollowWheel()
    {
        if (Pointer.Wheel != 0)
        {
            Zoom(WheelZoomStep * Pointer.Wheel, Pointer.Position);
        }
    }

    private void PlaceRig() => Position = camPosition = Vector3.Clamp(camPosition, settings.minBounds, settings.maxBounds);
}
