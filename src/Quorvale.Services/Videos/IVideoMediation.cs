namespace Quorvale.Services;

/// <summary>The main supplier of rewarded videos. It holds one loaded video at a time.</summary>
public interface IVideoMediation
{
    bool IsInitialised { get; }

    bool HasConfiguration { get; }

    /// <summary>Who hears what becomes of each load and show.</summary>
    IRewardedVideoListener? Listener { get; set; }

    void Initialise(string sdkKey, Action onInitialised);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);

    void ShowTestSuite();
}
