/*
 * Sets how many energy pixies the booster adds and how much energy a tap on one gives, both 2
 * until the configuration or a remote record writes them.
 */
using System.Diagnostics.CodeAnalysis;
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
    /// <summary>
    /// BoosterEventEnergyPixi reads this at the tap, so a new value also counts for pixies already
    /// out.
    /// </summary>
    public int energyCount = 2;

    [JsonIgnore]
    public int NumberOfPixies => numberOfPixies;

    [JsonIgnore]
    public int EnergyCount => energyCount;

    protected override IEnumerable<RemoteValue> KindValues =>
    [
        Whole(ENERGY_COUNT, 2, () => energyCount, value => energyCount = value),
        Whole(NUMBER_OF_PIXIES, 2, () => numberOfPixies, value => numberOfPixies = value),
    ];
}
