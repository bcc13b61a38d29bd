/*
 * Performs deeds on the board, in the market and in the mine, and checks what two listeners heard
 * of each. The constructor edits a copy of the content so that the first day holds the tasks that
 * have a total, starts the game on it and adds a QuestReports to the quest manager. Tests then
 * read the task side with Count and the quest side with reports.Of. The recorder is added once, to
 * the manager of the first run, so quest reports are read before a relaunch and task counts after
 * it.
 */
using System.Text.Json.Nodes;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Goals;

/// <summary>What the player does on the island reaches the quests and the daily tasks, and only once.</summary>
public sealed class DeedTests : IDisposable
{
    private const int Oak = 36;
    private const int Grain = 51;
    /// <summary>
    /// Serves as a task total that no test comes near, so no task finishes midway, and as a coin
    /// balance large enough to buy from.
    /// </summary>
    private const int OutOfReach = 1000;

    private readonly ContentCopy content = new();
    private readonly QuestReports reports = new();
    private readonly GameDriver game;

    public DeedTests()
    {
        content.Edit(DailyTaskContent.File, daily =>
        {
            // Tasks without a total are left out of the day. The list is built before the totals
            // are changed.
            var tasks = daily["tasks"]!.AsArray().Select(task => task!).Where(task => task["totalCount"] is not null).ToList();
            tasks.ForEach(task => task["totalCount"] = OutOfReach);
            // A JSON node can have only one parent, so each id is cloned before it joins the new
            // array.
            daily["firstTimeTasks"] = new JsonArray([.. tasks.Select(task => task["id"]!.DeepClone())]);
        });
        // Comes after the edit, because the game starts from the edited copy.
        game = GameDriver.Start(Saves.AtLevel(4), content.Options);
        game.ClearBoard();
        QuestManager.Instance.quests.Add(reports);
    }

    public void Dispose()
    {
        // The game goes first, as it runs on the content copy that is disposed next.
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_chop_counts_at_once_and_a_removal_even_when_it_ends_while_the_game_is_closed()
    {
        // Two steps make the first tap a chop and the second the start of the removal, and the
        // empty rewards put nothing on the board.
        var step = new HarvestConfig { energy = 1, reward = new RewardData() };
        game.Redefine<SourceDefinition>(Oak, 1, oak => oak with { Steps = [step, step], RemoveTimeInSeconds = 100 });
        game.Place(Oak, 1, (0, 0));
        game.TapAndClick((0, 0), "Chop For Energy");
        game.Run(1.5);
        game.TapAndClick((0, 0), "Clear For Energy");
        Assert.Equal([(1, Oak, 1), (1, Oak, 1)], reports.Of(QuestType.CommonQuestUseBuilder));

        // Five minutes is 300 seconds, past the 100 that the removal takes, so it ends while the
        // game is closed. The second relaunch would show a removal counted again on loading.
        game.Relaunch(closedFor: TimeSpan.FromMinutes(5));
        game.Relaunch();

        // The chop and the removal each sent a gnome, hence 2.
        Assert.Equal((1, 1, 2), (Count<ChopObstacle>(), Count<RemoveObstacle>(), Count<UseGnome>()));
    }

    [Fact]
    public void A_stopped_build_takes_its_worker_off_the_task_and_a_finished_one_reaches_the_quests()
    {
        game.Redefine<BuildingDefinition>(HangingGarden, 6, mill => mill with { TimeInSeconds = 600 });
        var building = (TimerItem)game.Place(HangingGarden, 6, (0, 0));
        building.OnTimerButton();
        // The start counted one worker and the stop takes it back, which leaves 0 and not 1.
        building.CancelTimer();
        Assert.Equal(0, Count<UseGnome>());

        building.OnTimerButton();
        game.Skip(TimeSpan.FromSeconds(600));
        game.RunUntil(() => building.IsItemReady);

        Assert.Equal(1, Count<UseGnome>());
        Assert.Equal([(1, HangingGarden, 6)], reports.Of(QuestType.TimerItemQuest));
        Assert.True(DiscoveryManager.Instance.IsItemDiscovered(HangingGarden, 6));
    }

    [Fact]
    public void Collecting_and_opening_a_chest_count()
    {
        ItemClickManager.Instance.isConfirmCollectViewShown = false;
        foreach (var chain in (int[])[Coin, Gems, Grain])
        {
            // All three chains use the same square, so each item must be collected before the next
            // is placed.
            game.Place(chain, 0, (0, 0));
            game.Tap((0, 0));
            game.Run(0.5);
        }

        // A chest counts as it opens, though a full board keeps what it holds; a crop bag counts as a chest does.
        game.LeaveFree((0, 0), (1, 0));
        game.Place(FreeChest, 0, (0, 0));
        game.TapAndClick((0, 0), "Open");
        game.Place(CropBag, 0, (1, 0));
        game.TapAndClick((1, 0), "Open");

        // Coins and gems count by the size of the item collected, whereas the grain below counts
        // as one piece.
        Assert.Equal((SizeOf(Coin), SizeOf(Gems)), (Count<CollectCoin>(), Count<CollectGem>()));
        Assert.Equal((1, 2), (Count<CollectIngredients>(), Count<OpenChest>()));
        Assert.Equal([(1, Grain, 0)], reports.Of(QuestType.CommonQuestCollectIngredient));
        Assert.Equal([(1, FreeChest, 0), (1, CropBag, 0)], reports.Of(QuestType.CommonQuestOpenChest));

        int SizeOf(int chain) => game.Definition<CollectableDefinition>(chain, 0).Size;
    }

    [Fact]
    public void A_served_dish_lands_in_front_of_the_hero_though_a_square_behind_it_is_nearer()
    {
        game.FillBoard();
        // On the full board these are the only free squares. The first is 1 step from the hero and
        // the second about 1.41, so a search by distance alone would pick the wrong one.
        game.LeaveFree((-1, 0), (1, -1));
        var hero = (Character)game.Place(ItemIDConstant.Character, 0, (0, 0));
        game.RunUntil(() => hero.Recipe is not null);
        hero.MakeRecipe();
        hero.OnSkip();
        game.Tap((0, 0));
        game.Run(1);

        Assert.Equal((null, true), (game.ItemAt(-1, 0), game.ItemAt(1, -1) is not null));
    }

    [Fact]
    public void A_claimed_order_and_a_market_purchase_count()
    {
        var hero = (Character)game.Place(ItemIDConstant.Character, 0, (0, 0));
        game.RunUntil(() => hero.Recipe is not null);
        hero.MakeRecipe();
        hero.OnSkip();
        game.Tap((0, 0));

        // Set once the order is claimed, so the drop from 1000 is the price of the purchase alone.
        DataManager.Coin.SetValue(OutOfReach);
        var market = game.View<MarketView>();
        market.Show((int)MarketTabType.Ingredients);
        game.Settle();
        // A slot with no coin price would leave the spending task at 0, so the first one that
        // costs coins is bought.
        market.SlotsOf(MarketTabType.Ingredients).First(slot => slot.marketItemSlotConfig.GetCoinAmount() > 0).OnBuyButtonClick();

        Assert.Equal([(1, ItemIDConstant.Character, 0)], reports.Of(QuestType.CommonQuestCompleteOrder));
        Assert.Equal((1, 1), (Count<CompleteOrder>(), Count<MarketPurchase>()));
        Assert.Equal(OutOfReach - DataManager.Coin.Value, Count<SpendCoin>());
    }

    [Fact]
    public void A_pixie_counts_a_gnome_sent_into_the_mine_is_a_job_and_a_claimed_find_reaches_the_quests_and_the_task_of_quarrying()
    {
        PixiHelper.Instance.CreatePixies(1);
        game.RunUntil(() => PixiHelper.Instance.Pixies.Count > 0);
        PixiHelper.Instance.Pixies[0].OnClick();
        // Sending a gnome into a slot is a job, whether energy or a video pays for it.
        var (mine, slots) = (game.MineBuilding, game.MineBuilding.MinesData[0]);
        Assert.True(slots.GetMineSlot(0)!.OnBuildClick());
        Assert.True(slots.GetMineSlot(1)!.OnAdBuildButtonClick());
        // Only the first slot is brought to its end, so there is one find to claim while both
        // sendings count as jobs.
        slots.GetMineSlot(0)!.OnBuildTimerOver(saveData: true);
        game.OpenArea(mine.MyCell.myArea.AreaId);
        mine.OnItemClicked();

        Assert.Equal((1, 1, 2), (Count<CollectPixie>(), Count<ChopObstacle>(), Count<UseGnome>()));
        // The mine quest hears no item and level 0, while the builder quest hears the mine and its
        // level.
        Assert.Equal([(1, None, 0)], reports.Of(QuestType.CommonQuestUseMine));
        Assert.Equal([(1, Mine, mine.Level), (1, Mine, mine.Level)], reports.Of(QuestType.CommonQuestUseBuilder));
    }

    /// <summary>
    /// Throws unless the day holds exactly one task of the kind, which the constructor's task list
    /// provides for.
    /// </summary>
    private static int Count<TTask>()
        where TTask : BaseTask => DailyTaskManager.Instance.CurrentTasks.OfType<TTask>().Single().CurrentCount;

    /// <summary>A kind of quest that only notes what it is told.</summary>
    private sealed class QuestReports : BaseQuest
    {
        private readonly List<(QuestType Type, (int Count, int ItemId, int Level) Deed)> heard = [];

        /// <summary>
        /// Gives the reports of one type in the order heard, so comparing the whole list also
        /// catches a deed reported twice.
        /// </summary>
        public IEnumerable<(int Count, int ItemId, int Level)> Of(QuestType type) =>
            heard.Where(report => report.Type == type).Select(report => report.Deed);

        public override void UpdateQuest(QuestType questType, int count, int itemId, int itemLevel) =>
            heard.Add((questType, (count, itemId, itemLevel)));

        /// <summary>
        /// This and the two answers below decline every quest, so the recorder listens without
        /// taking one on or completing it.
        /// </summary>
        public override bool IsValid(QuestConfig config) => false;

        public override bool Handles(QuestConfig config) => false;

        public override List<QuestConfig> IsCompleteQuest(int itemID, int itemLevel) => [];
    }
}
