namespace Quorvale.Game.Producers;

/// <summary>Over a growing crop: the time left, the harvests left and a button to hurry it.</summary>
public sealed class HarvestTimerView : BaseItemPopup
{
    private const float Width = 290;

    private readonly Label nameText = Caption(size: TextSize.Small);
    private readonly Label timerText = Caption();
    private readonly Image itemImage = Icon(92);
    private readonly SegmentBar segments = Make(new SegmentBar(Width - 10, 30));
    private DateTime endTime;
    private Action? okAction;

    public void SetTimer(DateTime endTime)
    {
        this.endTime = endTime;
        timerText.Text = (endTime - Time.Now).FormatTimeLeft();
    }

    public void ShowView(string? name, Picture? itemSprite, int harvetCount, int currentHarvestCount, Action okAction)
    {
        (nameText.Term, itemImage.Sprite, this.okAction) = (name, itemSprite, okAction);
        if (segments.Size == 0)
        {
            segments.SetSize(harvetCount);
        }

        segments.SetFillBar(currentHarvestCount);
        Show();
        segments.DoBlinking();
    }

    public void OnHarvestNowClick() => CompleteActionPopup.Instance.Show(endTime, okAction);

    protected override SceneObject Build() =>
        Bubble(
            Row(gap: 10, itemImage, Column(gap: 2, nameText, Clock(timerText))),
            segments,
            SmallButton("Harvest Now", Tone.Gold, OnHarvestNowClick, Width)).Solid();
}
