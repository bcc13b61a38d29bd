using Quorvale.Game.Events;

namespace Quorvale.Game.Producers;

/// <summary>The booster that shortens every construction begun while it runs.</summary>
public static class FastBuild
{
    public const int Id = (int)BoosterEventID.FastBuild;

    public static bool IsRunning => BoosterEventManager.Instance.IsBoosterEventEnable(Id);

    public static int Shorten(int seconds) =>
        seconds - (seconds * (BoosterEventManager.Instance.GetEvent<BoosterEventFastBuildConfig>()?.reduceTimeInPercentage ?? 0) / 100);
}
