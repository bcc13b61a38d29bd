using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

public sealed partial class LeaderBoardRewardRoadPopUp
{
    /// <summary>The stages a road shows, each with its slot and its bar.</summary>
    public const int ShownStages = 6;

    private const float StageWidth = 150;
    private const float RowsWidth = 1240;

    private readonly List<LeaderBoardRewardSlotItemView> leaderBoardRewardSlotItemView = [];
    private readonly Dictionary<int, RectFillBar> fillbars = [];
    private Label TitleText = null!;
    private Label leaugeTitleText = null!;
    private Label timerText = null!;
    private Label eventEndFillBarText = null!;
    private Label closeStateText = null!;
    private Label fillBarTextParam = null!;
    private Image leaugeIconImage = null!;
    private SceneObject leaderBoardCloseState = null!;
    private SceneObject leaderBoardOpenState = null!;
    private ScrollView scrollRect = null!;
    private SceneObject arrowConfig = null!;
    private LeaderBoardPlayerInfoView topPlayerInfoView = null!;
    private LeaderBoardPlayerInfoView midPlayerInfoView = null!;
    private LeaderBoardPlayerInfoView bottomPlayerInfoView = null!;
    private SceneObject topTenParent = null!;
    private SceneObject midParent = null!;
    private SceneObject bottomTenParent = null!;

    protected override SceneObject Build() =>
        Dialog(TitleText = Title(), onClose: Hide,
            Row(gap: 24,
                Clickable("League", Row(gap: 8, leaugeIconImage = Icon(64), leaugeTitleText = Heading()), OnLeaugeButtonClick),
                Clock(timerText = Caption())),
            Layered(
                Column(gap: 6,
                    Layered(
                        [.. Enumerable.Range(1, ShownStages).Select(stage => (fillbars[stage] = Bar(StageWidth * stage, 26, Tone.Gold)).Object.At(Anchor.Left))])
                        .Sized(StageWidth * ShownStages, 26),
                    Row(gap: 0, [.. Enumerable.Range(1, ShownStages).Select(_ => Slot())]),
                    Layered(fillBarTextParam = Outlined(size: TextSize.Small), eventEndFillBarText = Outlined(size: TextSize.Small))),
                arrowConfig = HintArrow(Anchor.Top).At(Anchor.TopLeft).Inactive()),
            leaderBoardCloseState = Well(Icon("icons/lock", 60), closeStateText = Paragraph(width: 900)).Inactive(),
            leaderBoardOpenState = Layered(
                scrollRect = ScrollList(RowsWidth, 460, Column(gap: 10,
                    topTenParent = Column(gap: 10),
                    midParent = Column(gap: 10),
                    bottomTenParent = Column(gap: 10))),
                (topPlayerInfoView = FixedRow()).Object.At(Anchor.Top),
                (midPlayerInfoView = FixedRow()).Object,
                (bottomPlayerInfoView = FixedRow()).Object.At(Anchor.Bottom)).Inactive());

    private static LeaderBoardPlayerInfoView FixedRow() => Make(new LeaderBoardPlayerInfoView { hasPreview = false });

    private LeaderBoardRewardSlotItemView Slot()
    {
        var slot = Make(new LeaderBoardRewardSlotItemView());
        leaderBoardRewardSlotItemView.Add(slot);
        return slot;
    }
}
