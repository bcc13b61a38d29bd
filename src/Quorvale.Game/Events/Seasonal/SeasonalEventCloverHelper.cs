using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// The seasonal clovers on the main map. Their saved list outlives the season: a clover can still be spent after it. The
/// clovers are back before the board loads, so that nothing else takes their places first.
/// </summary>
public sealed class SeasonalEventCloverHelper : MapTokenHelper<SeasonalEventCloverHelper, SeasonalEventClover>
{
    public IReadOnlyList<SeasonalEventClover> Clovers => Tokens;

    protected override Template<SeasonalEventClover> TokenTemplate { get; } = new(() => Make(new SeasonalEventClover()));

    protected override Vector3 Offset => Vector3.Zero;

    /// <summary>A clover of so many points at the point, saved at once.</summary>
    public SeasonalEventClover AddNewKeyObject(Vector3 position, int points) => Place(position, clover => clover.SetPoints(points));

    /// <summary>As <see cref="AddNewKeyObject"/>, but hidden until the caller shows it.</summary>
    public SeasonalEventClover GetEmptyKeyObject(Vector3 position, int points) =>
        Place(position, clover => clover.SetPoints(points), hidden: true);

    protected override IEnumerable<Dictionary<string, object>> Records() => DataManager.Instance.GetSeasonalEventPointObjectData();

    protected override void SaveRecord(int index, Dictionary<string, object> record) => DataManager.Instance.SaveSeasonalEventCloverData(index, record);

    protected override void RemoveRecord(int index) => DataManager.Instance.RemoveSeasonalCloveData(index);
}
