namespace Quorvale.Game.Goals;

/// <summary>Rocks a gift box while it waits and bursts it when it is opened.</summary>
public sealed class BoxEffect : Component
{
    private const string Idle = "IdleAnimation";
    private const string Blast = "BlastAniamtion";
    private const float BlastSeconds = 0.26f;

    private static readonly Curve Rocking = Curve.Through((0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 5), (0.4f, 0), (1, 0));
    private static readonly Curve Bursting = Curve.Through((0, 1), (0.4f, 0.8f), (1, 1.45f));

    private Animator GiftBoxAnim = null!;
    private Tween? effectTween;

    /// <summary>Starts a little late and at its own pace, so that boxes side by side are out of step.</summary>
    public void StartIdleAnimation() => After(Chance.Range(0f, 0.5f), () => Play(Idle, Chance.Range(0.9f, 1.1f)));

    public void StartBlastBoxAnimation(ParticleEmitter particles)
    {
        StopAllRoutines();
        Play(Blast, speed: 1);
        After(BlastSeconds, () =>
        {
            particles.SetActive(true);
            Object.SetActive(false);
        });
    }

    /// <summary>A livelier hop than the idle one, until the box is switched off.</summary>
    public void StartEffect()
    {
        effectTween?.Kill();
        effectTween = Tween.Run(this, 1, t =>
        {
            var swing = MathF.Sin(3 * MathF.PI * t) * (1 - t);
            (Object.LocalScale, Object.Angle) = (new Vector3(1 + (0.15f * swing)), -10 * swing);
            Object.Rect.AnchoredPosition = new Vector2(0, 15 * swing);
        }).Eased(Ease.Linear).Looping();
    }

    public void StopEffect()
    {
        effectTween?.Kill();
        (Object.LocalScale, Object.Angle, Object.Rect.AnchoredPosition) = (Vector3.One, 0, Vector2.Zero);
    }

    protected override void OnAttach() => GiftBoxAnim = Object.Add(new Animator(
        new AnimationClip(Idle, 1.6f, t => Object.Angle = Rocking.Evaluate(t), Loops: true),
        new AnimationClip(Blast, BlastSeconds, t => Object.LocalScale = new Vector3(Bursting.Evaluate(t)))));

    protected override void OnEnable() => StartIdleAnimation();

    protected override void OnDisable() => StopEffect();

    private void Play(string state, float speed)
    {
        GiftBoxAnim.Speed = speed;
        GiftBoxAnim.Play(state);
    }
}
