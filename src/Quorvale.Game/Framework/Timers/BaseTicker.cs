namespace Quorvale.Game.Framework;

/// <summary>A countdown over something on the map, with an optional skip button. It opens beside other pop-ups and closes none.</summary>
public abstract class BaseTicker : BaseItemPopup
{
    /// <summary>The remaining time from which a countdown may be skipped.</summary>
    public static readonly TimeSpan SkipWindow = TimeSpan.FromSeconds(30);

    private readonly PushButton? skipButton;
    private readonly SceneObject? skipButtonGraphics;
    private Routine? timerCoroutine;

    protected BaseTicker(Action? onSkip)
    {
        if (onSkip is not null)
        {
            skipButtonGraphics = Icon("icons/skip", 34).At(Anchor.Left, 16, 4).Object;
            skipButton = SmallButton(LocalizationKeyConstant.FREE, Tone.Green, onSkip, 150).Named("Skip").Inactive();
            skipButton.Label.At(Anchor.Center, 18, 4);
            skipButton.Face.AddChild(skipButtonGraphics);
        }
    }

    public bool IsTicking { get; protected set; }

    public bool IsSkipEnable => skipButton?.Object.IsActiveSelf ?? false;

    /// <summary>The remaining time as last computed.</summary>
    public TimeSpan RemainTime { get; protected set; }

    public DateTime Endtime { get; set; }

    /// <summary>The row that shows the time. An owner adds its badges to it.</summary>
    public SceneObject Dial { get; private set; } = null!;

    /// <summary>Stops the countdown without ending it. The pop-up stays.</summary>
    public void StopTicking()
    {
        timerCoroutine?.Stop();
        IsTicking = false;
    }

    public void ActiveSkipButton() => ShowSkipButton(true);

    public void DisableSkipButton() => ShowSkipButton(false);

    public sealed override bool AddToLastOpenView() => false;

    protected abstract SceneObject BuildDial();

    protected sealed override SceneObject Build() => Column(gap: 14, skipButton, Dial = BuildDial());

    protected void Open(Action? onStart, IEnumerator<Wait> countdown)
    {
        DisableSkipButton();
        Show();
        StopTicking();
        onStart?.Invoke();
        IsTicking = true;

        // A countdown that is already over ends inside this call, and its end action may have started the next one.
        if (StartRoutine(countdown) is { IsRunning: true } started)
        {
            timerCoroutine = started;
        }
    }

    private void ShowSkipButton(bool isShown)
    {
        skipButton?.SetActive(isShown);
        skipButtonGraphics?.SetActive(isShown);
    }
}
