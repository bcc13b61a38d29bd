namespace Quorvale.Game.Shop;

/// <summary>One page of the permanent offer. Its countdown only decorates: the pack never goes away.</summary>
public sealed class PermanentOfferSlotView(string saveKey, string picture) : Widget
{
    private const int ShortestHours = 9;
    private const int LongestHoursExcluded = 14;

    private PermanentRemoteConfig permanentRemoteConfig = new();
    private Label gemsText = null!;
    private Label coinText = null!;
    private Label energyText = null!;
    private Label timerText = null!;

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
            TextButton(LocalizationKeyConstant.FREE, Tone.Green, OnBuyButtonClick));

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        var endTime = PlayerPrefbsHelper.GetJson<DateTime>(saveKey);
        while (true)
        {
            if (endTime <= Time.Now)
            {
                endTime = Time.Now.AddHours(Chance.Range(ShortestHours, LongestHoursExcluded));
                PlayerPrefbsHelper.SetJson(saveKey, endTime);
            }

            timerText.Text = (endTime - Time.Now).FormateTimeSpanWithoutColon();
            yield return Wait.Seconds(1);
        }
    }
}
