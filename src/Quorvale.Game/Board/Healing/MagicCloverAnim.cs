namespace Quorvale.Game.Board;

/// <summary>One clover on its way to a fogged cell. It returns to the pool when it has landed.</summary>
public sealed class MagicCloverAnim : Component
{
    private const float speed = 5.5f;

    private static readonly Curve[] bellCurve = [Arc(1.2f), Arc(1.6f), Arc(2)];
    private static readonly Curve[] XbellCurve = [Arc(-1.5f), Arc(0.5f), Arc(1.5f)];
    private static readonly Curve moveCurve = Curve.EaseInOut;
    private static readonly Curve scaleCurve = Curve.Bell;

    private SceneObject TrailObject = null!;

    public void StartAnimation(Vector3 start, Vector3 end, Action? onComplete)
    {
        Object.SetActive(true);
        TrailObject.SetActive(true);
        StartRoutine(Fly(start, end, onComplete));
    }

    protected override void OnAttach() => Object.Containing(
        TrailObject = Make(new ParticleEmitter(Particles.CloverTrail) { PlayOnEnable = true, SortingLayer = SortLayer.PickItem })
            .Inactive().Object,
        MapSprite(Picture.Get("icons/clover"), SortLayer.PickItem, order: short.MaxValue).Configure(clover =>
            (clover.Pivot, clover.PixelsPerUnit) = (new Vector2(0.5f), clover.Sprite!.Size.X / 0.7f)));

    private static Curve Arc(float height) => Curve.Through((0, 0), (0.45f, height), (1, 0));

    private IEnumerator<Wait> Fly(Vector3 start, Vector3 end, Action? onComplete)
    {
        var (rise, swerve) = (Chance.Pick(bellCurve), Chance.Pick(XbellCurve));
        var aim = end;
        foreach (var t in Progress.Over(Vector3.Distance(start, end) / speed))
        {
            var (height, moved) = (rise.Evaluate(t), moveCurve.Evaluate(t));
            aim = end + new Vector3(swerve.Evaluate(t) * Maths.Clamp01(moved), height * Maths.Clamp01(height), 0);
            Position = start + ((aim - start) * moved);
            Object.LocalScale = new Vector3(0.5f + (0.5f * scaleCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        VFXManager.Instance.PlayHealingParticles(aim);
        TrailObject.SetActive(false);
        Object.SetActive(false);
        onComplete?.Invoke();
        this.Recycle();
    }
}
