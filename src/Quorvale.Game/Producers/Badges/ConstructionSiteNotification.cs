using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>A badge of a construction site, which each tick of its countdown shows or hides, and its end hides.</summary>
public abstract class ConstructionSiteNotification : BaseNotification
{
    protected ConstructionSiteNotification(string iconKey, Tone tone, float size, Vector3 spot) =>
        notificationObject = MapSign(iconKey, tone, size).Placed(spot).Inactive();

    protected IConstructionSite ConstructionSite { get; private set; } = null!;

    public sealed override void Init(BaseItem item)
    {
        ConstructionSite = (IConstructionSite)item;
        HideIcon();
        ConstructionSite.Timer.RegisterOnTimerTick(OnTick);
        ConstructionSite.RegisterOnItemReady(HideIcon);
        ConstructionSite.RegisterOnTimerCancel(HideIcon);
    }

    public sealed override void Destroy()
    {
        ConstructionSite.Timer.DeregisterOnTimerTick(OnTick);
        ConstructionSite.DergisterOnItemReady(HideIcon);
        ConstructionSite.DergisterOnTimerCancel(HideIcon);
    }

    /// <summary>Whether the badge shows with this much of the wait left.</summary>
    protected abstract bool CanShow(TimeSpan remaining);

    private void OnTick(TimeSpan remaining) =>
        notificationObject?.SetActive(ConstructionSite is { Timer.IsTicking: true, IsInstantWorkerAnimRunning: false } && CanShow(remaining));
}
