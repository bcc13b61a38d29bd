/*
 * Fills one ranking row and keeps the reward previews of different rows from being open together.
 * Build creates the widgets; SetRewardSlots fills them and stores the rank and the record, from
 * which the up or down arrow and the preview's contents are then derived. Rows with a preview
 * enter a static list when they are first filled, and a tap on a box walks that list to close the
 * previews before opening its own. Discard and OnDestroy take a row out again. Ranks count from
 * zero, so first place is rank 0.
 */
using System.Globalization;

namespace Quorvale.Game.Events;

/// <summary>
/// One row of a tournament's ranking: the player's picture, name, points and league, the rank's medal or number, whether
/// the rank rises or falls, and a gift box whose tap previews the rank's reward.
/// </summary>
public sealed class LeaderBoardPlayerInfoView : Widget
{
    public const int MedalRanks = 3;

    /// <summary>
    /// Holds the filled rows that have a preview, each once, across all lists of rows; being
    /// static, it has to be emptied on boot by the static constructor.
    /// </summary>
    private static readonly List<LeaderBoardPlayerInfoView> leaderBoardPlayerInfoViews = [];

    /// <summary>
    /// Keys are the zero-based ranks 0 to 2; a lookup of any other rank gives null, which
    /// SetRewardSlots uses to hide the medal.
    /// </summary>
    private static readonly Dictionary<int, Picture> rankImages = Enumerable.Range(0, MedalRanks).ToDictionary(rank => rank, rank => Picture.Get($"tournaments/rank-{rank}"));
    private static readonly Dictionary<int, Picture> giftBoxImages = Enumerable.Range(0, MedalRanks).ToDictionary(rank => rank, rank => Picture.Get(GiftBoxes.OfRank(rank).Top));
    private static readonly Template<LeaderBoardChestRewardInfoView> itemSlot = new(() => Make(new LeaderBoardChestRewardInfoView()));

    private readonly List<LeaderBoardChestRewardInfoView> itemCells = [];
    private Image profilePic = null!;
    private Image boxPic = null!;
    private Image bedgePic = null!;
    private Image rankImage = null!;
    private SceneObject playerNameObj = null!;
    private SceneObject seasonalPassBuyplayerNameObj = null!;
    private Label playerName = null!;
    private Label seasonalPassBuyplayerName = null!;
    private Label playerPoint = null!;
    private Label playerRankText = null!;
    private SceneObject leaugeUpIconObj = null!;
    private SceneObject leaugeDownIconObj = null!;
    private SceneObject yellowBg = null!;
    private SceneObject plainBg = null!;
    /// <summary>
    /// Stays null when hasPreview is false while Build runs, and the currency cells and
    /// itemSlotParent then stay unset too. Setting hasPreview later adds no preview.
    /// </summary>
    private SceneObject? chestRewardInfoView;
    private SceneObject itemSlotParent = null!;
    private LeaderBoardChestRewardInfoView energySlot = null!;
    private LeaderBoardChestRewardInfoView coinSlotlot = null!;
    private LeaderBoardChestRewardInfoView gemSlot = null!;
    private LeaderBoardRewardProgressData? progress;

    static LeaderBoardPlayerInfoView() => Statics.ResetOnBoot(leaderBoardPlayerInfoViews.Clear);

    /// <summary>Whether the row has a reward preview; the fixed rows have none.</summary>
    public bool hasPreview = true;

    public int rank;

    private static Picture defaultBoxImage => Picture.Get(GiftBoxes.Default);

    public static IReadOnlyList<LeaderBoardPlayerInfoView> SharedRows => leaderBoardPlayerInfoViews;

    public SceneObject? ChestRewardInfoView => chestRewardInfoView;

    public string PlayerName => playerName.Text ?? "";

    public string PointsText => playerPoint.Text ?? "";

    public bool IsOwnRow => yellowBg.IsActiveSelf;

    public bool ShowsUp => leaugeUpIconObj.IsActiveSelf;

    public bool ShowsDown => leaugeDownIconObj.IsActiveSelf;

    public bool ShowsPassHolder => seasonalPassBuyplayerNameObj.IsActiveSelf;

    public IReadOnlyList<LeaderBoardChestRewardInfoView> ItemCells => itemCells;

    /// <summary>
    /// Stores the rank and record first, because the arrow and preview steps at the end read them
    /// from the fields. For rankIndex 2 the medal and that rank's own box show and the number is
    /// hidden; for rankIndex 3 there is no medal, the number reads 4 and the box is the default
    /// one.
    /// </summary>
    public void SetRewardSlots(int rankIndex, BaseLeaderBoardPlayer player, LeaderBoardRewardProgressData record)
    {
        (progress, rank) = (record, rankIndex);
        profilePic.Sprite = player.GetPlayerProfile();
        playerName.Text = seasonalPassBuyplayerName.Text = player.GetPlayerName();
        playerPoint.Text = player.GetCurrentPoint(record.eventId).ToString(CultureInfo.InvariantCulture);
        // The badge is the icon of the current league, not something read from the player, so all
        // rows filled under one league show the same.
        bedgePic.Sprite = LeaderBoardManager.Current?.GetCurrentLeaderBoardConfig()?.icon;
        var medal = rankImages.GetValueOrDefault(rankIndex);
        rankImage.Object.SetActive(medal is not null);
        playerRankText.Object.SetActive(rankIndex >= MedalRanks);
        // From RetainFrom on, the box is hidden, though its sprite is still set below.
        boxPic.Object.SetActive(rankIndex < LeaderBoardEvent.RetainFrom);
        // Both name labels carry the same text, and just one of their two holders is active, so a
        // pass holder's name appears beside the pass icon.
        var passHolder = player.IsSeasonalPassBuy();
        playerNameObj.SetActive(!passHolder);
        seasonalPassBuyplayerNameObj.SetActive(passHolder);
        if (rankIndex >= MedalRanks)
        {
            playerRankText.Text = (rankIndex + 1).ToString(CultureInfo.InvariantCulture);
            boxPic.Sprite = defaultBoxImage;
        }
        else
        {
            rankImage.Sprite = medal;
            boxPic.Sprite = giftBoxImages.GetValueOrDefault(rankIndex);
        }

        yellowBg.SetActive(player.IsUserPlayer());
        plainBg.SetActive(!player.IsUserPlayer());
        SetLeaugeUpDownIcon();
        SetChestRewardInfoView();
    }

    /// <summary>Marks the ranks that will rise or fall: at the top none rises, and the first ten stay.</summary>
    public void SetLeaugeUpDownIcon()
    {
        leaugeUpIconObj.SetActive(false);
        leaugeDownIconObj.SetActive(false);
        var top = LeaderBoardManager.Current?.IsReachMaxLeauge ?? false;
        // Only the direction of the move is used, so the real league number is not passed: the
        // second argument is 0 at the top league, where no rank can rise, and 1 elsewhere. Without
        // a manager the row counts as not at the top.
        var move = LeaderBoardEvent.NextLeague(0, top ? 0 : 1, rank).Move;
        leaugeUpIconObj.SetActive(move == LeagueMove.Up);
        leaugeDownIconObj.SetActive(move == LeagueMove.Down);
    }

    /// <summary>Fills the preview with the rank's reward; its items are a draw of the rank's table, made afresh at every show.</summary>
    public void SetChestRewardInfoView()
    {
        // Besides avoiding the unset cells, this early return keeps rows without a preview out of
        // the shared list.
        if (chestRewardInfoView is null || progress is not { } record)
        {
            return;
        }

        // A row is filled again whenever the ranking is refreshed, and must not be listed twice.
        if (!leaderBoardPlayerInfoViews.Contains(this))
        {
            leaderBoardPlayerInfoViews.Add(this);
        }

        // Filling a row again closes its preview if it was open.
        chestRewardInfoView.SetActive(false);
        var reward = record.EventData.GetRankReward(rank);
        SetCell(energySlot, reward.energyCount, GiftBoxes.EnergyIcon);
        SetCell(coinSlotlot, reward.coinCount, GiftBoxes.CoinIcon);
        SetCell(gemSlot, reward.gemCount, GiftBoxes.GemIcon);
        // The item cells are rebuilt from nothing, as their number may differ between fills; the
        // three currency cells are reused.
        itemCells.ForEach(cell => cell.Object.Destroy());
        itemCells.Clear();
        if (reward.rewardData is { } table && table.GetRewards().Count > 0)
        {
            foreach (var entry in table.GetRewards())
            {
                var cell = itemSlot.Create(itemSlotParent);
                // Each entry gets a cell of its own marked x1; equal entries are not summed, so
                // two of the same item give two cells.
                cell.SetView("x1", entry.GetRewardSprite());
                itemCells.Add(cell);
            }
        }
    }

    public static void HideChestInfoView() => leaderBoardPlayerInfoViews.ForEach(row => row.chestRewardInfoView?.SetActive(false));

    /// <summary>
    /// Closing all previews first and then opening this one leaves at most one open. A second tap
    /// on the same box closes and reopens it, so it stays open; on a row without a preview a tap
    /// only closes the others.
    /// </summary>
    public void OnBoxButtonClick()
    {
        HideChestInfoView();
        chestRewardInfoView?.SetActive(true);
    }

    /// <summary>Takes the row out of the shared list at once, as its destruction only takes effect at the end of the frame.</summary>
    public void Discard()
    {
        leaderBoardPlayerInfoViews.Remove(this);
        Object.Destroy();
    }

    protected override void OnDestroy()
    {
        // Covers a row destroyed without Discard; after Discard the row is already gone from the
        // list and the removal does nothing.
        leaderBoardPlayerInfoViews.Remove(this);
        base.OnDestroy();
    }

    protected override SceneObject Build() =>
        Layered(
            plainBg = Spacer().Fill().On(Theme.Card),
            yellowBg = Spacer().Fill().On(Theme.HighlightedWell).Inactive(),
            Row(gap: 14,
                Layered(rankImage = Icon(60), playerRankText = Outlined()).Sized(70, 70),
                profilePic = Icon(72),
                Layered(
                    playerNameObj = Layered(playerName = Caption(size: TextSize.Small)),
                    seasonalPassBuyplayerNameObj = Row(gap: 6, Icon("icons/season-pass", 34), seasonalPassBuyplayerName = Caption(size: TextSize.Small)))
                    .Sized(300, 70),
                bedgePic = Icon(52),
                Pill(Tone.Gold, Icon("icons/trophy", 30), playerPoint = Outlined(size: TextSize.Small)),
                Layered(leaugeUpIconObj = Icon("icons/arrow-up", 40).Object, leaugeDownIconObj = Icon("icons/arrow-down", 40).Object).Sized(44, 44),
                Clickable("Box", boxPic = Icon(68), OnBoxButtonClick))
                .Padded(16, 8),
            hasPreview
                ? chestRewardInfoView = Card(
                    Row(gap: 10,
                        energySlot = Make(new LeaderBoardChestRewardInfoView()),
                        coinSlotlot = Make(new LeaderBoardChestRewardInfoView()),
                        gemSlot = Make(new LeaderBoardChestRewardInfoView()),
                        itemSlotParent = Row(gap: 10)))
                    .At(Anchor.Right)
                    .Inactive()
                : null);

    /// <summary>
    /// A currency the rank does not pay hides its cell: 120 shows as x120, while 0 leaves the cell
    /// inactive.
    /// </summary>
    private static void SetCell(LeaderBoardChestRewardInfoView cell, int count, string icon)
    {
        cell.Object.SetActive(count > 0);
        cell.SetView($"x{count}", Picture.Get(icon));
    }
}
