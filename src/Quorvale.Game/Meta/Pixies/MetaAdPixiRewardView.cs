using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The choice of a valley pixie's rewards.</summary>
public sealed class MetaAdPixiRewardView : BaseAdPixiRewardView
{
    protected override AdpixiSlotView CreateSlot() => Make(new MetaAdPixiSlotView());
}
