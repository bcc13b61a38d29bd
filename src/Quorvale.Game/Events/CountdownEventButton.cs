using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>A button of the event column with a picture and the time to an end; at the end it hides itself unless its event says otherwise.</summary>
public abstract class CountdownEventButton<TId> : EventButton<TId>
{
    private Image logo = null!;
    private Label timerText = null!;
    private DateTime pendingTime;

    public string TimerText => timerText.Text ?? "";

    protected virtual float Size => 112;

    protected virtual Tone TimerTone => Tone.Gold;

    /// <summary>The picture before the event gives its own.</summary>
    protected virtual string? DefaultLogo => null;

    /// <summary>The name that a click finds the button by.</summary>
    protected virtual string ButtonName => GetType().Name;

    /// <summary>Whether the button goes at the end, or stays until its event closes it.</summary>
    protected virtual bool HidesAtEnd => true;

    public void SetTimerForEventRuning(DateTime time)
    {
        var remaining = pendingTime - time;
        timerText.Text = remaining.FormateTimeLeft();
        if (remaining <= TimeSpan.Zero && HidesAtEnd)
        {
            Object.SetActive(false);
        }
    }

    /// <summary>Shows the picture, when there is one, and counts down to the end, once a second.</summary>
    protected void StartCountdown(Picture? picture, DateTime end)
    {
        logo.Sprite = picture ?? logo.Sprite;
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
            Face(Clickable(ButtonName, logo = DefaultLogo is null ? Icon(Size) : Icon(DefaultLogo, Size), OnEventButtonClick)),
            Pill(TimerTone, timerText = Caption(size: TextSize.Small)));
}

/// <summary>A countdown button of an event known by its number.</summary>
public abstract class CountdownEventButton : CountdownEventButton<int>;
