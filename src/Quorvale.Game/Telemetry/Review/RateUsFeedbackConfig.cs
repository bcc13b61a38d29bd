namespace Quorvale.Game.Telemetry;

/// <summary>Where reviews and help mails go. The values are remote, so they are checked before they become links.</summary>
public sealed record RateUsFeedbackConfig
{
    public string? emailAddress;
    public string? mailSubject;

    /// <summary>Whether the store's own prompt is used instead of <see cref="reviewURL"/>.</summary>
    public bool isInAppReviewEnable = true;

    public string? reviewURL;
}
