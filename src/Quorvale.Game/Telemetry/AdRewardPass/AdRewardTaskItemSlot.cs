/*
 * Shows one task and turns button presses into progress or payment. SetView draws the row from the
 * task's state and can be called again at will. A watched video goes through
 * AdRewardManager.UpdateTask, which redraws and saves, whereas a claim goes to the task directly
 * and then calls onClaimed for the redraw.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>One task of the pass, with the button to watch for it or to claim it.</summary>
public sealed partial class AdRewardTaskItemSlot(Action onClaimed) : Widget
{
    private const float GlowSeconds = 1.2f;

    private BaseAdTask task = null!;

    public void SetView(BaseAdTask task)
    {
        this.task = task;
        label.Term = task.LableStringText;
        reward.Showing(task.GetIcon(), task.IsClaimReward ? null : $"x{task.ItemAmount}");
        progressText.SetParameter("COUNT", $"{task.CurrentCount}");
        progressText.SetParameter("TOTAL", $"{task.TotalCount}");
        // The cast avoids integer division, which would turn 1 of 3 into 0 instead of about 0.33.
        // AdPassRules keeps TotalCount above zero.
        progress.Fill((float)task.CurrentCount / task.TotalCount);

        progress.SetActive(!task.IsClaimReward);
        adButton.SetActive(!task.IsFinishTask);
        claimButton.SetActive(task.IsFinishTask && !task.IsClaimReward);
        doneLable.SetActive(task.IsClaimReward);
        background.Style = task.IsClaimReward ? Theme.SpentCard : Theme.Card;
        glow.SetActive(false);
    }

    public void BlinkTask()
    {
        glow.SetActive(true);
        glow.Color = Palette.Gold;
        glow.FadeTo(0, GlowSeconds);
    }

    public void OnAdButtonClick()
    {
        if (!AdManager.Instance.IsRewardVideoAvailable())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.AdNotAvailable);
            return;
        }

        AdManager.Instance.ShowRewardAd(watched =>
        {
            if (watched)
            {
                CountVideo();
            }
        });
    }

    public void OnClaimButtonClick()
    {
        SoundManager.Instance.PlaySfx(SFXType.Discovery);
        // Must precede onClaimed, which redraws from the claim mark set here. The task ignores a
        // second claim, so a repeated click doesn't pay twice.
        task.GiveReward(reward.Position);
        onClaimed();
    }

    private void CountVideo()
    {
        // Counts by id through the manager, which also redraws the rows. That redraw switches the
        // glow off, so the blink has to come after it.
        AdRewardManager.Instance.UpdateTask(task.Id, 1);
        AnalyticsEventManager.Instance.LogEvent_Ads_Info("Free Reward Ad", "Success");
        AnalyticsEventManager.Instance.LogEvent_Ad_Pass($"{DataManager.Level.Value}", task.GetRewardString());

        // The list may have been renewed while the video played.
        if (this.IsAlive())
        {
            BlinkTask();
        }
    }
}
