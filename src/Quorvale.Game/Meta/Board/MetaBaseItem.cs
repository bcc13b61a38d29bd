using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// An item of the animal map. Its merges pay the animal map's experience, and it stays put while the storage is open.
/// Every other kind of the animal map derives from it.
/// </summary>
public class MetaBaseItem : BaseItem
{
    private const float XpFlightDelay = 0.8f;

    public override bool CanMoveItem() => MetaStorageManager.Current?.IsStorageViewActive() != true;

    public override void OnItemPut(BaseCell? putCell)
    {
        SetScaleZero(false);
        base.OnItemPut(putCell);
    }

    /// <summary>The experience counts at once; its icons fly a moment later, and no number floats over the item.</summary>
    public override void GiveXp()
    {
        var amount = mergeXp;
        if (amount > 0)
        {
            MetaDataManager.MetaXP.Add(amount);
            VFXView.Instance.XpAnimation.StartAfter(XpFlightDelay, () => PlayXpAnimation(amount));
        }
    }
}

/// <summary>The kind "valley": a plain item of the animal map, such as an animal.</summary>
[JsonKind("valley")]
public sealed record MetaItemDefinition : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new MetaBaseItem();
}
