using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>
/// The seasonal clovers on the main map. A clover's place in <see cref="objectData"/> is its place in the saved list,
/// which outlives the season: a clover can still be spent after it.
/// </summary>
public sealed class SeasonalEventCloverHelper : Manager<SeasonalEventCloverHelper>
{
    private readonly List<SeasonalEventClover> objectData = [];

    public Template<SeasonalEventClover> eventPointObject { get; init; } = new(() => Make(new SeasonalEventClover()));

    /// <summary>Added to the point at which a clover is dropped.</summary>
    public Vector3 offSet { get; init; } = Vector3.Zero;

    public IReadOnlyList<SeasonalEventClover> Clovers => objectData;

    /// <summary>A clover of so many points at the point, saved at once.</summary>
    public SeasonalEventClover AddNewKeyObject(Vector3 position, int points)
    {
        Log.Debug("AddNewKeyObject");
        var clover = eventPointObject.Create(Object);
        clover.Position = position + offSet;
        clover.SetPoints(points);
        objectData.Add(clover);
        SaveData(clover);
        return clover;
    }

    /// <summary>As <see cref="AddNewKeyObject"/>, but hidden until the caller shows it.</summary>
    public SeasonalEventClover GetEmptyKeyObject(Vector3 position, int points)
    {
        var clover = AddNewKeyObject(position, points);
        clover.Object.SetActive(false);
        return clover;
    }

    public void SaveData(SeasonalEventClover clover)
    {
        if (objectData.IndexOf(clover) is var index and >= 0)
        {
            DataManager.Instance.SaveSeasonalEventCloverData(index, clover.GetSaveData());
        }
    }

    public void RemoveFromList(SeasonalEventClover clover)
    {
        if (objectData.IndexOf(clover) is var index and >= 0)
        {
            objectData.RemoveAt(index);
            DataManager.Instance.RemoveSeasonalCloveData(index);
        }
    }

    // The clovers are back before the board loads, so that nothing else takes their places first.
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var data in DataManager.Instance.GetSeasonalEventPointObjectData())
        {
            var clover = eventPointObject.Create(Object);
            objectData.Add(clover);
            clover.Init(data);
        }
    }
}
