/*
 * Turns a ring of slots and stops it with a chosen one under the pointer. While the state is
 * INITIAL, OnFrame turns the face slowly; OnSpinTheWheel works out a target angle and starts Spin,
 * which moves the face there, ticks on the way and calls back at the end. The wheel itself goes
 * only to ROTATING and then STOPPED, so its owner must set INITIAL before each further spin.
 */
namespace Quorvale.Game.Shop;

/// <summary>
/// INITIAL is the default value, so a new wheel idles without being told to.
/// </summary>
public enum SpinWheelState
{
    /// <summary>Turning idly.</summary>
    INITIAL = 0,
    ROTATING = 1,
    STOPPED = 2,
}

/// <summary>A prize wheel under its pointer. It is told where to stop; the turns, the time and the easing are left to chance.</summary>
public sealed class SpinWheel(IReadOnlyList<INode> slots, Tone tone, bool marksFirst) : Widget
{
    private const float Diameter = 720;
    private const int LightCount = 20;
    private const float initialRotationSpeed = 16;
    private const float TickDegrees = 36;

    private static readonly (int Least, int Most) randomNumberOfInitialRotations = (3, 5);
    private static readonly (float Shortest, float Longest) totalRotationTime = (3.2f, 4.2f);
    /// <summary>
    /// Each curve must end at 1 for the face to land on its target. The second passes it first: on
    /// a swing of 1800 degrees, 1.004 goes about 7 degrees too far before it comes back.
    /// </summary>
    private static readonly Curve[] listRotationCurve =
        [new(new(0, 0, 0, 3), new(1, 1)), new(new(0, 0, 0, 2.6f), new(0.9f, 1.004f), new(1, 1))];

    public SpinWheelState spinWheelState { get; set; }

    /// <summary>What turns.</summary>
    public SceneObject targetTransform { get; private set; } = null!;

    public SpinWheelLightAnimation Lights { get; private set; } = null!;

    /// <summary>A glow on the position under the pointer.</summary>
    public Image Highlight { get; private set; } = null!;

    private int numberOfResults => slots.Count;

    public void OnSpinTheWheel(int rewardIndex, Action action)
    {
        // A call in any other state is dropped, and its action never runs.
        if (spinWheelState != SpinWheelState.INITIAL)
        {
            return;
        }

        // Eight slots take 45 degrees each, so slot 3 after 4 turns has the target -(1440 + 135) =
        // -1575. The sign keeps the direction of the idle turning.
        var anglePerItem = 360f / numberOfResults;
        // The upper bound is exclusive, hence the added one: 3, 4 or 5 turns.
        var randomRotations = Chance.Range(randomNumberOfInitialRotations.Least, randomNumberOfInitialRotations.Most + 1);
        var seconds = Chance.Range(totalRotationTime.Shortest, totalRotationTime.Longest);
        StartRoutine(Spin(-((randomRotations * 360) + (anglePerItem * rewardIndex)), seconds, Chance.Pick(listRotationCurve), action));
    }

    protected override SceneObject Build()
    {
        var lights = Enumerable.Range(0, LightCount).Select(_ => Icon("effects/sparkle", 34)).ToList();
        return Layered(
            targetTransform = Layered(
                Make(new WheelFace(numberOfResults, tone, marksFirst)).Sized(Diameter, Diameter),
                Highlight = Rays(300).Pinned(Anchor.Center).Inactive(),
                Ring(Diameter * 0.335f, [.. slots.Select(Upright)])),
            Ring((Diameter / 2) - 17, [.. lights.Select(light => Layered(light))]).With(Lights = new SpinWheelLightAnimation(lights)),
            Icon("shop/wheel-hub", 150),
            Icon("shop/wheel-pointer", 130).Pinned(Anchor.Top, y: -14));
    }

    protected override void OnFrame()
    {
        if (spinWheelState == SpinWheelState.INITIAL)
        {
            targetTransform.Angle -= initialRotationSpeed * Time.Delta;
        }
    }

    /// <summary>
    /// The first member sits at the top. The arc stops one step short of a full circle, at 315
    /// degrees for eight members, or the last would cover the first.
    /// </summary>
    private static SceneObject Ring(float radius, List<SceneObject> members) => new SceneObject("Ring")
        .With(new RadialLayoutCustomized { fDistance = radius, StartAngle = 90, MaxAngle = 360 - (360f / members.Count) })
        .Containing(members);

    // The ring turns each member's x axis to the hub; this makes it stand upright under the pointer.
    private static SceneObject Upright(INode slot) => Layered(slot.Configure(turned => turned.Object.Angle = 90));

    private IEnumerator<Wait> Spin(float target, float seconds, Curve curve, Action onSpinWheelStop)
    {
        spinWheelState = SpinWheelState.ROTATING;
        // Drops whole idle turns without a visible jump: -400 becomes 320, the same position. The
        // start is thus above zero and the target far below, however long the wheel has idled.
        var start = (targetTransform.Angle % 360) + 360;
        var nextTick = start - TickDegrees;
        foreach (var t in Progress.Over(seconds))
        {
            targetTransform.Angle = float.Lerp(start, target, curve.Evaluate(t));
            // The threshold moves one step per frame at most, so a fast frame sounds a single
            // tick. It only falls, so swinging back from an overshoot is silent.
            if (targetTransform.Angle < nextTick)
            {
                nextTick -= TickDegrees;
                SoundManager.Instance.PlaySfx(SFXType.SpinWheelTick);
            }

            yield return Wait.NextFrame;
        }

        SoundManager.Instance.PlaySfx(SFXType.SpinWheelTick);
        // Set before the callback, so that the owner already sees a stopped wheel and a state it
        // sets there is not overwritten.
        spinWheelState = SpinWheelState.STOPPED;
        // The glow is a child of the face and turns with it, so it is placed anew after each stop,
        // from the widget's own axes, at the radius of the slots.
        Highlight.Position = Object.ToWorld(new Vector3(0, Diameter * 0.335f, 0));
        onSpinWheelStop();
    }
}
