using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Landmarks;

/// <summary>The boat's badge on an item with no state of its own.</summary>
public sealed class SimpleItemBoatNotification : BoatWishNotification<BaseItem>
{
    protected override bool CanBeShipped => !Item.MyCell.IsBlock;
}
