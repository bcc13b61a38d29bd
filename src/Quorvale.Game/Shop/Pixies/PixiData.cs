using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>
/// The rhythm of the releases, which slows down as a sitting goes on and starts afresh with the game.
/// A special cycle runs while the player has planters to spare.
/// </summary>
public sealed class PixiData
{
    /// <summary>By the wait in seconds. The entries are used in turn, and the last one for good.</summary>
    public OrderedDictionary<int, PixiTimeAndCycleConfig> timeAndCropData = [];

    /// <summary>The pixies in a release, by the number of open crops.</summary>
    public Dictionary<int, MinMaxCountConfig> pixiCountData = [];
    public MinMaxCountConfig specialPixi = new();

    private static int curruntTimeIndex;
    private static int curruntCycleNumber;
    private static bool isSpecialCycleRunning;

    static PixiData() => Statics.ResetOnBoot(() => (curruntTimeIndex, curruntCycleNumber, isSpecialCycleRunning) = (0, 0, false));

    private bool IsPastLastEntry => curruntTimeIndex >= timeAndCropData.Count;

    public static void CheckSpecialCycle(bool canSpecialCycle)
    {
        if (canSpecialCycle != isSpecialCycleRunning)
        {
            (isSpecialCycleRunning, curruntCycleNumber) = (canSpecialCycle, 0);
        }
    }

    public int GetNextPixiWait(bool canSpecialCycle)
    {
        CheckSpecialCycle(canSpecialCycle);
        if (IsPastLastEntry)
        {
            curruntCycleNumber = 0;
        }

        return timeAndCropData.GetAt(Math.Min(curruntTimeIndex, timeAndCropData.Count - 1)).Key;
    }

    public int GetPixiCount(bool canSpecialCycle)
    {
        CheckSpecialCycle(canSpecialCycle);
        if (isSpecialCycleRunning)
        {
            Log.Debug("<color=green>isSpecialCycleRunning </color>");
            return specialPixi.GetRandom();
        }

        if (pixiCountData.TryGetValue(PixiHelper.Instance.GetUnlockCrop().Count, out var range))
        {
            return range.GetRandom();
        }

        Log.Error("GetPixiCount went Wrong");
        return 1;
    }

    /// <summary>Counts one release.</summary>
    public void PixiCollect(bool canSpecialCycle)
    {
        curruntCycleNumber++;
        if (!IsPastLastEntry && curruntCycleNumber == timeAndCropData.GetAt(curruntTimeIndex).Value.GetCycleCount(canSpecialCycle))
        {
            (curruntTimeIndex, curruntCycleNumber) = (curruntTimeIndex + 1, 0);
        }
    }
}
