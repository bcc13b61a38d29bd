using Quorvale.Engine;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Tweens;
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;

namespace Quorvale.Game.Meta;

/// <summary>
/// A landmark of the valley: a large picture that covers two by two cells of one area. It never moves, ignores taps,
/// and its cells never save it; which landmark stands where is the helper's record.
/// </summary>
public sealed class MetaLandmarkItem : MultiCellItem
{
    private const float GrowSeconds = 0.35f;
    private const float SettleSeconds = 0.1f;
    private const float Overshoot = 1.1f;

    /// <summary>Where the landmark was put.</summary>
    public Vector3 currentPostion { get; private set; }

    /// <summary>The landmark's level tells it from the others of its chain.</summary>
    public int Id => Level;

    public override bool CanMoveItem() => false;

    public override void OnItemClicked()
    {
    }

    public override bool CanCellSaveData() => false;

    /// <summary>Grey on the ground layer while any of its cells is fogged or in a locked area.</summary>
    public override void SetMaterial(Material material, string layerName)
    {
        var isBlocked = IsItemBlock();
        base.SetMaterial(
            isBlocked ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial,
            isBlocked ? SortLayer.Default : SortLayer.ItemLayer);
    }

    public bool IsItemBlock() => Cells.Any(cell => cell.IsBlock || !cell.myArea.IsAreaUnlock);

    /// <summary>Not used: the landmark is placed by its helper, which keeps the record.</summary>
    public override void Init() => Init(currentPostion, isDeleteCelldata: false);

    /// <summary>
    /// Stands the landmark at the position. An item that stood under it is taken off its cell, as the landmark's place
    /// belongs to it alone.
    /// </summary>
    public void Init(Vector3 position, bool isDeleteCelldata)
    {
        currentPostion = position;
        Position = GridPoint.Under(position).ToWorld();
        SetCells(isDeleteCelldata);
        InitItem(MyCell, null);
        SetMaterial(ItemCatalogManager.SpriteDefaultMaterial, SortLayer.ItemLayer);
        Appear();
    }

    public override Dictionary<string, object> GetData() => new() { [Cell.ItemId] = MyItemID, [Cell.ItemLevel] = Level };

    /// <summary>The helper records this landmark as the one standing in its area.</summary>
    public override void SaveData() => MetaLandmarkItemHelper.Instance.AddLandmarkToMapping(MyItemID, Level, MyCell.myArea.AreaId);

    private void Appear()
    {
        if (ItemSprite is not { } sprite)
        {
            return;
        }

        sprite.Object.LocalScale = Vector3.Zero;
        sprite.Object.ScaleTo(Overshoot, GrowSeconds).Eased(Ease.OutSine).OnComplete(() => sprite.Object.ScaleTo(1, SettleSeconds));
    }
}

/// <summary>The kind "valley-landmark": a landmark of the valley, whose level is the landmark, not a growth.</summary>
[JsonKind("valley-landmark")]
public sealed record MetaLandmarkDefinition : ItemDefinition
{
    /// <summary>The middle of the two by two plot drawn in the picture, as a share of its size from the top left.</summary>
    public static Vector2 PlotMiddle { get; } = new(0.5f, 188 / 256f);

    protected internal override Vector2 Foot => PlotMiddle;

    protected internal override float PopupHeight => 1.35f;

    protected internal override BaseItem CreateItem() => new MetaLandmarkItem();
}
