/*
 * Leads the player from a healed cell to a review, and opens help mails. OnStart first takes over
 * the remote feedback settings and then listens for healed cells; the chosen cell shows the
 * pop-up, whose buttons call back into StartReview and SendEmail. A review goes either to a web
 * page or through the store's prompt, which takes two steps, a request and a launch. One flag
 * spans both steps and is cleared in EndReview, whatever the outcome.
 */
using System.Text.RegularExpressions;
using Quorvale.Game.Board;

namespace Quorvale.Game.Telemetry;

/// <summary>Asks for a review once a chosen cell has been healed, and opens the review and the help mail.</summary>
public sealed partial class ReviewAndHelpManager(ReviewConfig config) : SerializedManager<ReviewAndHelpManager>
{
    /// <summary>
    /// Starts with the values from the content file, so it can be used before OnStart puts the
    /// remote ones in their place.
    /// </summary>
    private RateUsFeedbackConfig rateUsFeedbackConfig = config.rateUsFeedbackConfig;
    private bool isReviewInProgress;

    /// <summary>
    /// The anchors \A and \z demand that the whole text match, where $ would let a trailing line
    /// break through. The domain needs at least one dot.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+\z")]
    private static partial Regex PlainAddress { get; }

    /// <summary>Escapes a blank as "%20", since mail programs show a plus sign as it is.</summary>
    public static string MyEscapeURL(string? text) => Uri.EscapeDataString(text ?? "");

    public void StartReview()
    {
        if (!rateUsFeedbackConfig.isInAppReviewEnable)
        {
            LinkOpener.OpenWebPage(rateUsFeedbackConfig.reviewURL, failureTerm: "Review Page Unavailable");
        }
        else if (!isReviewInProgress)
        {
            // Set before the request, so that further taps on the pop-up, which stays open, do not
            // start a second one. The web page branch never touches it.
            isReviewInProgress = true;
            Platform.Services.Review.Request(OnReviewRequested);
        }
    }

    public void OpenHelp() => SendEmail();

    public void SendEmail()
    {
        // Anything but a plain address could add recipients or fields to the mail.
        var address = rateUsFeedbackConfig.emailAddress ?? "";
        var link = $"mailto:{address}?subject={MyEscapeURL(rateUsFeedbackConfig.mailSubject)}&body=";
        // A missing address has become an empty text, which fails the match as well. The null link
        // then leads to the failure term.
        LinkOpener.Open(PlainAddress.IsMatch(address) ? link : null, failureTerm: "Help Mail Unavailable");
    }

    public void OnCellHeal(int areaId, int cellId)
    {
        // Each area has at most one such cell. The view is looked up only after the cell has
        // matched, and a pop-up already on show is left as it is.
        if (config.rateUsAreaIdAndCellId.TryGetValue(areaId, out var trigger) && trigger == cellId
            && GameplayUIManager.Instance.GetView<RateUsPopUp>() is { IsActive: false } popUp)
        {
            popUp.Show();
        }
    }

    protected override void OnStart()
    {
        // The current settings serve twice, as the default handed over and as the fallback should
        // the answer be null, so the field never becomes null here.
        rateUsFeedbackConfig =
            RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.RATE_US_FEEDBACK, rateUsFeedbackConfig) ?? rateUsFeedbackConfig;
        AreaManager.Instance.RegisterOnCellHeal(OnCellHeal);
    }

    private void OnReviewRequested(string? error)
    {
        if (error is null)
        {
            Platform.Services.Review.Launch(EndReview);
        }
        else
        {
            EndReview(error);
        }
    }

    /// <summary>
    /// Each path of the store's prompt must end here, failures included; otherwise the flag would
    /// stay set and StartReview would do nothing until a restart.
    /// </summary>
    private void EndReview(string? error)
    {
        isReviewInProgress = false;
        if (error is not null)
        {
            Log.Error($"The review failed: {error}");
        }
    }
}
