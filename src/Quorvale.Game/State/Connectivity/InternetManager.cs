using System.Net;

namespace Quorvale.Game.State;

/// <summary>Holds start-up, and later the game, behind the no-internet view while the outside services are out of reach.</summary>
public sealed class InternetManager(string netCheckURL, float internetCheckingInterval) : Manager<InternetManager>
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    public bool IsReachableToNetwork => Platform.Services.Connectivity.IsNetworkReachable;

    /// <summary>Runs the action once the device is online, which is at once when it reports a network.</summary>
    public void CheckNetConnection(Action? onInternetRestore)
    {
        if (IsReachableToNetwork)
        {
            onInternetRestore?.Invoke();
        }
        else
        {
            ProbeThen(onInternetRestore, retry: () => CheckNetConnection(onInternetRestore));
        }
    }

    /// <summary>Sends the probe, whatever the device reports.</summary>
    public void CheckNetConnection(Action<bool> onCheckingDone) =>
        Platform.Services.Connectivity.Probe(netCheckURL, ProbeTimeout, status => onCheckingDone(status == HttpStatusCode.OK));

    public void StartInternetCheckingInRepeat() => After(internetCheckingInterval, () => CheckNetConnection(StartInternetCheckingInRepeat));

    protected override void OnStart() => CheckAtStartUp();

    private void CheckAtStartUp() => ProbeThen(OnLoadingDone, retry: CheckAtStartUp);

    private void ProbeThen(Action? onOnline, Action retry) => CheckNetConnection(isOnline =>
    {
        if (isOnline)
        {
            onOnline?.Invoke();
        }
        else
        {
            GlobalUIManager.Instance.GetView<NoInternetView>().Show(retry);
        }
    });
}
