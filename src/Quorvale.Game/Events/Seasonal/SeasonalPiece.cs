using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>
/// What the two kinds of seasonal piece share: while their season runs they earn clovers worth their build points,
/// and after it they sell for clovers worth their trade points.
/// </summary>
public sealed class SeasonalPiece(BaseItem item, int buildPoints, int tradePoints)
{
    /// <summary>Where a piece's clover lands, above its cell.</summary>
    public static readonly Vector3 CloverOffset = new(0, 0.7f, 0);

    public SeasonalEventItemSellPopUp? itemSellPopUp;

    public int BuildPoints => buildPoints;

    public int TradePoints => tradePoints;

    public bool IsEventRunning => SeasonalEventManager.Current?.IsMySeasonalEventRunning(item.MyItemID) == true;

    /// <summary>An open sell pop-up closes; a closed one opens with the clovers that a sale gives.</summary>
    public void ToggleSellPopUp()
    {
        if (itemSellPopUp is not { } popUp)
        {
            return;
        }

        if (popUp.IsActive)
        {
            popUp.Hide();
        }
        else
        {
            popUp.Show(tradePoints);
        }
    }

    public void DropBuildClover()
    {
        if (buildPoints > 0 && IsEventRunning)
        {
            DropClover(buildPoints);
        }
    }

    /// <summary>Sells the piece. A second press, once the piece has left its cell, sells nothing.</summary>
    public void OnSellButtonClick()
    {
        if (tradePoints <= 0 || item.MyCell is not { } cell || cell.Item != item)
        {
            return;
        }

        DropClover(tradePoints);
        itemSellPopUp?.Hide();
        cell.RemoveItem(delay: BaseCell.RemoveSeconds);
    }

    private void DropClover(int points) => SeasonalEventCloverHelper.Current?.AddNewKeyObject(item.MyCell.Position + CloverOffset, points);
}
