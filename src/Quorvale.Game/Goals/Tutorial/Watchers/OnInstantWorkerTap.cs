/*
 * Passes the worker helper's tap event on from Active until Deactive, without checking that the
 * worker is then spent.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>Waits for a tap on an instant worker.</summary>
[JsonKind("onInstantWorkerTap")]
public sealed class OnInstantWorkerTap : StepWatcher
{
    public override void Active() => WorkerHelper.Instance.RegisterOnInstantWorkTap(OnTap);

    public override void Deactive() => WorkerHelper.Instance.RemoveOnInstantWorkTap(OnTap);

    private void OnTap() => configuredEvent.Raise();
}
