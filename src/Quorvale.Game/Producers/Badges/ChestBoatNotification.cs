namespace Quorvale.Game.Producers;

/// <summary>The boat's badge on a closed chest.</summary>
public sealed class ChestBoatNotification : BoatWishNotification<ChestItem>
{
    protected override bool CanBeShipped => !Item.MyCell.IsBlock && !Item.IsOpen;
}
