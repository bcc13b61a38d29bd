using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>Moves the point tokens about, and collects one on a quick tap. It comes before the board's handler.</summary>
public sealed class EventObjectMovment : FloaterMovement
{
    public EventObjectMovment() => itemLayerMask = Layers.EventToken;
}
