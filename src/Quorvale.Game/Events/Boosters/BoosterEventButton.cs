using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>A running booster's button: its icon and the time to its end. A tap explains the booster.</summary>
public sealed class BoosterEventButton : EventButton<int>
{
    public const float ArrowSeconds = 10;
    private const float Size = 112;

    private Image logo = null!;
    private Label timerText = null!;
    private SceneObject redMark = null!;
    private SceneObject arrowConfig = null!;
    private DateTime pendingTime;

    public int BoosterEventType => eventID;

    public string TimerText => timerText.Text ?? "";

    /// <summary>A booster without an icon has no button, though it runs.</summary>
    public void SetButton(int boosterEventType)
    {
        eventID = boosterEventType;
        if (BoosterEventManager.Current?.GetBoosterEvent(boosterEventType)?.iconSprite is not { } icon)
        {
            Object.SetActive(false);
            return;
        }

        logo.Sprite = icon;
        pendingTime = BoosterEventManager.Instance.GetEventEndTime(boosterEventType);
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimerForEventRuning);
        SetTimerForEventRuning(TimeManager.Now);
    }

    public void SetTimerForEventRuning(DateTime time)
    {
        var remaining = pendingTime - time;
        if (remaining > TimeSpan.Zero)
        {
            timerText.Text = remaining.FormateTimeSpanForDaysInTwoDigit();
            return;
        }

        timerText.Text = "00:00";
        Object.SetActive(false);
    }

    public void OnEventButtonClick() => GameplayUIManager.Current?.FindView<BoosterEventInfoPopup>()?.Show(eventID);

    public override void SetNotifyIcon(bool canShow)
    {
        SetPointer(arrowConfig, canShow, ArrowSeconds);
        redMark.SetActive(canShow);
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Column(gap: 4,
            Layered(
                Clickable("Booster", logo = Icon(Size), OnEventButtonClick),
                redMark = Badge().At(Anchor.TopRight).Inactive(),
                arrowConfig = HintArrow(Anchor.Left).Inactive()),
            Pill(Tone.Gold, timerText = Caption(size: TextSize.Small)));
}
