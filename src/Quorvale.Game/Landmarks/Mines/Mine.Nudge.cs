/*
 * Tests each item that MineFactory reports as removed against this mine's source chains, and
 * stores the time of a successful nudge under a key of the mine's own.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

// A player who has used up the last source for an unfinished castle is shown the mine, at most once a day.
public sealed partial class Mine
{
    private static readonly TimeSpan NudgeInterval = TimeSpan.FromHours(24);

    public string LastNudgeTimeKey => $"LastNudgeTime{factoryTypeID}";

    public DateTime LastNudgeTime
    {
        // With nothing stored this is the earliest date, so the interval never holds back the
        // first nudge.
        get => PlayerPrefbsHelper.GetJson<DateTime?>(LastNudgeTimeKey) ?? DateTime.MinValue;
        private set => PlayerPrefbsHelper.SetJson(LastNudgeTimeKey, value);
    }

    private bool IsCastleUnderWay =>
        CastleAndMineHelper.Instance.GetOnGoingCastleIds().Contains(CastleAndMineHelper.Instance.GetCastleIdbyMineId(factoryTypeID));

    private bool IsAnySourceLeft => Config.listOfMineSource.Exists(id => AreaManager.Instance.FindItemCellWithItemId(id).Count > 0);

    public void OnSourceRemove(int itemId)
    {
        var wasLast = Config.listOfMineSource.Contains(itemId) && !IsAnySourceLeft;
        // The action runs last, since it acts rather than tests, and a failed one leaves the day's
        // nudge unspent.
        if (wasLast && IsCastleUnderWay && Time.Now - LastNudgeTime > NudgeInterval && FindAction.RunFirst(Config.findActions))
        {
            LastNudgeTime = Time.Now;
        }
    }
}
