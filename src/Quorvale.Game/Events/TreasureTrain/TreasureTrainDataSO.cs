namespace Quorvale.Game.Events;

/// <summary>The trains: train id to its boxes, keyed 0, 1, 2 ... in their order, which is also the order they open in.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The field is the configured name, the property the one that callers read it by.")]
public sealed class TreasureTrainDataSO
{
    public const string File = "train/trains.json";

    public Dictionary<int, OrderedDictionary<int, TreasureTrainBoxConfig>> treasureTrainBoxConfigs = [];

    /// <summary>Which train rides with a passive event of each kind of deed.</summary>
    public Dictionary<EventBehaviourType, int> passiveEventTrainIdMapping = [];

    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyDictionary<int, OrderedDictionary<int, TreasureTrainBoxConfig>> TreasureTrainBoxConfigs => treasureTrainBoxConfigs;

    public static TreasureTrainDataSO Read() => ContentFiles.Read<TreasureTrainDataSO>(File);
}
