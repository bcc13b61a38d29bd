/*
 * Shows one task's progress and offers what can be done with it: find, claim or nothing. The
 * window calls SetView on each refresh, and the row keeps the task for its buttons. A claim goes
 * to the task, which pays out and saves, and then back to the window, which refreshes all rows.
 */
namespace Quorvale.Game.Goals;

/// <summary>The row of one daily task.</summary>
public sealed partial class DailyTaskItemView : Widget
{
    private const int HighlightPunches = 3;

    public BaseTask? baseTask { get; private set; }

    public void SetView(BaseTask task)
    {
        baseTask = task;
        lableText.Term = task.LableStringText;
        blinkingGlow.SetActive(false);
        taskRewardTextParam.SetParameter(RewardText.Parameter, task.GetRewardString());
        rewardImage.Sprite = task.IconImage;
        taskProgressText.Text = $"{task.CurrentCount}/{task.TotalCount}";
        // 3 of 4 fills the bar to 0.75; the cast prevents an integer division, which would give 0.
        progressBar.Fill(Maths.Clamp01((float)task.CurrentCount / task.TotalCount));

        var canClaim = task is { IsFinishTask: true, IsClaimReward: false };
        claimButton.SetActive(canClaim);
        greenBackgroundImage.SetActive(canClaim);
        rewardImageBackgroundRays.SetActive(canClaim);
        // A lesson asks for one press at a time, and a Find would lead the player away from it: while one runs, none is offered.
        findButton.SetActive(task is { IsFinishTask: false, IsClaimReward: false, findActions.Count: > 0 } && ITutorialManager.OfMap is not { IsTutorialRunning: true });
        doneLable.SetActive(task.IsClaimReward);
        graySloatImage.SetActive(task.IsClaimReward);
    }

    public void OnFindButtonClick() => baseTask?.OnFindButtonClick();

    public void OnClaimButtonClick()
    {
        // Checked again at the press: GiveReward marks the task as claimed, so a second press pays
        // nothing.
        if (baseTask is { IsFinishTask: true, IsClaimReward: false })
        {
            SoundManager.Instance.PlaySfx(SFXType.Discovery);
            baseTask.GiveReward(taskRewardTextParam.Object);
            // The rows keep their places, so the list does not shift under the player's finger
            // after a claim.
            GameplayUIManager.Instance.GetView<DailyTaskView>().SetTasksView(isSetAsLastSibling: false);
        }
    }

    public void HighlightTask() => Punch(HighlightPunches);

    public void BlinkTask()
    {
        // Switching off first restarts the glow when it is still active from an earlier blink.
        blinkingGlow.SetActive(false);
        blinkingGlow.SetActive(true);
    }

    private void Punch(int times)
    {
        if (times > 0)
        {
            // Each punch starts the next when it completes, so 3 gives three in a row and 0 ends
            // the chain.
            this.PunchScale(new Vector3(0.05f), 0.5f, vibrato: 1).OnComplete(() => Punch(times - 1));
        }
    }
}
