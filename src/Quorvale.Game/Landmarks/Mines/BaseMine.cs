namespace Quorvale.Game.Landmarks;

/// <summary>A mine building's place on the board and in the save.</summary>
public class BaseMine : MultiCellItem
{
    private const string MINE_POSITION = "Pos";

    /// <summary>The key under which older saves hold the position.</summary>
    private const string POSITION = "Position";

    public int ID => Level;

    private CustomVector3 startPosition => new(Home.MainCell.Point.ToWorld());

    public bool IsMineCellsBlock() => IsAnyCellBlocked;

    public override void Init() => SetMinePosition(DataManager.Instance.GetMineData(ID));

    public override Dictionary<string, object> GetData() => new() { [MINE_POSITION] = SavedPosition };

    public override void SaveData() => DataManager.Instance.SaveMineData(ID, GetData());

    private void SetMinePosition(Dictionary<string, object>? data) =>
        TakeStand(data.GetJObjectCast(data.ContainsItem(MINE_POSITION) ? MINE_POSITION : POSITION, startPosition).GetVector());
}
