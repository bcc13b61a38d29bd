using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

public partial class Cell
{
    /// <summary>From this priority on, a cell is healed only when no other is left.</summary>
    public const int SpecialPriority = 1000;

    private const float HealBarSeconds = 1;

    private static readonly Template<TileHealPopup> tileHealPopup = new(() => Make(new TileHealPopup()));
    private static readonly Vector3 HealBarOffset = MapSpace.OnScreen(0, 0.3f);

    private TileHealPopup? currentTilePopup;
    private Tween? dealyTween;
    private int previousHealCount;

    public override int HealCell(int points, BaseCell cloverCell, bool healSpecial)
    {
        if (TmpLock || !IsBlock || Record.healCount <= 0 || (!healSpecial && HealPriority >= SpecialPriority))
        {
            return points;
        }

        var needed = previousHealCount = Record.healCount;
        Record.healCount = Math.Max(0, needed - points);
        VFXManager.Instance.MagicCloverAniamtion(cloverCell.Position, Position, 1, () => OnHealAnimationComplete(Record.healCount));
        SaveData();
        if (points > needed)
        {
            return points - needed;
        }

        AreaManager.Instance.SetLastHealCell(this);
        AnalyticsEventManager.Instance.LogEvent_TilesHealedData(myArea.AreaId, CellId, cloverCell.Item?.Level ?? 0);
        return 0;
    }

    public void OnHealAnimationComplete(int count)
    {
        // A clover that heals neighbours would stand their bars on one another: the bar is that of the cell where it ran out,
        // on which the next clover goes on.
        if (AreaManager.Instance.LastHealCellData == new LastHealCellConfig { areaId = myArea.AreaId, cellId = CellId })
        {
            ShowHealBar(isTap: false);
        }

        UnlockCell();
        if (count <= 0)
        {
            AreaManager.Instance.OnCellHeal(myArea.AreaId, CellId);
        }

        IQuestManager.OfMap?.UpdateQuest(QuestType.CommonQuestHealTheLand, 1, ItemIDConstant.None, 0, at: this);
    }

    /// <summary>Shows the progress for a moment: standing still on a tap, and moving after a heal.</summary>
    public void ShowHealBar(bool isTap)
    {
        // A group's cells are fogged without a count of their own.
        if (!isBlock || healCount == 0)
        {
            return;
        }

        // A bar is wider than a cell: one at a time.
        var board = AreaManager.Instance;
        if (board.CellShowingHealBar is { } other && other != this)
        {
            other.HideHealBar();
        }

        board.CellShowingHealBar = this;
        var popup = currentTilePopup ??= tileHealPopup.Spawn(Object, HealBarOffset);
        var left = Record.healCount;
        var before = isTap ? left : previousHealCount;
        popup.Show($"{Math.Abs(healCount - left)}/{healCount}", (float)left / healCount, (float)before / healCount);
        dealyTween?.Kill();
        dealyTween = Tween.Delay(this, HealBarSeconds, HideHealBar);
    }

    private void HideHealBar()
    {
        dealyTween?.Kill();
        if (AreaManager.Instance.CellShowingHealBar == this)
        {
            AreaManager.Instance.CellShowingHealBar = null;
        }

        if (currentTilePopup is not { } popup)
        {
            return;
        }

        popup.Hide(() =>
        {
            popup.Recycle();
            if (currentTilePopup == popup)
            {
                currentTilePopup = null;
            }
        });
    }
}
