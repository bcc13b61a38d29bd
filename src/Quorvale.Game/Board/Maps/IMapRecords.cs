namespace Quorvale.Game.Board;

/// <summary>Where a map keeps its board: which areas are open, what each cell holds and how much fog is left on it, and its bubbles.</summary>
public interface IMapRecords
{
    bool IsAreaUnlock(int areaId);

    void AddToUnlockArea(int areaId);

    /// <summary>None until the cell has first been saved.</summary>
    CellConfig? GetCellData(int areaId, int cellId);

    void SaveCellData(int areaId, int cellId, CellConfig config);

    /// <summary>Record i belongs to the map's bubble i.</summary>
    List<Dictionary<string, object>> GetAllBubbleData();

    void SaveBubbleData(int index, Dictionary<string, object> data);

    void RemoveBubbleData(int index);
}
