using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>
/// A cell of the seasonal area. Its fog lifts only with the heal points of seasonal clovers, never with the ordinary
/// healing, and a cell into which nothing has been paid keeps no record.
/// </summary>
public sealed class SeasonalEventCell : Cell
{
    private static readonly Template<TileHealPopup> tileHealPopup = new(() => Make(new TileHealPopup()));
    private static readonly Vector3 HealBarOffset = MapSpace.OnScreen(0, 0.3f);

    private TileHealPopup? currentTilePopup;
    private Picture? defaultSprite;

    /// <summary>The cell's tile under fog.</summary>
    private Picture? cellLockedCloud;

    /// <summary>Whether its own fog is kept; off for the cells of a group, whose fog follows their leader's.</summary>
    public bool canCellHeal => allowedToHeal;

    public int healPriority => HealPriority;

    public bool canShowItem { get; init; } = true;

    /// <summary>Whether the default item is placed ready, such as a finished building.</summary>
    public bool makeItemReady { get; init; }

    /// <summary>Whether opening this cell tells how the seasonal area is healed.</summary>
    public bool canShowAreaHealPopUp { get; init; }

    /// <summary>The heal points still owed.</summary>
    public int Owed => Record.healCount;

    public bool IsHealBarShown => currentTilePopup is { IsActive: true };

    public string? HealBarText => currentTilePopup?.Text;

    /// <summary>The cell for a square of the seasonal area. Its first cell tells of the area when it opens.</summary>
    public static new SeasonalEventCell From(CellPlan plan) => Configured(new SeasonalEventCell { canShowAreaHealPopUp = plan.CellId == 0 }, plan);

    public override void LoadData(bool canDefaultCastleUnlock)
    {
        base.LoadData(canDefaultCastleUnlock);
        if (IsLoaded)
        {
            SaveData();
        }
    }

    /// <summary>The ordinary healing passes the seasonal area by.</summary>
    public override int HealCell(int points, BaseCell cloverCell, bool healSpecial) => points;

    public override void SetDefaultData(AreaManager.CellDefaultData? data)
    {
        Log.Debug("SetDefaultData seasonal ");
        base.SetDefaultData(data);
    }

    /// <summary>Only a cell that owes nothing and stands empty takes its default item.</summary>
    public override void LoadDefaultData()
    {
        if (defaultData is not { } item || Owed > 0 || HasItem)
        {
            return;
        }

        LoadItem(item.itemID, item.level, null, loaded =>
        {
            if (makeItemReady)
            {
                loaded.MakeReadyItem(true);
            }

            if (!IsBlock)
            {
                loaded.AddToDiscovery();
                SaveData();
            }
        });
    }

    /// <summary>Nothing paid yet is nothing to keep: the record goes, and the cell starts from its defaults again.</summary>
    public override void SaveData()
    {
        if (Owed == healCount)
        {
            DataManager.Instance.RemoveCellData(myArea.AreaId, CellId);
        }
        else
        {
            base.SaveData();
        }
    }

    public override void UnlockCell()
    {
        IsBlock = Owed > 0;
        LoadDefaultData();
        if (!IsBlock)
        {
            OnFogLifted();
        }
    }

    /// <summary>Pays clover points into the cell and answers those left over. The clover flies from where it was tapped.</summary>
    public override int HealSeasonalEventCell(int points, INode clover)
    {
        if (TmpLock || !isBlock || Owed <= 0)
        {
            return points;
        }

        var before = Owed;
        Record.healCount = Math.Max(0, before - points);
        VFXManager.Instance.SeasonalEventCloverAnimation(clover.Object.Position, Position, OnCloverLanded);

        // The default item is placed at once, so that the cell saved as paid holds it even if the game ends in the flight.
        if (Owed == 0)
        {
            LoadDefaultData();
        }

        SaveData();
        if (Owed == 0 && CameraMovement.Current is { } camera)
        {
            camera.SetCameraPosition(Position);
            camera.SetMinZoom();
        }

        if (points - before > 0)
        {
            return points - before;
        }

        AreaManager.Instance.SetLastHealCell(this);
        return 0;
    }

    /// <summary>None until the board has loaded the cell.</summary>
    public override SeasonalEvenHealPointDataConfig? GetSeasonalHealPointData() =>
        IsLoaded ? new() { curruntHealPoint = healCount - Owed, targetHealPoint = healCount } : null;

    /// <summary>
    /// The bar of the next cell to heal, while a season runs: only its clovers heal the area, so without one the count would
    /// tell of nothing the player can do.
    /// </summary>
    public override void ShowSeasonalEventAreaHealCellInfo()
    {
        if (IsLoaded && healCount != 1 && SeasonalEventManager.Current?.IsSeasonalEventRunning() == true)
        {
            ShowHealBar();
        }
    }

    public override int GetHealPriority() => HealPriority;

    public override BaseCell? GetNearestBlockerCell() =>
        NearByCell.FirstOrDefault(cell => cell.HasItem && !cell.IsBlock && !cell.Item.CanMoveItem());

    public override bool GetCanShowItem() => canShowItem;

    /// <summary>Lays the running season's ground under the cell, and the fog of that ground over it while it is fogged.</summary>
    public void Dress(Picture ground)
    {
        (defaultSprite, cellLockedCloud) = (ground, ItemCatalogManager.Instance.GetGrayTile(ground));
        (spriteRenderer as TileRenderer)?.Dress(ground);
        SetCellGraphics();
    }

    public override void SetCellGraphics()
    {
        defaultSprite ??= spriteRenderer.Sprite!;
        if (!isBlock && currentTilePopup is { } popup)
        {
            Log.Debug("currentTilePopup Hide " + CellId);
            popup.Hide();
            currentTilePopup = null;
        }

        cellLockedCloud ??= ItemCatalogManager.Instance.GetGrayTile(defaultSprite);
        spriteRenderer.Sprite = isBlock ? cellLockedCloud : defaultSprite;
        Item?.SetMaterial(ItemCatalogManager.SpriteDefaultMaterial, isBlock ? SortLayer.LockItem : SortLayer.ItemLayer);
    }

    /// <summary>The progress of a fogged cell's healing, which stays until the cell is open.</summary>
    public void ShowHealBar()
    {
        Log.Debug("ShowHealBar " + CellId);
        if (!isBlock || healCount == 0)
        {
            return;
        }

        var popup = currentTilePopup ??= tileHealPopup.Spawn(Object, HealBarOffset);
        var owedShare = (float)Owed / healCount;
        popup.Show($"{Math.Abs(healCount - Owed)}/{healCount}", owedShare, owedShare);
    }

    /// <summary>An untouched fogged cell says nothing; one that has been paid into tells how the area is healed.</summary>
    protected override void OnOpenAreaTap()
    {
        if (isBlock && Owed != healCount && Owed != 0 && SeasonalEventManager.Current?.IsSeasonalEventRunning() == true)
        {
            IfTapped(() => GameplayUIManager.Instance.GetView<SeasonalEventAreaInfoPopup>().Show(null));
        }
    }

    private void OnCloverLanded()
    {
        if (currentTilePopup is not null)
        {
            ShowHealBar();
        }

        UnlockCell();
        AreaManager.Instance.ShowSeasonalEventAreaHealCellInfo();
        if (Owed == 0 && canShowAreaHealPopUp)
        {
            GameplayUIManager.Current?.FindView<SeasonalEventAreaInfoPopup>()?.Show(null);
        }
    }
}
