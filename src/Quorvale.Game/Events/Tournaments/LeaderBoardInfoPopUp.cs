/*
 * Announces one tournament and counts down to its start or its end. Show turns away an ended
 * record; for another it fills the labels from the record and from the league that
 * LeaderBoardManager reports, then starts following the clock. From there OnTick rewrites the
 * timer labels alone, reading the record that Show stored.
 */
namespace Quorvale.Game.Events;

/// <summary>
/// What a tournament is before and while it runs: its name, the player's league, what it takes to enter, and how
/// long until it starts or ends. At the end it closes itself.
/// </summary>
public sealed class LeaderBoardInfoPopUp : ClockView
{
    private Label titleText = null!;
    private Image logo = null!;
    private Image leaugeIconImage = null!;
    private Label leaugeTitleText = null!;
    private Label discriptionText = null!;
    private Label startTimerTextParam = null!;
    private Label endTimerTextParam = null!;
    private LeaderBoardRewardProgressData? progress;

    public LeaderBoardRewardProgressData? Record => progress;

    public string? Description => discriptionText.Text;

    /// <summary>
    /// Null while the start label is switched off. OnTick switches on one timer label and the other
    /// off, so this and EndTimerText tell which countdown is in view.
    /// </summary>
    public string? StartTimerText => startTimerTextParam.Object.IsActiveSelf ? startTimerTextParam.Text : null;

    public string? EndTimerText => endTimerTextParam.Object.IsActiveSelf ? endTimerTextParam.Text : null;

    /// <summary>An ended tournament has nothing to announce, and opens nothing.</summary>
    public void Show(LeaderBoardRewardProgressData record)
    {
        if (record.IsThisEventIsEnded())
        {
            return;
        }

        Show(() =>
        {
            progress = record;
            titleText.Text = MergeLocalization.GetTranslate(record.GetEventTitle()) ?? record.GetEventTitle();
            logo.Sprite = record.GetMainScreenLogo();
            // Without a manager the league is null, which clears the crest and the name instead of
            // leaving those of an earlier showing.
            var league = LeaderBoardManager.Current?.GetCurrentLeaderBoardConfig();
            leaugeIconImage.Sprite = league?.icon;
            leaugeTitleText.Term = league?.name;
            discriptionText.Text = record.GetDescription();
            FollowClock();
        });
    }

    public override void Hide()
    {
        if (IsActive)
        {
            base.Hide();
        }
    }

    protected override void OnTick(DateTime now)
    {
        // Until Show has stored a record there is nothing to count down to.
        if (progress is not { } record)
        {
            return;
        }

        // One flag picks the label, its visibility and the time counted to, so the three must
        // change together: announced counts to the start, otherwise to the end.
        var announced = record.IsThisEventHasBeenAnnounced();
        startTimerTextParam.Object.SetActive(announced);
        endTimerTextParam.Object.SetActive(!announced);
        (announced ? startTimerTextParam : endTimerTextParam).SetParameter("time", CountDownTo(announced ? record.GetEventStartTime() : record.GetEventEndTime(), now));
    }

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            logo = Icon(200),
            Row(gap: 8, leaugeIconImage = Icon(56), leaugeTitleText = Heading()),
            discriptionText = Paragraph(width: 820),
            Row(gap: 8, Icon("icons/timer", 44), Layered(
                startTimerTextParam = Caption(PasiveEventInfo.StartsInTerm),
                endTimerTextParam = Caption(PasiveEventInfo.EndsInTerm))),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
