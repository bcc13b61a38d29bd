using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Landmarks;

/// <summary>The pop-up that presents a new mine, over the map where the mine's building has just come out of the clouds.</summary>
public sealed class MineUnlockViewTests
{
    /// <summary>
    /// The area opens with the building where the pop-up's panel would stand, in the window's middle or high by the top bar,
    /// as the opening's first new area shows it: once the pop-up is open, the building shows whole below the top bar and off
    /// the panel, in every shape of window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 0.5f)]
    [InlineData(1280, 720, 0.48f, 0.71f)]
    [InlineData(960, 720, 0.5f, 0.5f)]
    [InlineData(1920, 1080, 0.5f, 0.5f)]
    [InlineData(1920, 1080, 0.48f, 0.71f)]
    public void A_new_mine_s_pop_up_leaves_its_building_in_sight(int width, int height, float across, float up)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.CloseViews();
        game.Settle();
        var building = game.MineBuilding;
        game.LookAt(building.MyCell.Point);
        game.SlideMap(BuildingBox().Center, Screen.Size * new Vector2(across, up));
        var before = BuildingBox();

        game.OpenArea(building.MinesData[0].Config.unlockAtAreaId);
        game.Settle();
        game.View<DialogueView>().Hide();
        game.RunUntil(game.IsOpen<MineUnlockView>);
        game.Run(1);

        var view = game.View<MineUnlockView>();
        var panel = HudClearance.PaintedScreenBoxOf(view.Object.SelfAndDescendants().Single(part => part.Name == nameof(Kit.Panel)));
        var (mine, barFoot) = (BuildingBox(), OpeningChecks.HudBoxes()[0].Y);
        var shot = game.Screenshot($"mine-unlock-in-sight-{width}-{up}");
        Assert.True(before.Overlaps(panel), $"The building at {before} stood clear of the panel at {panel} before: {shot}");
        Assert.True(new Box(0, 0, width, barFoot).Contains(mine), $"The building at {mine} is not whole below the top bar at {barFoot}: {shot}");
        Assert.False(panel.Overlaps(mine), $"The pop-up at {panel} hides the building at {mine}: {shot}");

        Box BuildingBox() => PointerAim.PicturesBoxOf(PointerAim.Target.Of(building));
    }
}
