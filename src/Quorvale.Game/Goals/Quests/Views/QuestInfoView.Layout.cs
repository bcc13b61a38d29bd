/*
 * Lays out the quest details dialog and keeps the parts that SetDetail fills for each quest; they
 * are null until Build has run.
 */
namespace Quorvale.Game.Goals;

public sealed partial class QuestInfoView
{
    private readonly Template<QuestInfoItem> itemInfo = new(() => Make(new QuestInfoItem()));
    private Image questIcon = null!;
    private Label countText = null!;
    private Label questTitle = null!;
    private Label detailText = null!;
    private Label rewardTextParam = null!;
    /// <summary>
    /// Switched on or off as a whole by SetDetail, while ClearItems destroys all that hangs under
    /// itemParent, so nothing lasting belongs in the inner row.
    /// </summary>
    private SceneObject itemContainer = null!;
    private SceneObject itemParent = null!;
    private PushButton findButton = null!;

    protected override SceneObject Build() =>
        Dialog("Quest Details", onClose: Hide,
            Prize(questIcon = Icon(180), PrizeCount(countText = Outlined(size: TextSize.Large))),
            questTitle = Paragraph(width: 720, size: TextSize.Large),
            detailText = Paragraph(width: 720),
            itemContainer = Layered(itemParent = Row(ChainCell.Gap)),
            RewardWell(rewardTextParam = Heading(RewardText.Term)),
            findButton = TextButton("Goal Find", Tone.Green, OnFindButton));
}
