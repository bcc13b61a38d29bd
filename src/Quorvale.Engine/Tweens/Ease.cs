/*
 * Maps progress from 0 to 1 onto a blend factor that starts at 0 and ends at 1, whatever it does
 * in between. Tween finishes by applying the value at 1, so a curve that ended elsewhere would
 * leave its target off the mark.
 */
namespace Quorvale.Engine.Tweens;

/// <summary>Easing functions from progress to blend factor. <see cref="Curve.Evaluate"/> serves as one too.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>
    /// The ends are pinned because the formula alone gives about 0.0005 at 0.
    /// </summary>
    public static float InOutExpo(float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        < 0.5f => MathF.Pow(2, (20 * t) - 10) / 2,
        _ => 1 - (MathF.Pow(2, 10 - (20 * t)) / 2),
    };

    /// <summary>
    /// Below 0 until t passes about 0.63, as with -0.088 at 0.5; OutBack mirrors this and rises
    /// above 1.
    /// </summary>
    public static float InBack(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>A fall and three ever smaller hops.</summary>
    public static float OutBounce(float t)
    {
        var x = t * 2.75f;
        // Each height is the square of the distance from the apex to the end of its stretch, so
        // the arcs meet at 1. For t = 0.5, x is 1.375 and the result 0.765625.
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - height + ((x - apex) * (x - apex));
    }

    public static float InOutBounce(float t) => t < 0.5f ? (1 - OutBounce(1 - (2 * t))) / 2 : (1 + OutBounce((2 * t) - 1)) / 2;
}
