using Quorvale.Engine;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Landmarks;

public sealed class MineTests : AfterOpeningTest
{
    private const int Plenty = 1000;

    private Mine Mine => game.MineBuilding.MinesData[0];

    private MineData Star => Mine.CurrentMineData;

    private GridPoint Spot => game.MineBuilding.MyCell.Point;

    private string Record => SaveJson.Write(game.MineBuilding.MinesData.Select(mine => mine.GetData()));

    [Fact]
    public void A_locked_mine_stays_locked_through_restarts_and_opens_with_its_area()
    {
        game.Relaunch();
        game.Click("Mines");
        game.AssertLooksRight("mine-locked");
        Assert.False(Mine.CanBuildItems || game.CanClick("Start Slot"));
        var second = game.MineBuilding.MinesData[1].Config;
        game.Click(second.mineName);
        Assert.True(game.Shows($"Unlock Area {second.unlockAtAreaId + 1}"));
        game.Click("Info");
        game.AssertLooksRight("mine-info");
        game.CloseViews();

        game.OpenArea(Mine.Config.unlockAtAreaId);
        game.Settle();
        game.View<DialogueView>().Hide();
        game.RunUntil(game.IsOpen<MineUnlockView>);
        game.AssertLooksRight("mine-unlock");
        Assert.True(Mine.CanBuildItems && Mine.CanShowAerrow());
    }

    [Fact]
    public void A_mine_can_be_opened_by_a_healed_cell_instead()
    {
        game.ClearBoard();
        game.SetFog((0, 0), 1);
        var (cell, config) = (game.CellAt((0, 0)), Mine.Config);
        (config.unlockByCellHeal, config.healAreaId, config.healCellId) = (true, cell.myArea.AreaId, cell.CellId);
        Assert.False(Mine.IsMineUnlock());

        game.Board.HealArea(1, game.CellAt((1, 1)));
        game.RunUntil(game.IsOpen<MineUnlockView>);
        Assert.True(Mine.IsMineUnlock() && Mine.CanBuildItems);
    }

    [Fact]
    public void A_cycle_runs_from_the_first_start_through_the_claims_to_the_rebuild()
    {
        OpenWindow(Mine);
        game.AssertLooksRight("mine-window");
        for (var start = 0; start < Star.harvestCount; start++)
        {
            game.Click("Start Slot");
        }

        Assert.Equal((Plenty - (Star.harvestCount * Star.cutEnergy), false), (DataManager.Energy.Value, Mine.CanBuildItems));
        game.Click("Close");
        game.Screenshot("mine-working");
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.Click("Mines");
        game.AssertLooksRight("mine-claims");
        game.Click("Claim Slot");
        game.CloseViews();
        Assert.Equal((1, false), (game.CountItems(Star.reward.itemID), Mine.IsMineBuilding));

        game.FillBoard();
        game.Tap(Spot);
        game.Screenshot("mine-no-room");
        Assert.True(game.Shows(ToastMessageConstant.AreaFull));
        game.ClearBoard();
        game.Tap(Spot);
        game.CloseViews();
        Assert.Equal((Star.harvestCount - 1, true), (game.CountItems(Star.reward.itemID), Mine.IsMineBuilding));

        var price = (Mine.MineBuildEndTime - Time.Now).GetGemsCount();
        game.View<FactoryMineView>().Show();
        game.View<FactoryMineView>().OnGemsButtonClick();
        Assert.Equal((Plenty - price, true, Star.harvestCount), (DataManager.Gems.Value, Mine.CanBuildItems, Mine.CurrentHarvestCount));
    }

    [Fact]
    public void The_panel_stays_open_while_anything_is_left_in_it_and_the_round_s_last_claim_shows_where_it_landed()
    {
        // One find ready, the other slots still to start: the player goes on with them.
        OpenWindow(Mine);
        game.Click("Start Slot");
        game.CloseViews();
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.Click("Mines");
        game.Click("Claim Slot");
        Assert.True(game.IsOpen<FactoryMineView>());

        // Every other slot started and done: each claim keeps the panel until the last.
        for (var start = 1; start < Star.harvestCount; start++)
        {
            game.Click("Start Slot");
        }

        game.CloseViews();
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.LookAt(Spot + new GridPoint(-12, 12));
        Assert.False(CameraMovement.Instance.IsInClearZone(game.MineBuilding.Position));
        game.Click("Mines");
        for (var claim = 1; claim < Star.harvestCount; claim++)
        {
            Assert.True(game.IsOpen<FactoryMineView>());
            game.Click("Claim Slot");
        }

        Assert.False(game.IsOpen<FactoryMineView>());
        game.RunUntil(() => !CameraMovement.Instance.IsMoving);
        var finds = game.Board.FindItemCell(Star.reward.itemID, Star.reward.level);
        Assert.Equal(Star.harvestCount, finds.Count);
        Assert.Contains(finds, cell => CameraMovement.Instance.IsInClearZone(cell.Position));
    }

    /// <summary>
    /// The find waiting in a slot is drawn to be taken, and a click on it claims it as the Claim button under it does; once
    /// claimed, the slot shows a tick in its place and a second click finds nothing to claim.
    /// </summary>
    [Fact]
    public void A_click_on_a_waiting_find_claims_it_as_the_claim_button_does()
    {
        OpenWindow(Mine);
        game.Click("Start Slot");
        game.CloseViews();
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.Click("Mines");
        var find = Assert.Single(FirstSlot().Object.GetInChildren<Image>(),
            image => image.Object.IsActiveInHierarchy && image.Sprite == Mine.GetRewardRender());

        game.Click(find);
        Assert.Equal((1, false), (game.CountItems(Star.reward.itemID), Mine.FindRewardedSlot().Count > 0));
        Assert.False(find.Object.IsActiveInHierarchy);
        Assert.Equal("done", SlotMarks()[0]);
    }

    /// <summary>
    /// A slot shows one mark of its state: a gnome to start it (a "+" to buy the bought slot), an hourglass while it works, its
    /// find until that is claimed, a tick once it is in this round, and a padlock only while it cannot start until the rebuild.
    /// The kind of what the mine finds shows on the find alone, and beside no other mark.
    /// </summary>
    [Fact]
    public void Each_slot_reads_as_what_it_is_through_a_round_and_the_rebuild()
    {
        OpenWindow(Mine);
        Assert.Equal(["gnome", "gnome", "gnome", "gnome", "gnome", "buy"], SlotMarks());

        game.Click("Start Slot");
        game.CloseViews();
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.Click("Mines");
        game.Click("Claim Slot");
        for (var start = 1; start < Star.harvestCount; start++)
        {
            game.Click("Start Slot");
        }

        // The round's starts are used, but the video's slot starts without one and the bought slot brings its own.
        Assert.Equal(["done", "work", "work", "work", "gnome", "buy"], SlotMarks());
        game.CloseViews();
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.Click("Mines");
        Assert.Equal(["done", "find+kind", "find+kind", "find+kind", "gnome", "buy"], SlotMarks());
        for (var claim = 1; claim < Star.harvestCount; claim++)
        {
            game.Click("Claim Slot");
        }

        Assert.True(Mine.IsMineBuilding);
        game.CloseViews();
        game.Click("Mines");
        Assert.Equal(Enumerable.Repeat("locked", MineConfig.SlotCount), SlotMarks());
    }

    [Fact]
    public void Restarts_change_nothing_even_while_the_last_mine_is_rebuilt()
    {
        OpenWindow(game.MineBuilding.MinesData[^1]);
        game.Click("Buy Slot");
        game.View<FactoryMineView>().OnMineBuildButton();
        game.Run(0.5);
        game.AssertLooksRight("mine-rebuilding");
        Assert.True(game.CanClick("Finish Rebuild") && !game.CanClick("Free Rebuild"));
        game.OpenArea(Mine.Config.unlockAtAreaId);

        var before = Record;
        game.Relaunch();
        game.Relaunch();
        Assert.Equal(before, Record);

        var last = game.MineBuilding.MinesData[^1];
        game.Click("Mines");
        game.Skip(last.MineBuildEndTime - Time.Now - TimeSpan.FromSeconds(25));
        game.Click("Free Rebuild");
        Assert.Equal(last.CurrentMineData.harvestCount + 1, last.CurrentHarvestCount);
    }

    [Fact]
    public void The_first_star_takes_one_build_more_than_its_cycles_and_the_last_stays_in_force()
    {
        var stars = Mine.Config.mineData;
        Finish(stars[0].buildCycle);
        Assert.Equal(0, Mine.CurrentStar);
        Finish(1);
        Assert.Equal((1, stars[1].buildCycle - 1), (Mine.CurrentStar, Mine.BuildCycleCount));
        Finish(stars.Sum(star => star.buildCycle) * 2);
        Assert.Equal((stars.Count, stars[^1]), (Mine.CurrentStar, Star));

        void Finish(int times) => Enumerable.Range(0, times).ToList().ForEach(_ => Mine.OnMineBuildTimeFinish());
    }

    [Fact]
    public void A_production_is_priced_from_its_first_moment_and_goes_on_behind_another_tab()
    {
        var (first, second) = (Mine, game.MineBuilding.MinesData[1]);
        second.CurrentMineData.slotBuildTimeInSeconds = 3600;
        game.OpenArea(first.Config.unlockAtAreaId);
        OpenWindow(second);
        var row = game.View<FactoryMineView>().GetFirstSlot()!;
        row.OnBuildClick();
        row.OnGemsButtonClick();
        Assert.Equal(Plenty - TimeSpan.FromHours(1).GetGemsCount(), DataManager.Gems.Value);

        game.Click("Start Slot");
        game.Click("Watch To Start");
        game.WatchVideo();
        Assert.False(game.CanClick("Watch To Start"));
        Assert.Equal(second.CurrentMineData.harvestCount - 2, second.CurrentHarvestCount);
        game.AssertLooksRight("mine-producing");

        game.Click(first.Config.mineName);
        game.Skip(TimeSpan.FromHours(1));
        Assert.Equal(3, second.FindRewardedSlot().Count);
        Assert.False(game.CanClick("Claim Slot"));
    }

    [Fact]
    public void A_slot_starts_on_exactly_its_energy_and_not_on_less()
    {
        OpenWindow(Mine);
        DataManager.Energy.SetValue(Star.cutEnergy);
        game.Click("Start Slot");
        DataManager.Energy.SetValue(Star.cutEnergy - 1);
        game.Click("Start Slot");

        Assert.Equal(Star.harvestCount - 1, Mine.CurrentHarvestCount);
        Assert.True(game.IsOpen<EnergyView>());
    }

    [Fact]
    public void The_mine_nudges_when_its_last_source_goes_but_only_once_a_day()
    {
        OpenWindow(Mine);
        game.CloseViews();
        game.Skip(TimeSpan.FromDays(2));
        game.CloseViews();
        game.Place(Mine.Config.listOfMineSource[0], 0, at: [(0, 0), (1, 1)]);
        Assert.False(Nudges((0, 0)));
        Assert.True(Nudges((1, 1)));
        game.Run(1.5);
        game.Screenshot("mine-nudge");
        game.Place(Mine.Config.listOfMineSource[0], 0, (0, 0));
        Assert.False(Nudges((0, 0)));

        bool Nudges(GridPoint source)
        {
            var before = Mine.LastNudgeTime;
            game.CellAt(source).RemoveItem();
            return Mine.LastNudgeTime != before;
        }
    }

    /// <summary>The marks that each slot of the open window shows, joined where a slot shows more than one.</summary>
    /// <summary>
    /// Until the first find is claimed, the first slot's arrow points at its button while its press is the way on, as the
    /// gnome waits and the find waits, and covers none of what the slot shows over the button: the gnome, the find, and the kind
    /// of what it holds. While the hourglass works the button finishes the slot for gems, and no arrow points at it, shut and
    /// opened again or not; once the find is claimed the arrow is done. The kind stands on the find's corner, as a tag of it.
    /// </summary>
    [Fact]
    public void The_first_slot_s_arrow_shows_while_its_press_is_the_way_on_and_covers_none_of_its_marks()
    {
        OpenWindow(Mine);
        List<string> covered = [.. MarksUnderTheArrow("waiting")];
        game.Click("Start Slot");
        Assert.Null(FirstSlotArrow());
        game.CloseViews();
        game.Click("Mines");
        Assert.Null(FirstSlotArrow());
        game.CloseViews();
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Star.slotBuildTimeInSeconds));
        game.Click("Mines");
        covered.AddRange(MarksUnderTheArrow("found"));
        Assert.True(covered.Count == 0, string.Join("\n", covered));

        var kind = ItemCatalogManager.Instance.GetItemRender(Mine.Config.rewardSpriteItemID, 1);
        var pictures = FirstSlot().Object.GetInChildren<Image>().Where(image => image.Object.IsActiveInHierarchy && image.Object.GetInParents<Button>() is null).ToList();
        var (find, tag) = (pictures.Single(image => image.Sprite == Mine.GetRewardRender()), pictures.Single(image => image.Sprite == kind));
        Assert.True(PaintedBoxOf(find).Contains(PaintedBoxOf(tag).Center), $"the kind at {PaintedBoxOf(tag)} stands beside the find at {PaintedBoxOf(find)}");

        game.Click("Claim Slot");
        Assert.True(game.IsOpen<FactoryMineView>());
        Assert.Null(FirstSlotArrow());
    }

    private FactoryMineSlot FirstSlot() => game.View<FactoryMineView>().Object.GetInChildren<FactoryMineSlot>().First();

    private PointerArrowConfig? FirstSlotArrow() => FirstSlot().Object.GetInChildren<PointerArrowConfig>().SingleOrDefault(arrow => arrow.Object.IsActiveInHierarchy);

    /// <summary>The pictures and words of the first slot, out of its buttons, that its arrow's picture covers as it bobs.</summary>
    private IEnumerable<string> MarksUnderTheArrow(string state)
    {
        var slot = FirstSlot();
        var arrow = Assert.Single(slot.Object.GetInChildren<PointerArrowConfig>(), arrow => arrow.Object.IsActiveInHierarchy);
        var points = LessonChecks.ArrowShape(arrow.Object.GetInChildren<Image>().Single(), arrow.Nudge);
        return slot.Object.GetInChildren<Visual>()
            .Where(part => part is Image or Label or SpriteRenderer && part.IsRunning && part.Object.IsActiveInHierarchy)
            .Where(part => part.Object.GetInParents<Button>() is null && part.Object.GetInParents<PointerArrowConfig>() is null)
            // The rays behind the find light the slot, and are not read.
            .Where(part => part is not Image { Sprite.Key: "effects/rays" })
            .Select(part => (part, box: PaintedBoxOf(part))).Where(entry => points.Exists(entry.box.Contains))
            .Select(entry => $"{state}: the arrow covers the {entry.part.GetType().Name} {(entry.part as SpriteRenderer)?.Sprite?.Key ?? (entry.part as Image)?.Sprite?.Key ?? (entry.part as Label)?.Text} at {entry.box}, the arrow at {HudClearance.PaintedScreenBoxOf(arrow.Object)}");
    }

    /// <summary>Where a part of a slot paints in the window, without its picture's empty margins.</summary>
    private static Box PaintedBoxOf(Visual part) => part switch
    {
        Graphic graphic => HudClearance.PaintedScreenBoxOf(graphic.Object, other => other == graphic),
        SpriteRenderer { Sprite: { } picture } figure => HudClearance.ScreenBoxOf(figure.Object, Within(figure.Object.Rect.Bounds, picture.Painted)),
        _ => HudClearance.ScreenBoxOf(part.Object),
    };

    private static Box Within(Box bounds, Box share) =>
        new(bounds.X + (share.X * bounds.Width), bounds.Y + (share.Y * bounds.Height), share.Width * bounds.Width, share.Height * bounds.Height);

    private List<string> SlotMarks()
    {
        var marks = new Dictionary<string, string>
        {
            ["characters/gnome"] = "gnome",
            ["icons/plus"] = "buy",
            ["icons/hourglass"] = "work",
            ["icons/check"] = "done",
            ["icons/lock"] = "locked",
            ["effects/rays"] = "find",
        };
        foreach (var level in Enumerable.Range(0, MineUnlockView.ShownLevels))
        {
            marks.TryAdd(ItemCatalogManager.Instance.GetItemRender(Mine.Config.rewardSpriteItemID, level)!.Key, "kind");
        }

        return
        [
            .. game.View<FactoryMineView>().Object.GetInChildren<FactoryMineSlot>().Select(slot => string.Join("+",
                slot.Object.GetInChildren<Visual>()
                    .Where(part => part.Object.IsActiveInHierarchy && part.Object.GetInParents<Button>() is null)
                    .Select(part => part switch { Image image => image.Sprite?.Key, SpriteRenderer figure => figure.Sprite?.Key, _ => null })
                    .OfType<string>().Where(marks.ContainsKey).Select(key => marks[key]).Distinct())),
        ];
    }

    private void OpenWindow(Mine mine)
    {
        game.OpenArea(game.MineBuilding.Home.MainCell.AreaId);
        game.OpenArea(mine.Config.unlockAtAreaId);
        game.ClearBoard();
        game.CloseViews();
        game.RunUntil(() => !CameraMovement.Instance.IsMoving);
        DataManager.Energy.SetValue(Plenty);
        DataManager.Gems.SetValue(Plenty);
        game.Tap(Spot);
        game.Settle();
    }
}
