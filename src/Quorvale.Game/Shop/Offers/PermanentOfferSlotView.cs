/*
 * Gives a free pack once per countdown and shows the time left. The end time is saved under
 * saveKey and the taken flag under a key beside it, so both outlast the widget. Taking the pack
 * saves both and restarts the CountDown routine, which reads them back, ticks once a second and
 * frees the pack when the time is over. Build must have run before Init or the setter of IsTaken,
 * as they write to its labels and button.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>
/// One page of the permanent offer. The pack never goes away, but as it costs nothing it is given once a countdown:
/// taking it starts a new one, and the pack is sold out until that has run.
/// </summary>
public sealed class PermanentOfferSlotView(string saveKey, string picture) : Widget
{
    private const int ShortestHours = 9;
    private const int LongestHoursExcluded = 14;

    private PermanentRemoteConfig permanentRemoteConfig = new();
    private Label gemsText = null!;
    private Label coinText = null!;
    private Label energyText = null!;
    private Label timerText = null!;
    private PushButton buyButton = null!;
    private Routine? countdown;

    private string TakenKey => saveKey + "Taken";

    private bool IsTaken
    {
        get => PlayerPrefbsHelper.GetInt(TakenKey) == 1;
        // Saved flag and button change together here, so no caller has to refresh the button.
        set
        {
            PlayerPrefbsHelper.SetInt(TakenKey, value ? 1 : 0);
            buyButton.Interactable = !value;
            buyButton.Label.Term = value ? DailyFreePacks.SoldOut : LocalizationKeyConstant.FREE;
        }
    }

    private string offerName =>
        $"PermanentOfferGems_{permanentRemoteConfig.gemsValue}"
        + $"_Coin_{permanentRemoteConfig.coinValue}_Energy_{permanentRemoteConfig.energyValue}";

    public void Init(PermanentRemoteConfig record)
    {
        permanentRemoteConfig = record;
        gemsText.Showing($"{Constant.GemsIcon} {record.gemsValue}").SetActive(record.gemsValue > 0);
        coinText.Showing($"{Constant.CoinIcon} {record.coinValue}").SetActive(record.coinValue > 0);
        energyText.Showing($"{Constant.EnergyIcon} {record.energyValue}").SetActive(record.energyValue > 0);
    }

    public void OnBuyButtonClick()
    {
        if (IsTaken)
        {
            return;
        }

        IsTaken = true;
        // The new end must be saved before the restart, because the routine reads it only once,
        // when it starts.
        PlayerPrefbsHelper.SetJson(saveKey, NextEndTime());
        RestartCountDown();
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Claimed");
        CurrencyGift.Gems(permanentRemoteConfig.gemsValue, this);
        CurrencyGift.Coins(permanentRemoteConfig.coinValue, this);
        CurrencyGift.Energy(permanentRemoteConfig.energyValue, this);
        AnalyticsEventManager.Instance.LogEvent_IAPPacks(offerName, "Successed");
    }

    protected override SceneObject Build() =>
        Column(gap: 20,
            Layered(Rays(400), Icon(picture, 320)),
            Row(gap: 30, energyText = Heading(), gemsText = Heading(), coinText = Heading()),
            Pill(Tone.Red, timerText = Outlined(size: TextSize.Small)),
            buyButton = TextButton(LocalizationKeyConstant.FREE, Tone.Green, OnBuyButtonClick));

    protected override void OnEnable() => RestartCountDown();

    private static DateTime NextEndTime() => Time.Now.AddHours(Chance.Range(ShortestHours, LongestHoursExcluded));

    private void RestartCountDown()
    {
        // Two loops at once would both write the label and the saved end time.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        var endTime = PlayerPrefbsHelper.GetJson<DateTime>(saveKey);
        // Frees a pack whose time ran out while the widget was off. The setter runs even if the
        // value stays the same, which gives a newly built button the saved state.
        IsTaken &= endTime > Time.Now;
        while (true)
        {
            // No draw exceeds this bound, so a clock set back cannot keep the pack sold out for
            // longer than a full countdown.
            endTime = Countdown.Bounded(endTime, Time.Now.AddHours(LongestHoursExcluded));
            // A countdown that runs out starts the next one at once, whether or not the pack was
            // taken.
            if (endTime <= Time.Now)
            {
                (endTime, IsTaken) = (NextEndTime(), false);
                PlayerPrefbsHelper.SetJson(saveKey, endTime);
            }

            timerText.Text = (endTime - Time.Now).FormateTimeSpanWithoutColon();
            yield return Wait.Seconds(1);
        }
    }
}
