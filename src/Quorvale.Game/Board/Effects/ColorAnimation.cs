/*
 * Tints a sprite along a curve and puts its remembered colour back on stopping.
 * RememberColorAndPlay must sample that colour before StartAnimation runs, because a start first
 * stops, which writes startColor to the sprite.
 */
namespace Quorvale.Game.Board;

/// <summary>Cycles a sprite between its own colour and another one.</summary>
public sealed class ColorAnimation(SpriteRenderer spriteRenderer, Color endColor, float time) : Component, ItemAnimation
{
    private Color startColor;
    private Tween? tinting;

    public bool playOnAwake { get; init; }

    public bool playOnEnable { get; init; }

    public bool loop { get; init; } = true;

    /// <summary>
    /// Ends at 0, where it began, so a loop repeats without a jump in colour.
    /// </summary>
    public Curve curve { get; init; } = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    public void StartAnimation()
    {
        StopAnimation();
        tinting = spriteRenderer.TintTo(endColor, time).Eased(curve);
        if (loop)
        {
            tinting.Looping();
        }
    }

    public void StopAnimation()
    {
        tinting?.Kill();
        spriteRenderer.Color = startColor;
    }

    protected override void OnCreate() => RememberColorAndPlay(playOnAwake);

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            RememberColorAndPlay(play: true);
        }
    }

    protected override void OnDisable()
    {
        // Restores the colour before the next enable samples it; otherwise a half-tinted sprite
        // would become the new startColor.
        if (playOnEnable)
        {
            StopAnimation();
        }
    }

    protected override void OnDestroy() => StopAnimation();

    private void RememberColorAndPlay(bool play)
    {
        startColor = spriteRenderer.Color;
        if (play)
        {
            StartAnimation();
        }
    }
}
