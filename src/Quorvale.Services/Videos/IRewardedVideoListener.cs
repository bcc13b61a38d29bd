namespace Quorvale.Services;

/// <summary>The stations in the life of a rewarded video.</summary>
public interface IRewardedVideoListener
{
    void OnLoaded();

    void OnLoadFailed(string errorCode);

    void OnDisplayed();

    void OnFailedToDisplay();

    void OnClicked();

    void OnRevenuePaid(AdRevenue revenue);

    void OnRewardReceived();

    /// <summary>The video has left the screen, with or without its reward.</summary>
    void OnHidden();
}
