using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>The booster during which energy pixies join every release.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field is the configured name, the property the one that callers read it by.")]
[JsonKind("pixies")]
public sealed class BoosterEventPixiesConfig : BaseBoosterEventDataConfig
{
    public const string NUMBER_OF_PIXIES = "numberOfPixies";
    public const string ENERGY_COUNT = "energyCount";

    public int numberOfPixies = 2;
    public int energyCount = 2;

    [JsonIgnore]
    public int NumberOfPixies => numberOfPixies;

    [JsonIgnore]
    public int EnergyCount => energyCount;

    public override void SetRemoteData(JsonObject record)
    {
        base.SetRemoteData(record);
        numberOfPixies = Read(record, NUMBER_OF_PIXIES, 2);
        energyCount = Read(record, ENERGY_COUNT, 2);
    }

    public override JsonObject GetJson()
    {
        var json = base.GetJson();
        json[ENERGY_COUNT] = energyCount;
        json[NUMBER_OF_PIXIES] = numberOfPixies;
        return json;
    }
}
