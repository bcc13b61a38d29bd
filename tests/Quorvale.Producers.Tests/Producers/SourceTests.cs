using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using SkiaSharp;

namespace Quorvale.Game.Tests.Producers;

public sealed class SourceTests : ProducerTest
{
    private const int Oak = 36;
    private const int DuneRock = 37;
    private const int Grain = 51;
    private const string Chop = "Chop For Energy";
    private const string Clear = "Clear For Energy";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_source_is_chopped_then_cleared_and_its_last_reward_takes_its_cell(bool isRooted)
    {
        var source = PlaceSource(isRooted, Step(3, Always((Coin, 0, 2))), Step(5, Always((Coin, 0, 1), (Gem, 1, 1))));
        var energy = DataManager.Energy.Value;
        Assert.Equal(!isRooted, source.CanMoveItem());

        Game.Tap((0, 0));
        Game.AssertLooksRight("source-chop");
        Game.Click(Chop);
        Assert.Equal((energy - 3, 1), (DataManager.Energy.Value, Workers.AvailableWorker));
        Game.Run(1.5);
        Assert.Equal((2, 1), (Workers.AvailableWorker, source.harvestFillbar.Segments.FilledCount));
        Game.AssertLooksRight("source-reward");
        Game.Click("Collect");
        Game.Run(0.5);
        Assert.Equal(2, Game.CountItems(Coin));

        Game.Tap((0, 0));
        Game.AssertLooksRight("source-clear");
        Game.Click(Clear);
        Assert.Equal(energy - 8, DataManager.Energy.Value);
        Game.Skip(TimeSpan.FromSeconds(100));
        Game.Tap((0, 0));

        Assert.Equal((3, (Gem, 1), 2), (Game.CountItems(Coin), Game.ItemAt(0, 0), Workers.AvailableWorker));
    }

    /// <summary>A tree's bubble offers to chop it and a rock's to quarry it, as the lessons and the quests say.</summary>
    [Theory]
    [InlineData(Oak, 0, "Chop")]
    [InlineData(Oak, 2, "Chop")]
    [InlineData(DuneRock, 0, "Quarry")]
    public void A_source_s_bubble_names_the_work_that_the_gnome_does(int chain, int level, string work)
    {
        var source = Game.Place(chain, level, (0, 0));
        Game.Tap((0, 0));

        var offer = source.Object.GetInChildren<PushButton>().Single(button => button.IsRunning);
        Assert.StartsWith($"{work} ", offer.Label.Text);
    }

    [Fact]
    public void Without_energy_nothing_starts()
    {
        PlaceSource(false, Step(3, Always((Coin, 0, 1))), Step(5, Always((Coin, 0, 1))));
        DataManager.Energy.SetValue(2);

        Game.TapAndClick((0, 0), Chop);

        Assert.Equal((2, 2), (DataManager.Energy.Value, Workers.AvailableWorker));
    }

    [Fact]
    public void Rewards_without_room_wait_through_a_restart()
    {
        PlaceSource(false, Step(1, Always((Coin, 0, 2), (Gem, 0, 1))));
        Game.TapAndClick((0, 0), Clear);
        Game.Tap((0, 0));
        Game.Skip(TimeSpan.FromSeconds(75));
        var gems = DataManager.Gems.Value;
        Game.Click("Finish");
        Assert.Equal(gems, DataManager.Gems.Value);

        Game.LeaveFree((2, 2));
        Game.Tap((0, 0));
        Assert.True(Game.Shows("Area is Full"));
        Assert.True(At<SourceItem>((0, 0)).Pending.View.IsRed);
        Game.AssertLooksRight("source-full");

        Game.Relaunch();
        Game.LeaveFree((-2, -2));
        Game.Tap((0, 0));
        Assert.Equal((2, (Gem, 0)), (Game.CountItems(Coin), Game.ItemAt(0, 0)));
    }

    [Fact]
    public void A_removal_keeps_its_worker_over_a_restart_and_ends_while_the_game_is_closed()
    {
        PlaceSource(false, Step(1, Always((Coin, 0, 1))));
        Game.TapAndClick((0, 0), Clear);

        Game.Relaunch();
        Assert.Equal(1, Workers.AvailableWorker);
        Game.Relaunch(TimeSpan.FromSeconds(100));

        Assert.Equal((2, true), (Workers.AvailableWorker, At<SourceItem>((0, 0)).HasPendingReward));
    }

    [Fact]
    public void After_an_empty_last_roll_a_tap_removes_the_source()
    {
        PlaceSource(false, Step(1, Always()));
        Game.TapAndClick((0, 0), Clear);
        Game.Skip(TimeSpan.FromSeconds(75));
        Game.AssertLooksRight("source-skip");
        Game.Click("Skip");
        Game.Run(0.4);
        Game.Tap((0, 0));

        Assert.Null(Game.ItemAt(0, 0));
    }

    /// <summary>
    /// Two grown oaks, one straight behind the other: the crown of the one in front rises over the foot of the one behind, where
    /// that one's bar stands, and the bar is drawn over the crown. Where the bar paints over the crown, the window shows it as
    /// it shows without the oak in front, and not as it shows the crown without the bar.
    /// </summary>
    [Fact]
    public void A_source_s_bar_shows_over_the_crown_of_a_tree_in_front_of_it()
    {
        var behind = (SourceItem)Game.Place(Oak, 1, (-1, 1));
        var front = Game.Place(Oak, 1, (0, 0));
        Game.LookAt((0, 0));
        Game.Run(1);
        var bar = behind.harvestFillbar.Object;
        Assert.True(bar.IsActiveInHierarchy && bar.GetInChildren<MapMark>().Single().ScreenBox is not null, "The fixture shows the bar of the oak behind.");
        var box = bar.GetInChildren<MapMark>().Single().ScreenBox!.Value;

        using var both = Draw();
        bar.SetActive(false);
        using var crown = Draw();
        front.Object.SetActive(false);
        using var grass = Draw();
        bar.SetActive(true);
        using var alone = Draw();

        // The bar's own points over the crown: those that the bar changes, and where the crown changes what lies behind.
        var points = Enumerable.Range((int)box.X, (int)box.Width).SelectMany(x => Enumerable.Range((int)(Screen.Height - box.Y - box.Height), (int)box.Height).Select(y => (x, y)))
            .Where(point => alone.GetPixel(point.x, point.y) != grass.GetPixel(point.x, point.y) && crown.GetPixel(point.x, point.y) != grass.GetPixel(point.x, point.y)).ToList();
        var covered = points.Count(point => Apart(both, alone, point) >= Apart(both, crown, point));
        Assert.True(points.Count > 100 && covered < points.Count / 20,
            $"{covered} of the bar's {points.Count} points over the crown show the crown: {Game.Screenshot("bar-behind-crown")}");

        static int Apart(SKBitmap one, SKBitmap other, (int X, int Y) at)
        {
            var (a, b) = (one.GetPixel(at.X, at.Y), other.GetPixel(at.X, at.Y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }
    }

    /// <summary>
    /// Grain straight in front of an oak whose bar shows: the bar, drawn over every item, hangs from the oak's foot over the top
    /// of the sheaf, so it stands up over the oak instead, still whole, and back under it once the cell in front is empty.
    /// </summary>
    [Fact]
    public void A_source_s_bar_stands_clear_of_the_item_in_front_of_it()
    {
        var oak = (SourceItem)Game.Place(Oak, 1, (-1, 1));
        Game.LookAt((0, 0));
        Game.Run(1);
        var mark = oak.harvestFillbar.Object.GetInChildren<MapMark>().Single();
        Assert.True(mark.ScreenBox is not null, "The fixture shows the oak's bar.");
        var under = mark.ScreenBox!.Value;

        var grain = Game.Place(Grain, 0, (0, 0));
        Game.Run(1);
        Assert.Empty(OpeningChecks.BarsOverItems());
        Assert.True(mark.ScreenBox is { } over && over.Y > under.Y && new Box(Vector2.Zero, Screen.Size).Contains(over), $"The bar stands at {mark.ScreenBox}, from {under}");

        grain.Object.SetActive(false);
        Game.Run(1);
        Assert.Equal(under, mark.ScreenBox);
    }

    /// <summary>
    /// A hero in front of an oak shows his order in a bubble over his head, which reaches up over the oak's own pop-up when
    /// the oak is pressed. Where the two bubbles meet, the window shows the oak's pop-up as it shows without the order.
    /// </summary>
    [Fact]
    public void An_items_open_pop_up_is_drawn_over_a_heros_order_in_front_of_it()
    {
        var hero = (Character)Game.Place(ItemIDConstant.Character, 0, (0, -1));
        Game.RunUntil(() => hero.Recipe is not null);
        Game.Place(Oak, 1, (0, 0));
        Game.LookAt((0, 0));
        Game.Run(1);
        Game.Tap((0, 0));
        Game.Run(1);
        var (order, chop) = (hero.Object.GetInChildren<PendingRewardView>().Single(), Game.CellAt((0, 0)).Item!.Object.GetInChildren<HarvestView>().Single());
        var (orderBox, chopBox) = (GameDriver.BoxOf(order.Object.GetInChildren<Canvas>().Single().Object.Children[0]),
            GameDriver.BoxOf(chop.Object.GetInChildren<Canvas>().Single().Object.Children[0]));
        Assert.True(order.IsActive && chop.IsActive && orderBox.Overlaps(chopBox), $"The fixture shows both bubbles, one over the other: {orderBox} {chopBox}");

        using var both = Draw();
        order.Object.SetActive(false);
        using var chopAlone = Draw();
        order.Object.SetActive(true);
        chop.Object.SetActive(false);
        using var orderAlone = Draw();
        chop.Object.SetActive(true);

        // The points where the two bubbles paint differently, in the part of the window that both cover.
        var (left, bottom) = (Math.Max(orderBox.X, chopBox.X), Math.Max(orderBox.Y, chopBox.Y));
        var (right, top) = (Math.Min(orderBox.X + orderBox.Width, chopBox.X + chopBox.Width), Math.Min(orderBox.Y + orderBox.Height, chopBox.Y + chopBox.Height));
        var points = Enumerable.Range((int)left, (int)(right - left)).SelectMany(x => Enumerable.Range((int)(Screen.Height - top), (int)(top - bottom)).Select(y => (x, y)))
            .Where(point => chopAlone.GetPixel(point.x, point.y) != orderAlone.GetPixel(point.x, point.y)).ToList();
        var shownAsOrder = points.Count(point => both.GetPixel(point.x, point.y) != chopAlone.GetPixel(point.x, point.y));
        Assert.True(points.Count > 100 && shownAsOrder < points.Count / 20,
            $"{shownAsOrder} of {points.Count} points where the bubbles meet do not show the oak's pop-up: {Game.Screenshot("chop-under-order")}");
    }

    private SKBitmap Draw()
    {
        Game.Step();
        var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
        return bitmap;
    }

    private static HarvestConfig Step(int energy, RewardData reward) => new() { energy = energy, reward = reward };

    private SourceItem PlaceSource(bool isRooted, params HarvestConfig[] steps)
    {
        Game.Redefine<SourceDefinition>(Oak, 1, oak => oak with { Steps = steps, RemoveTimeInSeconds = 100, Rooted = isRooted });
        return (SourceItem)Game.Place(Oak, 1, (0, 0));
    }
}
