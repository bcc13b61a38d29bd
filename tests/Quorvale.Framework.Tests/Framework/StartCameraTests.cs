using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Framework;

/// <summary>A first visit's camera on each map, with the HUD that the map's start brings, at the window sizes the game is played in.</summary>
public sealed class StartCameraTests
{
    private const string Island = "island";
    private const string Valley = "valley";
    private const string Glowcap = "Glowcap Hollow";
    private const string Ember = "Ember Isle";

    /// <summary>A button or a timer larger than this share of the window on either side is a panel's, not the HUD's.</summary>
    private const float PartShare = 0.25f;

    /// <summary>The share of the window's height within which a button stands on the window's foot.</summary>
    private const float FootShare = 0.05f;

    /// <summary>The share of the window's height within which a sign reads as touching what it nears.</summary>
    private const float NearShare = 0.01f;

    public static TheoryData<string, int, int> Starts => new()
    {
        { Island, 1280, 720 }, { Island, 960, 720 }, { Island, 1920, 1080 },
        { Valley, 1280, 720 }, { Valley, 960, 720 }, { Valley, 1920, 1080 },
        { Glowcap, 1280, 720 }, { Glowcap, 960, 720 }, { Glowcap, 1920, 1080 },
        { Ember, 1280, 720 }, { Ember, 960, 720 }, { Ember, 1920, 1080 },
    };

    /// <summary>
    /// The signs of what the player works towards next (the ruin's wants, the homes that open next) show whole and clear of
    /// the HUD, with every event's button and timer up. No more of the others lie under it than over the start place as the
    /// map's content gives it, and none on the island; elsewhere the many homes and the signs at the board's corners may leave
    /// no place near the start that clears them all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void A_first_visit_opens_where_the_hud_hides_no_sign_that_matters(string map, int width, int height)
    {
        var options = new DriverOptions { WindowSize = new(width, height), ScheduledEvents = true };
        using var game = map switch
        {
            Island => GameDriver.Start(Saves.InEveryEvent(Saves.AtLevel(12)), options),
            Valley => GameDriver.Start(Saves.OnValley(12), options),
            Glowcap => GameDriver.Start(Saves.OnEventMap(12, Saves.WednesdayEventMap, Saves.WednesdayEvent), options),
            _ => GameDriver.Start(
                Saves.OnEventMap(12, "EmberIsle", "Event_20300610"), options with { StartTime = new DateTime(2030, 6, 10, 12, 0, 0) }),
        };
        game.Settle();
        game.CloseViews();
        game.Settle();
        var shot = game.Screenshot($"start-camera-{map.Replace(' ', '-')}-{width}");

        var hud = HudParts();
        var settled = Covered(hud);
        var first = Signs().Where(entry => entry.sign.IsFirst).ToList();

        // The same HUD over the map's start place as its content gives it.
        var rig = CameraMovement.Instance;
        var place = rig.Position;
        rig.Position = MapSceneDefinition.Of(SceneManager.LoadedMap!).ReadCamera().startPosition;
        var unsettled = Covered(hud);
        rig.Position = place;

        Assert.True(map is not (Island or Valley) || first.Count > 0, $"No sign of what comes next shows: {shot}");
        Assert.All(first, entry => Assert.True(
            Window.Contains(entry.box) && !hud.Exists(entry.box.Overlaps), $"{Describe(entry.sign, entry.box)} is hidden: {shot}"));
        Assert.True(settled.Count <= unsettled.Count, $"Under the HUD: {string.Join(", ", settled)}, not {string.Join(", ", unsettled)}: {shot}");
        Assert.True(map != Island || settled.Count == 0, $"Under the HUD: {string.Join(", ", settled)}: {shot}");
    }

    /// <summary>On the wider windows the valley opens with the sign of the land for sale whole, off the window's edge and the HUD.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_valley_opens_with_its_offer_sign_whole_on_the_wider_windows(int width, int height)
    {
        using var game = GameDriver.Start(Saves.OnValley(12), new DriverOptions { WindowSize = new(width, height), ScheduledEvents = true });
        game.Settle();
        game.CloseViews();
        game.Settle();
        var shot = game.Screenshot($"start-camera-valley-offer-{width}");

        var offer = Signs().Single(entry => entry.sign.Object.GetInChildren<Label>().Any(label => label.Text == "Offer"));
        Assert.True(Window.Contains(offer.box) && !HudParts().Exists(offer.box.Overlaps), $"{Describe(offer.sign, offer.box)} is hidden: {shot}");
    }

    /// <summary>
    /// The island opens with no signpost's board level with the row of buttons along the window's foot, where, its post cut
    /// by the window's edge, it reads as one of the row.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    public void The_island_opens_with_no_board_among_the_buttons_along_the_foot(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.Settle();
        game.CloseViews();
        game.Settle();

        var among = AmongTheFootRow();
        Assert.True(among.Count == 0, $"Among the buttons along the foot: {string.Join(", ", among)}: {game.Screenshot($"start-camera-foot-{width}x{height}")}");
    }

    /// <summary>
    /// The signs whose boards stand level with the row of buttons along the window's foot. The row's line is the top of its
    /// lowest button, and a sign that all but touches it reads as standing on it.
    /// </summary>
    internal static List<string> AmongTheFootRow()
    {
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var foot = SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Hud && view.Object.IsActiveInHierarchy)
            .SelectMany(view => view.Object.GetInChildren<Button>()).Where(button => button.IsRunning && button.Object.IsActiveInHierarchy)
            .Select(button => GameDriver.BoxOf(button.Object)).Where(box => box.Y <= height * FootShare).ToList();
        var row = new Box(0, 0, width, foot.Min(box => box.Y + box.Height) + (height * NearShare));
        return [.. Signs().Where(entry => entry.sign.ReadBox.Overlaps(row)).Select(entry => Describe(entry.sign, entry.box))];
    }

    private static Box Window => new(Vector2.Zero, Screen.Size);

    private static List<(MapSign sign, Box box)> Signs() =>
        [.. SceneLoader.FindAll<MapSign>().Where(sign => sign.Object.IsActiveInHierarchy)
            .Select(sign => (sign, box: sign.ScreenBox)).Where(entry => entry.box.Overlaps(Window))];

    /// <summary>The signs in the window that lie partly under the HUD, or whose board the window's edge cuts.</summary>
    private static List<string> Covered(List<Box> hud) =>
        [.. Signs().Where(entry => hud.Exists(entry.box.Overlaps) || !Window.Contains(entry.sign.ReadBox)).Select(entry => Describe(entry.sign, entry.box))];

    /// <summary>What the HUD draws over the map: the top bar's strip, and each button, badge and timer beside the map.</summary>
    internal static List<Box> HudParts()
    {
        var views = SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Hud && view.Object.IsActiveInHierarchy).ToList();
        var strips = views.SelectMany(view => view.Object.GetInChildren<TopBarStrip>()).Select(strip => strip.ScreenBox);
        var drawn = views.SelectMany(view => view.Object.GetInChildren<Graphic>())
            .Where(graphic => graphic.IsRunning && graphic.Object.IsActiveInHierarchy && graphic.Color.A > 0)
            .Select(graphic => GameDriver.BoxOf(graphic.Object))
            .Where(box => box.Width < Screen.Size.X * PartShare && box.Height < Screen.Size.Y * PartShare);
        return [.. strips, .. drawn];
    }

    private static string Describe(MapSign sign, Box box) =>
        $"{sign.Object.GetInChildren<Label>().FirstOrDefault(label => label.Object.IsActiveInHierarchy)?.Text ?? sign.Object.Name} at {box.Center}";
}
