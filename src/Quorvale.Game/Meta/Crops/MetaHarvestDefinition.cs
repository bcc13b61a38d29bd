using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>
/// The kind "valley-crop": a plant that yields its crop in batches on a timer, then clears away. The level's picture shows
/// it growing. The first batch is ripe at once; the pay is by the batches started so far, so its first entry is never paid.
/// The growing time of a batch is also the length of the clearing, whose reward's last piece takes the plant's cell.
/// </summary>
[JsonKind("valley-crop")]
public sealed record MetaHarvestDefinition : CropDefinition
{
    protected internal override BaseItem CreateItem() => new MetaHarvestItem(this);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(HarvetCount > 0 && HarvestTimeInSeconds > 0, file, path, "a crop yields at least 1 batch and grows at least 1 second");
        check.Require(MinItemSize >= 1 && MaxItemSize > MinItemSize, file, path, "expected 1 <= minItemSize < maxItemSize");
        check.Require(Xp.Count >= HarvetCount && Coin.Count >= HarvetCount, file, $"{path}.xp", "xp and coin need an entry for each batch");
        check.Require(Final, file, $"{path}.final", "a merge would drop the crops that a plant holds");
        base.Check(check, file, path);
    }
}
