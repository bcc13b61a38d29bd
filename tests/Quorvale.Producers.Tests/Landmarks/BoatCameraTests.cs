using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Landmarks;

namespace Quorvale.Game.Tests.Landmarks;

/// <summary>
/// The broken boat's call to repair it, over the dock, is read and tapped: the boat's glide at the first start and the camera's
/// other framings keep it out from under the HUD and whole in the window, as they keep the map's signs.
/// </summary>
public sealed class BoatCameraTests
{
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1920, 1080 } };

    private const string CallName = "\"Tap to repair boat\"";

    private static CameraMovement Rig => CameraMovement.Instance;

    /// <summary>
    /// The first start past the boat's level glides to the dock at the closest zoom and comes to rest where the call shows
    /// whole below the top bar, and it and the other signs and the figures in the view are clear of the HUD and of the
    /// events' buttons under the top bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void The_boats_glide_ends_with_its_call_clear_of_the_hud(int width, int height)
    {
        using var game = Start(width, height);
        // The start's pop-ups open over the glide; the camera settles once the map shows.
        game.Run(3);
        game.ClosePopUps();
        game.RunUntil(() => game.CanClick("RepairBoat"), limitSeconds: 10);
        game.Run(2);
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 5);

        var shot = game.Screenshot($"boat-glide-{width}");
        Assert.True(MathF.Abs(Rig.Camera.Size - Rig.MinZoom) < 0.01f, $"The camera's size is {Rig.Camera.Size}, the closest {Rig.MinZoom}: {shot}");
        Assert.True(Rig.IsInClearZone(BoatSettings.Read().dockPosition), $"The dock is out of the clear zone: {shot}");
        Assert.Empty(Flaws(Call()).Concat(OpeningChecks.SignsUnderTheHud()).Concat(OpeningChecks.FiguresUnderTheHud()).Select(flaw => $"{flaw}: {shot}"));
    }

    /// <summary>
    /// A place framed again where the camera stands, with the top of the call pushed a little under the top bar, comes to rest
    /// where the call is clear of it, as it would for a signpost.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_framed_place_keeps_the_call_clear_of_the_top_bar(int width, int height)
    {
        using var game = Start(width, height);
        game.Run(3);
        game.ClosePopUps();
        game.RunUntil(() => game.CanClick("RepairBoat"), limitSeconds: 10);
        game.Run(2);
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 5);

        // Of a few places across the window, one where the top of the call stands a little under the top bar, and no other
        // sign and no mark under the HUD: only the call can move the camera on.
        var barFoot = OpeningChecks.HudBoxes()[0].Y;
        var isAimed = false;
        foreach (var across in new[] { 0.5f, 0.4f, 0.6f, 0.3f, 0.7f, 0.2f })
        {
            var call = Call();
            var there = new Vector2(width * across, call.Center.Y + barFoot - (call.Y + call.Height) + (call.Height * 0.15f));
            game.SlideMap(call.Center, there);
            if (isAimed = OpeningChecks.SignsUnderTheHud().All(sign => sign.StartsWith(CallName, StringComparison.Ordinal)) && !OpeningChecks.MarksUnderTheHud().Any())
            {
                break;
            }
        }

        Assert.True(isAimed, $"No place with the call alone under the top bar: {game.Screenshot($"boat-call-aimed-{width}")}");
        Assert.NotEmpty(Flaws(Call()));

        Rig.KeepLessonClear();
        game.Step();
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 5);
        game.Run(2);
        game.RunUntil(() => !Rig.IsMoving, limitSeconds: 5);

        Assert.Empty(Flaws(Call()).Select(flaw => $"{flaw}: {game.Screenshot($"boat-call-framed-{width}")}"));
    }

    /// <summary>A new player past the boat's level, with the events that the calendar runs and their buttons under the top bar.</summary>
    private static GameDriver Start(int width, int height) =>
        GameDriver.Start(Saves.AtLevel(6), new DriverOptions { WindowSize = new(width, height), ScheduledEvents = true });

    /// <summary>Where the call, its words with its button, shows in the window.</summary>
    private static Box Call()
    {
        var button = SceneLoader.FindAll<Button>().First(button => button.Object.Name == "RepairBoat" && button.Object.IsActiveInHierarchy);
        var sign = button.Object;
        while (sign.Name != "Sign")
        {
            sign = sign.Parent!;
        }

        return HudClearance.PaintedScreenBoxOf(sign);
    }

    /// <summary>How a box lies under the HUD or is cut by the window's edge.</summary>
    private static IEnumerable<string> Flaws(Box box)
    {
        var window = new Box(Vector2.Zero, Screen.Size);
        return OpeningChecks.HudBoxes(withOverhangs: true).Where(box.Overlaps).Select(part => $"{box} under the HUD's {part}")
            .Concat(window.Contains(box) ? [] : [$"{box} cut by the window's edge"]);
    }
}
