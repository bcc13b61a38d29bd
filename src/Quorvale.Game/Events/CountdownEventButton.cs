using Quorvale.Engine.Assets;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>A button of the event column with a picture and the time to an end; at the end it hides itself.</summary>
public abstract class CountdownEventButton : EventButton<int>
{
    public const float ArrowSeconds = 10;
    private const float Size = 112;

    private Image logo = null!;
    private Label timerText = null!;
    private SceneObject redMark = null!;
    private SceneObject arrowConfig = null!;
    private DateTime pendingTime;

    public string TimerText => timerText.Text ?? "";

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

    public override void SetNotifyIcon(bool canShow)
    {
        SetPointer(arrowConfig, canShow, ArrowSeconds);
        redMark.SetActive(canShow);
    }

    /// <summary>Shows the picture and counts down to the end, once a second.</summary>
    protected void StartCountdown(Picture? picture, DateTime end)
    {
        logo.Sprite = picture;
        pendingTime = end;
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        TimeManager.Current?.RegisterTimerTickEvent(SetTimerForEventRuning);
        SetTimerForEventRuning(TimeManager.Now);
    }

    protected abstract void OnEventButtonClick();

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Column(gap: 4,
            Layered(
                Clickable(GetType().Name, logo = Icon(Size), OnEventButtonClick),
                redMark = Badge().At(Anchor.TopRight).Inactive(),
                arrowConfig = HintArrow(Anchor.Left).Inactive()),
            Pill(Tone.Gold, timerText = Caption(size: TextSize.Small)));
}
