using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>Marks a construction site whose wait a video would shorten.</summary>
public abstract class BuildVideoNotification(float size, Vector3 spot) : ConstructionSiteNotification("icons/video", Tone.Violet, size, spot)
{
    protected override bool CanShow(TimeSpan remaining) => AdConfigManager.Instance.IsAdAvailableOnBuilding(remaining);
}
