namespace Quorvale.Game.Telemetry;

// TODO(Telemetry): the ad reward pass.
public sealed class AdRewardManager : SerializedManager<AdRewardManager>
{
    public void SetAerrowConfig(bool clicked)
    {
    }
}
