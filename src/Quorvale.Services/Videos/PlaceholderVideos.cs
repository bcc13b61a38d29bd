namespace Quorvale.Services;

/// <summary>Videos without a supplier: the game puts a panel of its own on screen and says how the showing ended.</summary>
public sealed class PlaceholderVideos(AnswerQueue answers) : IVideoMediation
{
    private const string Network = "placeholder";

    private bool isLoading;
    private bool isLoaded;
    private string shownAdUnitId = "";

    /// <summary>The panel should open.</summary>
    public Action? ShowingBegan { get; set; }

    public bool IsShowing { get; private set; }

    public bool IsInitialised { get; private set; }

    public bool HasConfiguration => true;

    public IRewardedVideoListener? Listener { get; set; }

    public void Initialise(string sdkKey, Action onInitialised)
    {
        // A restart of the game may have cut off a load or a showing.
        (IsInitialised, isLoading, isLoaded, IsShowing) = (false, false, false, false);
        answers.Post(() =>
        {
            IsInitialised = true;
            onInitialised();
        });
    }

    public void Load(string adUnitId)
    {
        if (!IsInitialised || isLoading)
        {
            return;
        }

        isLoading = true;
        answers.Post(() =>
        {
            (isLoading, isLoaded) = (false, true);
            Listener?.OnLoaded();
        });
    }

    public bool IsReady(string adUnitId) => isLoaded;

    public void Show(string adUnitId)
    {
        (isLoaded, IsShowing, shownAdUnitId) = (false, true, adUnitId);
        ShowingBegan?.Invoke();
        Listener?.OnDisplayed();
    }

    /// <summary>Ends the showing, if there is one. Only a video watched to its end earns the reward.</summary>
    public void EndShowing(bool wasWatched)
    {
        if (!IsShowing)
        {
            return;
        }

        IsShowing = false;
        if (wasWatched)
        {
            Listener?.OnRevenuePaid(new AdRevenue(Source: Network, Amount: 0, "USD", Network, shownAdUnitId, Placement: ""));
            Listener?.OnRewardReceived();
        }

        Listener?.OnHidden();
    }

    public void ShowTestSuite()
    {
        // There are no ad networks to test.
    }
}
