using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>What a booster does and how long it still runs; at its end the pop-up closes itself.</summary>
public sealed class BoosterEventInfoPopup : BaseView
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
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        TimeManager.Current?.RegisterTimerTickEvent(OnTick);
        OnTick(TimeManager.Now);
    }

    public override void Hide()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.Hide();
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Dialog(mainTitleText = Title(), onClose: Hide,
            iconImage = Icon(180),
            shortDiscription = Heading(),
            longDiscription = Paragraph(width: 720),
            Clock(timerText = Caption()),
            TextButton("OK", Tone.Green, Hide).Named("OK"));

    private void OnTick(DateTime now)
    {
        var remaining = pendingTime - now;
        if (remaining > TimeSpan.Zero)
        {
            timerText.Text = remaining.FormateTimeSpanForDaysInTwoDigit();
            return;
        }

        timerText.Text = "00:00";
        Hide();
    }
}
