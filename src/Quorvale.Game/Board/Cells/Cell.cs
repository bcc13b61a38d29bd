using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Board;

/// <summary>A cell with a record in its map's save, and fog that heal points lift.</summary>
public partial class Cell : BaseCell
{
    public const string ItemId = "ItemID";
    public const string ItemLevel = "Level";

    private CellConfig? config;
    private bool canDefaultCastleUnlock;
    private Picture? defaultSprite;

    /// <summary>Off for the cells of a group, whose fog follows their leader's.</summary>
    public bool allowedToHeal { get; private set; } = true;

    /// <summary>The heal points that lift the fog, in all.</summary>
    public int healCount { get; private set; }

    public int HealPriority { get; private set; }

    /// <summary>Whether the cell has loaded its record.</summary>
    protected bool IsLoaded => config is not null;

    /// <summary>The record as the save holds it. Only cells that have loaded have one.</summary>
    protected CellConfig Record => config ?? throw new InvalidOperationException($"The cell at {Point} has not been loaded.");

    /// <summary>The cell for a square of a map file.</summary>
    public static Cell From(CellPlan plan) => Configured(new Cell(), plan);

    public override void LoadData(bool canDefaultCastleUnlock)
    {
        this.canDefaultCastleUnlock = canDefaultCastleUnlock;
        if (!SkipsLoad)
        {
            LoadRecord(() => (config = ReadRecord()) is not null, _ => SetFogFromRecord());
        }
    }

    public override void CreateDefaultConfig()
    {
        // A map without castles and mines has no cells under them.
        var startsClear = !canDefaultCastleUnlock && CastleAndMineHelper.Current is { } landmarks
            && (landmarks.IsCastleCell(myArea.AreaId, CellId) || landmarks.IsMineCell(myArea.AreaId, CellId));
        config = new CellConfig { healCount = startsClear ? 0 : healCount };
    }

    public override void LoadStoredItem()
    {
        if (Record.itemData is not { } itemData)
        {
            return;
        }

        // An item whose kind cannot be read cannot stand anywhere, and the cell is left empty.
        var found = SaveDamage.Found;
        var itemId = itemData.GetConverted(ItemId, 0);
        if (SaveDamage.Found != found)
        {
            Save(null);
            return;
        }

        // Castles and mines cover several cells; their registry creates them once all cells are there.
        if (itemId is not (ItemIDConstant.Mine or ItemIDConstant.Castle))
        {
            var level = itemData.GetConverted(ItemLevel, 0);
            LoadItem(itemId, level, itemData, SaveDamage.Found == found ? null : _ => SaveData());
        }
    }

    public override void LoadDefaultData()
    {
        if (defaultData is null)
        {
            SaveData();
        }
        else
        {
            base.LoadDefaultData();
        }
    }

    public override void SaveData() => Save(Item?.GetSaveData());

    public override void DeleteData()
    {
        if (config is not null)
        {
            Save(null);
        }
    }

    public override void SetBlockCell()
    {
        if (!allowedToHeal)
        {
            return;
        }

        SetFogFromRecord();
        foreach (var follower in GroupCells)
        {
            follower.IsBlock = IsBlock;
        }
    }

    public override void UnlockCell()
    {
        IsBlock = Record.healCount > 0;
        if (IsBlock)
        {
            return;
        }

        OnFogLifted();
    }

    public override bool CanCellInitiallyBlock() => allowedToHeal && healCount > 0;

    public override void OnCellClick()
    {
        if (myArea.IsAreaUnlock)
        {
            OnOpenAreaTap();
        }

        base.OnCellClick();
    }

    public override void convertCharaterItemToCoin(int itemId, int level) => ConvertItemToCoin(itemId, level);

    public override void SetCellGraphics()
    {
        defaultSprite ??= spriteRenderer.Sprite!;
        if (!myArea.IsAreaUnlock && !HasItem)
        {
            return;
        }

        // A tutorial's lock neither looks like fog nor hides it.
        var isGray = !myArea.IsAreaUnlock || isBlock;
        spriteRenderer.Sprite = isGray ? ItemCatalogManager.Instance.GetGrayTile(defaultSprite) : defaultSprite;
        Item?.SetMaterial(
            isGray ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial,
            myArea.IsAreaUnlock ? SortLayer.ItemLayer : SortLayer.Default);
    }

    public override int GetHealPriority() => HealPriority;

    public override void SetDefaultData(AreaManager.CellDefaultData? data) =>
        (defaultData, healCount, HealPriority) = (data?.data, data?.healCount ?? 0, data?.priority ?? 0);

    /// <summary>A cell of a map that knows a square of a map file, set up as the square says.</summary>
    protected static T Configured<T>(T cell, CellPlan plan)
        where T : Cell
    {
        (cell.allowedToHeal, cell.isBlock) = (plan.Leader is null, plan.Leader is not null);
        cell.SetDefaultData(new AreaManager.CellDefaultData(plan.CellId, plan.Item, plan.HealCount, plan.Priority));
        return cell;
    }

    /// <summary>Whether a load now would leave the cell as it is: on the island, while its area is shut and not for sale.</summary>
    protected virtual bool SkipsLoad => !myArea.IsAreaUnlock && !myArea.IsIAPArea;

    /// <summary>A tap on the cell of an open area: the progress of its fog, and what heals it, on a map that has that hint.</summary>
    protected virtual void OnOpenAreaTap()
    {
        ShowHealBar(isTap: true);
        if (isBlock && TutorialPopUpManager.Current is { } hints)
        {
            IfTapped(hints.ShowDeadTileInfoPopup);
        }
    }

    /// <summary>The cell's record as its map keeps it; none before its first save.</summary>
    protected virtual CellConfig? ReadRecord() => MapContext.Instance.Records.GetCellData(myArea.AreaId, CellId);

    protected virtual void WriteRecord(CellConfig record) => MapContext.Instance.Records.SaveCellData(myArea.AreaId, CellId, record);

    private void SetFogFromRecord()
    {
        if (allowedToHeal)
        {
            IsBlock = config is not null && (config.healCount > 0 || !myArea.IsAreaUnlock);
        }
    }

    private void Save(Dictionary<string, object>? itemData)
    {
        Record.itemData = itemData;
        WriteRecord(Record);
    }
}
