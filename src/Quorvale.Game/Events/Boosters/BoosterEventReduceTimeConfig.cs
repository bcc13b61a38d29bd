using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>A booster that takes a share off a wait: of a build, or of the refill of energy.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field is the configured name, the property the one that callers read it by.")]
public abstract class BoosterEventReduceTimeConfig : BaseBoosterEventDataConfig
{
    public const string REDUCE_TIME = "reduceTimeInPercentage";
    public const int DefaultReduction = 40;

    public int reduceTimeInPercentage = DefaultReduction;

    [JsonIgnore]
    public int ReduceTimeInPercentage => reduceTimeInPercentage;

    protected override IEnumerable<RemoteValue> KindValues =>
        [Whole(REDUCE_TIME, DefaultReduction, () => reduceTimeInPercentage, value => reduceTimeInPercentage = value)];
}
