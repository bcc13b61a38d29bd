/*
 * Lays out what the tournament adds below its road: a league button, and under it either a locked
 * text or the ranking. Evaluating Extra assigns the widget fields, which the rest of the class
 * then fills and switches. Both states start inactive, and SetEventInfo activates exactly one of
 * them.
 */
namespace Quorvale.Game.Events;

public sealed partial class LeaderBoardRewardRoadPopUp
{
    private const float RowsWidth = 1240;
    private const float RowsHeight = 270;

    private readonly Template<LeaderBoardPlayerInfoView> playerInfoView = new(() => Make(new LeaderBoardPlayerInfoView()));
    private Label leaugeTitleText = null!;
    private Label closeStateText = null!;
    private Image leaugeIconImage = null!;
    private SceneObject leaderBoardCloseState = null!;
    private SceneObject leaderBoardOpenState = null!;
    private ScrollView scrollRect = null!;
    /// <summary>
    /// The fixed rows lie over the list and repeat the player's own row: top or bottom when that
    /// row is scrolled out of view, middle while the list glides.
    /// </summary>
    private LeaderBoardPlayerInfoView topPlayerInfoView = null!;
    private LeaderBoardPlayerInfoView midPlayerInfoView = null!;
    private LeaderBoardPlayerInfoView bottomPlayerInfoView = null!;
    /// <summary>
    /// InitPlayerSlots activates just the groups that receive rows; in the top league this first
    /// one stays empty.
    /// </summary>
    private SceneObject topTenParent = null!;
    private SceneObject midParent = null!;
    private SceneObject bottomTenParent = null!;

    protected override float StripHeight => 290;

    protected override bool HasSecondTrack => false;

    // Below the road: the league, which opens the list of leagues, then the entry text or the ranking.
    protected override SceneObject Extra =>
        Column(gap: 8,
            Clickable("League", Row(gap: 8, leaugeIconImage = Icon(56), leaugeTitleText = Heading()), OnLeaugeButtonClick),
            Layered(
                leaderBoardCloseState = Well(Icon("icons/lock", 60), closeStateText = Paragraph(width: 900)).Inactive(),
                leaderBoardOpenState = Layered(
                    scrollRect = ScrollList(RowsWidth, RowsHeight, Column(gap: 10,
                        topTenParent = Column(gap: 10),
                        midParent = Column(gap: 10),
                        bottomTenParent = Column(gap: 10))),
                    (topPlayerInfoView = FixedRow()).Object.At(Anchor.Top),
                    (midPlayerInfoView = FixedRow()).Object,
                    (bottomPlayerInfoView = FixedRow()).Object.At(Anchor.Bottom)).Inactive()));

    /// <summary>
    /// hasPreview is set before Make because Build reads it.
    /// </summary>
    private static LeaderBoardPlayerInfoView FixedRow() => Make(new LeaderBoardPlayerInfoView { hasPreview = false });
}
