/*
 * Enabling starts a round, at once or after a random delay, in which Pose places and stretches the
 * sprite object. A looping round passes StartAnimation as its own completion callback, so each
 * round starts the next. Stopping leaves the object in its last pose.
 */
namespace Quorvale.Game.Board;

/// <summary>Bobs an object up and down from where it stood when it came alive.</summary>
public sealed class IdleMoveAnimation(SceneObject spriteObject, float yOffaset) : Component, ItemAnimation
{
    private Vector3 start;
    private float depthScale;
    private Routine? moving;
    private Routine? delay;

    public SceneObject SpriteObject => spriteObject;

    public IdleAnimationConfig config { get; init; } = new();

    /// <summary>Starts up to a second late, so that neighbours do not bob in step.</summary>
    public bool isDelayApplicable { get; init; }

    public bool isIgnoreScale { get; init; }

    public void StartAnimation()
    {
        // Keeps two rounds from writing the same position when called during a running one.
        moving?.Stop();
        moving = StartRoutine(Progress.Play(config.time, Pose, config.isLooping ? StartAnimation : null));
    }

    public void startAnimationWithDelay() => delay = After(Chance.Value, StartAnimation);

    public void StopAnimation()
    {
        moving?.Stop();
        // A pending delay would otherwise start the bob after the stop.
        delay?.Stop();
    }

    protected override void OnCreate() => (start, depthScale) = (spriteObject.LocalPosition, Object.LocalScale.Z);

    protected override void OnEnable()
    {
        if (isDelayApplicable)
        {
            startAnimationWithDelay();
        }
        else
        {
            StartAnimation();
        }
    }

    private void Pose(float t)
    {
        // Measured from start, so rounds never drift: with yOffaset 0.2 and the default curve, t =
        // 0.5 gives start plus 0.2.
        spriteObject.LocalPosition = start + (Vector3.UnitY * yOffaset * config.moveCurve.Evaluate(t));
        if (!isIgnoreScale)
        {
            spriteObject.LocalScale = new Vector3(config.scaleCurveX.Evaluate(t), config.scaleCurveY.Evaluate(t), depthScale);
        }
    }
}
