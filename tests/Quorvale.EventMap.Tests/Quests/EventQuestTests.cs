/*
 * Checks event quests from start to reward: counting items, completing, moving on to a next quest,
 * opening the offer, quests brought by an item chain, and restoring after a restart. The
 * constructor only describes the test island through two delegates, one for managers and one for
 * views; a test then starts the game itself. Progress is driven by placing items, by trading at
 * the building, or by reporting directly to the quest manager. Waits after these steps let the
 * views catch up.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;
using static Quorvale.Game.Tests.EventMap.TradeIsle;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventQuestTests : IDisposable
{
    /// <summary>
    /// These ids tie the tests to the entries built in Quests; TwoVases leads on to VaseAfter.
    /// </summary>
    private const int AnyPot = 1;
    private const int TwoVases = 2;
    private const int VaseAfter = 3;
    private const int Amphora = 4;
    private const int StallTrade = 5;

    private readonly ShopIsle isle;
    /// <summary>
    /// Set by the test and not by the constructor, because withDynamicQuest has to be chosen before
    /// the island starts.
    /// </summary>
    private GameDriver game = null!;
    /// <summary>
    /// Read inside the manager delegate when it runs, so a change after the start does not reach a
    /// manager already built.
    /// </summary>
    private bool withDynamicQuest;

    public EventQuestTests() => isle = Create(
        () =>
        {
            // One list serves both allQuests and dynamicQuest, so the quest under the Pottery key
            // is the same object that a lookup by id finds.
            var quests = Quests();
            return [Make(new ActiveEventQuestManager
            {
                quests = [new ActiveEventSpecificTypeCountQuest { questType = QuestType.Item }],
                allQuests = quests,
                commonQuest = [],
                dynamicQuest = withDynamicQuest ? new() { [Pottery] = quests.Find(quest => quest.questID == Amphora)! } : [],
            })];
        },
        () => [new QuestComplateView(new ActiveEventOnQuestComplete()), new NewQuestView(new ActiveEventNewQuestStartAnimationBehaviour("Cinder")),
            new ActiveEventOfferView()]);

    private static ActiveEventQuestManager Manager => ActiveEventQuestManager.Instance;

    private static QuestConfig Quest(int id) => Manager.FindQuest(id)!;

    /// <summary>
    /// The stored count runs down: it starts at targetCount and holds what is still missing. Two
    /// pots towards a target of 3 leave 1.
    /// </summary>
    private static int Left(int id) => Manager.GetQuestData(id).count;

    public void Dispose()
    {
        game.Dispose();
        isle.Dispose();
    }

    [Fact]
    public void A_quest_of_any_level_counts_every_item_of_its_chain_added_and_pays_coins_gems_and_event_energy()
    {
        game = isle.Start();
        Manager.AddNewQuest(Quest(AnyPot));
        game.Run(1.5);
        // The balances are read before the quest completes, so the payment can be checked as a
        // difference whatever the save started with.
        var (coins, gems, energy) = (DataManager.Coin.Value, DataManager.Gems.Value, ActiveEventDataManager.EventEnergy.Value);

        // Levels 2, 4 and 0 all count because the quest asks for AnyLevel. The label shows 2 of 3
        // before the third pot completes the quest, and the payment is there without running
        // another frame.
        game.Place(Pottery, 2, (0, 0));
        game.Place(Pottery, 4, (1, 0));
        Assert.Equal("<color=red>2</color>/3", game.View<ActiveEventMainView>().GetQuestUiItem(Quest(AnyPot))!.Object.GetInChildren<Engine.Ui.Label>().First().Text);
        game.Place(Pottery, 0, (2, 0));

        Assert.DoesNotContain(Quest(AnyPot), Manager.CurrentQuestConfig);
        Assert.Equal((coins + 20, gems + 1, energy + 5), (DataManager.Coin.Value, DataManager.Gems.Value, ActiveEventDataManager.EventEnergy.Value));
        Assert.Equal(1, Manager.CompleteQuestCount);
        Assert.Contains("ActiveEvent_QuestData", string.Join(" ", game.NamedEvents()));

        // The last quest of its line is counted on the HUD too, as the count grows before the HUD is told.
        Assert.StartsWith("1/", game.View<ActiveEventMainView>().QuestCountText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_report_past_the_target_completes_the_quest_and_its_next_quest_starts_whole()
    {
        game = isle.Start();
        Manager.AddNewQuest(Quest(TwoVases));
        // The report is 5 for a target of 2. The surplus of 3 is not carried over, so the next
        // quest starts with its full 4, and the finished quest's record is gone.
        Manager.UpdateQuest(QuestType.Item, 5, Pottery, 2);

        Assert.Equal([VaseAfter], Manager.CurrentQuestConfig.Select(quest => quest.questID));
        Assert.Equal(Quest(VaseAfter).targetCount, Left(VaseAfter));
        Assert.Single(Manager.QuestData);
    }

    [Fact]
    public void The_quest_offer_opens_when_the_completed_quests_reach_its_count_and_not_after()
    {
        game = isle.Start();
        Manager.AddNewQuest(Quest(TwoVases));
        // This completes the first quest, and one completed quest is the count at which the offer
        // opens on this island.
        Manager.UpdateQuest(QuestType.Item, 2, Pottery, 2);
        Assert.Equal(1, Manager.CompleteQuestCount);
        game.Run(1.5);
        Assert.True(game.IsOpen<ActiveEventOfferView>());
        game.CloseViews();

        // Four level 3 vases complete the follow-up quest. The total goes to 2, past the offer's
        // count, so the view must stay closed.
        Manager.UpdateQuest(QuestType.Item, 4, Pottery, 3);
        game.Run(1.5);
        Assert.Equal(2, Manager.CompleteQuestCount);
        Assert.False(game.IsOpen<ActiveEventOfferView>());
    }

    [Fact]
    public void A_dynamic_quest_starts_after_the_deed_that_brings_it_and_comes_again_without_a_mark_on_its_chain()
    {
        // Must come before Start, since the manager delegate reads the flag.
        withDynamicQuest = true;
        game = isle.Start();

        // A level 1 pot brings the quest although the quest wants level 4: the item's chain
        // decides, not its level.
        game.Place(Pottery, 1, (0, 0));
        Assert.Equal(1, Left(Amphora));
        game.Place(Pottery, 4, (1, 0));

        // The deed that completes it brings it back, for the whole count again.
        Assert.Equal(1, Manager.CompleteQuestCount);
        Assert.Contains(Quest(Amphora), Manager.CurrentQuestConfig);
        // A count of 1 with one completed quest shows that the finishing pot was not counted a
        // second time for the new round.
        Assert.Equal(1, Left(Amphora));
    }

    [Fact]
    public void A_trade_counts_for_a_quest_on_the_building_and_two_quests_come_back_with_their_counts_after_a_restart()
    {
        game = isle.Start();
        Manager.AddNewQuest(Quest(StallTrade));
        Manager.AddNewQuest(Quest(AnyPot));
        // Two of the three pots are placed, so one must still be missing after the restart.
        game.Place(Pottery, 1, [(0, 0), (1, 0)]);

        // The test map keeps its cells only while it is open.
        game.Relaunch();
        game.RunUntil(() => ShopIsle.IsOpen);
        game.Run(1.5);

        Assert.Equal([StallTrade, AnyPot], Manager.CurrentQuestConfig.Select(quest => quest.questID));
        Assert.Equal(1, Left(AnyPot));
        Assert.NotNull(game.View<ActiveEventMainView>().GetQuestUiItem(Quest(AnyPot)));

        // These pots are for the trade. The first also supplies the last one missing for AnyPot,
        // so the trade quest is checked by its own id.
        game.Place(Pottery, 1, [(0, 0), (1, 0)]);
        // The quest names the building's item, Stall at level 0, so it is the exchange that counts
        // for it and not the pots handed over.
        Building.ExchangeItem();
        game.Run(1.6);
        Assert.Equal(1, Building.currentOderIndex);
        Assert.DoesNotContain(Quest(StallTrade), Manager.CurrentQuestConfig);
    }

    private static List<QuestConfig> Quests()
    {
        // Built ahead of the list because TwoVases points to it. The same object also goes into
        // the list, so following nextQuest and looking up the id lead to one quest.
        QuestConfig vaseAfter = new() { questID = VaseAfter, title = "Vases", QuestType = QuestType.Item, itemID = Pottery, itemLevel = 3, targetCount = 4 };
        List<QuestConfig> quests =
        [
            new() { questID = AnyPot, title = "Pots", QuestType = QuestType.Item, itemID = Pottery, itemLevel = QuestConfig.AnyLevel, targetCount = 3, coin = 20, gems = 1, energy = 5 },
            new() { questID = TwoVases, title = "Vases", QuestType = QuestType.Item, itemID = Pottery, itemLevel = 2, targetCount = 2, nextQuest = vaseAfter },
            vaseAfter,
            new() { questID = Amphora, title = "Amphora", QuestType = QuestType.Item, itemID = Pottery, itemLevel = 4, targetCount = 1 },
            new() { questID = StallTrade, title = "Trade", QuestType = QuestType.Item, itemID = Stall, itemLevel = 0, targetCount = 1 },
        ];
        var payment = new ActiveEventQuestConfigBehaviour();
        // One behaviour object is shared by all the quests; the amounts differ through the fields
        // of the quest it is attached to.
        quests.ForEach(quest => quest.questConfigBehaviour = payment);
        return quests;
    }
}
