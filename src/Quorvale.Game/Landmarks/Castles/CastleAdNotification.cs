namespace Quorvale.Game.Landmarks;

/// <summary>Marks a castle under construction whose wait a video would shorten.</summary>
public sealed class CastleAdNotification : BaseNotification
{
    private CastleBeauty castle = null!;

    public CastleAdNotification() =>
        notificationObject = MapSign("icons/video", Tone.Violet, 58).Placed(Site.Middle + MapSpace.OnScreen(-0.8f, 0.55f)).Inactive();

    public override void Init(BaseItem item)
    {
        castle = (CastleBeauty)item;
        HideIcon();
        castle.Timer.RegisterOnTimerTick(ShowIcon);
        castle.RegisterOnItemReady(OnCastleBuild);
        castle.RegisterOnTimerCancel(HideIcon);
    }

    public override void Destroy()
    {
        castle.Timer.DeregisterOnTimerTick(ShowIcon);
        castle.DergisterOnItemReady(OnCastleBuild);
        castle.DergisterOnTimerCancel(HideIcon);
    }

    private void ShowIcon(TimeSpan remaining) => notificationObject?.SetActive(
        castle is { Timer.IsTicking: true, IsInstantWorkerAnimRunning: false }
        && castle.IsCastleReadyForBuild()
        && !castle.IsFirstTimeConstructed()
        && AdConfigManager.Instance.IsAdAvailableOnBuilding(remaining));

    private void OnCastleBuild() => HideIcon();
}
