using Quorvale.Game.Telemetry;

namespace Quorvale.Game.State;

/// <summary>
/// Counts the player's sessions. A session's length is reported at the start of the next, since its end may never be seen.
/// </summary>
public sealed class SessionManager(int sessionTimeSecond = 60) : Manager<SessionManager>
{
    private const string CountKey = "sessionCount";
    private const string LengthKey = "lastSessionTime";

    protected override void OnStart() => StartRoutine(Measure());

    private static void ReportLastSession()
    {
        if (PlayerPrefbsHelper.HasKey(LengthKey))
        {
            var sessionCount = PlayerPrefbsHelper.GetInt(CountKey) + 1;
            PlayerPrefbsHelper.SetInt(CountKey, sessionCount);
            AnalyticsEventManager.Instance.LogEvent_SessionInfo(sessionCount, PlayerPrefbsHelper.GetInt(LengthKey));
        }
    }

    private IEnumerator<Wait> Measure()
    {
        yield return Wait.Until(() => AnalyticsEventManager.Exists && ServiceBootstrapManager.Exists && DesignAnalyticsManager.Exists);
        var startTime = TimeManager.Now;
        ReportLastSession();
        while (true)
        {
            PlayerPrefbsHelper.SetInt(LengthKey, (int)(TimeManager.Now - startTime).TotalMinutes);
            yield return Wait.Seconds(sessionTimeSecond);
        }
    }
}
