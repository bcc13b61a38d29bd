using Quorvale.Game.Landmarks;
using Quorvale.Game.State;

namespace Quorvale.Testing;

public sealed partial class GameDriver
{
    public MineFactory MineBuilding => MineFactory.OnIsland!;

    public CastleBeauty Castle(int id = 0) => (CastleBeauty)CastleAndMineHelper.Instance.GetCastle(id)!;

    /// <summary>Changes entries of a castle's record and starts the game again on it.</summary>
    public void RelaunchWithCastle(int id, params (string Key, object Value)[] entries)
    {
        var record = Castle(id).GetData();
        Array.ForEach(entries, entry => record[entry.Key] = entry.Value);
        DataManager.Instance.SaveCastleData(id, record);
        Relaunch();
    }

    /// <summary>Starts the game again with a castle standing, ready to be crafted.</summary>
    public void RelaunchWithBuiltCastle(int id = 0, int stars = 1, int points = 0) => RelaunchWithCastle(
        id,
        ("IsFirstTimeConstructed", true),
        ("IsAllItemPut", true),
        ("IsDeadCastle", false),
        ("BuildingCount", 0),
        ("StarCount", stars),
        ("CurrentCount", points));
}
