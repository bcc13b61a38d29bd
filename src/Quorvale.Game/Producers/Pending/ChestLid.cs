using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>
/// Whether something that is opened once has been opened, and the rolled rewards it still holds, both kept in its cell's record.
/// </summary>
public sealed class ChestLid(BaseItem owner)
{
    private const string IS_OPEN = "IsOpen";

    public PendingRewards Pending { get; } = new(owner);

    public bool IsOpen { get; private set; }

    public void Open() => IsOpen = true;

    /// <summary>Reads the record and shows the next reward that is waiting, if any.</summary>
    public void Load(Dictionary<string, object>? itemData)
    {
        IsOpen = itemData.GetConverted(IS_OPEN, false);
        Pending.Load(itemData);
        Pending.ShowNext();
    }

    public void SaveTo(Dictionary<string, object> data)
    {
        data[IS_OPEN] = IsOpen;
        Pending.SaveTo(data);
    }
}
