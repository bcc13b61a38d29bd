using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quorvale.Engine;

namespace Quorvale.Game.Events;

/// <summary>The booster that refills energy faster.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field is the configured name, the property the one that callers read it by.")]
[JsonKind("energised-gnomes")]
public sealed class BoosterEventEnergisedGnomesConfig : BaseBoosterEventDataConfig
{
    public const string REDUCE_TIME = "reduceTimeInPercentage";

    public int reduceTimeInPercentage = 40;

    [JsonIgnore]
    public int ReduceTimeInPercentage => reduceTimeInPercentage;

    public override void SetRemoteData(JsonObject record)
    {
        base.SetRemoteData(record);
        reduceTimeInPercentage = Read(record, REDUCE_TIME, 40);
    }

    public override JsonObject GetJson()
    {
        var json = base.GetJson();
        json[REDUCE_TIME] = reduceTimeInPercentage;
        return json;
    }
}
