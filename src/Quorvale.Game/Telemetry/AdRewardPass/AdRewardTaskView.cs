namespace Quorvale.Game.Telemetry;

// TODO(Telemetry): the ad reward pass.
public sealed class AdRewardTaskView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
