namespace Quorvale.Game.Goals;

/// <summary>Waits for an area to open.</summary>
[JsonKind("onAreaUnlock")]
public sealed class AreaUnlockThing : StepWatcher
{
    public int areaId;

    /// <summary>An area that is open already, as after a relaunch in the step, counts as opened now: the step asks nothing more.</summary>
    public override void Active()
    {
        Board.RegisterAreaUnlockEvent(OnAreaUnlock);
        RaiseIf(Board.IsUNlockArea(areaId));
    }

    public override void Deactive() => Board.DeregisterAreaUnlockEvent(OnAreaUnlock);

    public override void Check(ContentCheck check, string file, string path) => check.RequireCell(areaId, 0, file, path);

    private void OnAreaUnlock(int unlockedId) => RaiseIf(unlockedId == areaId);
}
