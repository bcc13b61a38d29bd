namespace Quorvale.Game.Board;

/// <summary>The saved record of one cell of the animal map or an event map.</summary>
public sealed class EventCellConfig
{
    public bool isCellLock = true;
    public Dictionary<string, object>? itemData;
}
