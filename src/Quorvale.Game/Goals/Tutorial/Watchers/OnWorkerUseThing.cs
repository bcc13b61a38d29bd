using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>Waits for a gnome to be at work on an item of one kind, and sees one that already is.</summary>
[JsonKind("onWorkerUse")]
public sealed class OnWorkerUseThing : StepWatcher
{
    public int itemId;
    public int level;

    public override void Active()
    {
        WorkerHelper.Instance.RegisterOnValueChangeEvent(OnWorkersChange);
        OnWorkersChange(WorkerHelper.Instance.AvailableWorker);
    }

    public override void Deactive() => WorkerHelper.Instance.RemoveOnValueChangeEvent(OnWorkersChange);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    private void OnWorkersChange(int available) =>
        RaiseIf(WorkerHelper.Instance.WorkerUseItem.Any(item => item.MyItemID == itemId && item.Level == level));
}
