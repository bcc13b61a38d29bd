using Quorvale.Game.Goals;

namespace Quorvale.Game.State;

/// <summary>Stops start-up during a maintenance break, and for a build that may no longer run.</summary>
public sealed class MaintenanceManager : SerializedManager<MaintenanceManager>
{
    public const int gameVersion = 1;
    internal const string ForceUpdateFile = $"remote/{RemoteConfigKeys.FORCE_UPDATE}.json";

    private static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>Shows the break and returns true while one is on.</summary>
    public bool CheckForMaintenanceBreak()
    {
        var config = Remote.GetRemoteData(RemoteConfigKeys.MAINTENANCE_BREAK, new MaintenanceBreakConfig());
        var isBlocked = config.startDate <= TimeManager.Now && TimeManager.Now <= config.endDate;
        if (isBlocked)
        {
            GlobalUIManager.Instance.GetView<MaintenanceBreakView>().Show(config);
        }

        return isBlocked;
    }

    /// <summary>Asks for an update and returns true when this build is not listed.</summary>
    public bool CheckForForceUpdate()
    {
        var config = GetForceUpdateAvailableConfig();
        var isBlocked = !config.androidVersion.Contains(gameVersion);
        if (isBlocked)
        {
            GlobalUIManager.Instance.GetView<ForceUpdateView>().Show(config);
        }

        return isBlocked;
    }

    public bool CheckForNewUpdateAvailable() => GetForceUpdateAvailableConfig().androidVersion.Exists(version => version > gameVersion);

    public NewUpdateAvailableConfig GetnewUpdateAvailableConfig() =>
        Remote.GetRemoteData(RemoteConfigKeys.New_UPDATE, new NewUpdateAvailableConfig());

    /// <summary>A malformed value gives the shipped record, since an empty one would lock every player out.</summary>
    public ForceUpdateConfig GetForceUpdateAvailableConfig() => Remote.GetRemoteData(RemoteConfigKeys.FORCE_UPDATE, ShippedForceUpdate());

    public void CheckForNewupdate() => GameplayUIManager.Instance.FindView<NewUpdateAvailableView>()?.CheckUpdate();

    internal static ForceUpdateConfig ShippedForceUpdate() => ContentFiles.Read<ForceUpdateConfig>(ForceUpdateFile);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!CheckForMaintenanceBreak() && !CheckForForceUpdate())
        {
            OnLoadingDone();
            StartRoutine(CheckForNewUpdateOnTheMap());
        }
    }

    private IEnumerator<Wait> CheckForNewUpdateOnTheMap()
    {
        yield return Wait.Until(() => GameplayUIManager.Exists && ITutorialManager.OfMap is not null);
        CheckForNewupdate();
    }
}
