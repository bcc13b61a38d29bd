namespace Quorvale.Game.Shop;

/// <summary>The saved schedule of the offers.</summary>
public sealed class OfferDataConfig
{
    /// <summary>Offers that have ended for good.</summary>
    public List<int> completedOffeID = [];

    /// <summary>The end time of each running offer.</summary>
    public Dictionary<int, DateTime> data = [];

    public void AddOfferEndTime(int id, DateTime end) => data[id] = end;

    public void RemoveFromOfferData(int id) => data.Remove(id);

    public void AddToCompleteOfferID(int id)
    {
        if (!IsOfferFinish(id))
        {
            completedOffeID.Add(id);
        }
    }

    public bool IsOfferFinish(int id) => completedOffeID.Contains(id);
}
