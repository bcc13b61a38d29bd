using Quorvale.Engine.Assets;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Meta;

/// <summary>A square of the animal map. Its fog lifts only with a key, and its record lives in the animal map's save.</summary>
public sealed class MetaCell : BaseCell
{
    private const float InputPauseSeconds = 1;

    /// <summary>Starts under fog.</summary>
    public bool canBlockCell { get; init; }

    /// <summary>Lower is opened first by a key; -1 is opened by none.</summary>
    public int priority { get; init; } = -1;

    /// <summary>Shown while the cell is fogged; none where the grey tile says enough.</summary>
    public SceneObject? cellBlockerCloud { get; set; }

    private EventCellConfig? config;
    private Picture? defaultSprite;

    /// <summary>The cell for a square of a map file. A fogged square names its priority.</summary>
    public static MetaCell From(CellPlan plan)
    {
        var fogged = plan.HealCount > 0;
        return new MetaCell { canBlockCell = fogged, priority = fogged ? plan.Priority : -1, defaultData = plan.Item };
    }

    private static MetaDataManager Records => MetaDataManager.Instance;

    public override void LoadData(bool canDefaultCastleUnlock)
    {
        ActiveSpriteRender(true);
        config = Records.GetCellData(myArea.AreaId, CellId);
        if (config is null)
        {
            CreateDefaultConfig();
            IsBlock = config!.isCellLock || !myArea.IsAreaUnlock;
            LoadDefaultData();
        }
        else
        {
            LoadStoredItem();
        }

        SetBlockCell();
    }

    public override void CreateDefaultConfig() => config = new EventCellConfig { isCellLock = canBlockCell };

    /// <summary>Nothing is saved: the record already says what stands here.</summary>
    public override void LoadStoredItem()
    {
        if (config?.itemData is { } itemData)
        {
            LoadItem(itemData.GetConverted(Cell.ItemId, 0), itemData.GetConverted(Cell.ItemLevel, 0), itemData);
        }
    }

    /// <summary>A fogged cell's item is first saved, and entered in the book, when the fog lifts.</summary>
    protected override bool SavesDefaultUnderFog => false;

    public override void SetBlockCell()
    {
        IsBlock = config is not null && (config.isCellLock || !myArea.IsAreaUnlock);
        foreach (var follower in GroupCells)
        {
            follower.IsBlock = IsBlock;
        }
    }

    public override void SaveData()
    {
        if (config is null)
        {
            return;
        }

        config.itemData = Item is { } item && item.CanCellSaveData() ? item.GetSaveData() : null;
        Records.SaveCellData(myArea.AreaId, CellId, config);
    }

    public override void DeleteData()
    {
        if (config is not null)
        {
            config.itemData = null;
            Records.SaveCellData(myArea.AreaId, CellId, config);
        }
    }

    /// <summary>A key's flight lands here. Input waits until a moment after it has landed.</summary>
    public override void HealCell(INode key)
    {
        if (!isBlock || !myArea.IsAreaUnlock || config is null)
        {
            return;
        }

        config.isCellLock = false;
        isBlock = false;
        CameraMovement.Current?.BringIntoView(Position);
        SaveData();
        InputManager.StopInteraction = true;
        VFXManager.Instance.MetaKeyAniamtion(key.Object.Position, Position, () =>
        {
            UnlockCell();
            AreaManager.Instance.OnCellHeal(myArea.AreaId, CellId);
            VFXManager.Instance.PlayHealingParticles(Position);
            RoutineRunner.instance.Wait(InputPauseSeconds, () => InputManager.StopInteraction = false);
        });
    }

    public override void UnlockCell()
    {
        IsBlock = config?.isCellLock ?? false;
        if (IsBlock)
        {
            return;
        }

        OnFogLifted();
    }

    public override BaseCell? GetNearestBlockerCell() =>
        NearByCell.FirstOrDefault(cell => cell is { HasItem: true, IsBlock: false } && !cell.Item!.CanMoveItem());

    public override void SetCellGraphics()
    {
        defaultSprite ??= spriteRenderer.Sprite!;
        spriteRenderer.Sprite = IsBlock ? ItemCatalogManager.Instance.GetGrayTile(defaultSprite) : defaultSprite;
        Item?.SetMaterial(IsBlock ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial, SortLayer.ItemLayer);
        cellBlockerCloud?.SetActive(IsBlock);
    }

    public override bool CanCellInitiallyBlock() => canBlockCell;

    public override int GetHealPriority() => priority;
}
