using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>A plain piece of a season: an ordinary item while its season runs, for sale after it.</summary>
public sealed class SeasonalEventSimpleItem(int buildPoints, int tradePoints) : BaseItem
{
    private SeasonalPiece piece = null!;

    public SeasonalPiece Piece => piece;

    public int BuildPoints => buildPoints;

    public int TradePoints => tradePoints;

    public override void OnItemClicked()
    {
        if (piece.IsEventRunning)
        {
            base.OnItemClicked();
        }
        else
        {
            piece.ToggleSellPopUp();
        }
    }

    /// <summary>A piece made by a merge while its season runs drops a clover worth its build points.</summary>
    public override void GiveEventPoint() => piece.DropBuildClover();

    public void OnSellButtonClick() => piece.OnSellButtonClick();

    protected internal override void BuildParts()
    {
        piece = new SeasonalPiece(this, buildPoints, tradePoints);
        piece.itemSellPopUp = PopupAnchor.AddChild(Make(new SeasonalEventItemSellPopUp(OnSellButtonClick)));
    }
}
