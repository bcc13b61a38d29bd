using Quorvale.Game.Producers;

namespace Quorvale.Game.Events;

/// <summary>
/// A seasonal piece that is a building. It is built like any other, belongs to no castle, and once finished drops a
/// clover while its season runs; a finished one sells after the season.
/// </summary>
public sealed class SeasonalEventTimerItem(int timeInSeconds, int buildPoints, int tradePoints) : TimerItem(timeInSeconds, NoCastle)
{
    /// <summary>A seasonal building belongs to no castle.</summary>
    public const int NoCastle = -1;

    private SeasonalPiece piece = null!;

    public SeasonalPiece Piece => piece;

    public int BuildPoints => buildPoints;

    public int TradePoints => tradePoints;

    protected override bool IsCastlePiece => false;

    public override bool IsReadyToPutInCastle() => false;

    public override void OnItemClicked()
    {
        if (piece.IsEventRunning || !IsFinished)
        {
            base.OnItemClicked();
        }
        else
        {
            piece.ToggleSellPopUp();
        }
    }

    public override void GiveEventPoint()
    {
        if (IsFinished)
        {
            piece.DropBuildClover();
        }
    }

    /// <summary>Finishing, by a skip or by the timer, also drops the building's clover.</summary>
    public override void OnSkipButton()
    {
        if (IsFinished)
        {
            return;
        }

        base.OnSkipButton();
        GiveEventPoint();
    }

    public void OnSellButtonClick() => piece.OnSellButtonClick();

    protected internal override void BuildParts()
    {
        base.BuildParts();
        piece = new SeasonalPiece(this, buildPoints, tradePoints);
        piece.itemSellPopUp = PopupAnchor.AddChild(Make(new SeasonalEventItemSellPopUp(OnSellButtonClick)));
    }
}
