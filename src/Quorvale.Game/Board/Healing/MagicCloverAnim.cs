/*
 * Flies a pooled clover with its trail from start to end, then plays the healing particles, hides
 * both and tells the caller.
 */
namespace Quorvale.Game.Board;

/// <summary>One clover on its way to a fogged cell. It returns to the pool when it has landed.</summary>
public sealed class MagicCloverAnim : ArcFlight
{
    private SceneObject TrailObject = null!;

    protected override float Speed => 5.5f;

    public void StartAnimation(Vector3 start, Vector3 end, Action? onComplete)
    {
        // Landing switches both objects off, so a reused clover has to switch them on again.
        Object.SetActive(true);
        TrailObject.SetActive(true);
        StartRoutine(Fly(start, end, aim =>
        {
            VFXManager.Instance.PlayHealingParticles(aim);
            TrailObject.SetActive(false);
            Object.SetActive(false);
            // The callback runs before the recycling, while this clover cannot yet be handed out
            // for another flight.
            onComplete?.Invoke();
            this.Recycle();
        }));
    }

    /// <summary>
    /// Dividing the picture's width by 0.7 makes it 0.7 units wide: 140 pixels give 200 per unit.
    /// </summary>
    protected override void OnAttach() => Object.Containing(
        TrailObject = Make(new ParticleEmitter(Particles.CloverTrail) { PlayOnEnable = true, SortingLayer = SortLayer.PickItem })
            .Inactive().Object,
        MapSprite(Picture.Get("icons/clover"), SortLayer.PickItem, order: short.MaxValue).Configure(clover =>
            (clover.Pivot, clover.PixelsPerUnit) = (new Vector2(0.5f), clover.Sprite!.Size.X / 0.7f)));
}
