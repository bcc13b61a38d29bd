using Quorvale.Engine;
using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>
/// The rule of the seasonal area, which is always open: it marks the area open once for the save, and only the fog of
/// its cells, which clovers lift, keeps the player out.
/// </summary>
public sealed class SeasonalEventAreaUnlocker : BaseAreaUnlocker
{
    public override void Init(Area area)
    {
        base.Init(area);
        if (!Records.IsAreaUnlock(AreaId))
        {
            Records.AddToUnlockArea(AreaId);
        }
    }

    public override void OnAreaLoad(bool isDefaultUnlock) => LoadArea();

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
    }

    public override void ShowUnlockPopup()
    {
    }
}

/// <summary>The area's rule "seasonal": the seasonal area, whose cells a season's clovers heal.</summary>
[JsonKind("seasonal")]
public sealed record SeasonalAreaUnlock : UnlockDefinition
{
    internal override (BaseAreaUnlocker Unlocker, CloudAnimation? Clouds) Build(AreaPlan area) => (new SeasonalEventAreaUnlocker(), null);
}
