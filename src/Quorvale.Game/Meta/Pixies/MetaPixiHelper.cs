using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>
/// Sends the valley's ad pixies, one wave at a time while none is flying, once the valley's tutorial is over. A visit and
/// a daily window each allow a number of watched videos; the day's count and the window's end are kept in the valley's record.
/// </summary>
public sealed class MetaPixiHelper(MetaAdPixiRemoteDataConfig pixiDataConfig) : MapPixiHelper<MetaPixiHelper>(pixiDataConfig)
{
    private static readonly Template<MetaAdPixi> adPixiTemplate = new(() => Make(new MetaAdPixi()));
    private static readonly Vector2 PixiGap = new(0.5f, 2);

    public static string METAADPIXI_PER_DAY => "metaAdPixiPerDay";

    public static string METAADPIXI_RESET_TIMER_KEY => "MetaAdPixiResetTimerKey";

    protected override IKeptValues Records => MetaDataManager.Instance;

    protected override string PerDayKey => METAADPIXI_PER_DAY;

    protected override string ResetTimerKey => METAADPIXI_RESET_TIMER_KEY;

    /// <summary>A wave, while the visit and the day allow another video.</summary>
    public void CreateAdPixies() => ReleaseAdPixies(adPixiTemplate, PixiGap, pixi => pixi.Init(GetAdDataAccoringLevel()));

    /// <summary>One or two found young Common animals, and the fixed item last.</summary>
    public List<RewardConfig> GetAdDataAccoringLevel()
    {
        List<RewardConfig> choices = [];
        var found = (AnimalCategoryHelper.Current?.GetItemsByCatagory(AnimalCategory.Common) ?? [])
            .Where(id => MetaDiscoveryManager.Instance.IsItemDiscovered(id, 0))
            .ToList();
        if (found.Count > 0)
        {
            var first = Chance.Pick(found);
            choices.Add(new RewardConfig { itemID = first, level = 0 });
            found.Remove(first);
        }

        if (found.Count > 0)
        {
            choices.Add(new RewardConfig { itemID = Chance.Pick(found), level = 0 });
        }

        choices.Add(new RewardConfig { itemID = pixiDataConfig.fixRewardItemId, level = 0 });
        return choices;
    }

    protected override void OnStart() => StartRoutine(SendPixies());

    private IEnumerator<Wait> SendPixies()
    {
        // A tutorial that ends during the visit lets the pixies come from the next visit on.
        if (MetaTutorialManager.Current is not { IsTutorialComplete: true })
        {
            yield break;
        }

        yield return Wait.Seconds(Chance.Range(pixiDataConfig.minWaitInSecondForFirstPixi, pixiDataConfig.maxWaitInSecondForFirstPixi));
        while (true)
        {
            if (CanAddPixi() && AdConfigManager.Instance.IsAdAvailable())
            {
                CreateAdPixies();
            }

            yield return Wait.Seconds(pixiDataConfig.newPixiSpawnTime);
        }
    }
}
