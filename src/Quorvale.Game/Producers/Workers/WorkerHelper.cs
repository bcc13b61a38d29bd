namespace Quorvale.Game.Producers;

// TODO(Producers): the worker pool.
public sealed class WorkerHelper : Manager<WorkerHelper>
{
    public int availableWorker;

    public int extraWorkerUnlockAreaId;

    public int DefaultWorkerCount => 0;

    public bool IsExtraWorkerBuy => false;

    public bool IsExtraWorkerUnlock => false;

    public bool IsFirstTimeExtraWokerBuy => false;

    public void ShowRedIcon()
    {
    }

    public void RegisterOnValueChangeEvent(Action<int> action)
    {
    }

    public void RegisterOnExtraWorkerTimerChange(Action<TimeSpan> action)
    {
    }

    public Template<SceneObject> Builder { get; } = new(() => MapFigure(Picture.Get("characters/gnome")).Object);

    public bool WokerInUse(BaseItem item) => false;

    public void UseWorker(BaseItem item, Action? action, bool canSendEventToDailyTask) => action?.Invoke();

    public void FreeWorker(BaseItem item, bool canSendEventToDailyTask)
    {
    }

    public IReadOnlyList<BaseItem> WorkerUseItem => [];
}
