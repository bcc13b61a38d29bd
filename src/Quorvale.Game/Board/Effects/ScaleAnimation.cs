namespace Quorvale.Game.Board;

/// <summary>Pulses its object's scale. Each one keeps a slightly different time, so that neighbours drift apart.</summary>
public sealed class ScaleAnimation(Vector3 scale, float time) : Component, ItemAnimation
{
    private const float TimeSpread = 0.05f;

    public bool loop { get; init; } = true;

    public bool playOnAwake { get; init; }

    public Curve curve { get; init; } = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    public void StartAnimation()
    {
        // Started again mid-pulse, it would take the swollen size for its rest.
        StopAnimation();
        var pulse = this.ScaleTo(scale, time * Chance.Range(1 - TimeSpread, 1 + TimeSpread)).Eased(curve);
        if (loop)
        {
            pulse.Looping();
        }
    }

    public void StopAnimation()
    {
        Tween.KillAll(this);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        if (playOnAwake)
        {
            StartAnimation();
        }
    }
}
