namespace Quorvale.Game.Events;

/// <summary>The train in use: the passive event it rides with, its id, which boxes are claimed, and when it expires.</summary>
public sealed class TreasureTrainSaveDataConfig
{
    public int eventId;
    public int trainId;
    public OrderedDictionary<string, TreasureTrainSlotData> data = [];
    public DateTime endTime = DateTime.MinValue;
}

/// <summary>One box's record.</summary>
public sealed class TreasureTrainSlotData
{
    public bool isUseSlot;
}
