namespace Quorvale.Game.Shop;

/// <summary>Holds the daily bundle's packs and restores their limits at midnight, also at one that passed with the game closed.</summary>
public sealed class ProgressionBundleIAPManager : Manager<ProgressionBundleIAPManager>
{
    private const string ResetTimeKey = "ProgressionBundleResetTime";

    private readonly BundleSettings settings = ContentFiles.Read<BundleSettings>(BundleSettings.File);
    private DateTime resetTime;

    public IReadOnlyList<BundleSlotItemConfig> SelectionItemData => settings.selectionItemData;

    public IReadOnlyList<List<BundleSlotConfig>> BundleDataDirectory => settings.bundleDataDirectory;

    public TimeSpan OfferDuration => new(settings.hours, settings.minutes, settings.seconds);

    private static ProgressionBundleIAPView View => GameplayUIManager.Instance.GetView<ProgressionBundleIAPView>();

    public void ResetIAPOffer()
    {
        View.ResetIAPOffer();
        CountToNextMidnight();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        View.CreateSlots();
        if (PlayerPrefbsHelper.GetJson<DateTime?>(ResetTimeKey) <= Time.Now)
        {
            View.ResetIAPOffer();
        }

        CountToNextMidnight();
        StartRoutine(CountDown());
    }

    private void CountToNextMidnight() => PlayerPrefbsHelper.SetJson(ResetTimeKey, resetTime = Time.Now.Date.AddDays(1));

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // A clock set back in play would otherwise hold the bundles back until the midnight it had reached.
            resetTime = Countdown.Bounded(resetTime, Time.Now.Date.AddDays(1));
            if (Time.Now >= resetTime)
            {
                ResetIAPOffer();
            }

            var remaining = resetTime - (Time.Now + OfferDuration);
            View.SetTimerText(remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero);
            yield return Wait.Seconds(1);
        }
    }
}
