using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Goals;

public sealed class OpeningTutorialTests
{
    private const int MostActsInAStep = 30;
    private const float ArrowMargin = 0.2f;

    /// <summary>The share of an item's picture that an arrow must leave uncovered, or it reads as pointing at that item.</summary>
    private const float HiddenShare = 0.15f;
    private const float SmallPart = 200;
    private const float NearShare = 0.01f;
    private const float SettleMoment = 1;
    private const float EventPopUpSeconds = 8;

    /// <summary>How far the tail of an item's bubble reaches down from the bubble's foot, in canvas pixels.</summary>
    private const float TailReach = 18;

    /// <summary>How far, in window points, the map may shift while the player reads a step, as a rounding would.</summary>
    private const float StillSlack = 1;
    private const int FindLesson = 8;
    private const int ChopLesson = 9;
    private const int LandTutorial = 1;
    private const int TwigLesson = 11;
    private const int BuildLesson = 13;
    private const int Twigs = 22;
    private const int Oak = 36;
    private const int HeroTutorial = 3;
    private const int KitchenTutorial = 5;
    private const int InstantWorkerTutorial = 12;
    private const int OpenTheDish = 12;
    private const int Dish = 6;
    private const int MarketTutorial = 8;
    private const int PopTheBubble = 4;

    /// <summary>
    /// The opening played by following the screen, at the window sizes the game is played in: one pointer a step, no sign
    /// under the HUD or cut by the window's edge, and the opening's end kept over a relaunch.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 960, 540)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 960, 720)]
    [InlineData(false, 1920, 1080)]
    public void Following_the_screen_leads_to_the_end(bool relaunchesAtEveryStep, int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        var player = new TutorialFollower(game);
        HashSet<int> seen = [];
        HashSet<string> covered = [];
        HashSet<int> pressed = [];
        HashSet<int> read = [];
        var (last, acts) = (-1, 0);
        for (player.Look(); TutorialFollower.Position is { } position; player.Look())
        {
            (last, acts) = (position, position == last ? acts + 1 : 0);
            if (acts > MostActsInAStep)
            {
                Assert.Fail($"Stuck at {position}: {game.Screenshot("tutorial-stuck")}");
            }

            if (!relaunchesAtEveryStep && DeedHidden() is { } hidden)
            {
                covered.Add($"{hidden} at step {position}: {game.Screenshot($"tutorial-deed-hidden-{position}-{width}")}");
            }

            // A step begins only when the queued views are gone.
            if (!BaseView.IsViewInQueue && seen.Add(position))
            {
                if (relaunchesAtEveryStep)
                {
                    game.Relaunch(TimeSpan.FromHours(1));
                    continue;
                }

                game.AssertLooksRight($"tutorial-{position:0000}{(width == 1280 ? "" : $"-{width}")}");
            }

            if (!relaunchesAtEveryStep)
            {
                Assert.Empty(LessonChecks.PointerFlaws($"{position}"));
                // A player reads the step once the camera has come to rest; nothing on the board needs reading under a pop-up
                // or a dialog. A button or a sign that has just come up leaves the camera a moment to settle again.
                game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
                // An arrow that keeps off the items of the map looks again in the frames after the map comes to rest.
                game.Step(2);
                if (!BaseView.IsViewInQueue)
                {
                    if (!BaseView.IsAnyViewBlocking && SignsUnderTheHud().Concat(MarksUnderTheHud()).Any())
                    {
                        game.Run(SettleMoment);
                        covered.UnionWith(SignsUnderTheHud().Concat(MarksUnderTheHud()).Select(sign => $"{sign} at step {position}"));
                    }

                    var amiss = ArrowsAmiss().Select(flaw => $"{flaw} at step {position}").ToHashSet();
                    covered.UnionWith(amiss);

                    // Once the step's camera has come to rest, the map holds still while the player reads it.
                    // It holds still from where it first came to rest once the step's words showed: a player who aims at once
                    // clicks where things first stood.
                    if (!BaseView.IsAnyViewBlocking && read.Add(position) && player.Read() is var (sinceRest, whileReading))
                    {
                        if (sinceRest > Screen.Size.Y * TutorialFollower.RestSlack)
                        {
                            covered.Add($"The map moved {sinceRest:0} points after it first came to rest at step {position}: {game.Screenshot($"tutorial-glided-{position}-{width}")}");
                        }

                        if (whileReading > StillSlack)
                        {
                            covered.Add($"The map moved {whileReading:0} points while the player read step {position}: {game.Screenshot($"tutorial-moved-{position}-{width}")}");
                        }
                    }
                }
            }

            // A press on a control under the arrow leads the step on; one that has to come again was lost.
            if (player.Act().EndsWith(TutorialFollower.UnderAnArrow, StringComparison.Ordinal) && !pressed.Add(position) && !relaunchesAtEveryStep)
            {
                covered.Add($"The press under the arrow at step {position} was lost");
            }
        }

        // The island the player is left on, once the camera has come to rest, and as it opens again.
        if (SignsAtRest(game) is { Count: > 0 } atTheEnd)
        {
            covered.Add($"At the end: {string.Join(", ", atTheEnd)}: {game.Screenshot($"tutorial-end-{width}")}");
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.True(PlayerPrefbsHelper.SaveData);
        Assert.DoesNotContain(game.Board.Areas.SelectMany(area => area.Cells), cell => cell.TmpLock);
        Assert.All(["Tasks", "Book", "Orders", "Market", "Shovel"], button => Assert.True(game.CanClick(button), button));
        game.AssertLooksRight("tutorial-over");

        game.Relaunch();
        Assert.True(TutorialManager.Instance is { isTutorialPlayed: true, IsTutorialRunning: false });
        if (SignsAtRest(game) is { Count: > 0 } relaunched)
        {
            Assert.Fail($"After a relaunch: {string.Join(", ", relaunched)}: {game.Screenshot($"tutorial-relaunched-{width}")}");
        }

        Assert.Equal(1, game.CountItems(ItemIDConstant.Character));
        Assert.Equal(1, game.CountItems(ItemIDConstant.InstantWorker));
        Assert.True(game.Board.IsUNlockArea(1));
        Assert.Contains(QuestManager.Instance.CurrentQuestConfig, quest => quest.questID == 6);
        game.Click("Tasks");
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<DailyTaskView>());

        // The day's events put their buttons in the HUD's column as the island opens again where the player left it, and
        // their pop-ups come up over the first seconds.
        game.RelaunchWithScheduledEvents();
        Assert.Contains(SceneLoader.FindAll<PasiveEventButton>(), button => button.Object.IsActiveInHierarchy);
        game.Run(EventPopUpSeconds);
        if (SignsAtRest(game) is { Count: > 0 } withEvents)
        {
            Assert.Fail($"After a relaunch with the events running: {string.Join(", ", withEvents)}: {game.Screenshot($"tutorial-relaunched-events-{width}")}");
        }
    }

    [Fact]
    public void A_stray_drop_of_a_twig_on_the_oak_leaves_both_and_the_hand_still_merges()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, TwigLesson);

        game.Drag(from: (-2, -1), to: (-2, 1));
        game.Run(1);
        Assert.Equal((Oak, 0), game.ItemAt(-2, 1));
        Assert.Equal((Twigs, 0), game.ItemAt(-2, -1));

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TwigLesson, limitSeconds: 3);
    }

    /// <summary>
    /// A press on an item that the step holds back, as a clover, leaves it where it is and has the lesson's words bounce, as a
    /// refused drop does; a press on what the step allows does not, and the step's own move still does what it asks.
    /// </summary>
    [Fact]
    public void A_press_on_an_item_the_step_holds_back_has_the_lesson_say_again_what_it_asks()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, TwigLesson);
        game.Run(1);
        var window = new Box(Vector2.Zero, Screen.Size);
        var cells = game.Board.Areas.SelectMany(area => area.Cells).Where(cell => cell is { HasItem: true, isBlock: false } && window.Contains(game.PointOf(cell.Item))).ToList();
        var clover = cells.First(cell => cell.TmpLock && cell.Item!.MyItemID == ItemIDConstant.MagicClover);
        var twig = cells.First(cell => !cell.TmpLock && cell.Item is { MyItemID: Twigs, Level: 0 });

        Assert.True(WordsBounce(clover), game.Screenshot("held-back-clover"));
        Assert.Equal((ItemIDConstant.MagicClover, clover.Item!.Level), game.ItemAt(clover.Point.X, clover.Point.Z));
        Assert.Null(BaseItemPopup.LastOpenPopup);
        Assert.False(WordsBounce(twig));

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TwigLesson, limitSeconds: 3);

        bool WordsBounce(BaseCell pressed)
        {
            var resting = LessonChecks.MessageBoxShape()[0].Height;
            var most = resting;
            game.ClickAt(game.PointOf(pressed.Item!));
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                most = MathF.Max(most, LessonChecks.MessageBoxShape()[0].Height);
            }

            game.Run(1);
            return most > resting * 1.01f;
        }
    }

    [Fact]
    public void A_lesson_that_points_at_a_cell_keeps_the_camera_on_it()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, TwigLesson);
        var hand = SceneLoader.FindAll<TutorialHandPointer>().Single();

        for (var drag = 0; drag < 3; drag++)
        {
            game.DragPointer(game.PointOf((1, 1)), game.PointOf((1, 1)) + new Vector2(500, 0));
        }

        game.Run(1);
        Assert.True(Screen.SafeArea.Contains(game.PointOf(hand)), $"{game.PointOf(hand)}");
    }

    [Fact]
    public void The_arrow_onto_the_find_button_leaves_the_quest_readable()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, FindLesson);

        var arrow = GameDriver.BoxOf(SceneLoader.FindAll<PointerArrowConfig>().Single().Object.GetInChildren<Image>().Single().Object);
        var covered = game.View<QuestInfoView>().Object.GetInChildren<Label>().Where(label => label.IsRunning)
            .Where(label => GameDriver.BoxOf(label.Object).Overlaps(arrow)).Select(label => label.Text);
        Assert.Empty(covered);
    }

    [Fact]
    public void Once_the_oak_s_pop_up_is_open_the_arrow_points_at_its_gather_button_and_goes_back_when_it_closes()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, ChopLesson);
        var onOak = SceneLoader.FindAll<TutorialPointer>().Single();
        game.ClickAt(game.PointOf(onOak.Object.GetInParents<BaseItem>()!));
        game.Run(1);

        var gather = game.GreenButtonIn(BaseItemPopup.LastOpenPopup!)!;
        Assert.Equal(gather.Object, LessonChecks.Target(SceneLoader.FindAll<PointerArrowConfig>().Single()));
        Assert.Empty(LessonChecks.PointerFlaws("the open pop-up"));

        BaseItemPopup.HideItemLastView();
        game.Run(1);
        Assert.True(onOak.IsOnItem);
        Assert.Empty(SceneLoader.FindAll<PointerArrowConfig>());
    }

    /// <summary>
    /// The arrow onto the prompt over the fog stands over no item that the player would take for the one meant, as one that it
    /// half hides, and over no sign. The corner of a building beside it is no such item.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    public void The_arrow_onto_the_prompt_to_clear_the_clouds_hides_no_item_and_no_sign(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        PlayTo(game, TutorialPosition.Of(LandTutorial, 0));
        game.Run(2);

        var arrow = SceneLoader.FindAll<PointerArrowConfig>().Single();
        var prompt = LessonChecks.Target(arrow)!;
        var painted = HudClearance.PaintedScreenBoxOf(arrow.Object.GetInChildren<Image>().Single().Object);
        var hidden = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy)
            .Where(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)) is var box && Overlap(box, painted) >= HiddenShare * box.Width * box.Height)
            .Select(item => $"{item.MyItemID}/{item.Level}")
            .Concat(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !prompt.IsWithin(sign.Object) && sign.ReadBox.Overlaps(painted)).Select(SignName))
            .ToList();
        Assert.True(hidden.Count == 0, $"The arrow stands over {string.Join(", ", hidden)}: {game.Screenshot($"clear-the-clouds-{width}")}");
    }

    [Fact]
    public void The_build_lesson_falls_silent_once_the_gnome_works_and_ends_with_the_shed()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, BuildLesson);
        var speech = game.View<TutorialView>().GetView<TutorialMessageBoxSubView>()!;
        Assert.True(speech.IsActive);

        // The new shed's pop-up opens by itself once its merge is done, so what is left is one press on its button.
        game.RunUntil(() => BaseItemPopup.LastOpenPopup is { IsActive: true }, limitSeconds: 3);
        player.Look();
        player.Act();
        game.Run(1);
        Assert.NotEmpty(WorkerHelper.Instance.WorkerUseItem);

        while (WorkerHelper.Instance.WorkerUseItem.Count == 0)
        {
            player.Act();
            player.Look();
        }

        game.Run(1);
        Assert.Equal(BuildLesson, TutorialFollower.Position);
        Assert.False(speech.IsActive);
        Assert.Empty(SceneLoader.FindAll<TutorialPointer>());
        game.RunUntil(() => TutorialFollower.Position > BuildLesson, limitSeconds: 120);
    }

    /// <summary>
    /// The level that the shed brings makes the meadow ready to open, but its prompt waits for the step that asks for it: up
    /// to then the player has one thing to press, and cannot open the meadow ahead of the lines that lead there.
    /// </summary>
    [Fact]
    public void The_prompt_to_clear_the_clouds_waits_for_its_own_step()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, BuildLesson);
        var clearTheClouds = TutorialPosition.Of(LandTutorial, 0);
        var relaunched = false;
        for (; TutorialFollower.Position < clearTheClouds; player.Look())
        {
            Assert.False(IsPromptShown(), $"The prompt shows at {TutorialFollower.Position}: {game.Screenshot("prompt-too-early")}");
            if (TutorialFollower.Position == BuildLesson + 1 && !relaunched)
            {
                game.Relaunch();
                relaunched = true;
                continue;
            }

            player.Act();
        }

        Assert.True(relaunched);
        game.Run(1);
        Assert.True(IsPromptShown());
        Assert.EndsWith(TutorialFollower.UnderAnArrow, player.Act());
        game.RunUntil(() => TutorialFollower.Position > clearTheClouds, limitSeconds: 60);

        static bool IsPromptShown() => SceneLoader.FindAll<RemoveCloudPopupView>().Any(prompt => prompt.Object.IsActiveInHierarchy);
    }

    /// <summary>
    /// The shed's pop-up slides aside, or rises, its tail still on the shed, and leaves the oak's regrowth bar beside it
    /// readable and the wonder's sign clear.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_build_pop_up_leaves_the_bars_of_the_items_beside_it_readable(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        var player = PlayTo(game, BuildLesson);
        while (SceneLoader.FindAll<ItemTimeDetailView>().FirstOrDefault(view => view.IsActive) is null)
        {
            player.Act();
            player.Look();
        }

        game.Run(1);
        var popup = SceneLoader.FindAll<ItemTimeDetailView>().Single(view => view.IsActive);
        var tail = popup.Object.SelfAndDescendants().Single(part => part.Name == Kit.BubbleTailName);
        var card = GameDriver.BoxOf(tail.Parent!);
        var shed = popup.Object.Parent!;
        var bars = SceneLoader.FindAll<SegmentBar>()
            .Where(bar => bar.Object.IsActiveInHierarchy && !bar.Object.IsWithin(shed) && bar.Object.GetInParents<BaseView>() is null)
            .Where(bar => GameDriver.BoxOf(bar.Object).Overlaps(card)).Select(BarName).ToList();
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.ReadBox.Overlaps(card)).Select(SignName);
        Assert.True(bars.Count == 0 && !signs.Any(), $"The pop-up stands over {string.Join(", ", bars.Concat(signs))}: {game.Screenshot($"build-pop-up-{width}")}");
        Assert.InRange(GameDriver.BoxOf(tail).Center.X, card.X, card.X + card.Width);

        // Over a bubble that rises to leave them clear, the tail reaches down as far as ever, and it ends on the shed's
        // picture, not on what stands behind the shed.
        var tip = Camera.Main!.WorldToScreen(tail.ToWorld(new Vector3(0, -TailReach, 0)));
        Assert.InRange(tip.Y - Camera.Main!.WorldToScreen(popup.Object.Position).Y, -2, 2);
        var isShed = Renderer.SolidAt(shed.Get<BaseItem>()!.Pictures);
        Assert.True(Enumerable.Range(0, 3).Any(down => isShed(tip - new Vector2(0, 2 * down))), $"The tail ends off the shed: {game.Screenshot($"build-pop-up-tail-{width}")}");
    }

    [Fact]
    public void Leaving_while_a_finished_step_still_celebrates_keeps_what_the_step_did()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, TutorialPosition.Of(HeroTutorial, 0));
        while (!SceneLoader.FindAll<TutorialHandPointer>().Any())
        {
            player.Act();
            player.Look();
        }

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TutorialPosition.Of(HeroTutorial, 0) && BaseView.IsViewInQueue);
        game.Run(2);
        Assert.True(BaseView.IsViewInQueue);

        game.Relaunch();
        Assert.True(TutorialFollower.Position > TutorialPosition.Of(HeroTutorial, 0), $"{TutorialFollower.Position}");
        Assert.Equal(1, game.CountItems(ItemIDConstant.Character));
    }

    [Theory]
    [InlineData(1, -3)]
    [InlineData(2, -3)]
    public void The_first_dish_lands_where_the_hero_who_cooked_it_does_not_hide_it(int heroX, int heroZ)
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, TutorialPosition.Of(HeroTutorial, 0));
        while (!SceneLoader.FindAll<TutorialHandPointer>().Any())
        {
            player.Act();
            player.Look();
        }

        // Fennel comes to the square that the lone stove is dropped on.
        game.Drag(from: (0, -4), to: (heroX, heroZ));
        game.RunUntil(() => game.ItemAt(heroX, heroZ) is (ItemIDConstant.Character, _), limitSeconds: 3);
        PlayTo(game, TutorialPosition.Of(KitchenTutorial, OpenTheDish));

        var dish = game.Board.FindItemCellWithItemId(Dish).Single().Point;
        GridPoint[] behind = [(heroX - 1, heroZ), (heroX, heroZ + 1), (heroX - 1, heroZ + 1)];
        Assert.DoesNotContain(dish, behind);
    }

    [Fact]
    public void The_market_s_crate_lands_where_no_sign_of_the_map_stands_over_it()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, TutorialPosition.Of(MarketTutorial, PopTheBubble));
        var bubble = SceneLoader.FindAll<RewardBubble>().Single();
        game.Run(2);
        game.ClickAt(game.PointOf(bubble));
        game.Run(1);

        var cell = game.Board.FindItemCellWithItemId(ItemIDConstant.FreeChest).Single();
        var crate = cell.Item!;
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy).Select(sign => sign.ScreenBox).ToList();
        var at = Camera.Main!.WorldToScreen(crate.Position);
        // The points of the window where the crate shows, on a grid around its square.
        var hidden = Enumerable.Range(-8, 17).SelectMany(x => Enumerable.Range(-4, 17).Select(y => at + new Vector2(x * 8, y * 8)))
            .Where(point => Renderer.FrontmostAt(point, crate.Pictures) is not null && signs.Exists(sign => sign.Contains(point)));
        Assert.True(!hidden.Any(), $"A sign stands over the crate at {cell.Point}");
    }

    /// <summary>The crate's bubble floats where it hides nothing that the player reads on the map, as the field with its crop.</summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_market_s_bubble_hides_no_item_s_mark_and_no_sign(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        PlayTo(game, TutorialPosition.Of(MarketTutorial, PopTheBubble));
        game.Run(2);

        var bubble = PointerAim.PicturesBoxOf(PointerAim.Target.Of(SceneLoader.FindAll<RewardBubble>().Single()));
        var hidden = MapMark.All().Where(mark => mark.Whole.Overlaps(bubble)).Select(mark => $"the mark of {mark.Owner.GetInParents<BaseItem>()?.MyItemID}")
            .Concat(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.ReadBox.Overlaps(bubble)).Select(SignName))
            .ToList();
        Assert.True(hidden.Count == 0, $"The bubble at {bubble} hides {string.Join(", ", hidden)}: {game.Screenshot($"market-bubble-{width}")}");
    }

    /// <summary>
    /// The HUD's last buttons come once the farewell's words are gone, not under its box where no one sees them come; and the
    /// words leave the buttons along the window's foot in sight, where the last of them come.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_hud_s_last_buttons_come_after_the_farewell_s_words_which_leave_the_buttons_in_sight(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        var player = PlayTo(game, TutorialPosition.Of(InstantWorkerTutorial, 1));
        while (!game.IsOpen<DialogueView>())
        {
            player.Act();
            player.Look();
        }

        while (game.IsOpen<DialogueView>())
        {
            Assert.False(game.Shows("Mines") || game.Shows("Shovel"), game.Screenshot("farewell-hud"));
            var speech = SceneLoader.FindAll<SpeechBubble>().Where(bubble => bubble.Object.IsActiveInHierarchy).Select(bubble => GameDriver.BoxOf(bubble.Object)).ToList();
            var hidden = HudBoxes().Skip(1).Where(button => speech.Exists(button.Overlaps)).ToList();
            Assert.True(hidden.Count == 0, $"The words lie over the buttons at {string.Join(", ", hidden)}: {game.Screenshot($"farewell-buttons-{width}")}");
            player.Act();
            player.Look();
        }

        game.RunUntil(() => game.Shows("Mines") && game.Shows("Shovel"), limitSeconds: 5);
        game.RunUntil(() => TutorialFollower.Position is null && ITutorialManager.Required.IsTutorialComplete, limitSeconds: 5);
    }

    [Fact]
    public void The_master_gnome_comes_where_he_hides_no_building_and_no_hero()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, TutorialPosition.Of(InstantWorkerTutorial, 1));

        var gnome = game.Board.FindItemCellWithItemId(ItemIDConstant.InstantWorker).Single().Point;
        GridPoint[] behind = [(gnome.X - 1, gnome.Z), (gnome.X, gnome.Z + 1), (gnome.X - 1, gnome.Z + 1)];
        var hidden = behind.Select(cell => game.ItemAt(cell.X, cell.Z))
            .Where(item => item is (ItemIDConstant.HangingGarden, >= 3) or (ItemIDConstant.Character, _));
        Assert.Empty(hidden);
    }

    private static IEnumerable<string> ArrowsAmiss() => ArrowsOnItemsAmiss().Concat(ArrowsOnControlsAmiss());

    /// <summary>
    /// What is wrong with an arrow on an item: its tip points at nothing of the item, it stands over another item, which the
    /// player would take for the one meant, or it lies under the HUD or out of the window; or the bubble of what the item made
    /// lies under the top bar.
    /// </summary>
    private static IEnumerable<string> ArrowsOnItemsAmiss()
    {
        var items = SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy).ToList();
        var hud = HudBoxes();
        var window = new Box(Vector2.Zero, Screen.Size);
        foreach (var pointer in SceneLoader.FindAll<TutorialPointer>().Where(pointer => pointer is { IsOnItem: true } && pointer.Object.IsActiveInHierarchy && pointer.Object.LocalScale == Vector3.One))
        {
            if (pointer.Object.GetInParents<BaseItem>() is not { } target)
            {
                continue;
            }

            var name = $"the arrow on {target.MyItemID}/{target.Level}";
            var arrow = pointer.Object.GetInChildren<Image>().Single();
            var box = GameDriver.BoxOf(arrow.Object);
            var angle = float.DegreesToRadians(arrow.Object.WorldAngle);
            var along = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            // The tip, where the arrow's picture ends, and what lies a little way on from it.
            var tip = box.Center + (along * box.Width / 2);
            var onward = Enumerable.Range(0, 10).Select(step => tip + (along * box.Width * step / 10));
            // A bubble of what the item has made stands over it and is the item's too.
            var bubbles = target.Object.GetInChildren<Image>()
                .Where(image => image.IsRunning && image.Object.IsActiveInHierarchy && image.Object.GetInParents<TutorialPointer>() is null)
                .Select(image => GameDriver.BoxOf(image.Object)).ToList();
            if (!onward.Any(point => Renderer.FrontmostAt(point, target.Pictures) is not null || bubbles.Exists(bubble => bubble.Contains(point))))
            {
                yield return $"{name} points at nothing of it";
            }

            var shape = box.Inset(box.Width * ArrowMargin);
            // Anything the arrow's head so much as touches as it bobs reads as pointed at too.
            var under = LessonChecks.MapUnder(LessonChecks.ArrowShape(arrow, TutorialPointer.BobReach), item => item != target, sign => !sign.Object.IsWithin(target.Object));
            if (under.Count > 0)
            {
                yield return $"{name} stands over {string.Join(", ", under)}";
            }

            if (hud.Exists(shape.Overlaps) || !window.Contains(shape))
            {
                yield return $"{name} lies under the HUD or out of the window";
            }

            if (bubbles.Exists(bubble => hud[0].Overlaps(bubble)))
            {
                yield return $"the bubble over {target.MyItemID}/{target.Level} lies under the top bar";
            }
        }
    }

    /// <summary>
    /// What is wrong with an arrow onto a control, a button of the interface or one on the map, that the lesson asks the player
    /// to press: it leaves the window, or lies under the lesson's words or another part of the HUD; onto a control that stands
    /// on the map among the items, as the button of an item's pop-up, it stands over an item, a sign or a bar, which the player
    /// would take for what is meant or needs to read; onto a button or a counter of the HUD, it hides an item of the map.
    /// </summary>
    private static IEnumerable<string> ArrowsOnControlsAmiss()
    {
        var window = new Box(Vector2.Zero, Screen.Size);
        var words = SceneLoader.FindAll<TutorialMessageBoxSubView>().Where(box => box.Object.IsActiveInHierarchy)
            .SelectMany(box => box.Object.GetInChildren<Plate>()).Where(plate => plate.Object.IsActiveInHierarchy).Select(plate => GameDriver.BoxOf(plate.Object)).ToList();
        foreach (var arrow in SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy))
        {
            if (LessonChecks.Target(arrow) is not { } target)
            {
                continue;
            }

            var name = $"the arrow onto {target.Name}";
            var image = arrow.Object.GetInChildren<Image>().Single();
            var box = GameDriver.BoxOf(image.Object);
            var shape = box.Inset(box.Width * ArrowMargin);
            var own = GameDriver.BoxOf(target);
            var under = HudBoxes().Where(part => part.Overlaps(shape) && !part.Overlaps(own)).Concat(words.Where(shape.Overlaps)).ToList();
            if (!window.Contains(shape) || under.Count > 0)
            {
                yield return $"{name} at {shape} (the control at {own}) lies under the HUD or the lesson's words at {string.Join(", ", under)}, or out of the window";
            }

            // Over a dialog the map lies dimmed behind it; beside the HUD's buttons and counters it is read.
            if (target.GetInParents<BaseView>() is { Layer: not ViewLayer.Hud })
            {
                continue;
            }

            // The top bar's strip and an item's pop-up cover what lies behind them; over the rest of the map the arrow stands
            // among what the player reads, and whatever its head so much as touches as it bobs reads as pointed at too.
            var panel = target.GetInParents<BaseItemPopup>() is { } popup
                ? HudClearance.PaintedScreenBoxOf(popup.Object, graphic => graphic.Object.GetInParents<PointerArrowConfig>() is null)
                : (Box?)null;
            var strip = HudBoxes()[0];
            var points = LessonChecks.ArrowShape(image, arrow.Nudge).Where(point => panel?.Contains(point) != true && !strip.Contains(point)).ToList();
            // Beside a side button at the window's edge an arrow cannot but reach over the map: there it hides no item, as one
            // whose picture it half covers.
            var items = target.GetInParents<BaseMainView>() is null
                ? LessonChecks.MapUnder(points, _ => true, sign => !target.IsWithin(sign.Object))
                : SceneLoader.FindAll<BaseItem>().Where(item => item.Object.IsActiveInHierarchy && ShareHidden(item, shape, strip) >= HiddenShare)
                    .Select(item => $"{item.MyItemID}/{item.Level}")
                    .Concat(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !target.IsWithin(sign.Object) && sign.ReadBox.Overlaps(shape))
                        .Select(SignName));
            var over = items
                .Concat(SceneLoader.FindAll<SegmentBar>().Where(bar => bar.IsRunning && bar.Object.IsActiveInHierarchy && bar.Object.GetInParents<BaseView>() is null)
                    .Where(bar => GameDriver.BoxOf(bar.Object).Overlaps(shape)).Select(BarName)).ToList();
            if (over.Count > 0)
            {
                yield return $"{name} stands over {string.Join(", ", over)}";
            }
        }
    }

    /// <summary>
    /// The parts of the window that the HUD covers, a little larger: the top bar's strip and each of its buttons, with what a
    /// button paints over its edges when asked, as the pill with a quest's count under its button.
    /// </summary>
    private static List<Box> HudBoxes(bool withOverhangs = false)
    {
        var buttons = SceneLoader.FindAll<Button>().Where(button => button.IsRunning && button.Object.IsActiveInHierarchy)
            .Where(button => button.Object.GetInParents<TopbarView>() is not null || button.Object.GetInParents<BaseMainView>() is not null)
            .Select(button => (button, box: GameDriver.BoxOf(button.Object))).Where(entry => IsSmall(entry.box)).ToList();

        // Window points count from the bottom edge. The top bar's view also holds buttons at the foot of the window, such as
        // the shovel, which cover only themselves.
        var barFoot = buttons.Where(entry => entry.button.Object.GetInParents<TopbarView>() is not null && entry.box.Y > Screen.Size.Y / 2)
            .Select(entry => entry.box.Y).DefaultIfEmpty(Screen.Size.Y).Min();
        // A sign that all but touches a button reads as stuck to it.
        List<Box> hud =
        [
            new Box(0, barFoot, Screen.Size.X, Screen.Size.Y - barFoot),
            .. buttons.Select(entry => withOverhangs ? HudClearance.CoverOf(entry.button.Object) : entry.box),
        ];
        return hud.ConvertAll(box => box.Inset(-Screen.Size.Y * NearShare));
    }

    /// <summary>
    /// The signs in the window, the areas' and the dock's, which lie partly under the top bar, under a button of the HUD or
    /// under the lesson's message box with its guide, or are cut by the window's edge. A signpost's foot may go under the box
    /// or the edge, but not its board.
    /// </summary>
    private static IEnumerable<string> SignsUnderTheHud()
    {
        var hud = HudBoxes(withOverhangs: true);
        var speech = LessonChecks.MessageBoxShape().ConvertAll(box => box.Inset(-Screen.Size.Y * NearShare));
        var window = new Box(Vector2.Zero, Screen.Size);
        var near = Screen.Size.Y * NearShare;
        // Signs above the map's view, within the top bar's strip or beyond, are out of sight.
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y + near);
        // A whole sign as it shows, the padlock's post too, and not only the plaque on it; the window's edge may cut a post.
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
            .Select(sign => (Text: SignName(sign), box: sign.ScreenBox, read: sign.ReadBox)).Where(sign => sign.box.Overlaps(view)).ToList();
        return signs.Where(sign => hud.Exists(sign.box.Overlaps)).Select(sign => sign.Text)
            .Concat(signs.Where(sign => speech.Exists(sign.read.Overlaps)).Select(sign => $"{sign.Text} under the message box"))
            .Concat(signs.Where(sign => sign.read.Overlaps(window) && !window.Inset(near).Contains(sign.read)).Select(sign => $"{sign.Text} cut by the window's edge"));
    }

    /// <summary>
    /// What items show over them in the window for the player to read or tap, as the bubble of what a field has grown, a
    /// timer or a tree's bar, that lies partly under the top bar or a button of the HUD or is cut by the window's edge.
    /// </summary>
    private static IEnumerable<string> MarksUnderTheHud()
    {
        var hud = HudBoxes(withOverhangs: true);
        var window = new Box(Vector2.Zero, Screen.Size).Inset(Screen.Size.Y * NearShare);
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y);
        var popups = SceneLoader.FindAll<BaseItemPopup>()
            .Where(popup => popup is not TutorialPointer && popup.IsActive && popup.Object.IsActiveInHierarchy && popup.Object.GetInParents<BaseView>() is null)
            .Where(popup => popup.Object.LocalScale.X >= popup.animationScale.X * 0.99f).Select(popup => (mark: popup.Object, kind: popup.GetType().Name));
        var gauges = SceneLoader.FindAll<ItemGauge>().Where(gauge => gauge.Object.IsActiveInHierarchy && gauge.Object.LocalScale.X >= 0.99f)
            .Select(gauge => (mark: gauge.Object, kind: gauge.GetType().Name));
        foreach (var (mark, kind) in popups.Concat(gauges))
        {
            var box = HudClearance.PaintedScreenBoxOf(mark);
            var item = mark.GetInParents<BaseItem>();
            // A mark pushed above the window's top is out of sight only if its item is too.
            var whole = item is null ? box : Union(box, PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)));
            var owner = item is null ? "the map" : $"{item.MyItemID}/{item.Level}";
            if (whole.Overlaps(view) && (hud.Exists(box.Overlaps) || !window.Contains(box)))
            {
                yield return $"the {kind} of {owner} at {box} under the HUD or cut by the window's edge";
            }
        }
    }

    /// <summary>
    /// What the open pop-up of a done quest hides of what it celebrates: the items of the quest's kind and level in the window,
    /// when its panel lies over every one of them, as over the shed just built.
    /// </summary>
    private static string? DeedHidden()
    {
        if (BaseView.OpenViews is not [.., QuestComplateView { IsActive: true } view] || view.CurrentQuestConfig is not { itemID: not ItemIDConstant.None } quest)
        {
            return null;
        }

        var window = new Box(Vector2.Zero, Screen.Size);
        var panel = HudClearance.PaintedScreenBoxOf(view.Object.SelfAndDescendants().Single(part => part.Name == nameof(Kit.Panel)));
        var items = SceneLoader.FindAll<BaseItem>()
            .Where(item => item.Object.IsActiveInHierarchy && item.MyItemID == quest.itemID && (quest.itemLevel == QuestConfig.AnyLevel || item.Level == quest.itemLevel))
            .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).Where(window.Overlaps).ToList();
        return items.Count > 0 && items.TrueForAll(panel.Overlaps)
            ? $"The pop-up of quest {quest.questID} at {panel} hides its {quest.itemID}/{quest.itemLevel} at {string.Join(", ", items)}"
            : null;
    }

    /// <summary>The signs under the HUD once the views are closed and the camera has settled as far as it will.</summary>
    private static List<string> SignsAtRest(GameDriver game)
    {
        game.CloseViews();
        game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
        game.Run(SettleMoment);
        game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
        return [.. SignsUnderTheHud()];
    }

    private static string SignName(MapSign sign) =>
        sign.Object.GetInChildren<Label>().FirstOrDefault(label => label.IsRunning && label.Object.IsActiveInHierarchy)?.Text is { } text
            ? $"\"{text}\""
            : $"the sign {sign.Object.Name} of {sign.Object.GetInParents<Widget>()?.GetType().Name} at {sign.ScreenBox}";

    private static string BarName(SegmentBar bar)
    {
        var holder = bar.Object.GetInParents<BaseItemPopup>() is { } popup ? $" of the pop-up {popup.GetType().Name}" : "";
        var item = bar.Object.GetInParents<BaseItem>() is { } owner ? $"{owner.MyItemID}/{owner.Level}" : "the map";
        return $"the bar{holder} over {item}";
    }

    /// <summary>The share of what an item's picture shows, out from under the top bar's strip, that lies within a box.</summary>
    private static float ShareHidden(BaseItem item, Box box, Box strip)
    {
        var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        if (!picture.Overlaps(box))
        {
            return 0;
        }

        var shown = Enumerable.Range(0, 12).SelectMany(x => Enumerable.Range(0, 12).Select(y => new Vector2(picture.X, picture.Y) + (picture.Size * new Vector2(x + 0.5f, y + 0.5f) / 12)))
            .Where(point => !strip.Contains(point) && Renderer.FrontmostAt(point, item.Pictures) is not null).ToList();
        return shown.Count == 0 ? 0 : (float)shown.Count(box.Contains) / shown.Count;
    }

    private static Box Union(Box a, Box b)
    {
        var (from, to) = (Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(a.X + a.Width, a.Y + a.Height), new Vector2(b.X + b.Width, b.Y + b.Height)));
        return new Box(from, to - from);
    }

    private static float Overlap(Box a, Box b) =>
        MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X)) * MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y));

    private static bool IsSmall(Box box) => box is { Width: < SmallPart, Height: < SmallPart };

    private static TutorialFollower PlayTo(GameDriver game, int position)
    {
        var player = new TutorialFollower(game);
        for (player.Look(); TutorialFollower.Position < position; player.Look())
        {
            player.Act();
        }

        return player;
    }
}
