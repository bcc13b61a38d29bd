using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Look;
using Quorvale.Game.Telemetry;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Producers;

/// <summary>Marks a construction site whose wait a video would shorten.</summary>
public abstract class BuildVideoNotification : BaseNotification
{
    private IConstructionSite site = null!;

    protected BuildVideoNotification(float size, Vector3 spot) =>
        notificationObject = MapSign("icons/video", Tone.Violet, size).Placed(spot).Inactive();

    public sealed override void Init(BaseItem item)
    {
        site = (IConstructionSite)item;
        HideIcon();
        site.Timer.RegisterOnTimerTick(ShowIcon);
        site.RegisterOnItemReady(HideIcon);
        site.RegisterOnTimerCancel(HideIcon);
    }

    public sealed override void Destroy()
    {
        site.Timer.DeregisterOnTimerTick(ShowIcon);
        site.DergisterOnItemReady(HideIcon);
        site.DergisterOnTimerCancel(HideIcon);
    }

    private void ShowIcon(TimeSpan remaining) => notificationObject?.SetActive(
        site is { Timer.IsTicking: true, IsInstantWorkerAnimRunning: false }
        && AdConfigManager.Instance.IsAdAvailableOnBuilding(remaining));
}
