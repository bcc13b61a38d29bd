using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for a removal after which none of its cells still holds its item.</summary>
[JsonKind("onCellsCleared")]
public sealed class OnMultipleItemRemove : StepWatcher
{
    public List<CellItemRemoveConfig> itemRemoveConfigs = [];

    public override void Active() => Board.RegisterOnItemRemove(OnItemRemove);

    public override void Deactive() => Board.DeregisterOnItemRemove(OnItemRemove);

    private void OnItemRemove(int removedId, int removedLevel, BaseCell cell) =>
        RaiseIf(!itemRemoveConfigs.Exists(entry => entry.cell is { } point && Holds(Board.CellAt(point), entry.itemId, entry.level)));
}
