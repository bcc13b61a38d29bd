/*
 * Checks two effects on board objects: the grey material that halts a figure's animation, and a
 * colour flash that must end on the colour it began from. Both tests put their objects on the
 * board and step game time with Run before reading the state.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Board;

public sealed class ItemEffectTests
{
    [Fact]
    public void A_figure_freezes_grey_under_fog_without_greying_others_and_wakes_when_it_lifts()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Both figures are built alike, so a grey that leaked through something they share would
        // show on the second.
        var (fogged, other) = (new SkeletonAnimationConfig(MapFigure(null)), new SkeletonAnimationConfig(MapFigure(null)));
        game.Board.Object.Containing(Make(fogged), Make(other));
        var figure = fogged.GetRenderTrasform().Get<Puppet>()!;
        other.StartAnimations();
        fogged.StartAnimations();

        fogged.SetMaterial(Material.Grey, SortLayer.ItemLayer, null);
        game.Run(8);
        Assert.Equal((true, ""), (figure.Material.IsGrey, figure.AnimationName));
        Assert.False(other.GetRenderTrasform().Get<Puppet>()!.Material.IsGrey);

        fogged.SetMaterial(Material.Default, SortLayer.ItemLayer, null);
        Assert.False(figure.Material.IsGrey);
        Assert.StartsWith("Anim_", figure.AnimationName);
    }

    [Fact]
    public void A_flash_that_is_restarted_midway_still_comes_back_to_its_rest()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var flashing = MapSprite(null);
        var flash = flashing.Object.Add(new ColorAnimation(flashing, Color.Grey, time: 1) { playOnEnable = true });
        game.Board.Object.Containing(flashing);

        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Each restart comes at 0.5 of a flash that lasts 1, so a flash that took its current
            // colour for its rest would drift.
            flash.StartAnimation();
            game.Run(0.5);
            Assert.NotEqual(Color.White, flashing.Color);
        }

        flash.StopAnimation();
        game.Run(0.2);
        Assert.Equal(Color.White, flashing.Color);
    }
}
