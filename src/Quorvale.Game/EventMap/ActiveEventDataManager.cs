using Quorvale.Game.Framework;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): an event map's save, its energy and its save key.
public sealed class ActiveEventDataManager : SerializedManager<ActiveEventDataManager>
{
    /// <summary>The save key of the event whose map this is.</summary>
    public string DataSaveKey { get; init; } = "";

    public void AddToEventUnlockArea(int areaId)
    {
    }

    public void AddEventEnergy(int amount)
    {
    }

    public T? GetOtherData<T>(string key) => default;

    public void SaveOtherData<T>(string key, T value)
    {
    }
}
