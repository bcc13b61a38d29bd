namespace Quorvale.Game.Shop;

/// <summary>A window for spinning the wheel, in whole hours of the day.</summary>
public sealed class SpinActiveTimeData
{
    public int startTime;
    public int endTime;

    public bool IsTimeInSlot(DateTime time) => startTime < time.Hour && time.Hour < endTime;
}
