using Quorvale.Engine;
using Quorvale.Game.Content;

namespace Quorvale.Game.Goals;

/// <summary>Waits for an area to open.</summary>
[JsonKind("onAreaUnlock")]
public sealed class AreaUnlockThing : StepWatcher
{
    public int areaId;

    public override void Active() => Board.RegisterAreaUnlockEvent(OnAreaUnlock);

    public override void Deactive() => Board.DeregisterAreaUnlockEvent(OnAreaUnlock);

    public override void Check(ContentCheck check, string file, string path) => check.RequireCell(areaId, 0, file, path);

    private void OnAreaUnlock(int unlockedId) => RaiseIf(unlockedId == areaId);
}
