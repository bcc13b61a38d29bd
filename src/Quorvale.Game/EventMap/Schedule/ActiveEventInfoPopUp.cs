using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>What an announced or running event is called and how long until it starts or ends.</summary>
public sealed class ActiveEventInfoPopUp : BaseView
{
    private Label titleText = null!;
    private Label TimerText = null!;
    private Image logo = null!;
    private ActiveEventRewardProgressData? rewardProgressData;

    public void Show(ActiveEventRewardProgressData record)
    {
        if (record.IsThisEventIsEnded())
        {
            return;
        }

        Show(() =>
        {
            rewardProgressData = record;
            titleText.Text = MergeLocalization.GetTranslate(record.GetEventTitle());
            logo.Sprite = record.GetMainScreenLogo();
            SetTimer(TimeManager.Now);
            TimeManager.Instance.RegisterTimerTickEvent(SetTimer);
        });
    }

    public override void Hide()
    {
        if (IsActive)
        {
            TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
            base.Hide();
        }
    }

    public void SetTimer(DateTime now)
    {
        if (rewardProgressData is not { } record)
        {
            Log.Info("rewardProgressData null");
            return;
        }

        TimerText.Text = record.IsThisEventHasBeenAnnounced() ? (record.GetEventStartTime() - now).FormateTimeSpanForDaysInTwoDigit()
            : record.IsThisEventIsActive() ? (record.GetEventEndTime() - now).FormateTimeSpanForDaysInTwoDigit()
            : "";
    }

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(SetTimer);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            logo = Icon(320),
            Caption("Coming Soon"),
            Clock(TimerText = Caption()),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
