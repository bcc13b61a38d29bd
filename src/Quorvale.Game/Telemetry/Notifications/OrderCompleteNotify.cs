using Quorvale.Game.Producers;

namespace Quorvale.Game.Telemetry;

/// <summary>The first hero with a long order has finished cooking.</summary>
[JsonKind("orderComplete")]
public sealed class OrderCompleteNotify : SingleNotification
{
    private const int LongOrderSeconds = 900;

    protected override TimeSpan? GetFireTime(DateTime now) => CharacterManager.Current?.Characters.Values
        .FirstOrDefault(hero => hero.Recipe?.timeInSeconds > LongOrderSeconds)?.RecipeRemainTime;
}
