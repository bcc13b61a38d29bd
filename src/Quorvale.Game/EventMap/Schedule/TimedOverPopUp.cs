namespace Quorvale.Game.EventMap;

/// <summary>
/// Tells that an event is over, with a button that leads on. Left alone, it counts a minute down and closes itself.
/// A kind of event says what it tells and where its button leads.
/// </summary>
public abstract class TimedOverPopUp : BaseView
{
    public const int SelfCloseSeconds = 60;

    private Label titleText = null!;
    private Label timerTextParam = null!;
    private Action? buttonAction;
    private Routine? countdown;

    public string? TitleText => titleText.Text;

    public string? CountText => timerTextParam.Text;

    /// <summary>The words under the title.</summary>
    protected abstract string Description { get; }

    /// <summary>The term on the button.</summary>
    protected abstract string ButtonTerm { get; }

    /// <summary>Whether the pop-up closes once its button has led on.</summary>
    protected virtual bool ClosesOnButton => true;

    public void Show(string title, Action? action) => Show(() =>
    {
        titleText.Text = MergeLocalization.GetTranslate(title) ?? title;
        buttonAction = action;
    });

    public override void Hide()
    {
        countdown?.Stop();
        base.Hide();
    }

    public void OnButton()
    {
        buttonAction?.Invoke();
        if (ClosesOnButton)
        {
            Hide();
        }
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            Paragraph(Description),
            Clock(timerTextParam = Caption()),
            TextButton(ButtonTerm, Tone.Green, OnButton).Named(ButtonTerm));

    private IEnumerator<Wait> CountDown()
    {
        for (var count = SelfCloseSeconds; count > 0;)
        {
            timerTextParam.Text = $"{count}";
            yield return Wait.Seconds(1);
            count--;
            timerTextParam.Text = $"{count}";
        }

        Hide();
    }
}
