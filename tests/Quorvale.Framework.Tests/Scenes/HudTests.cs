/*
 * Runs the HUD inside a started game and checks what a player would see and could press: balances,
 * quest and event buttons, reward bubbles and hint arrows. The tests change state through
 * DataManager or call the HUD views directly, then advance the game with Step, Run or RunUntil,
 * because labels and buttons catch up over frames. Values that the HUD should start from are set
 * before a Relaunch. The helpers at the end find a part by its object name and read the labels
 * under it.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Scenes;

public sealed class HudTests : AfterOpeningTest
{
    private const int ManyEvents = 14;

    /// <summary>
    /// Looked up anew on each read, so a test that relaunches the game midway does not go on
    /// reading a view taken before it.
    /// </summary>
    private TopbarView Topbar => game.View<TopbarView>();

    private MainView Hud => game.View<MainView>();

    [Fact]
    public void A_gain_shows_icon_by_icon_and_a_spend_rolls_down_to_the_balance()
    {
        DataManager.Coin.SetValue(100);
        game.Relaunch();
        var flight = VFXView.Instance.CoinAnimation;
        List<string?> shown = [];
        // Notes the label at the moment an icon lands, so the list holds the steps the player sees
        // and not just the final sum.
        flight.RegisterObjectAnimationComplete((_, _) => shown.Add(TextOn("Coins")));

        DataManager.Coin.Add(7);
        // The balance is already 107 here, but the label holds at 100 until the icons land.
        Assert.Equal("100", TextOn("Coins"));
        flight.UIStartAnimation(Vector3.Zero, 7);
        game.Run(1);
        game.Screenshot("hud-flight");
        game.RunUntil(() => !flight.IsAnimationInProgress);
        // Seven coins fly as six icons: five add 1 each, and the last brings the remaining 2,
        // which is why 106 is missing.
        Assert.Equal(["101", "102", "103", "104", "105", "107"], shown);

        DataManager.Coin.Add(-100);
        game.Run(0.3);
        // The balance is 107 - 100 = 7. After 0.3 seconds the label must still be on its way down,
        // somewhere from 20 to 99, and half a second later it must have reached 7.
        Assert.Matches("^[2-9][0-9]$", TextOn("Coins"));
        game.Run(0.5);
        Assert.Equal("7", TextOn("Coins"));
    }

    [Fact]
    public void Energy_is_green_above_its_cap_and_counts_down_to_the_next_unit_below_it()
    {
        var cap = DataManager.Energy.defaultValue;
        DataManager.Energy.SetValue(cap + 20);
        game.Relaunch();
        Assert.Equal($"<color=green>{cap + 20}</color>/{cap}", TextOn("Energy"));

        // Crosses the cap in two spends: cap + 20 becomes cap + 5, still above it, then cap - 10,
        // where the green goes and a label with a colon, the countdown, must be running.
        DataManager.Energy.Add(-15);
        game.Run(0.2);
        DataManager.Energy.Add(-15);
        game.Run(1.2);

        Assert.Equal($"{cap - 10}/{cap}", TextOn("Energy"));
        Assert.Contains(Topbar.Object.GetInChildren<Label>(), label => label.IsRunning && label.Text?.Contains(':') == true);
    }

    [Fact]
    public void Experience_stops_at_the_target_and_wraps_after_the_level_up()
    {
        var (level, target) = (DataManager.Level.Value + 1, DataManager.XP.TergetXp);
        // One point more than the level needs, so the bar has to stop at the target and carry the
        // extra point over into the next level.
        var gain = target - DataManager.XP.Value + 1;

        Topbar.XpAnimation.UIStartAnimation(Vector3.Zero, gain);
        DataManager.XP.Add(gain);
        game.RunUntil(() => !Topbar.XpAnimation.IsAnimationInProgress);
        // The second label is the level, shown as the stored value plus one. It must still be the
        // old level when the flight has ended.
        Assert.Equal([$"{target}/{target}", $"{level}"], TextsOn("Experience"));

        game.RunUntil(() => game.IsOpen<LevelUpView>());
        game.Settle();
        GameplayUIManager.Instance.HideView<LevelUpView>();
        game.RunUntil(() => TextsOn("Experience").Last() == $"{level + 1}");
        Assert.Equal($"{DataManager.XP.Value}/{DataManager.XP.TergetXp}", TextOn("Experience"));
    }

    [Fact]
    public void At_the_highest_level_the_bar_is_full()
    {
        DataManager.Level.SetValue(DataManager.XP.listOfXp.Count);
        game.Relaunch();

        Assert.Equal("Max level", TextOn("Experience"));
        Assert.Equal(1, Topbar.Object.GetInChildren<RectFillBar>().Single().FillAmount);
    }

    [Fact]
    public void A_new_quest_gets_one_button_at_the_top_of_the_column_that_the_pointer_reaches()
    {
        QuestConfig[] quests = [new() { questID = 9001 }, new() { questID = 9002 }];

        // Adds the first quest a second time after the second one. The repeat must not move it to
        // the top, or the second quest would lose sibling index 0 and its place as the last quest.
        Array.ForEach([.. quests, quests[0]], Hud.AddNewQuest);
        var newest = Hud.GetQuestUiItem(quests[1])!;
        Assert.Equal((Vector3.Zero, 0, quests[1]), (newest.Object.LocalScale, newest.Object.SiblingIndex, Hud.GetLastQuestItem()));

        // Does by hand what the flight's landing would do, since a button at zero scale has no
        // area for the pointer to hit.
        newest.Object.LocalScale = Vector3.One;
        game.Step();
        Assert.True(game.CanReach(newest));

        Hud.RemoveQuest(quests[1]);
        Assert.Same(quests[0], Hud.GetLastQuestItem());
    }

    [Fact]
    public void The_quest_column_shows_no_backing_until_a_new_quest_has_flown_to_its_button()
    {
        // Clears the quests that the save brought, since the button of a quest already in place
        // would keep the backing visible.
        IQuestManager.OfMap!.CurrentQuestConfig.ToList().ForEach(Hud.RemoveQuest);
        var backing = Hud.Object.GetInChildren<Plate>().Single(plate => plate.Style == Theme.Rail && plate.Object.GetInParents<ScrollView>() is not null);
        var quest = new QuestConfig { questID = 9001, title = "Goal Collect" };

        game.View<NewQuestView>().Show(quest);
        Hud.AddNewQuest(quest);
        game.Run(1);
        Assert.False(backing.Object.IsActiveInHierarchy);

        // Closing the pop-up lets the quest fly to its button. Full scale marks its arrival, and
        // the backing must appear with it.
        game.CloseViews();
        game.Run(2);
        Assert.Equal(Vector3.One, Hud.GetQuestUiItem(quest)!.Object.LocalScale);
        Assert.True(backing.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void An_event_button_added_again_replaces_the_old_one_at_the_end_of_the_column()
    {
        Hud.AddPasiveEventButton(new() { eventId = 1 });
        // Shares id 1 with the passive event but is another kind of button, so the replacement
        // below must leave it standing.
        Hud.AddLeaderBoardButton(new() { eventId = 1 });
        var old = Hud.GetEventButtonTrasform(1);

        Hud.AddPasiveEventButton(new() { eventId = 1 });
        // No button has id 2, so this call must change nothing.
        Hud.RemovePasiveEventButton(2);
        game.Step();

        Assert.False(old.IsAlive());
        // The train's button, beside the column, is hidden while no train runs.
        var column = Hud.Object.GetInChildren<EventButton<int>>().Where(button => button.Object.IsActiveInHierarchy);
        Assert.Equal([typeof(LeaderBoardButton), typeof(PasiveEventButton)], column.Select(button => button.GetType()));
    }

    [Fact]
    public void The_travel_bubble_shows_the_latest_rewards_and_reports_each_landing()
    {
        var view = game.View<BubbleFxView>();
        RewardConfig[] rewards = [.. Enumerable.Range(0, 5).Select(level => new RewardConfig { itemID = 1, level = level })];
        var landings = 0;

        view.Show(rewards, rewards[..1], () => landings++);
        game.Run(0.4);
        game.Screenshot("travel-bubble");
        // Of levels 0 to 4 the bubble shows the last three, newest first.
        Assert.Equal(["items/coin/4", "items/coin/3", "items/coin/2"], view.mainGameBubble.rewardImages.Select(image => image.Sprite?.Key));
        Assert.Single(view.metaGameBubble.rewardImages, image => image.IsRunning);

        view.Show([], null, () => Assert.Fail("An empty bubble landed."));
        game.Run(1.2);
        // Six rewards went out in two bubbles and two landings were counted, so the callback runs
        // per bubble and not per item. The empty call must neither land nor stop the earlier
        // count.
        Assert.Equal(2, landings);
    }

    [Fact]
    public void The_item_adder_places_the_chosen_chain_at_the_level_shown_less_one()
    {
        Hud.CreateItemDropDown();
        Hud.Object.GetInChildren<ItemAdder>().First().Object.Parent!.SetActive(true);
        List<int> levels = [];
        AreaManager.Instance.RegisterOnItemAdd((_, level, _) => levels.Add(level));
        game.Step();

        game.Click(Hud.Object.GetInChildren<OptionPicker>().Last().Object.GetInChildren<Button>().Last());
        game.Click("Add item");
        game.Run(1);

        game.AssertLooksRight("hud-developer");
        Assert.Equal([1], levels);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void With_everything_showing_no_button_covers_another_or_leaves_the_screen(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        game.Step(2);
        game.AssertLooksRight($"hud-{width}");

        DataManager.Energy.Add(-1);
        Hud.SetBoatButton(true);
        Hud.SetPiggyBankButton(true);
        Hud.SetAdRewardTaskButton(true);
        Hud.SetAdRewardTaskButtonUI(isGreenIconActive: true, isRedIconActive: false);
        Hud.SetMarketNotification(true);
        Topbar.SetEnergyNotifyIcon(true);
        Topbar.SetExtraWorkerRedIcon(true);
        Topbar.SetExtraBuilderPointer(true);
        Topbar.Object.GetInChildren<ExtraWorkerHint>().Single().Show();
        // Goes through the whole enum, so a pointer added to it later is covered here too, and one
        // without an object fails on the null.
        Array.ForEach(Enum.GetValues<MainUIPointer>(), pointer => Hud.GetPointer(pointer)!.SetActive(true));
        Array.ForEach(["Deals", "Refill", "Restore", "Travel", "Animals", "Chests"], name => Part(Hud, name).SetActive(true));

        // More events at once than stand side by side between the quests and the offers on the narrow window.
        foreach (var id in Enumerable.Range(1, ManyEvents))
        {
            Hud.AddPasiveEventButton(new() { eventId = id });
        }

        game.Run(1.2);
        game.AssertLooksRight($"hud-full-{width}");

        var buttons = Topbar.Object.GetInChildren<Button>().Concat(Hud.Object.GetInChildren<Button>());
        // CanReach fails both for a button under another and for one off the screen; the object's
        // path in the message tells which it was.
        Assert.All(
            buttons.Where(button => button.IsRunning && button.Object.Name != "Workers"),
            button => Assert.True(game.CanReach(button), button.Object.Path));
    }

    /// <summary>A click on the pass's arrow, which stands over the map, is a click on the button that it points at, not on the map.</summary>
    [Fact]
    public void A_click_on_a_hint_arrow_goes_to_its_button_and_not_to_the_map_behind()
    {
        Hud.SetAdRewardTaskButton(true);
        Hud.SetPassArrow(true);
        game.Run(0.5);
        var arrow = Hud.GetPointer(MainUIPointer.AdRewardPass)!.GetInChildren<Image>().Single();
        var point = game.PointOf(arrow);
        // The point must lie outside the button's own box, or the click would hit the button
        // directly and prove nothing about the arrow.
        Assert.False(HudClearance.ScreenBoxOf(Part(Hud, "Videos")).Contains(point));

        game.ClickAt(point);
        game.Settle();
        Assert.True(game.IsOpen<AdRewardTaskView>());
        Assert.False(BaseItemPopup.LastOpenPopup is { IsActive: true });
    }

    /// <summary>
    /// Takes the first match in the walk and throws if there is none, so a renamed part fails the
    /// test that asks for it.
    /// </summary>
    private static SceneObject Part(BaseView view, string name) => view.Object.SelfAndDescendants().First(part => part.Name == name);

    /// <summary>
    /// Lazy, so the labels are read when the result is enumerated. Under "Experience" the points
    /// come first and the level last.
    /// </summary>
    private IEnumerable<string?> TextsOn(string part) => Part(Topbar, part).GetInChildren<Label>().Select(label => label.Text);

    private string? TextOn(string part) => TextsOn(part).First();
}
