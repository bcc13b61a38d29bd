/*
 * Moves a single unlit gap round the ring in one routine, which a second start leaves as it is,
 * and which stopping or disabling ends with the ring fully lit.
 */
namespace Quorvale.Game.Shop;

/// <summary>A gap that runs round a ring of lights.</summary>
public sealed class SpinWheelLightAnimation(IReadOnlyList<INode> lights) : Component
{
    private const float animationTime = 1.2f;

    private Routine? running;

    public bool isPlayOnEnable { get; set; }

    public void StartLightAnimation() => running = running is { IsRunning: true } ? running : StartRoutine(Run());

    public void StopLightAnimation()
    {
        running?.Stop();
        // No index equals -1, so no light is left dark.
        LightAllBut(-1);
    }

    protected override void OnEnable()
    {
        if (isPlayOnEnable)
        {
            StartLightAnimation();
        }
    }

    protected override void OnDisable() => StopLightAnimation();

    private IEnumerator<Wait> Run()
    {
        for (var dark = 0; ; dark = (dark + 1) % lights.Count)
        {
            // A lap takes animationTime whatever the number of lights: 12 lights give steps of 0.1
            // seconds.
            yield return Wait.Seconds(animationTime / lights.Count);
            LightAllBut(dark);
        }
    }

    private void LightAllBut(int dark)
    {
        for (var i = 0; i < lights.Count; i++)
        {
            lights[i].Object.SetActive(i != dark);
        }
    }
}
