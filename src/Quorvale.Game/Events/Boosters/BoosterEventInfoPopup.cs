namespace Quorvale.Game.Events;

/// <summary>What a booster does and how long it still runs; at its end the pop-up closes itself.</summary>
public sealed class BoosterEventInfoPopup : ClockView
{
    private Label mainTitleText = null!;
    private Label shortDiscription = null!;
    private Label longDiscription = null!;
    private Label timerText = null!;
    private Image iconImage = null!;
    private DateTime pendingTime;

    public BoosterEventInfoPopup() => ManageQueue = true;

    public int BoosterEventType { get; private set; }

    public string TitleText => mainTitleText.Text ?? "";

    /// <summary>The id and the layout are taken when the pop-up really opens, so that queued boosters each show their own.</summary>
    public void Show(int booster) => Show(() =>
    {
        BoosterEventType = booster;
        SetLayout();
    });

    public void SetLayout()
    {
        if (BoosterEventManager.Current?.GetBoosterEvent(BoosterEventType) is not { } config)
        {
            return;
        }

        iconImage.Sprite = config.iconSprite;
        mainTitleText.Term = config.mainTitle;
        shortDiscription.Term = config.shortDiscription;
        longDiscription.Term = config.longDiscription;
        pendingTime = BoosterEventManager.Instance.GetEventEndTime(BoosterEventType);
        FollowClock();
    }

    protected override SceneObject Build() =>
        Dialog(mainTitleText = Title(), onClose: Hide,
            iconImage = Icon(180),
            shortDiscription = Heading(),
            longDiscription = Paragraph(width: 720),
            Clock(timerText = Caption()),
            TextButton("OK", Tone.Green, Hide).Named("OK"));

    protected override void OnTick(DateTime now) => timerText.Text = CountDownTo(pendingTime, now);
}
