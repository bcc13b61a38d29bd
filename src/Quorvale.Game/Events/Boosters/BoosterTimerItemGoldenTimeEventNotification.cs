using Quorvale.Game.Producers;

namespace Quorvale.Game.Events;

/// <summary>Marks a building whose wait coins may end while the golden timer runs, unless little of the wait is left.</summary>
public class BoosterTimerItemGoldenTimeEventNotification(float size, Vector3 spot)
    : ConstructionSiteNotification(IconKey, Tone.Gold, size, spot)
{
    public const string IconKey = "icons/badge-golden-timer";

    /// <summary>A wait of this many seconds or less is not worth the badge.</summary>
    public const int ShortestWaitSeconds = 30;

    public BoosterTimerItemGoldenTimeEventNotification()
        : this(50, ItemSpots.LeftBadge)
    {
    }

    protected override bool CanShow(TimeSpan remaining) =>
        remaining.TotalSeconds > ShortestWaitSeconds && (BoosterEventManager.Current?.IsBoosterEventEnable(BoosterEventID.GoldenTimer) ?? false);
}
