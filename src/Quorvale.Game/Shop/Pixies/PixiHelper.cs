using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>Releases the main map's pixies in groups, just beyond the right edge of the view.</summary>
public sealed partial class PixiHelper(PixiSettings settings) : SerializedManager<PixiHelper>
{
    private const int MostPlantersOutsideSpecialCycle = 2;

    private static readonly Vector2 CropPixiGap = new(1, 4);
    private static readonly Vector2 OtherPixiGap = new(0.5f, 2);
    private static readonly Template<Pixi> pixiTemplate = new(() => Make(new Pixi(new MainGamePixiBehaviour())));
    private static readonly Template<AdPixi> adPixiTemplate = new(() => Make(new AdPixi(new MainGamePixiBehaviour())));
    private static readonly Template<BoosterEventEnergyPixi> boosterEventPixies = new(() => Make(new BoosterEventEnergyPixi()));

    private readonly List<Pixi> pixis = [];
    private Routine? waitRoutine;

    /// <summary>The pixies that the releases under way have still to bring.</summary>
    private int due;

    public IReadOnlyList<Pixi> Pixies => pixis;

    private bool IsUnlocked => DataManager.Level.Value >= settings.pixiUnlockLevel;

    private bool IsMapFull => pixis.Count >= settings.maxNumberOfPixis;

    /// <summary>Whether as many pixies cross the view, or fly towards it, as may at once.</summary>
    private bool IsViewFull => pixis.Count(pixi => pixi.IsAlive() && pixi.IsOnItsWayAcross()) >= settings.mostInView;

    public void WaitAndSendPixi()
    {
        if (!IsUnlocked || waitRoutine is not null)
        {
            return;
        }

        var (rhythm, canSpecialCycle) = (settings.pixiData, CanRunPixiSpecialCycle());
        var (wait, count) = (rhythm.GetNextPixiWait(canSpecialCycle), rhythm.GetPixiCount(canSpecialCycle));
        rhythm.PixiCollect(canSpecialCycle);
        waitRoutine = StartRoutine(WaitForSendNextPixi(wait, () =>
        {
            waitRoutine = null;
            WaitAndSendPixi();
            Create(count);
        }));
    }

    public bool CanRunPixiSpecialCycle() => settings.cropIdLevelMapping.Values.Any(crop =>
    {
        var planter = ItemCatalogManager.Instance.GetItemMaxLevel(crop);
        return DiscoveryManager.Instance.IsItemDiscovered(crop, planter)
            && AreaManager.Instance.FindItemCell(crop, planter).Count > MostPlantersOutsideSpecialCycle;
    });

    /// <summary>One release: the crop pixies, and beside them whatever other kinds are due.</summary>
    public void Create(int size)
    {
        CreatePixies(size);
        if (AdConfigManager.Instance.IsPixiAdAvailable())
        {
            CreateAdPixies();
        }

        if (BoosterEventManager.Instance.IsBoosterEventEnable((int)BoosterEventID.Pixies))
        {
            CreateBoosterEventpixies();
        }
    }

    public void CreatePixies(int pixiCount) => StartRoutine(Release(pixiTemplate, pixiCount, CropPixiGap, pixi => pixi.Init(null)));

    public void CreateAdPixies() =>
        StartRoutine(Release(adPixiTemplate, Chance.Range(settings.minAdPixiCount, settings.maxAdPixiCount), OtherPixiGap, pixi =>
            pixi.Init(settings.adPixiRewardDatas is [] ? [] : Chance.Pick(settings.adPixiRewardDatas).GetRewards())));

    public void CreateBoosterEventpixies()
    {
        var count = BoosterEventManager.Instance.GetEvent<BoosterEventPixiesConfig>()?.numberOfPixies ?? 0;
        StartRoutine(Release(boosterEventPixies, count, OtherPixiGap, _ =>
            AnalyticsEventManager.Instance.BoosterEvent_Energy_Pixies("Generated")));
    }

    public void RemovePixi(Pixi pixi) => pixis.Remove(pixi);

    public void StartPixiMovement() => Pixi.isViewOpen = false;

    public void OnLevelChange(int level)
    {
        if (level == settings.pixiUnlockLevel)
        {
            CreatePool();
            WaitAndSendPixi();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetData();
        DataManager.Level.RegisterOnCurrencyChangeEvent(OnLevelChange);
        DataManager.Level.RegisterOnCurrencyChangeEvent(AddCropToPool);
    }

    protected override void OnStart()
    {
        WaitAndSendPixi();
        AdManager.Instance.RegisterOnAdWatched(AdType.RewardedAd, StartPixiMovement);
        AdManager.Instance.RegisterOnAdWatchFailed(AdType.RewardedAd, StartPixiMovement);
    }

    private IEnumerator<Wait> WaitForSendNextPixi(int time, Action action)
    {
        while (time > 0)
        {
            if (pixis.Count + due < settings.maxNumberOfPixis)
            {
                yield return Wait.Seconds(1);
                time--;
            }

            yield return Wait.NextFrame;
        }

        action();
    }

    /// <param name="gap">The range of the wait before each pixie, in seconds.</param>
    private IEnumerator<Wait> Release<TPixi>(Template<TPixi> template, int count, Vector2 gap, Action<TPixi> init)
        where TPixi : Pixi
    {
        due += count;
        for (var i = 0; i < count; i++)
        {
            // The pixies wait in the air behind a view, and so does the release, or they would leave as one column.
            // With the map full it waits until one has gone, and with the view full until one has crossed it, so that a
            // release comes over the land a few at a time rather than as a flock that hides the items under it.
            var wait = Chance.Range(gap.X, gap.Y);
            while (wait > 0 || IsMapFull || IsViewFull)
            {
                yield return Wait.NextFrame;
                wait -= Pixi.isViewOpen ? 0 : Time.Delta;
            }

            var pixi = Object.AddChild(template.Build().Placed(Pixi.NextEntry(pixis)));
            pixis.Add(pixi);
            due--;
            init(pixi);
        }
    }
}
