/*
 * Reports tutorials, level-ups, session lengths and purchases. OnCreate starts a routine that
 * waits for the tutorial, data and meta managers, then subscribes the reporting methods to their
 * changes. Two stored values last between calls: the date from which the next level is timed and
 * the number of purchases.
 */
using System.Globalization;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Telemetry;

// The player's progress, most of which the manager notices by itself.
public sealed partial class AnalyticsEventManager
{
    private const string LevelFinishKey = "levelFinishDateTime";
    /// <summary>
    /// The purchase count is stored under this key, so renaming it would restart the count from
    /// one.
    /// </summary>
    private const string PurchaseCountKey = "IAP_UserInfo_Count";
    private const int FirstTimedLevel = 5;

    /// <summary>When the last measurement of a level's length ended; the minimum date before the first.</summary>
    public DateTime LevelFinishDateTime
    {
        get => PlayerPrefbsHelper.GetJson<DateTime>(LevelFinishKey);
        set => PlayerPrefbsHelper.SetJson(LevelFinishKey, value);
    }

    public void LogEvent_TutorialStepEvent(int tutorialId, int stepId) =>
        SendValue(EventConstant.Tutorial, "Tutorial", $"Tutorial_{tutorialId}_{stepId}");

    /// <summary>
    /// Wealth is sent as bands: 2500 coins and 50 gems give "CoinRange_3001_GemRange_51". The hero
    /// and castle go into the design text alone.
    /// </summary>
    public void LogEvent_LevelUpData(int level)
    {
        var wealth = $"CoinRange_{RangeOf(DataManager.Coin.Value, step: 1000)}_GemRange_{RangeOf(DataManager.Gems.Value, step: 50)}";
        // The id is shifted by one, so a missing hero is reported as 0 and hero 0 as 1.
        var hero = (CharacterManager.Current?.GetCurrentCharacterId() ?? None) + 1;
        var castle = GetChainName(CastleAndMineHelper.Current?.GetCurrentCastleItemId() ?? None);
        Send(EventConstant.LevelUp_Data, design: $"{level}:{wealth}_Character_{hero}_Castle{castle}", ($"XpLevel_{level}", wealth));
    }

    /// <summary>Reports the days since the last report. It goes by the level counter, whatever level it is given.</summary>
    public void LogEvent_TimeToReachLevel(int level)
    {
        // Leaving before the date is touched keeps a disabled period from restarting the
        // measurement.
        if (!IsEnableEvent())
        {
            return;
        }

        var since = LevelFinishDateTime;
        if (since == DateTime.MinValue)
        {
            // The first call has nothing to measure from, so it stores the starting date and sends
            // nothing.
            LevelFinishDateTime = Time.Now;
        }
        else if (PlayerLevel >= FirstTimedLevel)
        {
            // Days are rounded to two decimals, so 36 hours give 1.5.
            var days = Math.Round((decimal)(Time.Now - since).TotalDays, 2, MidpointRounding.ToEven);
            LevelFinishDateTime = Time.Now;
            SendPair(EventConstant.TimeToReachLevel, PlayerLevel, days.ToString("0.##", CultureInfo.CurrentCulture));
        }
    }

    public void LogEvent_PackageName()
    {
        var device = Platform.Services.Device;
        SendValue(EventConstant.Package_Name_Info, "Package_Name", $"{device.ApplicationId}_{device.InstallMode}");
    }

    public void LogEvent_SessionInfo(int sessionCount, int sessionLengthInMinute)
    {
        // Sessions under 10 minutes keep their exact length; longer ones round up to a multiple of
        // 5, so 11 becomes 15 and 10 stays 10.
        var minutes = sessionLengthInMinute < 10 ? sessionLengthInMinute : RoundUp(sessionLengthInMinute, step: 5);
        Send(EventConstant.SessionInfo, design: $"{sessionCount}:{minutes}", ($"SessionCount_{sessionCount}", minutes));
    }

    /// <summary>Counts a purchase and describes the buyer in a design text.</summary>
    public void IAP_UserInfo(string iapID)
    {
        if (IsEnableEvent())
        {
            var purchases = PlayerPrefbsHelper.GetInt(PurchaseCountKey) + 1;
            PlayerPrefbsHelper.SetInt(PurchaseCountKey, purchases);
            // Only the last dotted piece of the product id is sent, so "a.b.gems1" gives "gems1";
            // an id without dots is sent whole.
            SendDesign($"IAP_UserInfo:{purchases}:{iapID.Split('.')[^1]}:{FormatDay(Time.Now)}:{Platform.Services.Device.Id}");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(FollowProgress());
    }

    private IEnumerator<Wait> FollowProgress()
    {
        // The subscriptions below need all three managers, so they must not run before this wait
        // ends.
        yield return Wait.Until(() => TutorialManager.Exists && DataManager.Exists && MetaDataManager.Exists);
        TutorialManager.Instance.RegisterOnTutorialStepStart(LogEvent_TutorialStepEvent);
        DataManager.Level.RegisterOnCurrencyChangeEvent(LogEvent_LevelUpData);
        DataManager.Level.RegisterOnCurrencyChangeEvent(LogEvent_TimeToReachLevel);
        MetaDataManager.MetaPlayerLevel.RegisterOnCurrencyChangeEvent(AnimalKingdom_LevelUpData);
        LogEvent_PackageName();
    }
}
