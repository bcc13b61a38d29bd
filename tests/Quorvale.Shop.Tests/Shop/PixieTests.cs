/*
 * Runs pixies, the flying creatures that bring crops or ad rewards, in a whole game on small
 * settings written by the constructor. The tests follow a release from the crop pool and the
 * waits, through the lanes and the limits on how many fly at once, to the tap that takes the
 * reward. Most of them call Start for a cleared board, let time go by with Pass, and bring pixies
 * at will through CreatePixies or Summon. Settings have to be edited before the game starts, as
 * the tests that change the limits do.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Shop;

public sealed class PixieTests : IDisposable
{
    private const int Wheat = ItemIDConstant.WheatPlant;
    private const int Chicken = ItemIDConstant.Chicken;
    /// <summary>
    /// Has to match the item under key 3 of cropIdLevelMapping: the pool test expects this crop to
    /// join when the player reaches level 3.
    /// </summary>
    private const int Carrot = 12;
    private const int UnlockLevel = 2;
    /// <summary>
    /// Has to match maxNumberOfPixis in the settings below.
    /// </summary>
    private const int Most = 3;

    private readonly ContentCopy content = new();
    /// <summary>
    /// Not set in the constructor, so that a test can edit the content and choose the level first.
    /// Dispose uses it, so each test has to start a game.
    /// </summary>
    private GameDriver game = null!;

    public PixieTests() => content.Write(PixiSettings.File, """
        {
          "pixiUnlockLevel": 2, "cropIdLevelMapping": { "0": 17, "1": 11, "3": 12 }, "cropPoolMultiPlier": { "0": 1, "1": 3 },
          "numberOfPoolObjects": 4, "maxNumberOfPixis": 3, "minAdPixiCount": 1,
          "pixiData": {
            "timeAndCropData": { "20": { "cropAndCycle": { "2": 1 } }, "40": { "cropAndCycle": { "2": 2 } } },
            "pixiCountData": { "1": { "minCount": 1, "maxCount": 1 }, "2": { "minCount": 2, "maxCount": 2 }, "3": {} }
          },
          "adPixiRewardDatas": [{ "rewards": [
            { "kind": "hero-count", "rewards": [{ "level": 2, "itemCount": 1 }] },
            { "kind": "fixed-count", "reward": [{ "itemID": 1, "level": 2, "itemCount": 1 }, { "itemID": 2, "level": 1, "itemCount": 2 }] }
          ] }]
        }
        """);

    private static PixiHelper Helper => PixiHelper.Instance;

    /// <summary>
    /// The game goes first, as it runs on the content that is disposed of after it.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_pool_favours_the_scarcer_crop_takes_in_a_new_one_and_is_saved_at_each_draw()
    {
        // One level below the unlocking one, so the pool is still empty and a draw gives nothing,
        // and the board can be laid out before the pool is filled from it.
        Start(UnlockLevel - 1);
        game.Place(Wheat, 0, [(0, 0), (2, 2)]);
        game.Place(Wheat, 1, (1, 1));
        game.Place(Chicken, 0, [(-1, -1), (-2, -2)]);
        int Count(int crop) => Helper.CropPool.Count(entry => entry.itemID == crop);
        Assert.Empty(Helper.GetFromCropPool(3));

        DataManager.Level.SetValue(UnlockLevel);
        // The counts fit the multipliers 1 and 3 for levels 0 and 1. The board weighs Wheat at 2 *
        // 1 + 1 * 3 = 5 and Chicken at 2 * 1 = 2, and of the total of 7 each crop gets what the
        // other weighs: 2 entries for Wheat, 5 for Chicken.
        Assert.Equal((2, 5), (Count(Wheat), Count(Chicken)));
        DataManager.Level.SetValue(UnlockLevel + 1);
        Assert.Equal(5, Count(Carrot));

        // The order is noted before the draw, so that the two entries drawn can be compared with
        // its head, and the pool loaded after the relaunch with its tail. A pool saved only when
        // it was filled would come back with the two drawn entries still in it.
        var order = Helper.CropPool.Select(entry => entry.itemID).ToList();
        Assert.Equal(order[..2], Helper.GetFromCropPool(2).Select(entry => entry.itemID));
        game.Relaunch();
        Assert.Equal(order[2..], Helper.CropPool.Select(entry => entry.itemID));
        // Far more than the dozen or so entries the pool holds by now, so the draw has to refill
        // it on the way and still return the full number.
        Assert.Equal(40, Helper.GetFromCropPool(40).Count);
    }

    [Fact]
    public void The_waits_lengthen_and_the_last_one_stays()
    {
        Start(UnlockLevel - 1);
        var rhythm = PixiSettings.Read().pixiData;
        int Next()
        {
            // The wait is read before the collection is counted, since counting moves the rhythm
            // on.
            var wait = rhythm.GetNextPixiWait(canSpecialCycle: false);
            rhythm.PixiCollect(canSpecialCycle: false);
            return wait;
        }

        // The settings give the wait of 20 one cycle and the wait of 40 two, which makes 20, 40,
        // 40. The last two calls go past the end of the table, where the wait stays at 40 and
        // doesn't start over at 20.
        Assert.Equal([20, 40, 40, 40, 40], [Next(), Next(), Next(), Next(), Next()]);
    }

    [Fact]
    public void A_release_crosses_the_view_holds_up_the_next_and_leaves_at_the_worlds_end()
    {
        Start(UnlockLevel);
        // One second short of the first wait of 20.
        Pass(19);
        Assert.Empty(Helper.Pixies);
        Pass(15);
        var release = Helper.Pixies.ToList();
        // The three are two crop pixies, as cropAndCycle asks, and one for an ad, as
        // minAdPixiCount asks. Together they reach the limit of 3.
        Assert.Equal((3, 1), (release.Count, release.OfType<AdPixi>().Count()));
        Pass(8);
        Assert.All(release, pixi => Assert.InRange(Camera.Main!.WorldToViewport(pixi.Position).X, 0, 1));
        game.AssertLooksRight("pixies");

        release.ForEach(pixi => pixi.CanMove = false);
        // Longer than the next wait of 40, so a second release would have come by now if the
        // pixies still flying didn't hold it up. Comparing with the same list shows that nothing
        // joined or left.
        Pass(50);
        Assert.Equal(release, Helper.Pixies);

        release.ForEach(pixi => pixi.CanMove = true);
        Pass(110);
        Assert.DoesNotContain(release, pixi => pixi.IsAlive());
    }

    [Fact]
    public void A_release_due_behind_a_view_waits_for_it_and_still_leaves_spread_out()
    {
        Start(UnlockLevel);
        game.View<GemsShopView>().Show();
        // Twice the first wait, so the release is overdue when the view closes.
        Pass(40);
        Assert.Empty(Helper.Pixies);

        game.Click("Close");
        Pass(12);

        // The dot product with the heading gives how far along its flight a pixie has come. Pixies
        // that all left at the moment the view closed would have nearly the same value here, which
        // the gap of 0.5 rules out.
        var along =
            Helper.Pixies.Where(pixi => pixi is not AdPixi).Select(pixi => Vector3.Dot(pixi.Position, Pixi.Heading)).Order().ToList();
        Assert.Equal(2, along.Count);
        Assert.True(along[1] - along[0] > 0.5f, $"{along[1] - along[0]}");
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void A_flock_spreads_over_the_view_and_keeps_off_the_lane_where_the_player_works(float height)
    {
        // Both limits are raised above the six pixies released below, so that neither keeps part
        // of the flock back.
        content.Edit(PixiSettings.File, settings => (settings["maxNumberOfPixis"], settings["mostInView"]) = (7, 7));
        Start(UnlockLevel);

        // The lanes keep off the Shovel too, which narrows the room at the foot of a low window; the spread is measured over
        // the view without it, as in the opening before the Shovel shows.
        SceneLoader.FindAll<PushButton>().Single(button => button.Object.Name == "Shovel").Object.SetActive(false);
        var working = Screen.Size * new Vector2(0.5f, height);
        game.MoveTo(working);
        // Turns the pointer's place in the window into a point in the world, from which the
        // distances to the lanes are measured.
        Assert.True(CameraMovement.Instance.GetHitPoint(working, out var held));

        Helper.CreatePixies(6);
        // Waits for the whole flock, since the spread can be judged only once the last pixie has
        // its lane.
        game.RunUntil(() => Helper.Pixies.Count == 6);

        // The offset along Sideways tells which lane a pixie is in, however far it has flown. Its
        // sign tells the side of the pointer, so the check takes the absolute value.
        var sideways = Helper.Pixies.Select(pixi => Vector3.Dot(pixi.Position - held, Pixi.Sideways)).ToList();
        var heights = Helper.Pixies.Select(pixi => Camera.Main!.WorldToScreen(pixi.Position).Y).ToList();
        Assert.All(sideways, offset => Assert.True(MathF.Abs(offset) >= Pixi.Clearance - 0.01f, $"{offset}"));
        // Pairs each height with the next one up and keeps the smallest gap. Heights of 100, 160
        // and 130 sort to 100, 130, 160, with gaps of 30 and 30. The smallest gap finds two pixies
        // in one lane, which the total spread alone would miss.
        var apart = heights.Order().Zip(heights.Order().Skip(1), (a, b) => b - a).Min();
        Assert.True(heights.Max() - heights.Min() > Screen.Size.Y / 3 && apart > 24, string.Join(", ", heights));
    }

    /// <summary>
    /// Where the player took an item and where they dropped it stay clear of the lanes of the pixies that come in the next
    /// half minute, wherever the pointer has gone since: the player is still working there.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void A_flock_keeps_off_the_places_where_the_player_last_moved_an_item(float height)
    {
        content.Edit(PixiSettings.File, settings => (settings["maxNumberOfPixis"], settings["mostInView"]) = (7, 7));
        Start(UnlockLevel);
        var open = game.Board.GetUnlockCell().Where(cell => !cell.IsBlock && !cell.HasItem).ToList();
        // Left of the middle, clear of the signs that stand right of it.
        var from = open.Where(cell => game.PointOf(cell.Point).X / Screen.Size.X is > 0.3f and < 0.5f && cell.NearByCell.Any(open.Contains))
            .MinBy(cell => MathF.Abs(game.PointOf(cell.Point).Y - (Screen.Size.Y * height)))!;
        // A neighbour that is open as well, so the drop is a plain move with no item in the way.
        // The search for the first cell has made sure that there is one.
        var to = from.NearByCell.First(open.Contains);
        game.Place(Wheat, 0, from.Point);
        game.Drag(from.Point, to.Point);
        // Makes sure the drag did move the item: a failed drag would leave no places to keep
        // clear, and the check below would then test nothing.
        Assert.Equal<(int, int)?>([null, (Wheat, 0)], [game.ItemAt(from.Point.X, from.Point.Z), game.ItemAt(to.Point.X, to.Point.Z)]);
        // Takes the pointer to the foot of the window, away from both cells, so that keeping clear
        // of the pointer can't be what keeps the lanes off them.
        game.MoveTo(Screen.Size * new Vector2(0.5f, 0.05f));

        Helper.CreatePixies(6);
        game.RunUntil(() => Helper.Pixies.Count == 6);

        // Two offsets for each pixie, one from each cell, so six pixies give twelve.
        var offsets = Helper.Pixies.SelectMany(pixi => new[] { from, to }.Select(cell => Vector3.Dot(pixi.Position - cell.Position, Pixi.Sideways))).ToList();
        // The drop counts where the pointer let go, a little off the cell's middle.
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset) >= Pixi.Clearance - 0.05f, string.Join(", ", offsets)));
    }

    /// <summary>
    /// A release larger than the view may hold at once comes over it a few at a time: the rest wait beyond its edge until
    /// those in it have crossed, and all of them come in the end.
    /// </summary>
    [Fact]
    public void A_release_crosses_the_view_a_few_pixies_at_a_time()
    {
        // The first limit leaves room for all four pixies and the second lets one into the view,
        // so the limit on the view alone is what holds the rest back.
        content.Edit(PixiSettings.File, settings => (settings["maxNumberOfPixis"], settings["mostInView"]) = (7, 1));
        Start(UnlockLevel);
        var (seen, most) = (new HashSet<Pixi>(), 0);

        Helper.CreatePixies(4);
        // Ends once four different pixies have been seen, or after 240 seconds if some never come.
        // The set also keeps those that have already left, which a count of the living ones would
        // lose.
        for (var second = 0; second < 240 && seen.Count < 4; second++)
        {
            Pass(1);
            seen.UnionWith(Helper.Pixies);
            var inView = Helper.Pixies.Count(pixi => Camera.Main!.WorldToViewport(pixi.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 });
            most = Math.Max(most, inView);
        }

        // A peak of exactly 1 shows both that the limit held at each look, once a second, and that
        // a pixie did come into view.
        Assert.Equal((4, 1), (seen.Count, most));
    }

    /// <summary>
    /// A pixie shows no larger than about the items on the board under it, the crops it brings among them, at the closest zoom
    /// and at the farthest.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pixie_shows_no_larger_than_an_item(bool closest)
    {
        Start(UnlockLevel);
        game.Place(Wheat, 0, (0, 0));
        game.Place(Wheat, 1, (1, 0));
        game.Place(Chicken, 0, (0, 1));
        game.Place(Chicken, 1, (1, 1));
        var pixi = Summon(() => Helper.CreatePixies(1));
        if (closest)
        {
            CameraMovement.Instance.SetMinZoom();
        }
        else
        {
            CameraMovement.Instance.SetMaxZoom();
        }

        game.Run(1);

        var shown = PicturesOf(pixi);
        var crops = game.Board.GetAllItems().Where(item => item.MyItemID is Wheat or Chicken).Distinct().Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item))).ToList();
        // The greatest width and the greatest height may come from different crops. The margin of
        // 10 percent below is the "about" of the summary.
        var (wide, tall) = (crops.Max(box => box.Width), crops.Max(box => box.Height));
        Assert.True(
            shown.Width <= wide * 1.1f && shown.Height <= tall * 1.1f,
            $"The pixie shows {shown.Width:0}x{shown.Height:0}, the largest crop {wide:0}x{tall:0} at a size of {CameraMovement.Instance.Camera.Size:0.0}");
    }

    /// <summary>
    /// Pixies fly in lanes that keep their pictures, as they bob, off the columns of buttons along the window's sides (the
    /// quests' at the left, the standing offers' at the right, and the Shovel over the row along the foot) wherever the view
    /// leaves room between the columns and the row along the window's foot, in the window of each size. At 1280x720 and
    /// 1920x1080 the Shovel stands in the only gap: no lane keeps off all of them, and none hides more than half the height
    /// of the Shovel or of a column.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(960, 720, true)]
    [InlineData(1920, 1080, false)]
    public void A_flock_keeps_its_lanes_off_the_columns_along_the_sides(int width, int height, bool leavesRoom)
    {
        content.Edit(PixiSettings.File, settings => (settings["maxNumberOfPixis"], settings["mostInView"]) = (7, 7));
        // Start isn't used here because it clears the board and sets no window size, while this
        // test needs a later save with its columns of buttons in a window of the given size.
        game = GameDriver.Start(Saves.AtLevel(12), content.Options with { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        var shovel = SceneLoader.FindAll<PushButton>().Single(button => button.Object.Name == "Shovel" && button.Object.IsActiveInHierarchy);
        List<Box> columns = [.. HudColumn.All(), GameDriver.BoxOf(shovel.Object)];
        // The Shovel is always in the list, so more than one box means that at least one column
        // was found. Without this the check could pass with hardly anything to cross.
        Assert.True(columns.Count > 1, $"No column of buttons along a side: {game.Screenshot($"pixie-lanes-{width}-start")}");

        // The share of a column's height that a pixie may cover: none where the view leaves room,
        // up to half where it doesn't.
        var most = leavesRoom ? 0 : 0.5f;
        Helper.CreatePixies(6);
        game.RunUntil(() => Helper.Pixies.Count == 6);
        var under = new List<string>();
        for (var second = 0; second < 12; second++)
        {
            game.Run(1);
            // Compares heights only, since a lane runs on across the window and will meet a column
            // that it overlaps in height. A column from 100 to 300 and a pixie from 250 to 350
            // share min(300, 350) - max(100, 250) = 50. That is reported where no overlap is
            // allowed, but not where half of 200 is.
            under.AddRange(Helper.Pixies.Select(PicturesOf)
                .SelectMany(box => columns.Where(column => Math.Min(column.Y + column.Height, box.Y + box.Height) - Math.Max(column.Y, box.Y) > most * column.Height)
                    .Select(column => $"{box} over {column} at {second} s")));
        }

        Assert.True(under.Count == 0, $"Across the columns {string.Join(", ", columns)}: {string.Join(", ", under)}: {game.Screenshot($"pixie-lanes-{width}")}");
    }

    [Fact]
    public void The_map_never_holds_more_pixies_than_allowed_behind_views_nor_after_a_relaunch()
    {
        Start(UnlockLevel);
        var shop = () => game.View<GemsShopView>().Show();
        var close = () => game.Click("Close");
        // Returns the highest count found in looks taken once a second. An act due at a second
        // runs before that second passes, so its effect is in the count taken right after it.
        int MostWithin(int seconds, params (int At, Action Act)[] acts)
        {
            var most = 0;
            for (var second = 0; second < seconds; second++)
            {
                acts.Where(act => act.At == second).ToList().ForEach(act => act.Act());
                Pass(1);
                most = Math.Max(most, Helper.Pixies.Count);
            }

            return most;
        }

        var free = MostWithin(240);
        // The views stay open for 200, 5 and 100 seconds. The long ones outlast several waits, so
        // releases that piled up behind them would show as more than three pixies after closing.
        var aroundViews = MostWithin(480, (0, shop), (200, close), (210, shop), (215, close), (300, shop), (400, close));
        // Relaunches with the shop still open and releases overdue, so that anything saved about
        // them would add to the new ones.
        shop();
        Pass(150);
        game.Relaunch();
        game.ClearBoard();
        var afterRelaunch = MostWithin(480, (100, shop), (300, close));

        // Equality, not an upper bound: the limit has to be reached in each run, or a game without
        // pixies would pass.
        Assert.Equal([Most, Most, Most], [free, aroundViews, afterRelaunch]);
    }

    [Fact]
    public void Only_a_short_tap_with_room_on_the_board_takes_a_pixies_crop()
    {
        Start(UnlockLevel);
        var pixi = Summon(() => Helper.CreatePixies(1));
        var crop = Helper.CropPool[0].itemID;
        // Held for half a second, which is too long for a tap, so the pixie has to outlive the
        // release of the button.
        game.Press(game.PointOf(pixi));
        game.Run(0.5);
        game.Release();
        // Leaves no room on the board. The short tap that follows is then refused for that reason
        // alone, with the message to prove it.
        game.LeaveFree();
        game.ClickAt(game.PointOf(pixi));
        Assert.Equal((true, true, 7), (pixi.IsAlive(), game.Shows("Area is Full"), Helper.CropPool.Count));

        game.ClearBoard();
        game.ClickAt(game.PointOf(pixi));
        game.Run(0.1);

        // The pool still has 7 entries, as after the refused tap, so taking the crop costs no
        // further entry.
        Assert.Equal((false, 1, 7), (pixi.IsAlive(), game.CountItems(crop, 0), Helper.CropPool.Count));
        Assert.Empty(Helper.Pixies);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_pixie_follows_the_heroes_outlasts_a_closed_video_and_gives_the_chosen_reward(bool hasRoom)
    {
        Start(UnlockLevel);
        var pixi = (AdPixi)Summon(Helper.CreateAdPixies);
        // The hero is placed after the pixie has come, so the offer has to follow the heroes found
        // since then and can't be fixed at the release.
        game.Place(ItemIDConstant.Character, 0, (2, 2)).AddToDiscovery();
        var belonging = CharacterManager.Instance.GetCharacterItemID(1);
        // The hero-count entry of the settings gives level 2, and the item is the one that belongs
        // to the hero.
        Assert.Equal((belonging, 2), pixi.Offer.First());
        if (!hasRoom)
        {
            game.LeaveFree();
        }

        game.ClickAt(game.PointOf(pixi));
        game.AssertLooksRight("ad-pixie");
        var watch = game.View<AdPixiRewardView>().Object.GetInChildren<PushButton>().First(button => button.Object.Name == "Watch");
        game.Click(watch);
        // Closes the video before its end. The pixie and its offer have to survive that, so the
        // test waits until the same button can be pressed again.
        game.Click("Close");
        game.RunUntil(() => watch.Interactable && game.CanReach(watch));
        game.Click(watch);
        game.WatchVideo();
        game.RunUntil(() => !pixi.IsAlive());

        // With room the reward lands on the board and no bubble appears. On a full board it waits
        // in one bubble instead of being lost.
        Assert.Equal(hasRoom ? (1, 0) : (0, 1), (game.CountItems(belonging, 2), RewardBubbleHelper.Instance.Bubbles.Count));
        Assert.False(game.IsOpen<AdPixiRewardView>());
    }

    private void Start(int level)
    {
        game = GameDriver.Start(Saves.AtLevel(level), content.Options);
        game.ClearBoard();
        game.LookAt((0, 0));
    }

    /// <summary>
    /// Takes ten frames of a tenth of a second for each second, which makes minutes of flight cheap
    /// to run.
    /// </summary>
    private void Pass(int seconds) => game.Step(seconds * 10, frameSeconds: 0.1f);

    /// <summary>Where a pixie's pictures show in the window, without its trail.</summary>
    private static Box PicturesOf(Pixi pixi) =>
        PointerAim.PicturesBoxOf(new PointerAim.Target(pixi.Object, () => pixi.Object.GetInChildren<SpriteRenderer>(), _ => false));

    /// <summary>
    /// Waits for the first pixie and moves it to the middle of the world, where Start has pointed
    /// the camera, so that a tap can reach it whatever its lane. Works for both kinds of release,
    /// as the caller passes the call that makes it.
    /// </summary>
    private Pixi Summon(Action release)
    {
        release();
        game.RunUntil(() => Helper.Pixies.Count > 0);
        game.Run(0.5);
        Helper.Pixies[0].SyncPosition(Vector3.Zero);
        return Helper.Pixies[0];
    }
}
