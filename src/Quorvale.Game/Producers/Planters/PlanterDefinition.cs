using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>
/// The kind "planter". The level's own picture shows it growing. The first entry of what the harvests pay serves twice and
/// the last for all that follow; once the harvests are over the plant dies, and its removal costs energy and takes time.
/// </summary>
[JsonKind("planter")]
public sealed record PlanterDefinition : CropDefinition
{
    public required Picture DeadCropSprite { get; init; }

    public required int RemoveTimeInSeconds { get; init; }

    public required int RemoveEnergy { get; init; }

    protected internal override BaseItem CreateItem() => new HarvestItem(this);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(HarvetCount > 0, file, $"{path}.harvetCount", "a planter gives at least 1 harvest");
        check.Require(HarvestTimeInSeconds > 0 && RemoveTimeInSeconds > 0, file, path, "growing and removal take at least 1 second");
        check.Require(RemoveEnergy > 0, file, $"{path}.removeEnergy", "a removal costs at least 1 energy");
        check.Require(MinItemSize > 0 && MaxItemSize >= MinItemSize, file, path, "expected 1 <= minItemSize <= maxItemSize");
        check.Require(Xp.Count > 0 && Xp.Count == Coin.Count, file, $"{path}.xp", "xp and coin need equally many entries, at least 1");
        base.Check(check, file, path);
    }
}
