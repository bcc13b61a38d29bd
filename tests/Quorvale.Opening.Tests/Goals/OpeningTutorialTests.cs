using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Goals;

public sealed class OpeningTutorialTests
{
    /// <summary>How far the tail of an item's bubble reaches down from the bubble's foot, in canvas pixels.</summary>
    private const float TailReach = 18;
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
    private const int OpenHisOrder = 8;
    private const int OpenTheDish = 12;
    private const int Dish = 6;
    private const int Stove = 61;
    private const int MarketTutorial = 8;
    private const int PopTheBubble = 4;

    /// <summary>The frames of a round sign's bob over its item, up and back, and a few more.</summary>
    private const int BobFrames = 100;

    /// <summary>The twig lesson's three cells: the hand's twig, then the pair in front of the oak.</summary>
    private static readonly GridPoint[] TwigGroup = [(-3, 0), (-2, -1), (-2, -2)];

    /// <summary>The opening with a relaunch at every step, which keeps what the player did wherever it is left.</summary>
    [Fact]
    public void Following_the_screen_with_a_relaunch_at_every_step_leads_to_the_end() => OpeningPlay.FollowToTheEnd(true, 1280, 720);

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
    /// The oak's chop spills three twigs and one or two draws, each a twig or logs. With logs alone drawn, the twigs lie behind
    /// the oak and the cell that the hand starts from stays empty: the first seed draws one logs, the second two. The lesson
    /// takes a twig from the pile onto that cell, making none, and the hand's move merges the three.
    /// </summary>
    [Theory]
    [InlineData(3012354, 1)]
    [InlineData(14012387, 2)]
    public void A_chop_that_spills_logs_past_its_three_twigs_still_gives_the_twig_lesson_its_three(int seed, int logs)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { Seed = seed });
        PlayTo(game, TwigLesson - 1);
        var (twigs, logsBefore) = (AllTwigs(game), AllTwigs(game, level: 1));
        var player = PlayTo(game, TwigLesson);
        game.Run(1);
        Assert.True(AllTwigs(game, level: 1) == logsBefore + logs, $"The chop did not spill {logs} logs: the seed no longer draws logs alone.");
        FollowTheTwigLesson(game, player, twigsOnTheBoard: twigs + 4); // the chop's three and the step's own
    }

    /// <summary>
    /// A game saved at the twig lesson with the hand's cell empty, or with logs on it, goes on once loaded: whatever stands on the
    /// cell makes way for a twig from the pile, and the hand's move merges the three.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_saved_without_the_hand_s_twig_goes_on_with_the_twig_lesson(bool logsOnTheCell)
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, TwigLesson);
        var twigs = AllTwigs(game);
        game.CellAt(TwigGroup[0]).RemoveItem();
        game.Run(0.5);
        if (logsOnTheCell)
        {
            game.Place(Twigs, 1, TwigGroup[0]);
        }

        // What the step did is stored, as a player's leaving mid-step stores it.
        PlayerPrefbsHelper.SaveData = true;
        game.Relaunch();
        var player = new TutorialFollower(game);
        player.Look();
        Assert.Equal(TwigLesson, TutorialFollower.Position);
        FollowTheTwigLesson(game, player, twigsOnTheBoard: twigs - 1);
    }

    /// <summary>
    /// Any of the twig lesson's three twigs dropped on any other merges them, not only the hand's move, and the logs land
    /// whole in the window, clear of the HUD and of the lesson's box, at every size.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Any_twig_of_the_lesson_dropped_on_another_merges_the_three_and_the_logs_land_in_view(int width, int height)
    {
        GridPoint[] lesson = [(-3, 0), (-2, -1), (-2, -2)];
        var faults = new List<string>();
        foreach (var (from, to) in lesson.SelectMany(from => lesson.Where(to => to != from).Select(to => (from, to))))
        {
            using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
            PlayTo(game, TwigLesson);
            game.Run(1);
            var logsBefore = AllTwigs(game, level: 1);
            game.DragPointer(game.PointOf(game.CellAt(from).Item!), game.PointOf(game.CellAt(to).Item!));
            game.Run(0.5);

            var logs = game.Board.Areas.SelectMany(area => area.Cells).Where(cell => cell.Item is { MyItemID: Twigs, Level: 1 } && lesson.Contains(cell.Point)).ToList();
            if (AllTwigs(game, level: 1) != logsBefore + 1 || logs is not [var landed])
            {
                faults.Add($"{from} onto {to} made no logs on the lesson's cells: {game.Screenshot($"twigs-{width}-{from}-{to}")}");
                continue;
            }

            var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(landed.Item!));
            var covers = OpeningChecks.HudBoxes().Concat(LessonChecks.MessageBoxShape()).Where(box => box.Overlaps(picture));
            if (!new Box(Vector2.Zero, Screen.Size).Contains(picture) || covers.Any())
            {
                faults.Add($"{from} onto {to} put the logs at {landed.Point} out of view: {game.Screenshot($"twigs-{width}-{from}-{to}")}");
            }

            game.RunUntil(() => TutorialFollower.Position > TwigLesson, limitSeconds: 3);
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// A twig of the lesson dropped where another's picture is clear, between the tips of its twigs near the top of its box,
    /// merges the three, as a press there takes that twig: the cell under the point is the held twig's own or one behind, and the
    /// drop would come back to nothing.
    /// </summary>
    [Fact]
    public void A_twig_dropped_on_a_clear_part_of_another_s_picture_merges_the_three()
    {
        var faults = new List<string>();
        foreach (var (from, to) in TwigGroup.SelectMany(from => TwigGroup.Where(to => to != from).Select(to => (from, to))))
        {
            using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(960, 720) });
            PlayTo(game, TwigLesson);
            game.Run(1);
            var target = game.CellAt(to).Item!;
            var box = PointerAim.PicturesBoxOf(PointerAim.Target.Of(target));
            var pictures = game.Board.Areas.SelectMany(area => area.Cells).Select(cell => cell.Item).OfType<BaseItem>().Distinct().SelectMany(item => item.Pictures).ToList();

            // The box is y up. A point near its top that no picture covers, over another cell than the target's.
            var clear = Enumerable.Range(2, 7).Select(step => new Vector2(box.X + (box.Width * step / 10f), box.Y + (box.Height * 0.95f)))
                .Where(point => Renderer.FrontmostAt(point, pictures) is null && CellUnder(point) != game.CellAt(to))
                .ToList();
            if (clear is not [var at, ..])
            {
                faults.Add($"{to} has no clear point near the top of its picture: {game.Screenshot($"twig-clear-{from}-{to}")}");
                continue;
            }

            var logsBefore = AllTwigs(game, level: 1);
            game.DragPointer(game.PointOf(game.CellAt(from).Item!), at);
            game.Run(0.5);
            if (AllTwigs(game, level: 1) != logsBefore + 1)
            {
                faults.Add($"{from} dropped at {at} on {to}, over {CellUnder(at)?.Point}, made no logs: {game.Screenshot($"twig-clear-{from}-{to}")}");
                continue;
            }

            game.RunUntil(() => TutorialFollower.Position > TwigLesson, limitSeconds: 3);
        }

        Assert.Empty(faults);

        static BaseCell? CellUnder(Vector2 point) =>
            BaseItemMovement.GetRayHit(InputManager.EventCamera.ScreenToWorld(point), out var hit, Layers.Cell) ? hit.Collider.Object.Get<BaseCell>() : null;
    }

    /// <summary>
    /// A slow drag of a twig of the pair onto the hand's twig, pressed where its picture is clear near the top of its box, which
    /// reaches up over the hand's cell behind it, carries the pressed twig and merges the three; it never turns into a hold that
    /// shows the twigs' chain.
    /// </summary>
    [Fact]
    public void A_slow_drag_from_a_clear_part_of_a_twig_s_picture_over_another_s_cell_merges_and_shows_no_chain()
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(1920, 1080) });
        var player = PlayTo(game, TwigLesson);
        game.Run(1);
        var (upper, lower) = (game.CellAt(TwigGroup[1]).Item!, game.CellAt(TwigGroup[0]).Item!);
        var logsBefore = AllTwigs(game, level: 1);

        // The box is y up. The point is clear of both twigs' pictures, and the cell under it is the hand's.
        var box = PointerAim.PicturesBoxOf(PointerAim.Target.Of(upper));
        var from = new Vector2(box.X + (box.Width * 0.5f), box.Y + (box.Height * 0.95f));
        var (to, moves) = (game.PointOf(lower), 8);
        game.Press(from);
        for (var move = 1; move <= moves; move++)
        {
            game.MoveTo(Vector2.Lerp(from, to, (float)move / moves));
            game.Run(0.15);
        }

        var chain = game.View<AreaToastMessageView>().Object.GetInChildren<Plate>();
        var strip = chain.Any(plate => plate.Object.IsActiveInHierarchy && plate.Style == Theme.Card);
        game.Release();
        game.Run(0.5);

        Assert.False(strip, $"The drag showed the chain: {game.Screenshot("twig-top-drag")}");
        Assert.Equal(logsBefore + 1, AllTwigs(game, level: 1));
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

        Assert.True(WordsBounce(game, () => game.ClickAt(game.PointOf(clover.Item!))), game.Screenshot("held-back-clover"));
        Assert.Equal((ItemIDConstant.MagicClover, clover.Item!.Level), game.ItemAt(clover.Point.X, clover.Point.Z));
        Assert.Null(BaseItemPopup.LastOpenPopup);
        Assert.False(WordsBounce(game, () => game.ClickAt(game.PointOf(twig.Item!))));

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TwigLesson, limitSeconds: 3);
    }

    /// <summary>
    /// The lone stove of Fennel's lesson stands apart from the pair that it is brought onto, its picture clear of theirs. A
    /// press on either of the pair, or a drag of it onto the lone one, leaves the three where they stand and has the lesson say
    /// again what it asks; the hand's drag still calls Fennel.
    /// </summary>
    [Fact]
    public void The_stove_lesson_holds_the_pair_back_and_its_lone_stove_stands_apart()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var player = PlayTo(game, TutorialPosition.Of(HeroTutorial, 0));
        while (!SceneLoader.FindAll<TutorialHandPointer>().Any())
        {
            player.Act();
            player.Look();
        }

        game.Run(1);
        var stoves = game.Board.Areas.SelectMany(area => area.Cells).Where(cell => cell.Item is { MyItemID: Stove, Level: 4 }).ToList();
        var lone = stoves.Single(cell => !stoves.Exists(other => GridPoint.Directions.Contains(new GridPoint(other.Point.X - cell.Point.X, other.Point.Z - cell.Point.Z))));
        var pair = stoves.Where(cell => cell != lone).ToList();
        var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(lone.Item!));
        Assert.All(pair, cell => Assert.False(PointerAim.PicturesBoxOf(PointerAim.Target.Of(cell.Item!)).Overlaps(picture), game.Screenshot("stoves-overlap")));

        foreach (var held in pair)
        {
            var at = game.PointOf(held.Item!);
            Assert.True(WordsBounce(game, () => game.ClickAt(at)), game.Screenshot("stove-pressed"));
            Assert.True(WordsBounce(game, () => game.Press(at)), game.Screenshot("stove-dragged"));
            game.GlideTo(game.PointOf(lone.Item!));
            Assert.True(Vector2.Distance(at, game.PointOf(held.Item!)) < 1, game.Screenshot("stove-carried"));
            game.Release();
            Assert.All(stoves, cell => Assert.Equal((Stove, 4), game.ItemAt(cell.Point.X, cell.Point.Z)));
        }

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TutorialPosition.Of(HeroTutorial, 0), limitSeconds: 3);
        Assert.Equal(1, game.CountItems(ItemIDConstant.Character));
    }

    /// <summary>
    /// The hand of Fennel's lesson carries a faint picture of a stove, so that no player counts it among the real ones:
    /// drawn solid beside the three, it seemed to be a fourth, which a first drag, as it hides the hand, took away.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(960, 540)]
    public void The_stove_lesson_s_hand_carries_a_faint_stove(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        var player = PlayTo(game, TutorialPosition.Of(HeroTutorial, 0));
        while (!SceneLoader.FindAll<TutorialHandPointer>().Any())
        {
            player.Act();
            player.Look();
        }

        game.Run(1);
        var stove = game.CellAt((2, 0)).Item!.Render;
        var carried = SceneLoader.FindAll<TutorialHandPointer>().Single().Object.GetInChildren<SpriteRenderer>().Single(picture => picture.Sprite == stove);
        var most = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            most = MathF.Max(most, carried.Color.A);
        }

        Assert.InRange(most, 0.2f, BaseHandPointer.GhostAlpha + 0.01f);

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TutorialPosition.Of(HeroTutorial, 0), limitSeconds: 3);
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

    /// <summary>
    /// Once the oak's pop-up is open, the arrow points at its button and the lesson's words say to press it, where they asked for
    /// a press on the oak; as the pop-up closes, both go back to the oak. While the pop-up grows in, no frame shows the arrow
    /// larger than it rests on the button.
    /// </summary>
    [Fact]
    public void Once_the_oak_s_pop_up_is_open_the_arrow_points_at_its_gather_button_and_goes_back_when_it_closes()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        PlayTo(game, ChopLesson);
        var speech = game.View<TutorialView>().GetView<TutorialMessageBoxSubView>()!;
        string?[] Said() => [.. speech.Object.GetInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text)];
        Assert.Contains(MergeLocalization.GetTranslate("Tutorial Chop"), Said());
        var onOak = SceneLoader.FindAll<TutorialPointer>().Single();
        game.ClickAt(game.PointOf(onOak.Object.GetInParents<BaseItem>()!));
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            widest = SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy)
                .Select(arrow => HudClearance.PaintedScreenBoxOf(arrow.Object.GetInChildren<Image>().Single().Object).Width).Append(widest).Max();
        }

        var gather = game.GreenButtonIn(BaseItemPopup.LastOpenPopup!)!;
        var resting = HudClearance.PaintedScreenBoxOf(SceneLoader.FindAll<PointerArrowConfig>().Single().Object.GetInChildren<Image>().Single().Object).Width;
        Assert.InRange(widest, 0, resting * 1.05f);
        Assert.Equal(gather.Object, LessonChecks.Target(SceneLoader.FindAll<PointerArrowConfig>().Single()));
        Assert.Empty(LessonChecks.PointerFlaws("the open pop-up"));
        Assert.Contains(MergeLocalization.GetTranslate("Tutorial Chop Send"), Said());
        Assert.DoesNotContain(MergeLocalization.GetTranslate("Tutorial Chop"), Said());

        BaseItemPopup.HideItemLastView();
        game.Run(1);
        Assert.True(onOak.IsOnItem);
        Assert.Empty(SceneLoader.FindAll<PointerArrowConfig>());
        Assert.Contains(MergeLocalization.GetTranslate("Tutorial Chop"), Said());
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
            .Where(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)) is var box && OpeningChecks.Overlap(box, painted) >= OpeningChecks.HiddenShare * box.Width * box.Height)
            .Select(item => $"{item.MyItemID}/{item.Level}")
            .Concat(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && !prompt.IsWithin(sign.Object) && sign.ReadBox.Overlaps(painted)).Select(OpeningChecks.SignName))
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
    /// The lesson's camera glides to frame the new shed: a press on Build as soon as its pop-up has grown in, and held a moment
    /// as a hand does, falls on the button and puts a gnome to work, and no glide slides the button away under it.
    /// </summary>
    [Fact]
    public void A_press_on_build_as_soon_as_it_shows_puts_a_gnome_to_work()
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(960, 720) });
        PlayTo(game, BuildLesson);
        var rig = CameraMovement.Instance;
        PushButton? build = null;
        game.RunUntil(
            () => (build = BaseItemPopup.LastOpenPopup is { IsActive: true } popup && popup.Object.LocalScale == popup.animationScale
                ? game.GreenButtonIn(popup)
                : null) is not null,
            limitSeconds: 5);
        var (at, rested) = (game.PointOf(build!), rig.Position);
        game.Press(at);
        game.Step(30);
        Assert.Equal(rested, rig.Position);
        game.Release();
        game.Run(1);
        Assert.NotEmpty(WorkerHelper.Instance.WorkerUseItem);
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
    /// readable and the wonder's sign clear as it bobs.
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
            .Where(bar => GameDriver.BoxOf(bar.Object).Overlaps(card)).Select(OpeningChecks.BarName).ToList();
        // A round sign over an item bobs: the pop-up leaves it clear at every moment of the bob, and not only at the one at
        // which it opened.
        HashSet<MapSign> signs = [];
        for (var frame = 0; frame < BobFrames; frame++)
        {
            game.Step();
            signs.UnionWith(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.ReadBox.Overlaps(card)));
        }

        Assert.True(bars.Count == 0 && signs.Count == 0, $"The pop-up stands over {string.Join(", ", bars.Concat(signs.Select(OpeningChecks.SignName)))}: {game.Screenshot($"build-pop-up-{width}")}");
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

    /// <summary>
    /// A hold on Fennel while his lesson runs leaves out the strip of every hero, most of them not met yet; a tap still opens
    /// his order, and once the opening is over the hold shows the strip.
    /// </summary>
    [Fact]
    public void A_hold_on_fennel_in_his_lesson_shows_no_strip_of_heroes_until_the_opening_is_over()
    {
        using (var game = GameDriver.Start(Saves.NewGame))
        {
            var player = PlayTo(game, TutorialPosition.Of(KitchenTutorial, OpenHisOrder));
            game.Run(1);
            var fennel = game.Board.FindItemCellWithItemId(ItemIDConstant.Character).Single().Item!;

            Assert.Empty(StripAfterHolding(game, fennel));
            player.Act();
            game.RunUntil(() => game.IsOpen<OrderView>(), limitSeconds: 3);
        }

        using var later = GameDriver.Start(Saves.AfterTutorial);
        later.LookAt((0, 0));
        Assert.Equal(6, StripAfterHolding(later, later.Place(ItemIDConstant.Character, 0, (0, 0))).Count);

        static List<Messageiteminfo> StripAfterHolding(GameDriver game, BaseItem item)
        {
            game.Press(game.PointOf(item));
            game.Run(1.2);
            var shown = SceneLoader.FindAll<Messageiteminfo>().Where(entry => entry.Object.IsActiveInHierarchy).ToList();
            game.Release();
            game.Run(3);
            return shown;
        }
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
        game.Drag(from: (2, 0), to: (heroX, heroZ));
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

        var popped = SceneLoader.FindAll<RewardBubble>().Single();
        var bubble = PointerAim.PicturesBoxOf(PointerAim.Target.Of(popped));
        // The bubble is a mark of its own, which the camera keeps clear as it keeps the others.
        var hidden = MapMark.All().Where(mark => mark.Owner != popped.Object && mark.Whole.Overlaps(bubble)).Select(mark => $"the mark of {mark.Owner.GetInParents<BaseItem>()?.MyItemID}")
            .Concat(SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.ReadBox.Overlaps(bubble)).Select(OpeningChecks.SignName))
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
            var hidden = OpeningChecks.HudBoxes().Skip(1).Where(button => speech.Exists(button.Overlaps)).ToList();
            Assert.True(hidden.Count == 0, $"The words lie over the buttons at {string.Join(", ", hidden)}: {game.Screenshot($"farewell-buttons-{width}")}");
            player.Act();
            player.Look();
        }

        game.RunUntil(() => game.Shows("Mines") && game.Shows("Shovel"), limitSeconds: 5);
        game.RunUntil(() => TutorialFollower.Position is null && ITutorialManager.Required.IsTutorialComplete, limitSeconds: 5);
    }

    /// <summary>
    /// A player who drops what the hand shows on another cell that the lesson allows leaves the young trees, the shed, the
    /// wheat field and Fennel off the hand's cells, some of them on cells where later lessons put their items, as the young
    /// trees on the cottage's cell. Every lesson still puts down all that it names, on the cells that its hand and its locks
    /// point at, and none of it hides the field or another figure behind it; the harvest still takes a click on the field
    /// wherever it stands, and the opening goes on to the Master Gnome.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Merges_dropped_off_the_hand_s_cell_leave_every_lesson_all_that_it_puts_down(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        var last = TutorialPosition.Of(InstantWorkerTutorial, 1);
        // By step: the drag that lands the merge on another cell than the hand's.
        Dictionary<int, (GridPoint From, GridPoint To)> strays = new()
        {
            [TutorialPosition.Of(0, 2)] = ((1, -1), (0, 2)),
            [TutorialPosition.Of(0, 5)] = ((2, -1), (1, 1)),
            [TutorialPosition.Of(0, 12)] = ((-1, -4), (-1, -1)),
            [TutorialPosition.Of(2, 0)] = ((1, -2), (1, 0)),
            // The lone stove stands on (0, -1), as on (2, 0) it would hide the field merged on (1, 0).
            [TutorialPosition.Of(HeroTutorial, 0)] = ((0, -1), (2, -3)),
        };
        var player = new TutorialFollower(game);
        HashSet<int> seen = [];
        List<string> missing = [];
        BaseItem? tree = null;
        for (player.Look(); TutorialFollower.Position is { } position && position <= last; player.Look())
        {
            if (OpeningChecks.StepHasBegun && seen.Add(position))
            {
                missing.AddRange(OpeningChecks.LessonItemsMissing().Concat(OpeningChecks.LessonItemsHidingFigures())
                    .Select(item => $"{item} at step {position}: {game.Screenshot($"lesson-item-amiss-{position}")}"));
            }

            if (position == last)
            {
                break;
            }

            // A young tree that the player left on (2, 2), the cell named for the Master Gnome in place of (2, -1).
            if (position == TutorialPosition.Of(InstantWorkerTutorial, 0) && tree is null)
            {
                tree = game.Place(ItemIDConstant.MapTree, 1, (2, 2));
            }

            if (strays.TryGetValue(position, out var stray) && SceneLoader.FindAll<TutorialHandPointer>().Any())
            {
                strays.Remove(position);
                game.Drag(stray.From, stray.To);
                game.RunUntil(() => TutorialFollower.Position != position, limitSeconds: 5);
                continue;
            }

            player.Act();
        }

        Assert.Empty(strays.Keys);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        Assert.Equal(last, TutorialFollower.Position);
        // With the field on (1, 0), the Master Gnome comes beside the cottage, on the cell named in place of (2, -1), and the
        // young tree that stood there moves aside.
        Assert.Equal((ItemIDConstant.InstantWorker, 3), game.ItemAt(2, 2));
        Assert.True(tree is { MyCell: { } moved } && moved.Item == tree && moved.Point != (2, 2), $"The young tree left on (2, 2) is at {tree?.MyCell?.Point}");
        Assert.Equal((Twigs, 4), game.ItemAt(1, 1));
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


    private static void FollowTheTwigLesson(GameDriver game, TutorialFollower player, int twigsOnTheBoard)
    {
        game.Run(1);
        var missing = TwigGroup.Where(point => game.ItemAt(point.X, point.Z) is not (Twigs, 0)).ToList();
        Assert.True(missing.Count == 0, $"No twig on {string.Join(", ", missing)}: {game.Screenshot("twig-lesson-short")}");
        Assert.Equal(twigsOnTheBoard, AllTwigs(game));

        player.Act();
        game.RunUntil(() => TutorialFollower.Position > TwigLesson, limitSeconds: 3);
    }

    // Locked cells count too: the step keeps the twigs behind the oak shut.
    private static int AllTwigs(GameDriver game, int level = 0) =>
        game.Board.Areas.SelectMany(area => area.Cells).Count(cell => cell.Item is { MyItemID: Twigs } item && item.Level == level);

    /// <summary>Whether the lesson's words bounce, as the lesson says again what it asks, after what the player does.</summary>
    private static bool WordsBounce(GameDriver game, Action act)
    {
        var resting = LessonChecks.MessageBoxShape()[0].Height;
        var most = resting;
        act();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            most = MathF.Max(most, LessonChecks.MessageBoxShape()[0].Height);
        }

        game.Run(1);
        return most > resting * 1.01f;
    }

    /// <summary>
    /// The HUD's lesson, as a game saved at its start opens again: the arrows onto the experience, the energy and the workers
    /// keep off the bubbles and bars of the items under the top bar, as the bubble of the field that lay under the workers'
    /// arrow. In the smallest window the field stands so near under the counter that the arrow can but squeeze between its
    /// bubble and the oak beside it.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_arrows_of_the_hud_s_lesson_opened_again_keep_off_the_marks_of_the_items(int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        PlayTo(game, TutorialPosition.Of(KitchenTutorial, 0));
        game.Relaunch();

        var player = new TutorialFollower(game);
        HashSet<string> covered = [];
        for (player.Look(); TutorialFollower.Position is { } position && position <= TutorialPosition.Of(KitchenTutorial, 2); player.Look())
        {
            game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
            game.Run(1);
            var marks = SceneLoader.FindAll<PointerArrowConfig>().Where(arrow => arrow.Object.IsActiveInHierarchy && LessonChecks.Target(arrow) is not null)
                .SelectMany(arrow => OpeningChecks.MarksUnder(LessonChecks.ArrowShape(arrow.Object.GetInChildren<Image>().Single(), arrow.Nudge), LessonChecks.Target(arrow)!)
                    .Select(mark => $"the arrow onto {LessonChecks.Target(arrow)!.Name} stands over {mark} at step {position}"))
                .ToList();
            if (marks.Count > 0)
            {
                covered.UnionWith(marks.Select(mark => $"{mark}: {game.Screenshot($"hud-lesson-{position}-{width}")}"));
            }

            player.Act();
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The counters' lesson reads a line a step, each with Next, in a box that comes in where the last one stood a moment after
    /// Next was pressed. Presses at Next's place as the box grows, meant for the line before, pass no line unseen; once it is
    /// up, a press there goes on.
    /// </summary>
    [Fact]
    public void A_press_at_next_s_place_as_the_next_line_comes_in_passes_no_line_unseen()
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(960, 720) });
        var player = PlayTo(game, TutorialPosition.Of(KitchenTutorial, 0));
        var box = game.View<TutorialView>().GetView<TutorialMessageBoxSubView>()!;
        var secondLine = TutorialPosition.Of(KitchenTutorial, 1);
        player.Look();
        var place = game.PointOf(game.GreenButtonIn(box)!);
        game.ClickAt(place);
        game.RunUntil(() => TutorialFollower.Position == secondLine, limitSeconds: 3);

        // Each press takes five frames: five of them fall within the box's pop-up, as its button slides in under the pointer.
        for (var i = 0; i < 5; i++)
        {
            game.ClickAt(place);
        }

        // The step ends a moment after its Next is pressed.
        game.Run(0.5);
        Assert.True(TutorialFollower.Position == secondLine, $"A press as the line came in passed it: {game.Screenshot("line-passed")}");
        game.ClickAt(place);
        game.RunUntil(() => TutorialFollower.Position == secondLine + 1, limitSeconds: 3);
    }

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
