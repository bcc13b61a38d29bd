/*
 * Lays out the pass dialog, with the timer beside a scroll list that is 44 wider than a row (900 +
 * 44 = 944); SetTimer and InitView fill the parts that Build assigns here.
 */
namespace Quorvale.Game.Telemetry;

public sealed partial class AdRewardTaskView
{
    private Label timerText = null!;
    private ScrollView list = null!;

    protected override SceneObject Build() =>
        Dialog("Ad Pass Title", onClose: Hide,
            Row(gap: 20,
                Column(gap: 14,
                    Icon("icons/ad-pass", 240),
                    Paragraph("Ad Pass Timer", width: 300, TextSize.Small),
                    Counter(Icon("icons/timer", 68), timerText = Outlined(), width: 250)),
                list = ScrollList(width: AdRewardTaskItemSlot.Width + 44, height: 690)));
}
