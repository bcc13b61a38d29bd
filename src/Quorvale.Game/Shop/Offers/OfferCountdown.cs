namespace Quorvale.Game.Shop;

/// <summary>The time that an offer has left, on a pill. An offer without an end shows none.</summary>
public sealed class OfferCountdown(Func<int> offerId) : Widget
{
    private SceneObject pill = null!;
    private Label timerText = null!;

    protected override SceneObject Build() => pill = Pill(Tone.Red, timerText = Outlined(size: TextSize.Small));

    protected override void OnEnable()
    {
        TimeManager.Instance.RegisterTimerTickEvent(SetTimer);
        SetTimer(Time.Now);
    }

    protected override void OnDisable() => TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);

    private void SetTimer(DateTime now)
    {
        var endTime = IAPOfferManager.Instance.GetEndTime(offerId());
        pill.SetActive(endTime != DateTime.MinValue);
        timerText.Text = (endTime > now ? endTime - now : TimeSpan.Zero).FormateTimeSpanForDays();
    }
}
