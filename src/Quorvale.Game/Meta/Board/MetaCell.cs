using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>A square of the animal map. Its fog lifts only with a key, and its record lives in the animal map's save.</summary>
public sealed class MetaCell : LockedCell
{
    private const float InputPauseSeconds = 1;

    /// <summary>Lower is opened first by a key; -1 is opened by none.</summary>
    public int priority { get; init; } = -1;

    /// <summary>Shown while the cell is fogged; none where the grey tile says enough.</summary>
    public SceneObject? cellBlockerCloud { get; set; }

    private Picture? defaultSprite;

    /// <summary>The cell for a square of a map file. A fogged square names its priority.</summary>
    public static MetaCell From(CellPlan plan)
    {
        var fogged = plan.HealCount > 0;
        return new MetaCell { canBlockCell = fogged, priority = fogged ? plan.Priority : -1, defaultData = plan.Item };
    }

    private static MetaDataManager Records => MetaDataManager.Instance;

    /// <summary>A fogged cell's item is first saved, and entered in the book, when the fog lifts.</summary>
    protected override bool SavesDefaultUnderFog => false;

    /// <summary>A key's flight lands here. Input waits until a moment after it has landed.</summary>
    public override void HealCell(INode key)
    {
        if (!isBlock || !myArea.IsAreaUnlock || !OpenRecord())
        {
            return;
        }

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

    public override void SetCellGraphics()
    {
        defaultSprite ??= spriteRenderer.Sprite!;
        spriteRenderer.Sprite = IsBlock ? ItemCatalogManager.Instance.GetGrayTile(defaultSprite) : defaultSprite;
        Item?.SetMaterial(IsBlock ? ItemCatalogManager.GrayScaleMaterial : ItemCatalogManager.SpriteDefaultMaterial, SortLayer.ItemLayer);
        cellBlockerCloud?.SetActive(IsBlock);
    }

    public override int GetHealPriority() => priority;

    protected override EventCellConfig? ReadRecord() => Records.GetCellData(myArea.AreaId, CellId);

    protected override void WriteRecord(EventCellConfig record) => Records.SaveCellData(myArea.AreaId, CellId, record);
}
