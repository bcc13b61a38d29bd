/*
 * Holds how many coins stand for gems when a wait is ended, 5 until the configuration or a remote
 * record writes the field.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>The booster during which waits are ended with coins in place of gems.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field is the configured name, the property the one that callers read it by.")]
[JsonKind("golden-timer")]
public sealed class BoosterEventGoldenTimerConfig : BaseBoosterEventDataConfig
{
    public const string COIN_VALUE_PER_GEMS = "coinValuePerGems";

    public int coinValuePerGems = 5;

    [JsonIgnore]
    public int CoinValuePerGems => coinValuePerGems;

    /// <summary>
    /// The 5 repeats the field's initial value, so change both together.
    /// </summary>
    protected override IEnumerable<RemoteValue> KindValues =>
        [Whole(COIN_VALUE_PER_GEMS, 5, () => coinValuePerGems, value => coinValuePerGems = value)];
}
