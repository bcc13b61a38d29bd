/*
 * Drives the hourglass from one routine, which sets the angle outright from the curve in each
 * frame and then rests for the interval. Every start stops the routine before it, so two never
 * write the angle at once.
 */
namespace Quorvale.Game.Framework;

/// <summary>Turns an hourglass over, rests, and snaps it back for the next turn.</summary>
public sealed class RotationWithCurve : Component
{
    /// <summary>What turns; the component's own object when unset.</summary>
    public SceneObject? hourGlassRect;
    public Curve hourglassAnimationCurve = Curve.EaseInOut;
    public bool isLooping = true;
    public float interval = 0.2f;
    public float time = 0.8f;
    public bool isPlayOnEnable = true;

    private Routine? running;

    private SceneObject Hourglass => hourGlassRect ??= Object;

    public void StartHourGlassAnimation()
    {
        Hourglass.Angle = 0;
        running?.Stop();
        running = StartRoutine(Turn());
    }

    public void StopAnimation()
    {
        running?.Stop();
        Hourglass.LocalScale = Vector3.One;
        // Cancels the turn of the parents too: at 90 under a parent at 30 the world angle is 120,
        // so the angle becomes -30 and the glass stands upright.
        Hourglass.Angle -= Hourglass.WorldAngle;
    }

    protected override void OnEnable()
    {
        Hourglass.Angle = 0;
        if (isPlayOnEnable)
        {
            StartHourGlassAnimation();
        }
    }

    private IEnumerator<Wait> Turn()
    {
        // The flag is read again after each rest, so clearing it ends the loop there and not in
        // mid-turn.
        do
        {
            foreach (var t in isLooping ? Progress.Ambient(time) : Progress.Over(time))
            {
                Hourglass.Angle = 180 * hourglassAnimationCurve.Evaluate(t);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(interval);
        }
        while (isLooping);
    }
}
