/*
 * Shows a crop's growth and offers to finish it. The planter's timer calls SetTimer each second,
 * whether the view is open or not; ShowView fills in the rest and opens the bubble, and the button
 * hands the stored end time and okAction to CompleteActionPopup.
 */
namespace Quorvale.Game.Producers;

/// <summary>Over a growing crop: the time left, the harvests left and a button to hurry it.</summary>
public sealed class HarvestTimerView : BaseItemPopup
{
    public const string HarvestNowTerm = "Harvest Now";

    private const float Width = 290;

    private readonly Label nameText = Caption(size: TextSize.Small);
    private readonly Label timerText = Caption();
    private readonly Image itemImage = Icon(92);
    private readonly SegmentBar segments = Make(new SegmentBar(Width - 10, 30));
    /// <summary>
    /// Build assigns it, so SetTimer needs the view to be built first.
    /// </summary>
    private PushButton harvestNowButton = null!;
    private DateTime endTime;
    private Action? okAction;

    /// <summary>The time left, and on the button what finishing now costs, as the finish pop-up will ask.</summary>
    public void SetTimer(DateTime endTime)
    {
        this.endTime = endTime;
        var timeLeft = endTime - Time.Now;
        timerText.Text = timeLeft.FormatTimeLeft();
        harvestNowButton.Label.Text = $"{MergeLocalization.GetTranslate(HarvestNowTerm)} {FinishPrice.Of(timeLeft).Text}";
    }

    public void ShowView(string? name, Picture? itemSprite, int harvetCount, int currentHarvestCount, Action okAction)
    {
        (nameText.Term, itemImage.Sprite, this.okAction) = (name, itemSprite, okAction);
        // The bar is sized once, on the first opening; later calls change only how many segments
        // are filled.
        if (segments.Size == 0)
        {
            segments.SetSize(harvetCount);
        }

        segments.SetFillBar(currentHarvestCount);
        // No end time is passed in, so this redraws from the one last given to SetTimer.
        SetTimer(endTime);
        Show();
        segments.DoBlinking();
    }

    public void OnHarvestNowClick() => CompleteActionPopup.Instance.Show(endTime, okAction);

    protected override SceneObject Build() =>
        Bubble(
            Row(gap: 10, itemImage, Column(gap: 2, nameText, Clock(timerText))),
            segments,
            harvestNowButton = SmallButton(HarvestNowTerm, Tone.Gold, OnHarvestNowClick, Width)).Solid();
}
