/*
 * Draws one tournament's state on a button and passes its clicks on to the tournament manager.
 * SetButton binds a progress record, draws the points and picks the ended, running or announced
 * look. The announced and running looks hand their countdown to Listen, which swaps the timer
 * handler. Points are drawn in two ways: SetButtonFillBar shows the record as it stands, while
 * SetFillBarAnimation advances a separate shown count as tokens land. Until SetButton has supplied
 * a record, token landings change nothing and countdowns read 00:00.
 */
using System.Globalization;
using Quorvale.Game.EventMap;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>
/// A tournament's button: the time to its start while it is announced; while it runs, the time to its end, the points
/// (toward the entry threshold until it is passed) and the rank.
/// </summary>
public sealed partial class LeaderBoardButton : EventButton<int>
{
    private LeaderBoardRewardProgressData? eventRewardProgressData;
    /// <summary>
    /// The count on show, which can lag behind the record's own while tokens are in flight.
    /// </summary>
    private int curruntPoint;
    private int totalTargerPoints;

    public int EventID => eventID;

    public override SceneObject starImage => StarImage.Object;

    public string TimerText => timerText.Text ?? "";

    public string RankText => rankNum.Text ?? "";

    /// <summary>What the points line shows: the count toward the threshold, or the plain points.</summary>
    public string PointsText => fillbarObject.IsActiveSelf ? fillbarpointsText.Text ?? "" : pointsText.Text ?? "";

    /// <summary>
    /// Must give the same text as the key LeaderBoardEvent.AddPoint passes to StartAnimation,
    /// because landings are registered under it.
    /// </summary>
    private static string TokenKey(int id) => id.ToString(CultureInfo.InvariantCulture);

    public void SetButton(LeaderBoardRewardProgressData progress)
    {
        eventRewardProgressData = progress;
        eventID = progress.eventId;
        // Comes after eventID is set, since the key is made from it; OnDisable removes the handler
        // under the same key.
        Tokens?.RegisterObjectAnimationComplete(TokenKey(eventID), SetFillBarAnimation);
        logo.Sprite = LeaderBoardManager.Current?.GetMainScreenLogo(eventID) ?? progress.GetMainScreenLogo();
        curruntPoint = progress.curruntPoint;
        totalTargerPoints = progress.EventData.requiredPointUnlockLeaderBoard;
        SetButtonFillBar(eventID, progress);
        // The first phase that matches wins, with the end tested first. If none matches, the look
        // and the timer stay as they were.
        if (progress.IsThisEventIsEnded())
        {
            OnEventEnds();
        }
        else if (progress.IsThisEventIsActive())
        {
            OnEventStarts();
        }
        else if (progress.IsThisEventHasBeenAnnounced())
        {
            OnEventAnouced();
        }
    }

    public void SetButtonFillBar(int id, LeaderBoardRewardProgressData progress)
    {
        // An update meant for another tournament's button is ignored.
        if (id != eventID)
        {
            return;
        }

        var threshold = progress.EventData.requiredPointUnlockLeaderBoard;
        // With a threshold of 50, 30 points show "30/50" and fill 0.6 of the bar, while exactly 50
        // already shows the plain number.
        var below = progress.curruntPoint < threshold;
        if (below)
        {
            totalTargerPoints = threshold;
            fillbarpointsText.Text = $"{progress.curruntPoint}/{threshold}";
            fillBarAnimation.Fill(progress.curruntPoint / (float)Math.Max(1, threshold));
        }
        else
        {
            pointsText.Text = progress.curruntPoint.ToString(CultureInfo.InvariantCulture);
        }

        // Just one of the two displays is on, and PointsText relies on that to choose its label.
        fillbarObject.SetActive(below);
        pointsObject.SetActive(!below);
    }

    /// <summary>The shown points trail the record while the tokens fly, and meet it with the last.</summary>
    public void SetFillBarAnimation(int eventPoints, bool isLastObject)
    {
        if (eventRewardProgressData is not { } progress)
        {
            return;
        }

        // Each landing adds its share, and the last one takes the record's value, so any
        // difference in the sum disappears. From 40 of 50, a landing of 5 shows "45/50" and fills
        // 0.9.
        curruntPoint = isLastObject ? progress.curruntPoint : curruntPoint + eventPoints;
        var below = curruntPoint < totalTargerPoints;
        if (below)
        {
            fillbarpointsText.Text = $"{curruntPoint}/{totalTargerPoints}";
            fillBarAnimation.Fill(curruntPoint / (float)Math.Max(1, totalTargerPoints));
        }
        else
        {
            // Once the shown count reaches the threshold, the label takes the record's total
            // rather than the running count.
            pointsText.Text = progress.curruntPoint.ToString(CultureInfo.InvariantCulture);
            fillBarAnimation.Object.SetActive(false);
        }

        fillbarObject.SetActive(below);
        pointsObject.SetActive(!below);
    }

    /// <summary>The rank as the player counts it, or a blank until the player takes part.</summary>
    public void SetRankNumber(int rank, bool isUnlockLeaderboard) =>
        rankNum.Text = isUnlockLeaderboard ? (rank + 1).ToString(CultureInfo.InvariantCulture) : " ";

    protected override float ArrowSeconds => 5;

    // The tournament's news shows by the arrow alone.
    protected override bool BadgesNews => false;

    public void OnEventAnouced()
    {
        eventRuningButton.SetActive(false);
        TimerObeject.SetActive(true);
        Listen(SetTimerForAnnaouce);
    }

    public void OnEventStarts()
    {
        eventRuningButton.SetActive(true);
        TimerObeject.SetActive(true);
        if (eventRewardProgressData is { } progress)
        {
            SetButtonFillBar(eventID, progress);
        }

        Listen(SetTimerForEventRuning);
    }

    public void OnEventEnds()
    {
        eventRuningButton.SetActive(false);
        TimerObeject.SetActive(false);
        fillBarAnimation.Object.SetActive(false);
        Listen(null);
    }

    /// <summary>
    /// Without a record the start falls back to now, so the remainder is zero and the text is
    /// 00:00.
    /// </summary>
    public void SetTimerForAnnaouce(DateTime now) => SetRemaining((eventRewardProgressData?.GetEventStartTime() ?? now) - now);

    public void SetTimerForEventRuning(DateTime now) => SetRemaining((eventRewardProgressData?.GetEventEndTime() ?? now) - now);

    public void OnEventAnaucedButtonClick() => LeaderBoardManager.Current?.ShowLeaderBoardInfoPopUp(eventID);

    public void OnEventButtonClick() => LeaderBoardManager.Current?.ShowLeaderBoardRewardRoad(eventID);

    public void OnEventEndIslandClick() => GameplayUIManager.Current?.FindView<EventOverTimerPopUp>()?.Show(
        ActiveEvent.EventOverTitle, ActiveEvent.EventOverMessage, LeaderBoardManager.Current?.GetEventCompletlyEndTime(eventID) ?? DateTime.MinValue);

    /// <summary>The ended look has nothing to open on the main map.</summary>
    public void OnEventEndGamePlayClick()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (eventRewardProgressData is { } progress)
        {
            // Catches up with points recorded while the button was disabled; the labels are not
            // redrawn here.
            curruntPoint = progress.curruntPoint;
            totalTargerPoints = progress.EventData.requiredPointUnlockLeaderBoard;
        }
    }

    protected override void OnDisable()
    {
        Tokens?.DeregisterObjectAnimationComplete(TokenKey(eventID), SetFillBarAnimation);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // OnDisable leaves the countdown registered, so it is dropped here, or the time manager
        // would go on calling a destroyed button.
        Listen(null);
        base.OnDestroy();
    }

    private static CurrencyAnimation? Tokens => GameplayUIManager.Current?.FindView<VFXView>()?.LeaderBoardTokenAnimation;

    private void SetRemaining(TimeSpan remaining) =>
        timerText.Text = remaining > TimeSpan.Zero ? remaining.FormateTimeSpanForDaysInTwoDigit() : "00:00";

    private void Listen(Action<DateTime>? tick)
    {
        // Both handlers go first, so moving from announced to running cannot leave two countdowns
        // writing the same label. A null tick only stops them.
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForAnnaouce);
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimerForEventRuning);
        if (tick is not null)
        {
            // Runs once at once, so the label is right before the next timer tick.
            tick(TimeManager.Now);
            TimeManager.Current?.RegisterTimerTickEvent(tick);
        }
    }
}
