using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Celebrates a completed quest. The reward is paid already; closing only flies it to the counters.</summary>
public sealed class QuestComplateView : BaseView
{
    private readonly OnQuestCompleteViewBehavior onQuestCompleteView;
    private readonly Image rewardIcon = Icon(220);
    private readonly Label questTitle = Paragraph(width: 620);
    private readonly Label rewardTextParam = Heading(RewardText.Term);
    private readonly DeedInSight deedInSight = new();
    private SceneObject panel = null!;
    private BaseCell? deedPlace;

    public QuestComplateView(OnQuestCompleteViewBehavior onQuestCompleteView) =>
        (this.onQuestCompleteView, ManageQueue) = (onQuestCompleteView, true);

    public QuestConfig CurrentQuestConfig { get; set; } = new();

    /// <summary>The merge or tap that completed the quest stays in sight a moment before the pop-up covers it.</summary>
    protected override float OpeningDelay => DeedInSightSeconds;

    /// <param name="at">Where the deed that completed the quest was done, if it left nothing of the quest's item to see.</param>
    public void Show(QuestConfig quest, BaseCell? at = null) => Show(() =>
    {
        deedPlace = at;
        questTitle.Term = quest.title;
        onQuestCompleteView.OnShow(quest, this);
    });

    public void SetRewardIcon(Picture? sprite) => rewardIcon.Sprite = sprite;

    public void SetXpAndCoin()
    {
        var quest = CurrentQuestConfig;
        rewardTextParam.SetParameter(RewardText.Parameter, RewardText.Of(
            (Constant.XPIcon, quest.xp), (Constant.CoinIcon, quest.coin),
            (Constant.GemsIcon, quest.gems), (Constant.EnergyIcon, quest.energy)));
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        deedInSight.Place(panel, deedPlace is { } place ? DeedInSight.SubjectAt(place) : DeedInSight.SubjectOf(CurrentQuestConfig));
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        CurrentQuestConfig.PlayAnimaion(rewardTextParam.Object);
    }

    protected override SceneObject Build()
    {
        var dialog = Dialog("Quest Complete", onClose: Hide,
            Prize(rewardIcon, Icon("icons/check", 84)).Containing(Spray(Particles.Confetti)),
            questTitle,
            RewardWell(rewardTextParam),
            TextButton("Goal Collect", Tone.Green, Hide));
        panel = dialog.SelfAndDescendants().First(part => part.Name == nameof(Panel));
        return dialog;
    }
}
