namespace Quorvale.Services;

/// <summary>Design events: single texts whose parts are separated by colons.</summary>
public interface IDesignAnalytics
{
    void Initialise();

    void LogDesignEvent(string text);

    /// <summary>Reports that the reward of a video was received at a placement.</summary>
    void LogVideoReward(string network, string placement);
}
