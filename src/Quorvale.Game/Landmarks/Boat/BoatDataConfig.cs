namespace Quorvale.Game.Landmarks;

/// <summary>The boat's saved state. TODO(Landmarks): the record of an order.</summary>
public sealed class BoatDataConfig
{
    public bool isBoatConstructed;
    public bool isAdWatch;
    public bool isBoatArrived;
    public int fixSlotIndex;
    public DateTime endTime;
    public bool isFinishTutorial;
    public int completeCount;
    public List<object> boatItems = [];
}
