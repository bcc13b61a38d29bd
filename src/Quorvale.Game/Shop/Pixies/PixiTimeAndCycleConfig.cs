namespace Quorvale.Game.Shop;

/// <summary>How many releases are made at one wait before the next, longer wait takes over.</summary>
public sealed class PixiTimeAndCycleConfig
{
    /// <summary>Releases by the number of open crops. The first entry serves any number that is not listed.</summary>
    public OrderedDictionary<int, int> cropAndCycle = [];
    public int specialCycleCount;

    public int GetCycleCount(bool isSpecialCycleRunning) => isSpecialCycleRunning
        ? specialCycleCount
        : cropAndCycle.GetValueOrDefault(PixiHelper.Instance.GetUnlockCrop().Count, cropAndCycle.GetAt(0).Value);
}
