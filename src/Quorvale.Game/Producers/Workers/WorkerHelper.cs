using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>
/// The workers of the main map. Who is busy is not saved: an item that loads in the middle of a job takes its worker again.
/// </summary>
public sealed partial class WorkerHelper(WorkerSettings settings) : Manager<WorkerHelper>
{
    private readonly Listeners onInstantWorkerUse = new();
    private readonly Listeners onInstantWorkerTap = new();
    private readonly Listeners<int> onValueChange = new();
    private readonly Listeners<int> onInstanceWorkerValueChange = new();
    private readonly List<BaseItem> workerUseItem = [];
    private readonly List<InstantWorker> instantWorkersList = [];

    /// <summary>The figure that stands at a busy item.</summary>
    public Template<SceneObject> Builder { get; } = new(BuilderFigure.Build);

    /// <summary>All workers, free or busy, extra ones included.</summary>
    public int DefaultWorkerCount => settings.defaultWorkerCount + (IsExtraWorkerBuy ? data.extraAddBuilderCount : 0);

    public int AvailableWorker { get; private set; }

    public bool IsWorkerAvailable => AvailableWorker > 0;

    /// <summary>The items that hold a worker, in the order in which they took it.</summary>
    public IReadOnlyList<BaseItem> WorkerUseItem => workerUseItem;

    public int InstantWorkerCount => instantWorkersList.Count;

    public int GetWorkerCount() => DefaultWorkerCount;

    public bool WokerInUse(BaseItem item) => workerUseItem.Contains(item);

    /// <param name="action">Starts the job. It does not run when no worker is free.</param>
    /// <param name="canSendEventToDailyTask">Whether this is a new job, which counts for tasks and quests.</param>
    public void UseWorker(BaseItem item, Action? action, bool canSendEventToDailyTask)
    {
        if (!IsWorkerAvailable)
        {
            ShowWhereTheWorkersAre();
            return;
        }

        AvailableWorker--;
        workerUseItem.Add(item);
        action?.Invoke();
        RaiseValueChange();
        if (canSendEventToDailyTask)
        {
            DailyTaskManager.Current?.UpdateTask(DailyMissionType.UseGnoms, 1);
            IQuestManager.OfMap?.UpdateQuest(QuestType.CommonQuestUseBuilder, 1, item.MyItemID, item.Level);
        }

        // A job without length is over by now.
        if (WokerInUse(item))
        {
            item.PlayUseWokerAnimation();
        }
    }

    /// <param name="canSendEventToDailyTask">Whether the job was stopped, so that its use no longer counts.</param>
    public void FreeWorker(BaseItem item, bool canSendEventToDailyTask)
    {
        workerUseItem.Remove(item);

        // An extra worker whose days ran out during the job does not come back.
        if (AvailableWorker >= DefaultWorkerCount)
        {
            return;
        }

        AvailableWorker++;
        RaiseValueChange();
        VFXView.Instance.BuilderAnimation.StartAnimation(item.Position, 1);
        if (canSendEventToDailyTask)
        {
            DailyTaskManager.Current?.UpdateTask(DailyMissionType.UseGnoms, -1);
        }
    }

    public void AddInstantWokerValue(InstantWorker instantWorker)
    {
        if (!instantWorkersList.Contains(instantWorker))
        {
            instantWorkersList.Add(instantWorker);
        }

        onInstanceWorkerValueChange.Raise(AvailableWorker);
    }

    public void RemoveInstaceWorker(InstantWorker instantWorker)
    {
        if (instantWorkersList.Remove(instantWorker))
        {
            onInstanceWorkerValueChange.Raise(AvailableWorker);
        }
    }

    public InstantWorker? GetInstantWorkerWithLeastTime() => instantWorkersList.MinBy(worker => worker.RemainTime);

    public void OnInstantWorkUse() => onInstantWorkerUse.Raise();

    public void OnInstantWorkTap() => onInstantWorkerTap.Raise();

    public void RegisterOnValueChangeEvent(Action<int> action) => onValueChange.Add(action);

    public void RemoveOnValueChangeEvent(Action<int> action) => onValueChange.Remove(action);

    /// <summary>The listener is told the number of free workers, not of instant ones.</summary>
    public void RegisterOnInstanceWorkerValueChangeEvent(Action<int> action) => onInstanceWorkerValueChange.Add(action);

    public void RemoveOnInstaceWorkerValueChangeEvent(Action<int> action) => onInstanceWorkerValueChange.Remove(action);

    public void RegisterOnInstantWorkUse(Action action) => onInstantWorkerUse.Add(action);

    public void RemoveOnInstantWorkUse(Action action) => onInstantWorkerUse.Remove(action);

    public void RegisterOnInstantWorkTap(Action action) => onInstantWorkerTap.Add(action);

    public void RemoveOnInstantWorkTap(Action action) => onInstantWorkerTap.Remove(action);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadExtraWorkers();
        AvailableWorker = DefaultWorkerCount;
    }

    protected override void OnStart()
    {
        AreaManager.Instance.RegisterOnAllAreaItemLoad(RaiseValueChange);
        AreaManager.Instance.RegisterAreaUnlockEvent(Topbar.CheckExtraWorkerAvailable);
        SetTopBar(false);
    }

    private void RaiseValueChange() => onValueChange.Raise(AvailableWorker);

    private void ShowWhereTheWorkersAre()
    {
        GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.NoWokerAvailable);
        if (workerUseItem.Count > 0 && Chance.Pick(workerUseItem).MyCell is { } cell)
        {
            AreaManager.Instance.ShowPointerAtCell(cell);
            CameraMovement.Instance.SetCameraPosition(cell.Position);
            ShowRedIcon();
        }
    }
}
