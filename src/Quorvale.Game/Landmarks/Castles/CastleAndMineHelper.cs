/*
 * Answers the queries about castles and mines as if there were none: the checks give false, the
 * item ids None, the lists stay empty and the lookups return null, which callers must handle.
 * Initialising and activating change nothing.
 */
namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the registry of castles and mines.
public sealed class CastleAndMineHelper : SerializedManager<CastleAndMineHelper>
{
    public void InitAllCastles()
    {
    }

    public void InitAllMines()
    {
    }

    public bool IsCastleCell(int areaId, int cellId) => false;

    public bool IsMineCell(int areaId, int cellId) => false;

    public int GetCurrentCastleItemId() => ItemIDConstant.None;

    public int GetCurrentCastleChestID() => ItemIDConstant.None;

    public List<int> GetBuildedCastleItemIds() => [];

    public BaseItem? GetMine(int id) => null;

    public BaseCastle? GetCastle(int castleId) => null;

    public BaseCastle? GetCastleWithItemId(int id) => null;

    public void ActivateCastle(int castleId)
    {
    }
}
