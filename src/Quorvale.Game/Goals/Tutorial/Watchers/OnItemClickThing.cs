/*
 * Compares each item tap that the board reports, from Active until Deactive, with the configured
 * item.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for a tap on an item.</summary>
[JsonKind("onTap")]
public sealed class OnItemClickThing : StepWatcher
{
    public int itemId;
    public int level;

    public override void Active() => Board.RegisterOnItemClick(OnItemClick);

    public override void Deactive() => Board.DeregisterOnItemClick(OnItemClick);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    /// <summary>
    /// The cell is ignored, so a tap on any copy counts, but level 2 does not answer for level 3.
    /// </summary>
    private void OnItemClick(int clickedId, int clickedLevel, BaseCell cell) => RaiseIf(clickedId == itemId && clickedLevel == level);
}
