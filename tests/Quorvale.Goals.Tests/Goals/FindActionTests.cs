using Quorvale.Game.Board;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Goals;

public sealed class FindActionTests : AfterOpeningTest
{
    private const int Oak = 36;
    private const int Hut = 22;
    private const int Wheat = 1;
    private const int SeedPacket = 62;

    [Theory]
    [InlineData("""{ "kind": "item", "items": [{ "itemId": 0, "level": 2 }, { "itemId": 0, "level": 4 }] }""", true)]
    [InlineData("""{ "kind": "item", "items": [{ "itemId": 0, "level": 2 }] }""", false)]
    [InlineData("""{ "kind": "chain", "itemIds": [1, 0] }""", true)]
    [InlineData("""{ "kind": "mergeableOfChain", "itemIds": [0] }""", false)]
    [InlineData("""{ "kind": "mergeable" }""", false)]
    [InlineData("""{ "kind": "fog" }""", false)]
    [InlineData("""{ "kind": "lockedArea" }""", true)]
    [InlineData("""{ "kind": "viewFromQuest", "viewType": "DailyTaskView" }""", true)]
    public void On_clear_land_with_one_last_level_tree_an_action_clears_the_way_only_when_it_finds_something(string json, bool finds)
    {
        game.ClearBoard();
        game.Board.GetUnlockCell().First(cell => !cell.HasItem).AddItem(ItemIDConstant.MapTree, 4);
        game.View<QuestInfoView>().Show(QuestManager.Instance.allQuests[0]);
        game.Settle();

        Assert.Equal(finds, ContentFiles.Parse<FindAction>(json, "test").FindTask());

        game.Settle();
        Assert.Equal(finds, !game.IsOpen<QuestInfoView>());
    }

    [Fact]
    public void A_find_for_any_merge_points_at_an_item_with_two_more_of_its_kind_before_one_alone()
    {
        game.ClearBoard();
        var free = game.Board.GetUnlockCell().Where(cell => !cell.HasItem).ToList();
        // The lone sapling comes first on the board, where the first mergeable item found would be it.
        free[0].AddItem(ItemIDConstant.MapTree, 0);
        free.Skip(free.Count / 2).Take(3).ToList().ForEach(cell => cell.AddItem(ItemIDConstant.MapTree, 1));
        game.Settle();

        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "mergeable" }""", "test").FindTask());
        game.Run(0.3);

        // The three merge, so the hand that shows how holds on one of them before it drags it.
        var hand = Assert.Single(SceneLoader.FindAll<TutorialHandPointer>(), hand => hand.Object.IsActiveInHierarchy);
        Assert.Equal(1, game.Board.CellAt(GridPoint.Under(hand.Position))?.Item?.Level);
    }

    /// <summary>
    /// A Find for what the player makes by merging, as Poppy's seed packets, shows a hand that drags the lone packet onto the pair
    /// that it merges with, in place of an arrow on a packet that a press does nothing to. A press on the packet leaves the hand;
    /// it goes with the merge, or with a press beside the packets.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "mergeableOfChain", "itemIds": [62] }""", true)]
    [InlineData("""{ "kind": "mergeable" }""", false)]
    public void A_find_for_a_merge_shows_the_drag_that_makes_it_until_the_player_merges_or_moves_on(string json, bool merges)
    {
        GridPoint lone = (-2, -1);
        GridPoint[] pair = [(0, -2), (0, -3)];
        game.ClearBoard();
        game.Place(SeedPacket, 0, pair);
        game.Place(SeedPacket, 0, lone);
        game.Settle();

        Assert.True(ContentFiles.Parse<FindAction>(json, "test").FindTask());
        game.Run(1.2);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        var hand = Assert.Single(SceneLoader.FindAll<TutorialHandPointer>(), hand => hand.Object.IsActiveInHierarchy);
        var (fromLone, toPair) = (float.MaxValue, float.MaxValue);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            fromLone = MathF.Min(fromLone, Vector3.Distance(hand.Position, lone.ToWorld()));
            toPair = MathF.Min(toPair, pair.Min(cell => Vector3.Distance(hand.Position, cell.ToWorld())));
        }

        Assert.True(fromLone < 0.1f && toPair < 0.1f, $"the hand comes {fromLone} from the lone packet and {toPair} from the pair");

        game.Tap(lone);
        game.Run(1);
        Assert.Single(SceneLoader.FindAll<TutorialHandPointer>(), hand => hand.Object.IsActiveInHierarchy);

        if (merges)
        {
            game.Drag(lone, pair[0]);
        }
        else
        {
            game.Tap(game.Board.GetUnlockCell().First(cell => !cell.HasItem).Point);
        }

        game.Run(1);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialHandPointer>(), hand => hand.Object.IsActiveInHierarchy);
        Assert.Equal(merges ? 1 : 0, game.Board.FindItemCell(SeedPacket, 1).Count);
    }

    /// <summary>
    /// A hand of a Find that the player lets be shows its drag a few times and goes, as any pointer of a Find goes in time:
    /// it is not left over the board for as long as the player plays on elsewhere.
    /// </summary>
    [Fact]
    public void A_find_s_hand_that_the_player_lets_be_goes_after_showing_its_drag_a_few_times()
    {
        game.ClearBoard();
        game.Place(SeedPacket, 0, new GridPoint[] { (0, -2), (0, -3), (-2, -1) });
        game.Settle();

        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "mergeableOfChain", "itemIds": [62] }""", "test").FindTask());
        game.Run(3);
        Assert.Single(SceneLoader.FindAll<TutorialHandPointer>(), hand => hand.Object.IsActiveInHierarchy);

        game.Run(8);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialHandPointer>(), hand => hand.Object.IsActiveInHierarchy);
        Assert.Equal(3, game.Board.FindItemCell(SeedPacket, 0).Count);
    }

    /// <summary>
    /// Poppy's Find for seed packets, of which the board holds too few to merge, points at one. A tap on it, or a press held
    /// on it to read its name, does nothing, and leaves the arrow there; moving the packet does something with it, and takes
    /// the arrow along, as a press elsewhere does.
    /// </summary>
    [Theory]
    [InlineData(1, "tap", true)]
    [InlineData(2, "tap", true)]
    [InlineData(2, "hold", true)]
    [InlineData(1, "move", false)]
    public void A_found_item_that_cannot_merge_keeps_its_arrow_through_a_press_on_it_that_does_nothing(int packets, string press, bool stays)
    {
        game.ClearBoard();
        game.Place(SeedPacket, 0, new GridPoint[] { (0, -2), (-2, -1) }.Take(packets));
        game.Settle();
        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "mergeableOfChain", "itemIds": [62] }""", "test").FindTask());
        game.Run(1.2);
        var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        var packet = pointer.Object.GetInParents<BaseItem>()!;
        var (at, free) = (packet.MyCell.Point, FreeCellNear(packet.MyCell));

        switch (press)
        {
            case "tap":
                game.Tap(at);
                break;
            case "hold":
                game.Press(game.PointOf(at));
                game.Run(1);
                game.Release();
                break;
            default:
                game.Drag(at, free);
                break;
        }

        game.Run(1);
        var shown = SceneLoader.FindAll<TutorialPointer>().Where(pointer => pointer.Object.IsActiveInHierarchy).Select(pointer => pointer.Object.GetInParents<BaseItem>()).ToList();
        Assert.True(shown.SequenceEqual(stays ? [packet] : []), $"after the {press} {shown.Count} arrows show, {shown.Count(item => item == packet)} of them on the packet");
        if (stays)
        {
            game.Tap(free);
            game.Run(0.5);
            Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        }
    }

    [Fact]
    public void A_found_item_gets_one_arrow_that_rests_on_it_until_the_player_next_presses()
    {
        game.ClearBoard();
        var cell = game.Board.GetUnlockCell().Where(cell => !cell.HasItem).MaxBy(cell => Vector3.Distance(cell.Position, CameraMovement.Instance.Position))!;
        cell.AddItem(ItemIDConstant.FreeChest, 0);
        game.Settle();
        var item = cell.Item!;
        var find = ContentFiles.Parse<FindAction>("""{ "kind": "chain", "itemIds": [34] }""", "test");

        Assert.True(find.FindTask());
        game.Run(1.2);

        var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        var (arrow, picture) = (HudClearance.PaintedScreenBoxOf(pointer.Object), PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)));
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(new Vector2(arrow.X, arrow.Y) - (new Vector2(picture.X, picture.Y) + picture.Size),
            new Vector2(picture.X, picture.Y) - (new Vector2(arrow.X, arrow.Y) + arrow.Size)));
        Assert.True(gap.Length() < Screen.Height * 0.02f, $"the arrow at {arrow} stands {gap.Length()} points off the item at {picture}");

        // It waits for the player, and a second Find on the same item leaves one arrow, not none and not two.
        game.Run(5);
        Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        Assert.True(find.FindTask());
        game.Run(1.2);
        Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);

        game.Tap(game.Board.GetUnlockCell().First(other => !other.HasItem).Point);
        game.Run(0.5);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
    }

    /// <summary>
    /// A Find points at a chest the player sees whole before one of the first listed chain that stands half behind the mine,
    /// and brings the camera to it.
    /// </summary>
    [Fact]
    public void A_find_points_at_an_item_in_sight_before_one_half_behind_the_mine()
    {
        var mine = SceneLoader.FindAll<BaseMine>().First(mine => mine.Object.IsActiveInHierarchy);
        game.OpenArea(mine.MyCell.myArea.AreaId);
        game.ClearBoard();
        var behind = (BaseItem)game.Place(ItemIDConstant.FreeChest, 0, mine.MyCell.Point + new GridPoint(-1, 1));
        var clear = game.Place(ItemIDConstant.CharacterChest, 0, mine.MyCell.Point + new GridPoint(-3, 0));
        game.LookAt(behind.MyCell.Point);
        var middle = PointerAim.PicturesBoxOf(PointerAim.Target.Of(behind)).Center;
        Assert.Contains(Renderer.FrontmostAt(middle, behind.Pictures.Concat(mine.Pictures)), mine.Pictures);

        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "chain", "itemIds": [34, 39] }""", "test").FindTask());
        game.Run(1.2);

        // The mine that opened with its area has an arrow of its own.
        var chests = SceneLoader.FindAll<TutorialPointer>().Where(pointer => pointer.Object.IsActiveInHierarchy)
            .Select(pointer => pointer.Object.GetInParents<BaseItem>()).Where(item => item != mine);
        Assert.Equal([clear], chests);
        Assert.True(new Box(Vector2.Zero, Screen.Size).Contains(PointerAim.PicturesBoxOf(PointerAim.Target.Of(clear)).Center));
    }

    /// <summary>
    /// The arrow on a found hut keeps clear of the order that the hero beside it holds up, behind which it would not show.
    /// </summary>
    [Fact]
    public void A_found_item_s_arrow_keeps_clear_of_the_order_of_the_hero_beside_it()
    {
        // The hut and its neighbours as the opening leaves them, where the hero's order hangs over the hut's right side.
        game.ClearBoard();
        game.Place(Hut, 3, (-1, -2), ready: true);
        var hero = (Character)game.Place(ItemIDConstant.Character, 0, (1, -3));
        game.Place(Hut, 1, (-2, -1));
        game.Place(Wheat, 0, [(0, -2), (0, -3)]);
        game.Place(ItemIDConstant.InstantWorker, 3, (-1, -4));
        game.RunUntil(() => hero.Recipe is not null);
        game.LookAt((-1, -2));
        var order = hero.Object.GetInChildren<PendingRewardView>().Single(view => view.IsActive);

        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "item", "items": [{ "itemId": 22, "level": 3 }] }""", "test").FindTask());
        game.Run(1.5);

        var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        var arrow = LessonChecks.ArrowOutline(HudClearance.PaintedScreenBoxOf(pointer.Object));
        var bubble = HudClearance.PaintedScreenBoxOf(order.Object);
        Assert.False(arrow.Overlaps(bubble), $"the arrow at {arrow} lies under the order at {bubble}: {game.Screenshot("find-under-order")}");
    }

    /// <summary>
    /// The press that opens the found item's pop-up on the map, as the oak's, or its dialog, as a chest's, moves the arrow onto
    /// the green button there, as a lesson's arrow; the press after it takes the arrow along.
    /// </summary>
    [Theory]
    [InlineData(Oak)]
    public void A_found_item_s_arrow_moves_onto_the_green_button_that_its_press_opens_and_goes_with_the_press_after(int chain)
    {
        game.ClearBoard();
        game.Place(chain, 0, (0, 0));
        game.Settle();
        Assert.True(ContentFiles.Parse<FindAction>($$"""{ "kind": "chain", "itemIds": [{{chain}}] }""", "test").FindTask());
        game.Run(1.2);
        Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);

        game.Tap((0, 0));
        game.Run(0.5);
        INode opened = chain == Oak ? BaseItemPopup.LastOpenPopup! : game.View<OpenChestPopup>();
        Assert.True(chain == Oak ? BaseItemPopup.LastOpenPopup!.IsActive : game.IsOpen<OpenChestPopup>());
        Assert.Equal(game.GreenButtonIn(opened)!.Object, LessonChecks.Target(SceneLoader.FindAll<PointerArrowConfig>().Single()));
        // The arrow on the item stands behind the dialog, or under the pop-up that stands on it.
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy && pointer.IsOnItem);

        game.Tap(game.Board.GetUnlockCell().Where(cell => !cell.HasItem).MinBy(cell => Vector3.Distance(cell.Position, game.CellAt((0, 0)).Position))!.Point);
        game.Run(0.5);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        Assert.Empty(SceneLoader.FindAll<PointerArrowConfig>());
    }

    /// <summary>
    /// As the found oak's pop-up grows in over it, the arrow on the oak is not left showing its end above the pop-up with its tip
    /// under the frame: nothing of the arrow shows where the pop-up paints, until the arrow stands on the pop-up's button.
    /// </summary>
    [Fact]
    public void No_frame_shows_the_found_item_s_arrow_under_the_pop_up_growing_in_over_it()
    {
        game.ClearBoard();
        game.Place(Oak, 0, (0, 0));
        game.Settle();
        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "chain", "itemIds": [36] }""", "test").FindTask());
        game.Run(1.2);
        var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);

        game.ClickAt(game.PointOf(game.CellAt((0, 0)).Item!));
        var framesUnder = new List<int>();
        for (var frame = 0; frame < 40 && !SceneLoader.FindAll<PointerArrowConfig>().Any(arrow => arrow.Object.IsActiveInHierarchy); frame++)
        {
            var arrow = pointer.Object.GetInChildren<Image>().SingleOrDefault(image => image.Object.IsActiveInHierarchy && image.Sprite?.Key == "icons/arrow-down");
            if (BaseItemPopup.LastOpenPopup is { IsActive: true } popup && arrow is not null
                && LessonChecks.ArrowOutline(HudClearance.PaintedScreenBoxOf(arrow.Object)).Overlaps(HudClearance.PaintedScreenBoxOf(popup.Object)))
            {
                framesUnder.Add(frame);
            }

            game.Step();
        }

        Assert.True(framesUnder.Count == 0, $"the arrow lies under the pop-up in frames {string.Join(", ", framesUnder)}: {game.Screenshot("find-under-own-popup")}");
        Assert.Equal(game.GreenButtonIn(BaseItemPopup.LastOpenPopup!)!.Object, LessonChecks.Target(SceneLoader.FindAll<PointerArrowConfig>().Single()));
    }

    /// <summary>
    /// A found chest's arrow moves onto the Open button of the window that a press on the chest opens, and stays there through
    /// a press in the window that leaves it open. A press on the chest's picture opens the chest, as the button does, and the
    /// arrow goes with it; a window closed with the chest still shut brings the arrow back onto the chest, until a press
    /// elsewhere.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_found_chest_s_arrow_stays_through_its_window_until_the_chest_is_opened(bool opens)
    {
        game.ClearBoard();
        var chest = (ChestItem)game.Place(ItemIDConstant.FreeChest, 0, (0, 0));
        game.Settle();
        Assert.True(ContentFiles.Parse<FindAction>("""{ "kind": "chain", "itemIds": [34] }""", "test").FindTask());
        game.Run(1.2);
        game.Tap((0, 0));
        game.Run(0.5);
        var window = game.View<OpenChestPopup>();
        var open = game.GreenButtonIn(window)!;

        var words = window.Object.GetInChildren<Label>().First(label => label.IsRunning && label.Text == MergeLocalization.GetTranslate("Want to open this chest?"));
        game.ClickAt(game.PointOf(words));
        game.Run(0.5);
        Assert.True(game.IsOpen<OpenChestPopup>());
        Assert.Equal(open.Object, LessonChecks.Target(Assert.Single(SceneLoader.FindAll<PointerArrowConfig>())));

        game.Click(opens ? "Chest" : "Close");
        game.Run(1);
        Assert.False(game.IsOpen<OpenChestPopup>());
        Assert.Equal(opens, chest.IsDestroyed || chest.IsOpen);
        Assert.Empty(SceneLoader.FindAll<PointerArrowConfig>());
        var onChest = SceneLoader.FindAll<TutorialPointer>().Where(pointer => pointer.Object.IsActiveInHierarchy && pointer.IsOnItem)
            .Select(pointer => pointer.Object.GetInParents<BaseItem>()).ToList();
        Assert.Equal(opens ? [] : [chest], onChest);

        game.Tap(FreeCellNear(game.CellAt((0, 0))));
        game.Run(0.5);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
    }

    /// <summary>
    /// An arrow on an item is read by its painted size. A Find's, on land seen from as far out as the player may zoom, shows
    /// as large as a lesson's arrow on the same item seen as the lessons show the map, at half a height of 3.4, alone or among
    /// neighbours that make both shrink; a lesson's arrow seen from so far among them shrinks to no less than the least that
    /// reads, painted.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrow_on_an_item_seen_from_far_is_as_large_as_in_a_lesson_and_no_smaller_than_reads(bool crowded)
    {
        game.ClearBoard();
        var chest = game.Place(ItemIDConstant.FreeChest, 0, (0, 0));
        if (crowded)
        {
            game.Place(Hut, 1, [(-1, 1), (0, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1)]);
        }

        game.Settle();
        var lesson = PaintedArrow(3.4f, () => TutorialPointer.AddTo(chest));
        var seenFar = PaintedArrow(5.3f, () => TutorialPointer.AddTo(chest));
        var found = PaintedArrow(5.3f, () => ContentFiles.Parse<FindAction>("""{ "kind": "chain", "itemIds": [34] }""", "test").FindTask());

        Assert.True(found.Width >= lesson.Width - 1 && found.Height >= lesson.Height - 1, $"the Find's arrow shows {found.Size} where the lesson's shows {lesson.Size}");
        Assert.True(MathF.Min(seenFar.Width, seenFar.Height) >= PointerAim.LeastArrowPoints - 0.5f, $"the lesson's arrow seen from far shows {seenFar.Size}");
    }

    /// <summary>
    /// The least arrow that an arrow's sizes allow, drawn at its size, paints no narrower than the floor, counting what is at
    /// least half covered, as the eye does: at full sizes of the arrow's square from a window of 960 by 540 to one of 1920 by
    /// 1080, and a smaller one that must grow.
    /// </summary>
    [Theory]
    [InlineData(36)]
    [InlineData(48)]
    [InlineData(64)]
    [InlineData(96)]
    public void The_least_arrow_paints_no_narrower_than_the_floor(float full)
    {
        var side = (int)MathF.Round(full * PointerAim.Readable([1, 0.75f, 0.55f], full).Min());
        var pixels = Picture.Get("icons/arrow-down").ToPixels(side);
        var columns = Enumerable.Range(0, side).Count(x => Enumerable.Range(0, side).Any(y => pixels[(((y * side) + x) * 4) + 3] >= 128));

        Assert.True(columns >= PointerAim.LeastArrowPoints - 0.5f, $"the least arrow, {side} points square, paints {columns} across");
    }

    /// <summary>
    /// A clover that the fog lets go as its healing completes a quest gets its arrow once the quest's pop-up has closed, not
    /// dimmed behind it, and the press that closes the pop-up leaves it there.
    /// </summary>
    [Fact]
    public void The_arrow_on_a_freed_clover_waits_for_the_pop_up_of_the_quest_that_its_healing_completed()
    {
        game.ClearBoard();
        var shipped = QuestManager.Instance.allQuests.First(quest => quest.QuestType == QuestType.CommonQuestHealTheLand);
        QuestManager.Instance.AddToQuest(new QuestConfig
        {
            questID = 900,
            QuestType = QuestType.CommonQuestHealTheLand,
            countCheck = true,
            itemID = ItemIDConstant.None,
            xp = 1,
            questConfigBehaviour = shipped.questConfigBehaviour,
        });
        game.ClosePopUps();
        var hinted = HealTheFogOffAClover();
        var popUp = game.View<QuestComplateView>();
        game.RunUntil(() => popUp.IsActive && UiEvents.Enabled);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);

        game.Click(game.GreenButtonIn(popUp)!);
        game.RunUntil(() => !BaseView.IsViewInQueue && !BaseView.IsAnyViewBlocking);
        game.Run(1);
        var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        Assert.Equal(hinted.Item, pointer.Object.GetInParents<BaseItem>());
    }

    [Fact]
    public void The_arrow_on_a_clover_that_the_fog_lets_go_waits_for_the_next_press_and_goes_with_it()
    {
        game.ClearBoard();
        var hinted = HealTheFogOffAClover();
        game.Run(5);
        Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);

        // A press beside it, which opens no pop-up of the clover's.
        game.Tap(game.Board.GetUnlockCell().Where(cell => !cell.HasItem).MinBy(cell => Vector3.Distance(cell.Position, hinted.Position))!.Point);
        game.Run(0.5);
        Assert.DoesNotContain(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void Pointing_at_a_button_again_restarts_the_one_arrow()
    {
        var action = new PointAtMainUI { pointerType = MainUIPointer.Market };
        var arrow = game.View<MainView>().GetPointer(MainUIPointer.Market)!;
        action.FindTask();
        game.Run(2);

        action.FindTask();
        game.Run(2);
        Assert.True(arrow.IsActiveSelf);

        game.Run(0.5);
        Assert.False(arrow.IsActiveSelf);
    }

    /// <summary>Where the one arrow on an item shows painted, once it rests with the map seen from a zoom; the arrow goes after.</summary>
    private Box PaintedArrow(float zoom, Action point)
    {
        Camera.Main!.Size = zoom;
        game.LookAt((0, 0));
        point();
        game.Run(1.2);
        var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>(), pointer => pointer.Object.IsActiveInHierarchy);
        var painted = HudClearance.PaintedScreenBoxOf(pointer.Object);
        pointer.Object.SetParent(null);
        pointer.Object.Destroy();
        game.Run(0.2);
        return painted;
    }

    private GridPoint FreeCellNear(BaseCell cell) =>
        game.Board.GetUnlockCell().Where(other => !other.HasItem).MinBy(other => Vector3.Distance(other.Position, cell.Position))!.Point;

    // A heal elsewhere in the area lifts the fog off a clover, which the game then points at.
    private BaseCell HealTheFogOffAClover()
    {
        var hinted = game.Board.FindCell(0, 42)!;
        hinted.AddItem(ItemIDConstant.MagicClover, 0);
        game.SetFog(hinted.Point, 1);
        game.Settle();

        game.Board.HealArea(1, game.Board.GetUnlockCell().First(cell => !cell.HasItem));
        return hinted;
    }
}
