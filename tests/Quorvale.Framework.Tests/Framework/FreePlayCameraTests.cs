using System.Text.Json;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Framework;

/// <summary>
/// The moves that the game makes by itself in free play, each aimed where a sign's board would stand half under the top bar:
/// each comes to rest where the sign is clear of the HUD, or fewer signs are covered, as a lesson's camera does.
/// </summary>
public sealed class FreePlayCameraTests
{
    public enum Move
    {
        /// <summary>A Find frames what it shows.</summary>
        Find,

        /// <summary>A clover's heal or a mine's find is brought into view from out of sight.</summary>
        BringIntoView,

        /// <summary>What a producer spills under the top bar is kept in the clear zone.</summary>
        KeepInClearZone,

        /// <summary>A relaunch opens where the map was left.</summary>
        Relaunch,
    }

    public static TheoryData<Move, int, int> Moves => new()
    {
        { Move.Find, 1280, 720 }, { Move.Find, 960, 720 },
        { Move.BringIntoView, 1280, 720 }, { Move.BringIntoView, 960, 720 },
        { Move.KeepInClearZone, 1280, 720 }, { Move.KeepInClearZone, 960, 720 },
        { Move.Relaunch, 1280, 720 }, { Move.Relaunch, 960, 720 },
    };

    /// <summary>Where across the window, as shares of its width, a Find's signpost is tried in the row along the foot.</summary>
    private static readonly float[] Across = [0.5f, 0.45f, 0.55f, 0.4f, 0.6f, 0.35f, 0.65f];

    private static CameraMovement Rig => CameraMovement.Instance;

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_of_the_game_leaves_no_sign_under_the_top_bar(Move move, int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);

        // A signpost in the clear zone, and the rig's place from which its board stands half under the top bar's foot.
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy && sign.Board is not null
            && CameraMovement.IsInClearZone(sign.ScreenBox.Center));
        var name = OpeningChecks.SignName(sign);
        var barFoot = OpeningChecks.HudBoxes()[0].Y;
        var read = sign.ReadBox.Center;
        var aimed = Rig.Position + Carry(read, read with { Y = barFoot });
        GlideTo(game, aimed);
        var aimedUnder = OpeningChecks.SignsUnderTheHud().ToList();
        Assert.Contains(name, aimedUnder);

        switch (move)
        {
            case Move.Find:
                Rig.Frame(aimed, Rig.Camera.Size);
                break;
            case Move.BringIntoView:
                // From where the place lies by the window's foot, under the rim of buttons.
                GlideTo(game, aimed + Carry(Middle, Middle with { Y = height * 0.04f }));
                Rig.BringIntoView(aimed);
                break;
            case Move.KeepInClearZone:
                // The spill lands at the signpost's foot, which the map shows just inside the window's top.
                var footThere = new Vector2(sign.ScreenBox.Center.X, sign.ScreenBox.Y);
                Rig.GetHitPoint(footThere, out var foot);
                GlideTo(game, Rig.Position + Carry(footThere, footThere with { Y = height * 0.98f }));
                Rig.KeepInClearZone(foot);
                break;
            case Move.Relaunch:
                game.Relaunch();
                game.CloseViews();
                game.Settle();
                break;
        }

        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        // Where clearing the sign would put another under the HUD or cut it by the window's edge, fewer are covered.
        var under = OpeningChecks.SignsUnderTheHud().ToList();
        Assert.True(!under.Contains(name) || under.Count < aimedUnder.Count, $"{name} is under the HUD with {string.Join(", ", under)}, the rig at {Rig.Position} from {aimed}, the sign at {sign.ScreenBox}: {game.Screenshot($"free-camera-{move}-{width}")}");
    }

    /// <summary>
    /// A relaunch where the map was left with a figure half under a button along the window's foot opens where no fewer of
    /// the opened cells show, with no more figures and signs under the HUD than the view kept from the last run, which is
    /// only where it begins: by the fog's edge no place that keeps the land may clear them all.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void A_relaunch_keeps_the_figures_off_the_hud(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);
        CarryAFigureUnderTheFootRow(game, height);
        var (landKept, flawsKept) = (LandShown(), UnderTheHud());

        game.Relaunch();
        game.CloseViews();
        game.Settle();
        Rest(game);

        var flaws = UnderTheHud();
        var shot = game.Screenshot($"relaunch-figures-{width}");
        Assert.True(LandShown() >= landKept, $"{LandShown()} opened cells show, {landKept} at the kept view: {shot}");
        Assert.True(
            flaws.Count <= flawsKept.Count, $"Under the HUD: {string.Join(", ", flaws)}, at the kept view {string.Join(", ", flawsKept)}: {shot}");
    }

    /// <summary>
    /// A relaunch where the map was left with an item under the first of the events' buttons, which hang down into the map's
    /// view under the top bar, opens where fewer items lie under them, and no more signs and figures under the HUD than the
    /// kept view leaves.
    /// </summary>
    [Fact]
    public void A_relaunch_keeps_the_items_off_the_event_buttons()
    {
        using var game = GameDriver.StartInEveryEvent(1920, 1080);
        Rest(game);
        var button = MapOverhang.All().MinBy(box => box.X);
        var item = ItemsInView().First(item => CameraMovement.IsInClearZone(item.Center));
        GlideTo(game, Rig.Position + Carry(item.Center, button.Center));
        var (hiddenKept, flawsKept) = (ItemsUnderTheButtons(), UnderTheHud());
        Assert.True(hiddenKept > 0, $"No item under {button}: {game.Screenshot("relaunch-under-buttons-kept")}");

        RelaunchWithTheEvents(game);

        var (hidden, flaws, shot) = (ItemsUnderTheButtons(), UnderTheHud(), game.Screenshot("relaunch-under-buttons"));
        Assert.True(hidden < hiddenKept, $"{hidden} items under the events' buttons, {hiddenKept} at the kept view: {shot}");
        Assert.True(flaws.Count <= flawsKept.Count, $"Under the HUD: {string.Join(", ", flaws)}, at the kept view {string.Join(", ", flawsKept)}: {shot}");

    }

    /// <summary>
    /// A Find, as the glide to the broken boat that a launch may make, of a place where an item would lie under the first of
    /// the events' buttons, which hang down into the map's view under the top bar, comes to rest where fewer items lie under
    /// them, and no more signs and figures under the HUD than the place it frames leaves.
    /// </summary>
    [Fact]
    public void A_find_keeps_the_items_off_the_event_buttons()
    {
        using var game = StartWithTheEvents("oaks-by-the-fog", 1920, 1080);
        var button = MapOverhang.All().MinBy(box => box.X);
        // The item deepest in the opened land, so that the fog around holds no move back.
        var fog = AreaManager.Current!.Areas.SelectMany(area => area.Cells).Where(cell => cell.IsBlock).Select(cell => cell.Position).ToList();
        var item = AreaManager.Current!.GetAllItems().Where(item => item.Object.IsActiveInHierarchy && item.MyCell is { IsBlock: false } && Rig.IsInClearZone(item.MyCell.Position))
            .MaxBy(item => fog.Min(cell => Vector3.Distance(cell, item.MyCell.Position)))!;
        GlideTo(game, Rig.Position + Carry(PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)).Center, button.Center));
        Assert.True(Rig.GetHitPoint(Middle, out var place));
        var (hiddenWanted, flawsWanted) = (ItemsUnderTheButtons(), UnderTheHud());
        Assert.True(hiddenWanted > 0, $"No item under {button}: {game.Screenshot("find-under-buttons-wanted")}");

        Rig.Find(place, Rig.Camera.Size);
        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        var (hidden, flaws, shot) = (ItemsUnderTheButtons(), UnderTheHud(), game.Screenshot("find-under-buttons"));
        Assert.True(hidden < hiddenWanted, $"{hidden} items under the events' buttons, {hiddenWanted} at the place framed: {shot}");
        Assert.True(flaws.Count <= flawsWanted.Count, $"Under the HUD: {string.Join(", ", flaws)}, at the place framed {string.Join(", ", flawsWanted)}: {shot}");

    }

    /// <summary>
    /// A relaunch where the map was left with a tree's bar under the first of the events' buttons, and the fog all around
    /// the view, so that every move shows less of the opened land: the launch gives up a little of it to take bars from
    /// under the HUD, keeping all but a little of the land (a tenth as the launch counts it, which the cells in view here
    /// round to at most a fifth), and leaves no more signs and figures under the HUD.
    /// </summary>
    [Fact]
    public void A_relaunch_by_the_fog_gives_up_a_little_land_to_take_a_bar_from_under_an_event_button()
    {
        using var game = StartWithTheEvents("oaks-by-the-fog", 1280, 720);
        var button = MapOverhang.All().MinBy(box => box.X);
        var bar = MapMark.All().Where(mark => CameraMovement.IsInClearZone(mark.Box.Center)).Select(mark => mark.Box).DefaultIfEmpty().First();
        Assert.True(bar.Width > 0 && button.Width > 0, $"No bar in view, or no event button: {game.Screenshot("relaunch-bar-start")}");
        GlideTo(game, Rig.Position + Carry(bar.Center, button.Center));
        var window = new Box(Vector2.Zero, Screen.Size);
        foreach (var cell in game.Board.GetUnlockCell().Where(cell => !cell.IsBlock && !window.Contains(Rig.Camera.WorldToScreen(cell.Position))).ToList())
        {
            game.SetFog(cell.Point, 1);
        }

        var (barsKept, landKept, flawsKept) = (BarsUnderTheHud(), LandShown(), UnderTheHud());
        Assert.True(barsKept > 0, $"No bar under {button}: {game.Screenshot("relaunch-bar-kept")}");

        RelaunchWithTheEvents(game);

        var (bars, land, flaws, shot) = (BarsUnderTheHud(), LandShown(), UnderTheHud(), game.Screenshot("relaunch-bar"));
        Assert.True(bars < barsKept, $"{bars} bars under the HUD, {barsKept} at the kept view: {shot}");
        Assert.True(land * 5 >= landKept * 4, $"{land} opened cells in view, {landKept} at the kept view: {shot}");
        Assert.True(flaws.Count <= flawsKept.Count, $"Under the HUD: {string.Join(", ", flaws)}, at the kept view {string.Join(", ", flawsKept)}: {shot}");

        static int BarsUnderTheHud() => MapMark.All().Count(mark => OpeningChecks.HudBoxes(withOverhangs: true).Skip(1).Any(mark.Box.Overlaps));
    }

    /// <summary>
    /// A player's save whose kept view shows the opened land at the fog's edge, with a hero by the buttons along the foot and
    /// signposts in the fog around, two of them cut by the window's edge at 1280x720: the launch comes back to about the kept
    /// view, no further off than a quarter of the window's height, shows no less of the land, and leaves no more signs and
    /// figures under the HUD or cut by the window's edge than the kept view. No place that near clears every sign.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_launch_keeps_the_land_of_the_kept_view(int width, int height)
    {
        var file = SaveFile("kept-view-by-the-fog");
        var (save, savedAt) = Saves.ReadFile(file);
        var kept = KeptView(file);
        using var game = GameDriver.Start(save, new DriverOptions { WindowSize = new(width, height), StartTime = savedAt, ScheduledEvents = true });
        game.CloseViews();
        game.Settle();
        Rest(game);

        var (rests, landShown, moved) = (Rig.Position, LandShown(), Vector2.Distance(Rig.Camera.WorldToScreen(kept), Middle));
        var shot = game.Screenshot($"launch-land-{width}x{height}");
        var under = UnderTheHud();
        GlideTo(game, kept);
        var (landKept, underKept) = (LandShown(), UnderTheHud());

        Assert.True(moved <= height * 0.25f, $"The launch rests at {rests}, {moved:0} window points off the kept view at {kept}: {shot}");
        Assert.True(landShown >= landKept, $"The launch rests at {rests} with {landShown} opened cells in view, the kept view at {kept} shows {landKept}: {shot}");
        Assert.True(under.Count <= underKept.Count, $"Under the HUD: {string.Join(", ", under)}, at the kept view {string.Join(", ", underKept)}: {shot}");
    }

    /// <summary>
    /// A clover's heal, from where a figure stands half under a button along the window's foot, comes to rest where the healed
    /// cell shows in the clear zone, the items next to it show whole and clear of the HUD, no sign's board lies under the HUD,
    /// and no board stands level with the row of buttons along the foot: no place near clears every sign's post as well. It
    /// leaves no more figures under the HUD than the place it left would at its size, and shows at least nine tenths of the
    /// opened land that that place would: a heal gives up no more of it to clear the HUD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void A_heal_frames_what_it_healed_and_what_stands_next_to_it_clear_of_the_hud(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);
        CarryAFigureUnderTheFootRow(game, height);
        var (fogged, left) = (game.Board.GetUnHealCell()!, Rig.Position);

        game.Board.HealArea(1, game.Board.GetUnlockCell().First(cell => !cell.HasItem));
        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        var (shot, landShown, rests) = (game.Screenshot($"heal-frame-{width}"), LandShown(), Rig.Position);
        Assert.True(Rig.IsInClearZone(fogged.Position), $"The healed cell at {Rig.Camera.WorldToScreen(fogged.Position)} is out of the clear zone: {shot}");
        var (hud, window) = (OpeningChecks.HudBoxes(withOverhangs: true), new Box(Vector2.Zero, Screen.Size));
        var flaws = fogged.NearByCell.Where(cell => !cell.IsBlock && cell.Item is not null)
            .Select(cell => (cell.Item!.Object.Name, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(cell.Item!))))
            .Where(entry => !window.Contains(entry.box) || hud.Exists(entry.box.Overlaps)).Select(entry => $"{entry.Name} at {entry.box}")
            .Concat(BoardsUnderTheHud())
            .Concat(StartCameraTests.AmongTheFootRow().Select(sign => $"{sign} among the buttons along the foot")).ToList();
        var figures = FiguresUnderTheHud().ToList();
        Assert.True(flaws.Count == 0, $"Under the HUD: {string.Join(", ", flaws)}: {shot}");
        GlideTo(game, left);
        var figuresLeft = FiguresUnderTheHud().ToList();
        var landLeft = LandShown();
        Assert.True(
            landShown * 10 >= landLeft * 9, $"The heal rests at {rests} with {landShown} opened cells in view, the place left at {left} shows {landLeft}: {shot}");
        Assert.True(
            figures.Count <= figuresLeft.Count, $"Under the HUD: {string.Join(", ", figures)}, at the place left {string.Join(", ", figuresLeft)}: {shot}");
    }

    /// <summary>
    /// A clover's heal of a cell that stands just under the top bar, over the opened land that the view shows, is framed where
    /// the healed cell comes into the clear zone with that land still in view, but for the tenth of it that a heal may give
    /// up to clear the HUD, not where the camera centres on the cell and glides up into the fog beyond it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void A_heal_by_the_top_bar_keeps_to_the_land_it_left(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);
        var fogged = game.Board.GetUnHealCell()!;
        var there = Rig.Camera.WorldToScreen(fogged.Position);
        GlideTo(game, Rig.Position + Carry(there, new Vector2(width / 2f, height * 0.82f)));
        Assert.False(Rig.IsInClearZone(fogged.Position));
        var left = Rig.Position;

        game.Board.HealArea(1, game.Board.GetUnlockCell().First(cell => !cell.HasItem));
        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        var (shot, landShown, rests) = (game.Screenshot($"heal-by-the-bar-{width}"), LandShown(), Rig.Position);
        Assert.True(Rig.IsInClearZone(fogged.Position), $"The healed cell at {Rig.Camera.WorldToScreen(fogged.Position)} is out of the clear zone: {shot}");
        GlideTo(game, left);
        var landLeft = LandShown();
        Assert.True(
            landShown * 10 >= landLeft * 9, $"The heal rests at {rests} with {landShown} opened cells in view, the place left at {left} shows {landLeft}: {shot}");
    }

    /// <summary>
    /// A player's save whose kept view shows the opened land by the clouds, with the heroes and the buildings by the column of
    /// buttons along the left side: a clover's heal there comes to rest with the healed cell in the clear zone, no board
    /// under the top bar, at most one figure under the HUD, and at least nine tenths of the opened land that the place it left
    /// shows at the heal's size. Keeping all of that land, the heal left the clouds' sign under the top bar and two figures
    /// under the buttons; no place within its reach keeps every figure off the HUD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void A_heal_by_the_clouds_gives_up_a_little_land_to_clear_the_hud(int width, int height)
    {
        using var game = StartWithTheEvents("clovers-by-the-clouds", width, height);
        var clover = AreaManager.Current!.GetAllItems().OfType<MagicCloverItem>().First(item => item.MyCell is { IsBlock: false });
        var (fogged, left) = (game.Board.GetUnHealCell()!, Rig.Position);

        clover.HealArea();
        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        var (shot, landShown, rests, size) = (game.Screenshot($"heal-clouds-{width}"), LandShown(), Rig.Position, Rig.Camera.Size);
        Assert.True(Rig.IsInClearZone(fogged.Position), $"The healed cell at {Rig.Camera.WorldToScreen(fogged.Position)} is out of the clear zone: {shot}");
        var topBar = OpeningChecks.HudBoxes()[0];
        var (figures, boards) = (FiguresUnderTheHud().ToList(), SceneLoader.FindAll<MapSign>()
            .Where(sign => sign.Object.IsActiveInHierarchy && sign.ReadBox.Overlaps(topBar) && sign.ScreenBox.Y < topBar.Y)
            .Select(sign => $"{OpeningChecks.SignName(sign)} under the top bar at {sign.ReadBox}").ToList());
        Assert.True(figures.Count <= 1 && boards.Count == 0, $"At {rests}, size {size:0.00}: {string.Join(", ", figures.Concat(boards))}: {shot}");
        GlideTo(game, left);
        var landLeft = LandShown();
        Assert.True(
            landShown * 10 >= landLeft * 9, $"The heal rests at {rests} with {landShown} opened cells in view, the place left at {left} shows {landLeft}: {shot}");
    }

    /// <summary>
    /// A Find that frames a place where a signpost's board would stand in the middle of the row of buttons along the window's
    /// foot, where, its post cut by the window's edge, it reads as one of the row, leaves no board there, as the island's start
    /// does, and no sign under the HUD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void A_find_leaves_no_board_among_the_buttons_along_the_foot(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);
        // A signpost's board just over the window's edge, where the edge does not cut it, and no sign under the HUD: the
        // board in the row is all that the place would leave amiss, and a place a little higher up would leave nothing amiss.
        var start = Rig.Position;
        var signposts = SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.Board is not null).ToList();
        var aimed = (Vector3?)null;
        foreach (var (sign, across) in signposts.SelectMany(sign => Across.Select(across => (sign, across))))
        {
            GlideTo(game, start);
            var place = start + Carry(sign.ReadBox.Center, new Vector2(width * across, (height * 0.02f) + (sign.ReadBox.Height / 2)));
            GlideTo(game, place);
            if (StartCameraTests.AmongTheFootRow().Count == 0 || OpeningChecks.SignsUnderTheHud().Any())
            {
                continue;
            }

            GlideTo(game, place + Carry(Middle, Middle + new Vector2(0, height * 0.2f)));
            if (StartCameraTests.AmongTheFootRow().Count == 0 && !OpeningChecks.SignsUnderTheHud().Any())
            {
                aimed = place;
                GlideTo(game, place);
                break;
            }
        }

        Assert.True(aimed is not null, "No place leaves a board in the row along the foot and no sign under the HUD");
        Rig.Frame(aimed.Value, Rig.Camera.Size);
        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        var flaws = StartCameraTests.AmongTheFootRow().Select(sign => $"{sign} among the buttons along the foot").Concat(OpeningChecks.SignsUnderTheHud()).ToList();
        Assert.True(flaws.Count == 0, $"{string.Join(", ", flaws)}: {game.Screenshot($"find-foot-{width}x{height}")}");
    }

    /// <summary>
    /// A Find that frames a place where a signpost's board would stand on what the HUD draws beside its buttons, as an event's
    /// timer, takes the sign clear of it, as it takes it clear of a button.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void A_framed_place_keeps_signs_off_what_the_hud_draws_beside_its_buttons(int width, int height)
    {
        using var game = GameDriver.Start(
            Saves.InEveryEvent(Saves.AfterTutorial), new DriverOptions { WindowSize = new(width, height), ScheduledEvents = true });
        game.Settle();
        game.CloseViews();
        game.Settle();
        Rest(game);

        // What is drawn beside a button and not within it, in the column of buttons along a side of the window between the
        // top bar and the row along the foot, as an event's timer under its button.
        var buttons = OpeningChecks.HudBoxes(withOverhangs: true);
        var drawn = StartCameraTests.HudParts()
            .Where(part => part.Y + part.Height < buttons[0].Y && part.Y > height * 0.2f && MathF.Abs(part.Center.X - (width / 2f)) > width * 0.3f)
            .Where(part => part.Width > 0 && part.Height > 0 && !buttons.Skip(1).Any(button => button.Contains(part)))
            .MaxBy(part => part.Width * part.Height);
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy && sign.Board is not null
            && CameraMovement.IsInClearZone(sign.ScreenBox.Center));
        var aimed = Rig.Position + Carry(sign.ReadBox.Center, drawn.Center);
        GlideTo(game, aimed);
        var aimedUnder = UnderWhatTheHudDraws();

        Rig.Frame(aimed, Rig.Camera.Size);
        game.Step();
        Rest(game);
        game.Run(2);
        Rest(game);

        // Where clearing the sign would put another under the HUD, fewer are covered.
        var under = UnderWhatTheHudDraws();
        Assert.True(
            !under.Contains(sign) || under.Count < aimedUnder.Count,
            $"{OpeningChecks.SignName(sign)} at {sign.ScreenBox} lies under the HUD with {under.Count - 1} more, aimed under {drawn}: {game.Screenshot($"framed-drawn-{width}")}");
    }

    /// <summary>
    /// A player's save with trees to chop by the fog's edge, locked areas' signposts in the fog around: a Find of each tree,
    /// from a view drawn back by the wheel, frames the tree whole and clear of the HUD and keeps to the land around it: no
    /// less of the opened land shows than where the tree stands at the window's middle, and no more figures and signs lie
    /// under the HUD. A signpost in the fog that the window's edge cuts is no cause to show the tree by the top bar over the fog, with
    /// the heroes beside it under the counters.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void A_find_keeps_to_the_land_around_what_it_frames(int width, int height)
    {
        var file = SaveFile("oaks-by-the-fog");
        var (save, savedAt) = Saves.ReadFile(file);
        using var game = GameDriver.Start(save, new DriverOptions { WindowSize = new(width, height), StartTime = savedAt });
        game.CloseViews();
        game.Settle();
        Rest(game);
        game.MoveTo(Middle);
        game.Wheel(-3);
        Rest(game);
        int[] oaks = [36, 37, 38, 40];
        var trees = AreaManager.Current!.GetAllItems().Where(item => oaks.Contains(item.MyItemID) && item.MyCell is { IsBlock: false }).Distinct().ToList();
        Assert.NotEmpty(trees);

        var flaws = new List<string>();
        foreach (var tree in trees)
        {
            GlideTo(game, tree.MyCell.Position);
            var (landWanted, flawsWanted) = (LandShown(), UnderTheHud());
            Rig.Find(tree.MyCell.Position, Rig.Camera.Size, () => TutorialPointer.ShownBoxOf(tree));
            game.Step();
            Rest(game);
            game.Run(2);
            Rest(game);

            var (hud, window, shown) = (OpeningChecks.HudBoxes(withOverhangs: true), new Box(Vector2.Zero, Screen.Size), PointerAim.PicturesBoxOf(PointerAim.Target.Of(tree)));
            var (land, under) = (LandShown(), UnderTheHud());
            if (land < landWanted || under.Count > flawsWanted.Count || !window.Contains(shown) || hud.Exists(shown.Overlaps))
            {
                flaws.Add($"{tree.Object.Name} at {shown} with {land} opened cells in view, {landWanted} at the tree's place, under the HUD "
                    + $"{string.Join(", ", under)}, at the tree's place {string.Join(", ", flawsWanted)}: {game.Screenshot($"find-land-{width}-{flaws.Count}")}");
            }
        }

        Assert.True(flaws.Count == 0, string.Join("; ", flaws));
    }

    /// <summary>
    /// A present on the map, as the mailbox's gift in its bubble, is among the marks that a framed place keeps clear of the HUD,
    /// where its pictures will show once it has grown in: from the moment it starts to grow and once it floats at rest.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.3)]
    [InlineData(1280, 720, 2)]
    [InlineData(960, 720, 0.3)]
    [InlineData(960, 720, 2)]
    public void A_present_bubble_counts_as_a_mark(int width, int height, double seconds)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        Rest(game);
        RewardBubbleHelper.Instance.AddNewBubble([new RewardConfig { itemID = ItemIDConstant.FreeChest, level = 1 }]);
        var bubble = RewardBubbleHelper.Instance.Bubbles[^1];
        // It comes out after a moment, and then grows in.
        game.RunUntil(() => bubble.Object.IsActiveInHierarchy && bubble.Object.LocalScale.X > 0.1f, limitSeconds: 3);
        game.Run(seconds);
        var marks = MapMark.All().Where(mark => mark.Owner == bubble.Object).ToList();
        game.Run(2);
        var rests = PointerAim.PicturesBoxOf(PointerAim.Target.Of(bubble));

        // The bubble drifts up and down a little as it floats.
        var mark = Assert.Single(marks);
        Assert.True(
            Vector2.Distance(mark.Box.Center, rests.Center) < rests.Height * 0.1f && Vector2.Distance(mark.Box.Size, rests.Size) < 2,
            $"The bubble's mark at {mark.Box}, the bubble at rest at {rests}");
    }

    /// <summary>Where the pictures of the board's items show in the map's view, a little in from their edges.</summary>
    /// <summary>The path of a player's save kept with these tests.</summary>
    private static string SaveFile(string name) =>
        Path.Combine(GameDriver.ShippedContent, "..", "tests", "Quorvale.Framework.Tests", "Framework", "Saves", name + ".json");

    /// <summary>Starts a kept save with the events running, their windows closed, and the camera at rest.</summary>
    private static GameDriver StartWithTheEvents(string name, int width, int height)
    {
        var (save, savedAt) = Saves.ReadFile(SaveFile(name));
        var game = GameDriver.Start(save, new DriverOptions { WindowSize = new(width, height), StartTime = savedAt, ScheduledEvents = true });
        SettleTheEvents(game);
        return game;
    }

    /// <summary>Relaunches the game and lets the launch's framing end, the events' windows closed.</summary>
    private static void RelaunchWithTheEvents(GameDriver game)
    {
        game.Relaunch();
        game.CloseViews();
        game.Settle();
        Rest(game);
        SettleTheEvents(game);
    }

    // The events' windows open over the start's first moments, one after another.
    private static void SettleTheEvents(GameDriver game)
    {
        game.CloseViews();
        game.Settle();
        game.Run(3);
        game.CloseViews();
        game.Settle();
        Rest(game);
    }

    /// <summary>The figures and the signs under the HUD or cut by the window's edge.</summary>
    private static List<string> UnderTheHud() => [.. FiguresUnderTheHud(), .. OpeningChecks.SignsUnderTheHud()];

    /// <summary>How many items in view lie under the buttons that hang down under the top bar.</summary>
    private static int ItemsUnderTheButtons() => ItemsInView().Count(item => MapOverhang.All().Exists(item.Overlaps));

    private static List<Box> ItemsInView()
    {
        var view = new Box(0, 0, Screen.Size.X, OpeningChecks.HudBoxes()[0].Y);
        return [.. AreaManager.Current!.GetAllItems().Where(item => item.Object.IsActiveInHierarchy).Distinct()
            .Select(item => PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)).Inset(Screen.Size.Y * 0.01f))
            .Where(box => box is { Width: > 0, Height: > 0 } && box.Overlaps(view))];
    }

    /// <summary>Glides so that a figure in the clear zone stands half under the leftmost button along the window's foot.</summary>
    private static void CarryAFigureUnderTheFootRow(GameDriver game, int height)
    {
        var button = OpeningChecks.HudBoxes().Skip(1).Where(box => box.Y < height * 0.1f).MinBy(box => box.X);
        var figure = Figures().First(entry => CameraMovement.IsInClearZone(entry.Box.Center)).Box;
        GlideTo(game, Rig.Position + Carry(figure.Center, new Vector2(button.Center.X, button.Y + button.Height)));
        Assert.NotEmpty(FiguresUnderTheHud());
    }

    /// <summary>Where the camera stood on the island when a save was written, as the next launch finds it.</summary>
    private static Vector3 KeptView(string file)
    {
        var keys = JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("Keys").EnumerateArray();
        var value = keys.First(key => key.GetProperty("Key").GetString() == "GamePlayCameraPosition").GetProperty("Value").GetString()!;
        var place = JsonDocument.Parse(value).RootElement;
        return new Vector3(place.GetProperty("x").GetSingle(), place.GetProperty("y").GetSingle(), place.GetProperty("z").GetSingle());
    }

    /// <summary>How many cells of the opened land show in the map's view, below the top bar and clear of the buttons.</summary>
    private static int LandShown()
    {
        var hud = OpeningChecks.HudBoxes(withOverhangs: true);
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y);
        return AreaManager.Current!.Areas.SelectMany(area => area.Cells).Where(cell => !cell.IsBlock).Select(cell => Rig.Camera.WorldToScreen(cell.Position))
            .Count(point => view.Contains(point) && !hud.Exists(box => box.Contains(point)));
    }

    /// <summary>The heroes, workers and buildings on the map, with where their pictures show in the window.</summary>
    private static List<(string Name, Box Box)> Figures() =>
        [.. AreaManager.Current!.GetAllItems().Where(item => item is Character or InstantWorker or MultiCellItem && item.Object.IsActiveInHierarchy).Distinct()
            .Select(item => (item.Object.Name, box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)))).Where(entry => entry.box.Width > 0)];

    /// <summary>The figures in the map's view that lie partly under the top bar or a button of the HUD, their edges a little in.</summary>
    private static IEnumerable<string> FiguresUnderTheHud()
    {
        var hud = OpeningChecks.HudBoxes(withOverhangs: true);
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y);
        return Figures().Select(entry => (entry.Name, Box: entry.Box.Inset(Screen.Size.Y * 0.02f)))
            .Where(entry => entry.Box.Overlaps(view) && hud.Skip(1).Any(entry.Box.Overlaps)).Select(entry => $"{entry.Name} at {entry.Box}");
    }

    /// <summary>
    /// The signs in the map's view whose boards, what the player reads, lie partly under the top bar or a button, or are cut
    /// by the window's edge. Where no place clears every sign, a post's foot may touch a button.
    /// </summary>
    private static IEnumerable<string> BoardsUnderTheHud()
    {
        var (hud, window) = (OpeningChecks.HudBoxes(withOverhangs: true), new Box(Vector2.Zero, Screen.Size));
        var view = new Box(0, 0, Screen.Size.X, hud[0].Y);
        return SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && sign.ScreenBox.Overlaps(view))
            .Where(sign => hud.Exists(sign.ReadBox.Overlaps) || (sign.ReadBox.Overlaps(window) && !window.Contains(sign.ReadBox)))
            .Select(sign => $"{OpeningChecks.SignName(sign)} at {sign.ReadBox}");
    }

    /// <summary>The signs that lie partly under the top bar or under a button, badge or timer beside the map.</summary>
    private static List<MapSign> UnderWhatTheHudDraws()
    {
        var hud = StartCameraTests.HudParts();
        return [.. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy && hud.Exists(sign.ScreenBox.Overlaps))];
    }

    /// <summary>How far the rig goes for the ground under one window point to show at another.</summary>
    private static Vector3 Carry(Vector2 from, Vector2 to)
    {
        var isHit = Rig.GetHitPoint(from, out var ground);
        isHit &= Rig.GetHitPoint(to, out var there);
        Assert.True(isHit, $"No ground at {from} or {to}");
        return ground - there;
    }

    private static void GlideTo(GameDriver game, Vector3 place)
    {
        Rig.SetCameraPosition(place);
        Rest(game);
    }

    private static void Rest(GameDriver game)
    {
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 5);
        game.Step();
    }
}
