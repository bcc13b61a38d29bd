namespace Quorvale.Game.Telemetry;

/// <summary>The rules of a placement for a band of player levels. A new entry holds the placement's built-in default.</summary>
public abstract class AdPlacementConfig
{
    public bool isEnable = true;
    public int minLevel;
    public int maxLevel = 32;
}

/// <summary>A placement that allows only so many videos in each window of time.</summary>
public abstract class CappedAdConfig : AdPlacementConfig
{
    public int resetTimeInSeconds = 14400;
    public int totalAd = 4;
}

/// <summary>A placement on a timer, offered while the time left is within a range, both ends included.</summary>
public abstract class TimerAdConfig(int shortest, int longest) : CappedAdConfig
{
    public int miniSecondsToWatchAd = shortest;
    public int maxSecondsToWatchAd = longest;

    public bool IsEnableAd(TimeSpan remaining) =>
        isEnable && remaining.TotalSeconds >= miniSecondsToWatchAd && remaining.TotalSeconds <= maxSecondsToWatchAd;
}

public sealed class InstantBuildingAdConfig : TimerAdConfig
{
    public InstantBuildingAdConfig()
        : base(shortest: 61, longest: 900) => totalAd = 8;
}

public sealed class TimeReduceBuildingAdConfig() : TimerAdConfig(shortest: 1800, longest: 86400)
{
    public int timeReduceInSeconds = 900;
}

public sealed class CharacterOrderAdConfig() : TimerAdConfig(shortest: 180, longest: 1200);

public sealed class MineAdConfig() : TimerAdConfig(shortest: 180, longest: 900);

public sealed class EnergyShopAdConfig : CappedAdConfig
{
    public int energyCount = 30;
}

public sealed class IngredientsBuyAdConfig : CappedAdConfig;

public sealed class PixiAdConfig : CappedAdConfig
{
    public int minWaitTime = 150;
    public int maxWaitTime = 300;
}

/// <summary>The event map's energy video. Its window is kept by that map's energy shop.</summary>
public sealed class ActiveEventExtraEnergy : CappedAdConfig
{
    public int energyCount = 30;

    public ActiveEventExtraEnergy() => (resetTimeInSeconds, totalAd) = (2400, 2);
}

public sealed class AdRewardTaskConfig : AdPlacementConfig
{
    public int unlockLevel = 4;

    /// <summary>How many hours a list of tasks lasts.</summary>
    public int resetHour = 4;
}
