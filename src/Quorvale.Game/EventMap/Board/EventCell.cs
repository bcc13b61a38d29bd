using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A square of an event map that a piece blocking the way can keep shut. Removing the piece opens its neighbours, and the
/// opening spreads from open cell to cell until it meets other pieces that cannot move.
/// </summary>
public sealed class EventCell : LockedCell
{
    private Picture? defaultSprite;

    /// <summary>Shows its item while shut.</summary>
    public bool canShowItem { get; init; } = true;

    /// <summary>The item that a fresh board puts here is made ready at once.</summary>
    public bool makeItemReady { get; init; }

    /// <summary>The picture of a shut cell, where the map has one.</summary>
    public Picture? LockedTile { get; init; }

    private static ActiveEventDataManager Records => ActiveEventDataManager.Instance;

    public override bool GetCanShowItem() => canShowItem;

    /// <summary>Opens a shut cell of an open area, and the opening goes on from it.</summary>
    public override void HealCell()
    {
        if (IsBlock && myArea.IsAreaUnlock && OpenRecord())
        {
            UnlockCell();
        }
    }

    public override void UnlockCell()
    {
        base.UnlockCell();
        if (!IsBlock && (!HasItem || Item.CanMoveItem()))
        {
            BroadcastCellMessageForUnlock();
        }
    }

    public override void LoadDefaultData()
    {
        if (defaultData is null)
        {
            return;
        }

        LoadItem(defaultData.itemID, defaultData.level, null, loaded =>
        {
            loaded.MakeReadyItem(makeItemReady);
            if (!IsBlock)
            {
                loaded.AddToDiscovery();
                SaveData();
            }
        });
    }

    /// <summary>A piece that blocks the way opens the cells around it as it goes.</summary>
    public override void RemoveItem(BaseCell? putCell = null, float delay = RemoveSeconds)
    {
        if (Item is { } removed && !removed.CanMoveItem())
        {
            BroadcastCellMessageForUnlock();
        }

        base.RemoveItem(putCell, delay);
    }

    /// <summary>A tap on a shut cell of an open area points at the piece that keeps it shut.</summary>
    public override void OnCellClick()
    {
        if (!IsBlock || !myArea.IsAreaUnlock)
        {
            return;
        }

        if (myArea.FindNearestBlockerCell(this) is { } blocker)
        {
            AreaManager.Instance.ShowPointerOnBlockerCell(blocker);
            CameraMovement.Current?.BringIntoView(blocker.Position);
        }
    }

    public override void SetCellGraphics()
    {
        defaultSprite ??= spriteRenderer.Sprite!;
        var isGray = IsBlock && HasItem && (!TmpLock || canShowItem);
        spriteRenderer.Sprite = IsBlock ? LockedTile ?? ItemCatalogManager.Instance.GetGrayTile(defaultSprite) : defaultSprite;

        // The items of a locked area lie under its clouds.
        Item?.SetMaterial(
            isGray ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial,
            myArea.IsAreaUnlock ? SortLayer.ItemLayer : SortLayer.Default);
    }

    protected override bool SkipsLoad => canShowItem ? HasItem : IsBlock;

    /// <summary>Mines and castles never stand on an event map.</summary>
    protected override bool CanHold(int itemId) => itemId is not (ItemIDConstant.Mine or ItemIDConstant.Castle);

    protected override EventCellConfig? ReadRecord() => Records.GetCellData(myArea.AreaId, CellId);

    protected override void WriteRecord(EventCellConfig record) => Records.SaveCellData(myArea.AreaId, CellId, record);

    private void BroadcastCellMessageForUnlock()
    {
        foreach (var neighbour in NearByCell)
        {
            neighbour.HealCell();
        }
    }
}
