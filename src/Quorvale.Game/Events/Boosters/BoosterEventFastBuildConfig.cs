namespace Quorvale.Game.Events;

/// <summary>The booster that shortens builds.</summary>
public sealed class BoosterEventFastBuildConfig
{
    public int reduceTimeInPercentage;
}
