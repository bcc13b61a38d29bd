using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Framework;

public sealed class ItemPopupPlaceTests
{
    /// <summary>
    /// An item brought under the HUD's buttons, at a share of the window across and up: under the event buttons and their
    /// timers at the top right, where no room is left over it; beside the quest column at the left, where a bubble over it
    /// must slide away from the column; and beside the column of buttons at the right, where neither over nor under it fits.
    /// Its pop-up stands clear of every button of the HUD and what they draw, its tail still on the item.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.88f, 0.57f)]
    [InlineData(960, 720, 0.1f, 0.54f)]
    [InlineData(960, 720, 0.9f, 0.6f)]
    public void An_item_s_pop_up_stands_clear_of_the_HUD_with_its_tail_on_the_item(int width, int height, float across, float up)
    {
        using var game = GameDriver.StartInEveryEvent(width, height);
        game.ClearBoard();
        var item = game.Place(ItemIDConstant.MagicClover, level: 2, at: (1, 1));
        game.LookAt((1, 1));
        game.SlideMap(game.PointOf((1, 1)), Screen.Size * new Vector2(across, up));

        game.ClickAt(game.PointOf((1, 1)));
        game.Run(1.5);

        var popup = BaseItemPopup.LastOpenPopup!;
        var box = HudClearance.PaintedScreenBoxOf(popup.Object);
        var under = HudClearance.Parts(withDrawn: true).FindAll(box.Overlaps);
        var shape = popup.Object.SelfAndDescendants().First(part => part.Name == Kit.BubbleTailName).GetInChildren<Shape>().Single();
        var tail = HudClearance.ScreenBoxOf(shape.Object, shape.Bounds);
        var picture = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        Assert.True(under.Count == 0 && tail.Overlaps(picture),
            $"The pop-up at {box} lies under {string.Join(", ", under)}; its tail at {tail}, the item at {picture}: {game.Screenshot($"item-pop-up-{width}x{height}-{across}")}");
    }
}
