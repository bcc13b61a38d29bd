/*
 * Runs one colour tween on a graphic, started by a caller, on creation or on enabling, as the
 * flags choose. Enabling records the colour that the graphic has at that moment. Disabling writes
 * that colour back and kills the tween.
 */
namespace Quorvale.Game.Framework;

/// <summary>Tweens the colour of a graphic, and puts the colour back when it is switched off.</summary>
public sealed class ImageAnimation : Component
{
    public required Graphic imageAnimation;
    public float time = 1;
    public bool playOnAwake;
    public bool playOnEnable;
    public bool loop;
    public Color endColor = Color.White;
    public Curve curve = Curve.Linear;

    private Color startColor;
    private Tween? animationTween;

    public void StartAnimation()
    {
        animationTween = imageAnimation.TintTo(endColor, time).Eased(curve);
        if (loop)
        {
            animationTween.Looping();
        }
    }

    public void StopAnimation() => animationTween?.Kill();

    protected override void OnCreate()
    {
        if (playOnAwake)
        {
            StartAnimation();
        }
    }

    protected override void OnEnable()
    {
        // Read before the start below, so that the colour put back is not one that this start has
        // already tinted.
        startColor = imageAnimation.Color;
        if (playOnEnable)
        {
            StartAnimation();
        }
    }

    protected override void OnDisable()
    {
        imageAnimation.Color = startColor;
        StopAnimation();
    }
}
