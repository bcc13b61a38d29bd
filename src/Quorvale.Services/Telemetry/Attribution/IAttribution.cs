namespace Quorvale.Services;

/// <summary>Milestones and revenue, by which an installation is credited to where it came from.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options);

    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenue revenue);

    void SetPaused(bool isPaused);
}
