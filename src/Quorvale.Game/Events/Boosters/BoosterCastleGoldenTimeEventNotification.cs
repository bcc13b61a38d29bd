using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Events;

/// <summary>The golden-time badge of a castle, which shows only while all its pieces are in and it has never been built.</summary>
public sealed class BoosterCastleGoldenTimeEventNotification()
    : BoosterTimerItemGoldenTimeEventNotification(58, Landmarks.Site.Middle + Framework.MapSpace.OnScreen(0.8f, 0.55f))
{
    protected override bool CanShow(TimeSpan remaining) =>
        ConstructionSite is BaseCastle castle && castle.IsCastleReadyForBuild() && !castle.IsFirstTimeConstructed() && base.CanShow(remaining);
}
