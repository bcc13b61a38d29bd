/*
 * Passes the worker helper's instant-use event on as the step's event from Active until Deactive,
 * whatever the worker was spent on.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>Waits for an instant worker to be spent.</summary>
[JsonKind("onInstantWorkerUse")]
public sealed class OnInstantBuilderUse : StepWatcher
{
    public override void Active() => WorkerHelper.Instance.RegisterOnInstantWorkUse(OnUse);

    public override void Deactive() => WorkerHelper.Instance.RemoveOnInstantWorkUse(OnUse);

    private void OnUse() => configuredEvent.Raise();
}
