namespace Quorvale.Game.Shop;

/// <summary>The saved schedule of the offers.</summary>
public sealed class OfferDataConfig
{
    /// <summary>Offers that have ended for good.</summary>
    public List<int> completedOffeID = [];

    /// <summary>The end time of each running offer.</summary>
    public Dictionary<int, DateTime> data = [];

    /// <summary>Returning offers that were taken in their current run, which ends with their end time.</summary>
    public List<int> takenOfferID = [];

    public void AddOfferEndTime(int id, DateTime end) => data[id] = end;

    public void RemoveFromOfferData(int id)
    {
        data.Remove(id);
        takenOfferID.Remove(id);
    }

    public void AddToTakenOfferID(int id)
    {
        if (!IsOfferTaken(id))
        {
            takenOfferID.Add(id);
        }
    }

    public bool IsOfferTaken(int id) => takenOfferID.Contains(id);

    public void AddToCompleteOfferID(int id)
    {
        if (!IsOfferFinish(id))
        {
            completedOffeID.Add(id);
        }
    }

    public bool IsOfferFinish(int id) => completedOffeID.Contains(id);
}
