namespace Quorvale.Game.Shop;

/// <summary>
/// The pixies of a map beside the island: a release comes only once none of the last is left, and the ad pixies' videos
/// are limited per visit and per period. The period's count and end are kept in the map's own record, under its own keys.
/// </summary>
public abstract class MapPixiHelper<T>(AdPixiLimits limits) : SerializedManager<T>
    where T : MapPixiHelper<T>
{
    private readonly List<Pixi> pixis = [];
    private readonly AdPixiAllowance allowance = new();

    public IReadOnlyList<Pixi> Pixies => pixis;

    /// <summary>Videos watched on ad pixies in this visit and in the current period.</summary>
    public (int Session, int Day) Watched => (allowance.PerSession, allowance.PerDay);

    /// <summary>The record that keeps the period.</summary>
    protected abstract IKeptValues Records { get; }

    protected abstract string PerDayKey { get; }

    protected abstract string ResetTimerKey { get; }

    public bool CanAddPixi() => pixis.Count == 0;

    public void RemovePixi(Pixi pixi) => pixis.Remove(pixi);

    public void PixiAdWatched()
    {
        allowance.Watched();
        SaveData();
    }

    public void SaveData()
    {
        Records.SaveOtherData(PerDayKey, allowance.PerDay);
        Records.SaveOtherData(ResetTimerKey, allowance.ResetTime);
    }

    // The period is tested only as the map opens: one that ends during a visit starts again at the next.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (allowance.Load(Records.GetOtherData<int>(PerDayKey), Records.GetOtherData<DateTime>(ResetTimerKey), limits.resetHourForAdPixi))
        {
            SaveData();
        }
    }

    /// <summary>Sends pixies made from the template one by one, each given what it brings.</summary>
    protected void Release<TPixi>(Template<TPixi> template, int count, Vector2 gap, Action<TPixi> init)
        where TPixi : Pixi => StartRoutine(Pixi.Flock(Object, template, count, gap, pixis, init));

    /// <summary>A release of ad pixies, while the visit and the period allow another video.</summary>
    protected void ReleaseAdPixies<TPixi>(Template<TPixi> template, Vector2 gap, Action<TPixi> init)
        where TPixi : Pixi
    {
        if (allowance.Allows(limits.maxAdPixiPerSession, limits.maxAdPixiPerDay))
        {
            Release(template, Chance.Range(limits.minAdPixiCount, limits.maxAdPixiCount), gap, init);
        }
    }
}

/// <summary>How many ad pixies a map sends at once, and how many of their videos a visit and a period allow.</summary>
public abstract class AdPixiLimits
{
    public int maxAdPixiPerSession;
    public int maxAdPixiPerDay;

    /// <summary>The length of the period that <see cref="maxAdPixiPerDay"/> counts in, in hours.</summary>
    public int resetHourForAdPixi = 24;

    /// <summary>Ad pixies in a release, from the first bound up to but not including the second; equal bounds give the bound.</summary>
    public int minAdPixiCount = 1;
    public int maxAdPixiCount = 1;
}

/// <summary>A pixie of a map beside the island: one that leaves is forgotten by the map's pixie helper.</summary>
public sealed class MapPixiBehaviour<THelper> : BasePixiBehaviour
    where THelper : MapPixiHelper<THelper>
{
    public override void OnPixiDestroy(Pixi pixi)
    {
        MapPixiHelper<THelper>.Current?.RemovePixi(pixi);
        base.OnPixiDestroy(pixi);
    }
}
