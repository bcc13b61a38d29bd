using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>Tells that an event has ended and leads to its map to collect. Left alone, it closes after a minute.</summary>
public sealed class ActiveEventOverPopUp : BaseView
{
    public const int SelfCloseSeconds = 60;

    private Label titleText = null!;
    private Label timerTextParam = null!;
    private Action? goToIslanAction;
    private Routine? countdown;

    public void Show(string title, Action? goAction) => Show(() =>
    {
        titleText.Text = MergeLocalization.GetTranslate(title) ?? title;
        goToIslanAction = goAction;
    });

    public override void Hide()
    {
        countdown?.Stop();
        base.Hide();
    }

    /// <summary>The pop-up stays until the scene changes.</summary>
    public void OnGoToIslandButton() => goToIslanAction?.Invoke();

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            Paragraph("Collect your rewards before they are gone."),
            timerTextParam = Caption(),
            TextButton("Go", Tone.Green, OnGoToIslandButton).Named("Go"));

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
