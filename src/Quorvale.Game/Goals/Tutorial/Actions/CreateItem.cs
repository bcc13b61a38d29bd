namespace Quorvale.Game.Goals;

/// <summary>Puts items on the board. A cell that is taken is skipped.</summary>
[JsonKind("create")]
public sealed class CreateItem : TutorialThings
{
    public List<CreateItemConfig> itemConfig = [];

    public override void Active()
    {
        foreach (var entry in itemConfig)
        {
            if (Board.FindCell(entry.areaId, entry.cellId) is { HasItem: false } cell)
            {
                cell.AddItem(entry.itemId, entry.itemLevel);
                VFXManager.Instance.PlaySpwanParticle(cell);
            }
        }
    }

    public override void Check(ContentCheck check, string file, string path)
    {
        foreach (var entry in itemConfig)
        {
            check.RequireCell(entry.areaId, entry.cellId, file, path);
            check.RequireItem(entry.itemId, entry.itemLevel, file, path);
        }
    }
}
