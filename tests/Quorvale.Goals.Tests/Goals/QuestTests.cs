using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.State;
using static Quorvale.Game.Board.ItemIDConstant;

namespace Quorvale.Game.Tests.Goals;

public sealed class QuestTests : IDisposable
{
    private const int Pyramid = 23;
    private const int FennelStove = 61;

    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorialWithQuests);

    private static QuestManager Quests => QuestManager.Instance;

    private static int[] Current => [.. Quests.CurrentQuestConfig.Select(quest => quest.questID)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_is_announced_counted_over_a_relaunch_paid_once_and_followed()
    {
        var quest = Quests.allQuests.First(quest => quest is { countCheck: true, targetCount: > 1, nextQuest: not null, gems: > 0 });
        Quests.AddNewQuest(quest);
        game.Run(1);
        game.AssertLooksRight("quest-new");
        // The quest givers stand on the card, not over its edges.
        var popUp = game.View<NewQuestView>().Object;
        var card = GameDriver.BoxOf(popUp.GetInChildren<Plate>().First(plate => plate.Style == Theme.Frame).Object);
        Assert.All(popUp.GetInChildren<DailogueCharacterView>(),
            giver => Assert.True(card.Contains(GameDriver.BoxOf(giver.Object)), giver.Object.Name));
        game.Click("Quest Accept");
        game.Run(1.2);
        Assert.Equal(Vector3.One, game.View<MainView>().GetQuestUiItem(quest)!.Object.LocalScale);

        Report(quest, 1);
        game.Relaunch();
        Assert.True(game.Shows($"<color=red>1</color>/{quest.targetCount}"));
        game.AssertLooksRight("quest-button");
        game.Click("Quest");
        game.AssertLooksRight("quest-details");
        game.Click("Close");

        // Too little for a new level, which would pay gems of its own.
        Quests.FindQuest(quest.questID)!.xp = 1;
        var gems = DataManager.Gems.Value;
        Report(quest, quest.targetCount);
        game.Run(1.5);
        game.AssertLooksRight("quest-complete");
        game.Relaunch();

        Assert.Equal(gems + quest.gems, DataManager.Gems.Value);
        Assert.Equal([quest.nextQuest!.questID], Current);
    }

    [Fact]
    public void Chopping_merging_and_building_with_the_mouse_carry_the_opening_quests_and_the_daily_tasks_on()
    {
        game.ClearBoard();
        var chop = Quests.FindQuest(2)!;
        var build = chop.nextQuest!;
        Quests.AddNewQuest(chop);
        game.ClosePopUps();

        game.Place(chop.itemID, 0, (2, 0));
        game.TapAndClick((2, 0), "Chop For Energy");
        game.ClosePopUps();
        Assert.Equal([build.questID], Current);

        game.Place(build.itemID, build.itemLevel - 1, [(0, 0), (0, 1), (2, 2)]);
        game.Drag(from: (2, 2), to: (0, 0));
        game.Run(1);
        game.TapAndClick((0, 0), "Start Build");
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal([build.nextQuestId!.Value], Current);
        Assert.Equal([1, 1], DailyTaskManager.Instance.CurrentTasks.Where(task => task is MergeThreeObject or ChopObstacle).Select(Done));

        static int Done(BaseTask task) => task.CurrentCount;
    }

    [Theory]
    [InlineData(QuestType.TimerItemQuest, 3, QuestType.TimerItemQuest, Pyramid, 3, true)]
    [InlineData(QuestType.TimerItemQuest, 3, QuestType.TimerItemQuest, Pyramid, 4, false)]
    [InlineData(QuestType.TimerItemQuest, 3, QuestType.TimerItemQuest, HangingGarden, 3, false)]
    [InlineData(QuestType.TimerItemQuest, 3, QuestType.Item, Pyramid, 3, false)]
    [InlineData(QuestType.TimerItemQuest, QuestConfig.AnyLevel, QuestType.TimerItemQuest, Pyramid, 6, true)]
    [InlineData(QuestType.Item, 3, QuestType.Chest, Pyramid, 4, true)]
    [InlineData(QuestType.Item, 3, QuestType.Item, Pyramid, 2, false)]
    [InlineData(QuestType.Character, 3, QuestType.Item, Pyramid, 4, false)]
    public void A_report_completes_only_the_quest_it_fits(
        QuestType type, int level, QuestType deed, int itemId, int itemLevel, bool completes)
    {
        Quests.AddToQuest(new QuestConfig { questID = 900, QuestType = type, itemID = Pyramid, itemLevel = level });

        Quests.UpdateQuest(deed, 1, itemId, itemLevel);

        Assert.Equal(completes, !Current.Contains(900));
    }

    [Fact]
    public void An_item_quest_is_refused_when_its_item_is_known_or_a_higher_one_is_already_asked_for()
    {
        DiscoveryManager.Instance.AddToDiscovery(Pyramid, 7);

        foreach (var level in (int[])[5, 4, 7, 6])
        {
            Quests.AddNewQuest(new QuestConfig { questID = 900 + level, itemID = Pyramid, itemLevel = level });
        }

        Assert.Equal([905, 906], Current);
    }

    [Fact]
    public void A_chain_offers_its_quest_when_it_turns_up_and_never_after_it_is_done()
    {
        var (quest, cell) = (Quests.dynamicQuest[Pyramid], game.Board.GetUnlockCell().First(cell => !cell.HasItem));
        cell.AddItem(Pyramid, 0);
        game.ClosePopUps();
        game.Run(1);
        game.Click("Quest");
        game.AssertLooksRight("quest-chain");
        game.Click("Goal Find");
        game.Run(0.6);
        Assert.False(game.IsOpen<QuestInfoView>());
        Assert.Contains(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Position.X == cell.Position.X);

        Report(quest, 1);
        Quests.RemoveFromQuest(quest.nextQuest!);
        game.Board.OnItemAdd(Pyramid, 0, cell);

        Assert.Empty(Current);
    }

    /// <summary>
    /// The chain in a quest's details lights the one level that the quest asks for, and shows it in colour as the quest's own
    /// picture does, whether the level below it is known, which would grey it, or not, which would hide it: a grey coin stack
    /// reads as one of silver.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quest_s_chain_lights_the_level_it_asks_for_in_colour(bool levelBelowKnown)
    {
        var quest = Quests.allQuests.First(quest => quest is { QuestType: QuestType.Item, itemID: Coin, discoveryUiConfig: not null, itemLevel: > 1 });
        if (levelBelowKnown)
        {
            DiscoveryManager.Instance.AddToDiscovery(quest.itemID, quest.itemLevel - 1);
        }

        Assert.False(DiscoveryManager.Instance.IsItemDiscovered(quest.itemID, quest.itemLevel));

        AssertChainLightsInColour(quest, quest.discoveryUiConfig!.itemConfigs.FindIndex(cell => cell.itemId == quest.itemID && cell.itemLevel == quest.itemLevel), $"quest-chain-lit-{levelBelowKnown}");
    }

    /// <summary>A hero's quest shows the chain of the hero's belongings, which does not hold the hero: the last belonging, which becomes the hero, is the level it asks for.</summary>
    [Fact]
    public void A_hero_s_quest_lights_the_belonging_that_becomes_the_hero_in_colour()
    {
        var quest = Quests.allQuests.First(quest => quest is { QuestType: QuestType.Character, discoveryUiConfig: not null });
        var cells = quest.discoveryUiConfig!.itemConfigs;
        DiscoveryManager.Instance.AddToDiscovery(cells[0].itemId, cells[0].itemLevel);

        AssertChainLightsInColour(quest, cells.Count - 1, "hero-quest-chain-lit");
    }

    [Fact]
    public void The_login_quest_comes_with_its_level_and_the_common_cycle_with_the_next_start()
    {
        game.ReachLevel(QuestManager.CommonQuestLevel);
        Assert.Equal([QuestManager.LoginQuestId], Current);

        game.Relaunch();
        var cycle = Quests.commonQuest;
        foreach (var quest in cycle.Skip(1).Append(cycle[0]))
        {
            Assert.Equal([QuestManager.LoginQuestId, quest.questID], Current);
            Report(quest, quest.targetCount);
        }

        game.ClosePopUps();
        game.Run(1);
        Assert.Equal(Vector3.One, game.View<MainView>().GetQuestUiItem(cycle[1])!.Object.LocalScale);

        LoginManager.Instance.Login(LoginType.Social, null);
        game.RunUntil(() => LoginManager.Instance.IsLoggedIn(LoginType.Social));
        Quests.UpdateQuest(QuestType.Chest, 1, None, 0);
        Assert.DoesNotContain(QuestManager.LoginQuestId, Current);
    }

    [Fact]
    public void Every_quest_can_be_reached_and_none_that_is_done_only_once_blocks_another()
    {
        var reached = new HashSet<QuestConfig>([.. Quests.commonQuest, Quests.FindQuest(QuestManager.LoginQuestId)!]);
        foreach (var head in Quests.dynamicQuest.Values.Append(Quests.FindQuest(1)))
        {
            for (var quest = head; quest is not null; quest = quest.nextQuest)
            {
                Assert.True(reached.Add(quest), $"Quest {quest.questID} is reached twice.");
            }
        }

        Assert.Empty(Quests.allQuests.Except(reached));
        Assert.All(Quests.allQuests.Where(quest => quest.itemID == Castle), quest => Assert.Null(quest.nextQuest));
    }

    /// <summary>
    /// A quest for what the player has already done, as a building finished or a hero met before the quest comes, is done as
    /// it comes; so is one that an older save still holds at nothing done.
    /// </summary>
    [Theory]
    [InlineData(7, false)] // a Vine Cottage, as the opening's Master Gnome finishes one
    [InlineData(7, true)]
    [InlineData(3, false)] // a Potting Shed built
    [InlineData(5, false)] // the first hero
    public void A_quest_for_what_is_already_done_is_done_as_it_comes(int questId, bool saved)
    {
        game.ClearBoard();
        var quest = Quests.FindQuest(questId)!;
        if (quest.QuestType == QuestType.Character)
        {
            DiscoveryManager.Instance.AddToDiscovery(ItemIDConstant.Character, quest.itemLevel);
        }
        else
        {
            ((TimerItem)game.Place(quest.itemID, quest.itemLevel, (0, 0))).OnSkipButton();
        }

        // Too little for a new level, which would pay coins of its own.
        quest.xp = 1;
        var coins = DataManager.Coin.Value;
        if (saved)
        {
            game.Relaunch(changeSave: store =>
                store.SetString(DataManager.QuestDataKey, $$"""{"questData":[{"questId":{{questId}},"count":1}]}"""));
        }
        else
        {
            var before = Quests.allQuests.Single(other => other.nextQuest == quest);
            before.xp = 1;
            Quests.AddToQuest(before);
            Report(before, before.targetCount);
            coins += before.coin;
        }

        game.Run(2);
        game.ClosePopUps();
        game.Run(2);

        Assert.Equal([quest.nextQuestId!.Value], Current);
        Assert.Equal(coins + quest.coin, DataManager.Coin.Value);
    }

    [Fact]
    public void A_saved_quest_that_no_longer_exists_is_skipped()
    {
        game.Relaunch(changeSave: store =>
            store.SetString(DataManager.QuestDataKey, """{"questData":[{"questId":999,"count":3},{"questId":1,"count":1}]}"""));

        Assert.Equal([1], Current);
    }

    [Fact]
    public void The_level_up_pop_up_shows_the_level_and_hands_back_once()
    {
        var (view, closed) = (game.View<LevelUpView>(), 0);
        view.Show(4, () => closed++);
        game.Run(0.5);
        game.AssertLooksRight("level-up");
        Assert.Contains("5", game.Texts());
        Assert.True(game.Shows(ItemCatalogManager.Instance.GetLevelUpRewards(5)!.GetRewardString()));

        game.Click("Goal Collect");
        view.Hide();

        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_done_quest_leaves_its_deed_in_sight_a_moment_and_the_next_waits_until_the_reward_has_landed()
    {
        var paying = Quests.allQuests.First(quest => quest.coin > 0).questConfigBehaviour;
        foreach (var id in new[] { 900, 901 })
        {
            Quests.AddToQuest(new QuestConfig
            {
                questID = id,
                QuestType = QuestType.Item,
                itemID = Pyramid,
                itemLevel = 3,
                coin = 10,
                xp = 1,
                questConfigBehaviour = paying,
            });
        }

        game.ClosePopUps();
        var popUp = game.View<QuestComplateView>();
        Quests.UpdateQuest(QuestType.Item, 1, Pyramid, 3);
        game.Run(0.5);
        Assert.False(popUp.IsActive);
        game.RunUntil(() => popUp.IsActive && UiEvents.Enabled);

        // Closing pays out through the flights; the click alone, since the driver's click waits for what it opens.
        popUp.Hide();
        game.RunUntil(() => !popUp.IsActive, limitSeconds: 2);
        Assert.True(VFXView.Instance.IsRewardFlying);

        game.RunUntil(() => popUp.IsActive);
        Assert.False(VFXView.Instance.IsRewardFlying);
    }

    [Fact]
    public void A_deed_that_brings_more_than_a_quest_needs_shows_the_goal_reached_and_never_a_count_past_it()
    {
        var quest = Quests.allQuests.First(quest => quest is { countCheck: true, targetCount: > 1 });
        Quests.AddNewQuest(quest);
        game.ClosePopUps();

        Report(quest, quest.targetCount + 2);

        Assert.True(game.Shows($"<color=red>{quest.targetCount}</color>/{quest.targetCount}"));
    }

    /// <summary>
    /// A count or caption on a round button beside the map stands on its pill under the picture, clear of it by at least the
    /// outline the pill draws round its edge: the fog's strokes ran on under "10/20", and a picture of an item reaches its box's
    /// foot. Screen boxes have y up.
    /// </summary>
    [Fact]
    public void The_counts_and_captions_of_the_round_buttons_stand_clear_of_their_pictures()
    {
        foreach (var quest in Quests.allQuests.Where(quest => quest is { countCheck: true, targetCount: > 9 }).Take(2))
        {
            Quests.AddNewQuest(quest);
        }

        game.ClosePopUps();
        game.Run(1);
        var buttons = SceneLoader.FindAll<PushButton>().Where(button => button.Object.IsActiveInHierarchy).ToList();
        Assert.Equal(2, buttons.Count(button => button.Object.Name == "Quest"));
        var flaws =
            from button in buttons
            let picture = button.Face.SelfAndDescendants().FirstOrDefault(child => child.Name == Kit.HudPictureName)
            let caption = button.Face.SelfAndDescendants().FirstOrDefault(child => child.Name == Kit.HudCaptionName)
            where picture is not null && caption is not null
            let perCanvasPixel = GameDriver.BoxOf(button.Face).Height / button.Face.Rect.Size.Y
            let pill = GameDriver.BoxOf(caption)
            let gap = (GameDriver.BoxOf(picture).Y - (pill.Y + pill.Height)) / perCanvasPixel
            where gap < Theme.Line / 2
            select $"{button.Object.Name}: the picture's foot stands {gap:0.0} canvas px over its caption's pill";
        Assert.Empty(flaws);
    }

    [Theory]
    [InlineData("chop")]
    [InlineData("merge")]
    [InlineData("hero")]
    public void A_done_quest_opens_only_once_the_gains_of_the_chop_or_merge_that_did_it_have_landed(string deed)
    {
        // Both gains start to fly a moment after the deed, about when the pop-up's own pause ends. A hero's card answers the
        // merge that calls the hero home, and waits as a completed quest's pop-up does.
        game.ClearBoard();
        var chop = Quests.FindQuest(2)!;
        Quests.AddToQuest(deed switch
        {
            "chop" => chop,
            "merge" => new QuestConfig
            {
                questID = 900,
                QuestType = QuestType.Item,
                itemID = MapTree,
                itemLevel = 1,
                xp = 1,
                questConfigBehaviour = chop.questConfigBehaviour,
            },
            _ => new QuestConfig
            {
                questID = 900,
                QuestType = QuestType.Character,
                itemID = ItemIDConstant.Character,
                itemLevel = 0,
                xp = 1,
                questViewType = QuestViewType.CharacterUnlockView,
                questConfigBehaviour = chop.questConfigBehaviour,
            },
        });
        game.ClosePopUps();
        BaseView popUp = deed == "hero" ? game.View<CharacterUnlockView>() : game.View<QuestComplateView>();
        if (deed == "chop")
        {
            ((SourceItem)game.Place(chop.itemID, 0, (2, 0))).OnHarvestButton();
        }
        else
        {
            var (chain, level) = deed == "merge" ? (MapTree, 0) : (FennelStove, 4);
            game.Place(chain, level, [(0, 0), (0, 1), (2, 2)]);
            game.Drag(from: (2, 2), to: (0, 0));
        }

        var openedOverAFlight = false;
        game.RunUntil(() => (openedOverAFlight |= popUp.IsActive && VFXView.Instance.IsRewardFlying) || (popUp.IsActive && UiEvents.Enabled));
        Assert.False(openedOverAFlight);
    }

    /// <summary>
    /// A done quest that counts no item, as healing the land or gathering grain, leaves the place of the deed in sight beside
    /// its pop-up, where the camera shows that place in the middle of the window.
    /// </summary>
    [Theory]
    [InlineData(QuestType.CommonQuestHealTheLand)]
    [InlineData(QuestType.CommonQuestCollectIngredient)]
    public void A_done_quest_of_no_item_leaves_where_its_deed_was_done_in_sight(QuestType kind)
    {
        const int Grain = 51;
        game.ClearBoard();
        var heals = kind == QuestType.CommonQuestHealTheLand;
        var shipped = Quests.allQuests.First(quest => quest.QuestType == kind);
        Quests.AddToQuest(new QuestConfig
        {
            questID = 900,
            QuestType = kind,
            countCheck = heals,
            itemID = heals ? None : Grain,
            itemLevel = QuestConfig.AnyLevel,
            xp = 1,
            questConfigBehaviour = shipped.questConfigBehaviour,
        });
        game.ClosePopUps();

        // The clover heals the one fogged cell, beside it: both deeds are done in the middle of the window.
        if (heals)
        {
            game.SetFog((2, 0), 1);
        }

        var deed = game.Place(heals ? MagicClover : Grain, 0, (0, 0));
        game.LookAt((0, 0));
        var before = LessonChecks.BoardNow();
        if (deed is MagicCloverItem clover)
        {
            clover.HealArea();
        }
        else
        {
            game.Tap((0, 0));
        }

        var popUp = game.View<QuestComplateView>();
        game.RunUntil(() => popUp.IsActive && UiEvents.Enabled);
        var places = heals ? before.Keys.Where(cell => before[cell].Fogged && !cell.isBlock).ToList() : [game.CellAt((0, 0))];
        var window = new Box(Vector2.Zero, Screen.Size);
        Assert.Contains(places, cell => window.Overlaps(LessonChecks.TileBox(cell)));
        Assert.Null(LessonChecks.DeedHidden(before));
    }

    /// <summary>
    /// A done quest of no item whose deed leaves the board changed, as a merge of five, an opened chest or a served dish, leaves
    /// that place in sight; a served dish, with the hero who served it.
    /// </summary>
    [Theory]
    [InlineData(QuestType.TutorialSuperMerge)]
    [InlineData(QuestType.CommonQuestOpenChest)]
    [InlineData(QuestType.CommonQuestCompleteOrder)]
    public void A_done_quest_of_no_item_leaves_the_cells_its_deed_changed_in_sight(QuestType kind)
    {
        game.ClearBoard();
        var shipped = Quests.allQuests.First(quest => quest.QuestType == kind);
        Quests.AddToQuest(new QuestConfig
        {
            questID = 900,
            QuestType = kind,
            countCheck = true,
            itemID = None,
            xp = 1,
            questConfigBehaviour = shipped.questConfigBehaviour,
        });
        game.ClosePopUps();
        ItemClickManager.Instance.isConfirmCollectViewShown = false;
        switch (kind)
        {
            case QuestType.TutorialSuperMerge:
                game.Place(Coin, 0, [(0, 0), (1, 0), (0, 1), (1, 1), (0, -1)]);
                break;
            case QuestType.CommonQuestOpenChest:
                game.Place(FreeChest, 0, (0, 0));
                break;
            default:
                // The hero's dish is cooked and waits to be claimed.
                var hero = (Character)game.Place(ItemIDConstant.Character, 0, (0, 0));
                game.RunUntil(() => hero.Recipe is not null);
                hero.MakeRecipe();
                hero.OnSkip();
                break;
        }

        game.LookAt((0, 0));
        var before = LessonChecks.BoardNow();
        switch (kind)
        {
            case QuestType.TutorialSuperMerge:
                game.Drag((0, -1), (0, 0));
                break;
            case QuestType.CommonQuestOpenChest:
                game.TapAndClick((0, 0), "Open");
                break;
            default:
                game.Tap((0, 0));
                break;
        }

        var popUp = game.View<QuestComplateView>();
        game.RunUntil(() => popUp.IsActive && UiEvents.Enabled);
        Assert.Equal(900, popUp.CurrentQuestConfig.questID);
        Assert.Null(LessonChecks.DeedHidden(before));
    }

    private static void Report(QuestConfig quest, int count) => Quests.UpdateQuest(quest.QuestType, count, quest.itemID, quest.itemLevel);

    /// <summary>Opens the quest's details and checks that exactly the tile at <paramref name="wantedIndex"/> is lit, its item in colour.</summary>
    private void AssertChainLightsInColour(QuestConfig quest, int wantedIndex, string shotName)
    {
        Quests.AddNewQuest(quest);
        game.ClosePopUps();
        game.Run(1);
        game.Click("Quest");
        game.Run(1);

        var tiles = SceneLoader.FindAll<QuestInfoItem>().Where(tile => tile.Object.IsActiveInHierarchy).ToList();
        var lit = tiles.Where(tile => tile.Object.GetInChildren<Plate>().Any(plate => plate.Style == Theme.HighlightedWell && plate.Object.IsActiveInHierarchy)).ToList();
        var wantedCell = quest.discoveryUiConfig!.itemConfigs[wantedIndex];
        var wanted = ItemCatalogManager.Instance.GetItemRender(wantedCell.itemId, wantedCell.itemLevel);
        var shot = game.Screenshot(shotName);
        Assert.True(lit.Count == 1, shot);
        Assert.Equal(wantedIndex, tiles.IndexOf(lit[0]));
        var picture = lit[0].Object.GetInChildren<Image>().Single(image => image.Sprite == wanted);
        Assert.True(!picture.Material.IsGrey && picture.Color == Color.White, shot);
    }
}
