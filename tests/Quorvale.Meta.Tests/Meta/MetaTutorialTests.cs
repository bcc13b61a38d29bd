using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.State;
using Quorvale.Services;

namespace Quorvale.Game.Tests.Meta;

public sealed class MetaTutorialTests
{
    private static MetaTutorialManager Tutorial => MetaTutorialManager.Instance;

    [Fact]
    public void A_first_visit_starts_the_welcome_which_leads_to_the_market_and_the_storage_whose_last_step_ends_it_for_good()
    {
        using var game = Valley.Start(FirstVisit);
        game.RunUntil(() => Tutorial.IsTutorialRunning);
        Assert.Same(Tutorial, ITutorialManager.OfMap);
        Assert.Contains("AnimalKingdom_Tutorial{MetaTutorial=MetaTutorial_0_0}", game.NamedEvents());

        foreach (var (id, steps) in new[] { (0, 3), (5, 7), (6, 7) })
        {
            game.RunUntil(() => Tutorial.CurrentTutorial?.TutorialId == id);
            foreach (var _ in Enumerable.Range(0, steps))
            {
                game.CloseViews();
                Tutorial.NextStep(id);
                game.Run(1.2);
            }
        }

        game.RunUntil(() => !Tutorial.IsTutorialRunning);
        Assert.True(Tutorial.IsTutorialComplete);
        Assert.Contains("AnimalKingdom_Tutorial{MetaTutorial=MetaTutorial_6_6}", game.NamedEvents());
        var store = game.Services.Preferences;
        Assert.Equal((1, 1), (store.GetInt(Tutorial.tutorialSaveKey), store.GetInt(TutorialKeys.Meta.Played)));
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Assert.False(Tutorial.IsTutorialRunning);
    }

    [Fact]
    public void The_welcomes_merge_shows_the_drag_that_raises_the_bunny_to_a_player_who_does_only_what_is_shown()
    {
        using var game = Valley.Start(store => FirstVisit(store, 0, 1, isPlayed: false));
        var follower = new TutorialFollower(game);
        game.RunUntil(() => Tutorial.CurrentTutorial is { TutorialId: 0, CurrentStep: 1 });
        follower.Look();

        Assert.Equal("the hand's drag", follower.Act());
        game.RunUntil(() => Tutorial.CurrentTutorial is not { TutorialId: 0, CurrentStep: 1 });
        Assert.Contains(game.Board.GetAllItems(), item => item.MyItemID == 200 && item.Level == 1);
    }

    // A press that misses the kits, as on the Market button beside them, opens no view over the lesson.
    [Fact]
    public void While_the_welcome_asks_for_the_drag_a_click_on_the_hud_opens_nothing_and_afterwards_it_does()
    {
        using var game = Valley.Start(store => FirstVisit(store, 0, 1, isPlayed: false));
        game.RunUntil(() => Tutorial.CurrentTutorial is { TutorialId: 0, CurrentStep: 1 });
        game.Settle();
        var market = game.PointOf(SceneLoader.FindAll<Button>()
            .First(button => button.Object.IsActiveInHierarchy && button.Object.GetInChildren<Label>().Any(label => label.Text == "Market")));

        game.ClickAt(market);
        game.Run(1);
        Assert.Empty(BaseView.OpenViews);

        Assert.False(game.CanClick("Market"));

        var follower = new TutorialFollower(game);
        follower.Look();
        follower.Act();
        game.RunUntil(() => Tutorial.CurrentTutorial is not { TutorialId: 0, CurrentStep: 1 });
        Assert.True(game.CanClick("Market"));
    }

    /// <summary>
    /// Every step shows one thing to do, a control under an arrow that covers nothing beside it, a drag or a button to read on,
    /// and doing it leads on.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    public void A_player_who_does_only_what_the_screen_shows_plays_the_valleys_lessons_to_their_end(int width, int height)
    {
        using var game = Valley.Start(FirstVisit, new DriverOptions { WindowSize = new Vector2(width, height) });
        var follower = new TutorialFollower(game);
        List<string> done = [];
        HashSet<string> covered = [];
        for (follower.Look(); !Tutorial.IsTutorialComplete && done.Count < 40; follower.Look())
        {
            var step = Tutorial.CurrentTutorial is { } lesson ? $"{lesson.TutorialId}.{lesson.CurrentStep}" : "between lessons";
            Assert.Empty(LessonChecks.PointerFlaws(step));
            // The player reads a step's words once the camera has come to rest; over a dialog the map lies dimmed. The look
            // only lets frames pass, so what the step waits for is left as it was.
            if (Tutorial.CurrentTutorial is not null && !BaseView.IsAnyViewBlocking)
            {
                game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
                covered.UnionWith(SignsUnderTheMessageBox().Select(sign => $"{sign} at step {step}"));
                covered.UnionWith(DraggedItemsHidden(game).Select(item => $"{item} at step {step}"));
            }

            var did = follower.Act();
            Assert.True(did != "nothing", $"Nothing to do at step {step}: {game.Screenshot("valley-lesson-stuck")}");
            done.Add($"{step}: {did}");
        }

        Assert.True(Tutorial.IsTutorialComplete, string.Join("\n", done));
        Assert.Contains("5.5: what the pointer shows", done);
        Assert.Contains("6.3: the hand's drag", done);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The bubble of the market's chests goes where the camera or the player's drag leaves it, and its chests land on the
    /// empty cells nearest to it; wherever that is, the storage lesson still finds the two kits beside its drop.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 3)]
    [InlineData(0, 4, 0, 4)]
    [InlineData(0, 3, 0, 3)]
    public void Wherever_the_bubble_of_chests_is_popped_the_storage_lesson_has_its_pair(int x1, int z1, int x2, int z2)
    {
        using var game = Valley.Start(FirstVisit);
        var over = (game.CellAt((x1, z1)).Object.Position + game.CellAt((x2, z2)).Object.Position) / 2;
        var follower = new TutorialFollower(game);
        List<string> done = [];
        for (follower.Look(); !Tutorial.IsTutorialComplete; follower.Look())
        {
            var step = Tutorial.CurrentTutorial is { } lesson ? $"{lesson.TutorialId}.{lesson.CurrentStep}" : "between lessons";
            if (step == "5.5" && MetaRewardBubbleHelper.Instance.Bubbles is [var bubble])
            {
                // Where a drag leaves the bubble: it floats over the point under the pointer, and spills around that point.
                bubble.SyncPosition(over with { Y = 0 });
            }

            done.Add($"{step}: {follower.Act()}");
        }

        Assert.Contains("6.3: the hand's drag", done);
        Assert.Contains(game.Board.FindItemCellWithItemId(ItemIDConstant.RareChest), cell => Vector3.Distance(cell.Position, over) < 1.6f);
        Assert.DoesNotContain(game.Board.Areas.SelectMany(area => area.Cells), cell => cell.TmpLock);
    }

    /// <summary>
    /// The items that the running step's hand drags, or onto which it drags, a sixth or more of which the message box hides or
    /// the window's edge cuts off.
    /// </summary>
    private static IEnumerable<string> DraggedItemsHidden(GameDriver game)
    {
        var step = Tutorial.CurrentTutorial!.steps[Tutorial.CurrentTutorial.CurrentStep];
        var box = LessonChecks.MessageBoxShape();
        var window = new Box(Vector2.Zero, Screen.Size);
        foreach (var at in step.thingsTodo.OfType<CellBaseHandPointer>().SelectMany(hand => hand.cells.Append(hand.endCell)))
        {
            if (game.CellAt(at).Item is not { } item)
            {
                continue;
            }

            var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
            var area = picture.Width * picture.Height;
            var (underBox, outside) = (box.Select(part => Overlap(picture, part) / area).DefaultIfEmpty().Max(), 1 - (Overlap(picture, window) / area));
            if (underBox >= 1 / 6f || outside >= 1 / 6f)
            {
                yield return $"the item at {at}, {underBox:P0} under the message box and {outside:P0} out of the window";
            }
        }
    }

    /// <summary>
    /// The signs in the map's view whose boards lie under the HUD, the lesson's message box or the guide's figure over it, or
    /// that the window's edge cuts, with the margin by which a sign that all but touches them reads as stuck to them.
    /// </summary>
    private static IEnumerable<string> SignsUnderTheMessageBox()
    {
        var near = Screen.Size.Y * 0.01f;
        var speech = LessonChecks.MessageBoxShape().Concat(HudClearance.Parts(withDrawn: false)).Select(box => box.Inset(-near)).ToList();
        var view = new Box(Vector2.Zero, Screen.Size);
        return SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.ReadBox.Overlaps(view)
            && (speech.Exists(sign.ReadBox.Overlaps) || !view.Inset(near).Contains(sign.ReadBox)))
            .Select(sign => sign.Object.GetInChildren<Label>().FirstOrDefault(label => label.IsRunning && label.Object.IsActiveInHierarchy)?.Text is { } text
                ? $"\"{text}\" at {sign.ReadBox}"
                : $"the sign {sign.Object.Name} at {sign.ReadBox}");
    }

    /// <summary>
    /// Where the lessons leave the camera, the signs of the homes that open next and of the land for sale show whole, with what
    /// is read of them clear of the HUD, as at a first visit.
    /// </summary>
    [Fact]
    public void The_valleys_lessons_end_with_the_signs_that_matter_whole_and_clear_of_the_hud()
    {
        using var game = Valley.Start(FirstVisit);
        var follower = new TutorialFollower(game);
        for (follower.Look(); !Tutorial.IsTutorialComplete; follower.Look())
        {
            Assert.True(follower.Act() != "nothing");
        }

        game.CloseViews();
        game.Settle();
        var shot = game.Screenshot("valley-lessons-end");
        var window = new Box(Vector2.Zero, Screen.Size);
        var hud = HudClearance.Parts(withDrawn: false);
        var signs = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy
            && (sign.IsFirst || sign.Object.GetInChildren<Label>().Any(label => label.Text == "Offer"))).ToList();

        Assert.True(signs.Count > 1, $"No sign of what comes next shows: {shot}");
        Assert.All(signs, sign => Assert.True(
            window.Contains(sign.ScreenBox) && !hud.Exists(sign.ReadBox.Overlaps), $"A sign at {sign.ScreenBox.Center} is hidden: {shot}"));
    }

    [Fact]
    public void A_restored_copy_of_the_progress_resumes_at_its_step_because_the_end_is_kept_on_the_device_only()
    {
        using var game = Valley.Start(store => FirstVisit(store, 0, 1, isPlayed: true));
        game.RunUntil(() => Tutorial.IsTutorialRunning || Tutorial.IsTutorialComplete);

        Assert.Equal(1, Tutorial.TutorialServerData.tutorialStep);
        Assert.Contains("AnimalKingdom_Tutorial{MetaTutorial=MetaTutorial_0_1}", game.NamedEvents());
    }

    [Fact]
    public void With_the_tutorial_switched_off_it_counts_as_played_from_the_first_visit()
    {
        using var content = new ContentCopy();
        content.Edit(MetaProgress.File, progress => progress["startTutorial"] = false);
        using var game = GameDriver.Start(Valley.At(FirstVisit), content.Options with { WaitsForMap = false });
        game.RunUntil(() => Valley.IsOpen);
        game.Run(1);

        Assert.True(Tutorial.IsTutorialComplete);
        Assert.False(Tutorial.IsTutorialRunning);
        Assert.DoesNotContain(game.NamedEvents(), text => text.StartsWith("AnimalKingdom_Tutorial", StringComparison.Ordinal));
    }

    [Fact]
    public void The_storage_lesson_stores_its_piece_at_every_press_and_opens_the_storage()
    {
        using var game = Valley.Start();
        Tutorial.OnStorageButtonClick();
        Tutorial.OnStorageButtonClick();
        game.Step();

        Assert.Equal(2, MetaStorageManager.Instance.GetItemCount(MetaTutorialManager.StoragePieceId, 0));
        Assert.True(game.IsOpen<MetaStorageView>());
        Tutorial.HideStroageView();
        game.Run(1);
        Assert.False(game.IsOpen<MetaStorageView>());
    }

    [Fact]
    public void The_storage_lessons_line_stands_clear_of_the_open_storage_and_back_at_the_bottom_once_it_closes()
    {
        using var game = Valley.Start(store => FirstVisit(store, 6, 1, isPlayed: false));
        game.RunUntil(() => Tutorial.CurrentTutorial?.TutorialId == 6);
        game.Run(1);
        // The lesson holds each button it points at in a copy of its own, which takes the click.
        game.ClickAt(game.PointOf(game.View<MetaMainView>().Object.SelfAndDescendants().First(part => part.Name == "MetaStorageButton")));
        game.RunUntil(game.IsOpen<MetaStorageView>);
        game.Run(1);
        game.ClickAt(game.PointOf(game.View<MetaStorageView>().Object.SelfAndDescendants().First(part => part.Name == "View All")));
        game.Run(1.5);

        var line = game.View<TutorialView>().GetView<TutorialToastMessage>()!;
        var panel = game.View<MetaStorageView>().Object.SelfAndDescendants().First(part => part.Name == MetaStorageView.MainPanelName);
        Assert.True(line.IsActive);
        Assert.False(GameDriver.BoxOf(line.Object).Overlaps(GameDriver.BoxOf(panel)));
        game.AssertLooksRight("valley-storage-lesson");
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(game.IsOpen<MetaStorageView>());

        game.View<MetaStorageView>().Hide();
        game.Run(1);
        // Screen points count up from the bottom.
        Assert.True(GameDriver.BoxOf(line.Object).Center.Y < Screen.Size.Y / 2);
    }

    /// <summary>
    /// The open storage covers the lower part of the map; the hand that shows the drag out of it ends on a kit of the pair whose
    /// square, where the drop must land, shows above it, so that the player sees where the drag goes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    public void The_storage_lessons_hand_ends_on_a_kit_whose_square_shows_above_the_open_storage(int width, int height)
    {
        using var game = Valley.Start(FirstVisit, new DriverOptions { WindowSize = new Vector2(width, height) });
        var follower = new TutorialFollower(game);
        for (follower.Look(); Tutorial.CurrentTutorial is not { TutorialId: 6, CurrentStep: 3 } lesson; follower.Look())
        {
            follower.Act();
        }

        game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
        var hand = Tutorial.CurrentTutorial!.steps[3].thingsTodo.OfType<UIToCellHandPointer>().Single();
        var square = game.CellAt(hand.endCellRect);
        Assert.Equal((200, 0), square.Item is { } kit ? (kit.MyItemID, kit.Level) : default);
        var panel = GameDriver.BoxOf(game.View<MetaStorageView>().Object.SelfAndDescendants().First(part => part.Name == MetaStorageView.MainPanelName));
        // Window points count up from the bottom.
        var above = (Camera.Main!.WorldToScreen(square.Position).Y - (panel.Y + panel.Height)) / Screen.Size.Y;
        Assert.True(above > 0.02f, $"The square of the drop lies {above:P0} of the window above the storage: {game.Screenshot($"valley-storage-hand-{width}x{height}")}");
    }

    private static float Overlap(Box a, Box b) =>
        MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X))
        * MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y));

    [Fact]
    public void The_tutorials_feed_calls_hold_an_animal_asking_and_feed_it_at_the_tutorials_own_tap()
    {
        using var game = Valley.Start();
        MetaIngredientHelper.Instance.AddIngrediant(1);
        var cell = game.CellAt(Valley.Bunnies[0]);
        var bunny = Assert.IsType<MetaFeedItem>(cell.Item);

        Tutorial.OnTutorialFeedItemShowPopUP(cell.myArea.AreaId, cell.CellId);
        game.Run(0.5);
        Assert.True(bunny.tempLock && bunny.FeedBubble.IsActive);

        Tutorial.OnTutorialFeedItemClick(cell.myArea.AreaId, cell.CellId);
        game.Run(1);
        Assert.False(bunny.tempLock);
        Assert.Equal((0, MetaFeedItem.FeedPoints), (MetaIngredientHelper.Instance.GetIngredientSize(), MetaFeedManager.Instance.CurrentPoint));
    }

    /// <summary>The arrow on the bubble that holds the market's chests bobs in until its tip meets the bubble's sphere.</summary>
    [Fact]
    public void The_arrow_on_the_bubble_of_chests_comes_in_to_the_bubble_itself()
    {
        using var game = Valley.Start(FirstVisit);
        var follower = new TutorialFollower(game);
        for (var tries = 0; tries < 30; tries++)
        {
            follower.Look();
            if (Tutorial.CurrentTutorial is { TutorialId: 5, CurrentStep: 5 } && SceneLoader.FindAll<TutorialPointer>().Any())
            {
                break;
            }

            follower.Act();
        }

        var sphere = MetaRewardBubbleHelper.Instance.Bubbles.Single().Pictures.First();
        var arrow = SceneLoader.FindAll<TutorialPointer>().Single().Object.GetInChildren<Image>().Single();
        List<float> gaps = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var (tip, bubble) = (HudClearance.PaintedScreenBoxOf(arrow.Object), PointerAim.PicturesBoxOf(new(sphere.Object, () => [sphere], _ => false)));
            gaps.Add(MathF.Round(arrow.Object.WorldAngle) switch
            {
                90 => bubble.X - (tip.X + tip.Width),
                -90 or 270 => tip.X - (bubble.X + bubble.Width),
                180 or -180 => bubble.Y - (tip.Y + tip.Height),
                _ => tip.Y - (bubble.Y + bubble.Height),
            });
        }

        Assert.True(gaps.Min() is >= -3 and <= 3, $"The arrow comes within {gaps.Min()} of the bubble: {game.Screenshot("valley-bubble-arrow")}");
    }

    /// <summary>A start that resumes at the step inside the storage opens it again, with its arrow and the one kit put away.</summary>
    [Fact]
    public void A_relaunch_inside_the_storage_lesson_opens_the_storage_again_and_points_at_what_to_press()
    {
        using var game = Valley.Start(store => FirstVisit(store, 6, 1, isPlayed: false));
        var follower = new TutorialFollower(game);
        game.RunUntil(() => Tutorial.CurrentTutorial is { TutorialId: 6, CurrentStep: 1 });
        follower.Look();
        follower.Act();
        game.RunUntil(() => Tutorial.CurrentTutorial is { TutorialId: 6, CurrentStep: 2 });

        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen && Tutorial.CurrentTutorial is { TutorialId: 6, CurrentStep: 2 });
        follower.Look();
        Assert.True(game.IsOpen<MetaStorageView>(), game.Screenshot("valley-storage-resumed"));
        Assert.EndsWith("under an arrow", follower.Act());
        game.RunUntil(() => Tutorial.CurrentTutorial is not { TutorialId: 6, CurrentStep: 2 });
        Assert.Equal((6, 3), (Tutorial.CurrentTutorial?.TutorialId, Tutorial.CurrentTutorial?.CurrentStep));
        Assert.Equal(1, MetaStorageManager.Instance.GetItemCount(MetaTutorialManager.StoragePieceId, 0));
    }

    /// <summary>The lesson's lambs come and merge while nothing is saved; once saving is on again, a relaunch keeps the merge.</summary>
    [Fact]
    public void A_relaunch_after_the_storage_lessons_merge_keeps_the_board_that_the_merge_left()
    {
        using var game = Valley.Start(store => FirstVisit(store, 6, 3, isPlayed: false));
        game.RunUntil(() => Tutorial.CurrentTutorial is { TutorialId: 6 } && game.Board.GetAllItems().Count(item => item.MyItemID == 200 && item.Level == 0) >= 2);
        game.Run(1);
        // The second kit of the pair, dragged onto the first, which stands beside the welcome's kits.
        var pair = Tutorial.CurrentTutorial!.steps[3].thingsTodo.OfType<CreateItem>().Single().itemConfig;
        game.Drag(game.Board.FindCell(0, pair[1].cellId)!.Point, game.Board.FindCell(0, pair[0].cellId)!.Point);
        game.Run(2);
        Assert.True(PlayerPrefbsHelper.SaveData);
        var before = GameDriver.DescribeBoard();
        Assert.Contains($"200.1 in area 0, cell {pair[0].cellId}", before);

        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal(before, GameDriver.DescribeBoard());
    }

    /// <summary>Leaving the valley in the middle of the lesson leaves saving on: the island and the map to open are stored.</summary>
    [Fact]
    public void A_trip_to_the_island_in_the_middle_of_a_lesson_that_holds_saving_off_saves_the_island_again()
    {
        using var game = Valley.Start(store => FirstVisit(store, 6, 3, isPlayed: false));
        game.RunUntil(() => Tutorial.CurrentTutorial is { TutorialId: 6 } && !PlayerPrefbsHelper.SaveData);

        ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
        game.RunUntil(() => SceneManager.LoadedMap == BuildInSceneName.GAMEPLAY_SCENE && GameDriver.IsMapReady);
        game.Place(ItemIDConstant.Coin, level: 2, at: (0, 0));
        game.Relaunch();
        game.RunUntil(() => GameDriver.IsMapReady);

        Assert.Equal(BuildInSceneName.GAMEPLAY_SCENE, SceneManager.LoadedMap);
        Assert.Equal((ItemIDConstant.Coin, 2), game.ItemAt(0, 0));
    }

    /// <summary>
    /// The market lesson hands out its rare hamper while nothing is saved. A trip to the island and back keeps it, as travel
    /// stores what was held back; a relaunch resumes before the market opened, and the lesson hands it out again. Either way
    /// the player has it once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_market_lessons_hamper_is_had_once_across_a_trip_to_the_island_or_a_relaunch(bool relaunch)
    {
        using var game = Valley.Start(store => FirstVisit(store, 5, 1, isPlayed: false));
        var follower = new TutorialFollower(game);
        PlayToTheFreeChest();
        Assert.False(PlayerPrefbsHelper.SaveData);
        Assert.Equal(1, Hampers());

        if (relaunch)
        {
            game.Relaunch();
        }
        else
        {
            ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
            game.RunUntil(() => SceneManager.LoadedMap == BuildInSceneName.GAMEPLAY_SCENE && GameDriver.IsMapReady);
            ActiveEventHelper.Instance.Travel(BuildInSceneName.META_GAMEPLAY_SCENE, null);
        }

        game.RunUntil(() => Valley.IsOpen && Tutorial.CurrentTutorial is not null);
        PlayToTheFreeChest();
        Assert.Equal(1, Hampers());

        void PlayToTheFreeChest()
        {
            for (var tries = 0; IsBeforeTheFreeChest() && tries < 40; tries++)
            {
                follower.Look();
                if (IsBeforeTheFreeChest())
                {
                    follower.Act();
                }
            }

            Assert.Equal((5, 3), (Tutorial.CurrentTutorial?.TutorialId, Tutorial.CurrentTutorial?.CurrentStep));

            // The free basket comes with its own press, on this step.
            Assert.Equal([ItemIDConstant.RareChest], MetaRewardBubbleHelper.Instance.Bubbles.SelectMany(bubble => bubble.PendingRewards).Select(reward => reward.itemID));
        }

        static bool IsBeforeTheFreeChest() => Tutorial.CurrentTutorial is { TutorialId: 5, CurrentStep: < 3 };
    }

    /// <summary>The rare hampers held in the valley's bubbles and on its board.</summary>
    private static int Hampers() =>
        MetaRewardBubbleHelper.Instance.Bubbles.SelectMany(bubble => bubble.PendingRewards).Count(reward => reward.itemID == ItemIDConstant.RareChest)
        + AreaManager.Current!.GetAllItems().Count(item => item.MyItemID == ItemIDConstant.RareChest);

    [Theory]
    [InlineData(5, 0, false, false)]
    [InlineData(5, 1, true, false)]
    [InlineData(6, 0, true, false)]
    [InlineData(6, 1, true, true)]
    public void The_free_chest_shows_past_position_500_and_the_storage_opens_past_600(int id, int step, bool freeChest, bool storage)
    {
        using var game = Valley.Start(store => FirstVisit(store, id, step, isPlayed: false));

        Assert.Equal((freeChest, storage), (Tutorial.IsFreeChestShown, Tutorial.IsStorageOpen));
        Tutorial.MakeTutorialPlayed();
        Assert.Equal((true, true), (Tutorial.IsFreeChestShown, Tutorial.IsStorageOpen));
    }

    private static void FirstVisit(IPreferenceStore store) => store.DeleteKey("MetaIsTutorialPlayed");

    private static void FirstVisit(IPreferenceStore store, int id, int step, bool isPlayed)
    {
        FirstVisit(store);
        store.SetInt(TutorialKeys.Meta.Id, id);
        store.SetInt(TutorialKeys.Meta.Step, step);
        store.SetInt(TutorialKeys.Meta.Played, isPlayed ? 1 : 0);
    }
}
