namespace Quorvale.Game.Telemetry;

/// <summary>The provider for the second mediation service. It initialises, and never has a video.</summary>
public sealed class AltMediationAd : BaseAd
{
    public override void Initialize(Action<bool>? onInitDone)
    {
        base.Initialize(onInitDone);
        this.onInitDone?.Invoke(true);
    }
}
