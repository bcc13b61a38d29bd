namespace Quorvale.Game.Landmarks;

/// <summary>The boat's saved state.</summary>
public sealed class BoatDataConfig
{
    public bool isBoatConstructed;

    /// <summary>This visit's free pack for a video has been used.</summary>
    public bool isAdWatch;

    public bool isBoatArrived;

    /// <summary>The fixed set of orders that the next visit brings.</summary>
    public int fixSlotIndex;

    /// <summary>The departure while at the dock, the return while away.</summary>
    public DateTime endTime;

    public bool isFinishTutorial;
    public int completeCount;
    public List<BoatItemConfig> boatItems = [];

    public bool IsAllTimePacked() => boatItems.Count > 0 && boatItems.TrueForAll(order => order.isPacked);

    public void ResetBoat() => (boatItems, isAdWatch) = ([], false);
}
