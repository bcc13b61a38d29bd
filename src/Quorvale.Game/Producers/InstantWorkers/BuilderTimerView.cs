/*
 * Takes turns with the small bar under an instant worker. Show sets the numbers and hides the bar;
 * Hide brings the bar back when hiding is complete, using the numbers last given to SetPopUp.
 */
namespace Quorvale.Game.Producers;

/// <summary>Shows the building time that an instant worker still holds.</summary>
public sealed class BuilderTimerView(BuilderFillbar builderFillbar) : BaseItemPopup
{
    private readonly RectFillBar fillBarImage = Bar(220, 30, Tone.Gold);
    private readonly Label timerText = Caption();
    private int ramainTime;
    private int totaltime;

    public void Show(int ramainTime, int totaltime)
    {
        SetPopUp(ramainTime, totaltime);
        builderFillbar.Hide();
        Show();
    }

    public override void Hide(Action? onHideComplete = null) => base.Hide(() => builderFillbar.Show(ramainTime, totaltime));

    public void SetPopUp(int ramainTime, int totaltime)
    {
        (this.ramainTime, this.totaltime) = (ramainTime, totaltime);
        // The cast keeps the fraction: 30 of 120 seconds fills 0.25, where whole numbers would
        // give 0.
        fillBarImage.Fill((float)ramainTime / totaltime);
        timerText.Text = $"{Constant.TimerIcon} {TimeSpan.FromSeconds(ramainTime).FormateTimeSpan()}";
    }

    protected override SceneObject Build() => Bubble(Caption("Stored Build Time", TextSize.Small), timerText, fillBarImage);
}
