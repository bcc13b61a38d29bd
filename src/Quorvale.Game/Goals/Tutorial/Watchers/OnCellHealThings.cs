/*
 * Follows the board's heal events while its step is active and picks out the one cell it was
 * given.
 */
namespace Quorvale.Game.Goals;

/// <summary>Waits for the fog to lift from a cell.</summary>
[JsonKind("onHeal")]
public sealed class OnCellHealThings : StepWatcher
{
    public int areaId;
    public int cellId;

    public override void Active() => Board.RegisterOnCellHeal(OnCellHeal);

    public override void Deactive() => Board.DeregisterOnCellHeal(OnCellHeal);

    /// <summary>
    /// A cell that cannot be found fails here too, since the pattern matches no null.
    /// </summary>
    public override void Check(ContentCheck check, string file, string path) =>
        check.Require(check.Island.FindCell(areaId, cellId) is { HealCount: > 0 }, file, path, $"cell {cellId} has no fog to lift");

    /// <summary>
    /// Both ids must agree: cell 5 of area 2 does not answer for cell 5 of area 3.
    /// </summary>
    private void OnCellHeal(int healedAreaId, int healedCellId) => RaiseIf(healedAreaId == areaId && healedCellId == cellId);
}
