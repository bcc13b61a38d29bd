using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// The kind "habitat": an area of the valley that opens when its animal is bred at a level of its chain, once the valley's level
/// allows. Its <see cref="UnlockDefinition.Level"/> is the one shown, unless it is open to every level.
/// </summary>
/// <param name="ItemId">The animal's chain.</param>
/// <param name="ItemLevel">The level of the chain that opens the area.</param>
/// <param name="AnimalCell">The square whose cell takes the animal in.</param>
[JsonKind("habitat")]
public sealed record HabitatUnlock(int ItemId, int ItemLevel, GridPoint AnimalCell) : UnlockDefinition
{
    /// <summary>No level gate: the area waits only for its animal.</summary>
    public bool IsAreaOpen { get; init; }

    internal override (BaseAreaUnlocker, CloudAnimation) Build(AreaPlan area)
    {
        var sign = Make(new HabitatSign());
        var clouds = CloudBank.Thick(area, sign, sign.LockObject, area.Center, shrinking: sign.LevelSign);
        return (new MetaCreatureAreaUnlocker(sign, clouds, AnimalCell)
        {
            isAreaOpen = IsAreaOpen,
            unlockLevel = StoredLevel,
            itemId = ItemId,
            level = ItemLevel,
        }, clouds);
    }

    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        check.RequireItem(ItemId, ItemLevel, file, $"{path}.itemId");
    }
}
