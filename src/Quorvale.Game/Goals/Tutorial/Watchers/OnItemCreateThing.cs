using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for an item to be handed out. The result of a merge does not count.</summary>
[JsonKind("onCreate")]
public sealed class OnItemCreateThing : StepWatcher
{
    public int itemId;
    public int level;

    public override void Active() => Board.RegisterOnItemAdd(OnItemAdd);

    public override void Deactive() => Board.DeregisterOnItemAdd(OnItemAdd);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    private void OnItemAdd(int addedId, int addedLevel, BaseCell cell) => RaiseIf(addedId == itemId && addedLevel == level);
}
