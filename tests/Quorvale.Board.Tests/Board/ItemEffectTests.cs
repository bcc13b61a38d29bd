namespace Quorvale.Game.Tests.Board;

public sealed class ItemEffectTests
{
    [Fact]
    public void A_figure_freezes_grey_under_fog_without_greying_others_and_wakes_when_it_lifts()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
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
    public void Loops_that_are_restarted_midway_still_come_back_to_their_rest()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (pulsing, bobbing) = (MapSprite(null), MapSprite(null));
        ItemAnimation[] loops =
        [
            pulsing.Object.Add(new ScaleAnimation(new Vector3(2), time: 1)),
            pulsing.Object.Add(new ColorAnimation(pulsing, Color.Grey, time: 1) { playOnEnable = true }),
            bobbing.Object.Add(new IdleMoveAnimation(bobbing.Object, yOffaset: 1) { config = new IdleAnimationConfig(time: 1) }),
        ];
        game.Board.Object.Containing(pulsing, bobbing);

        foreach (var _ in Enumerable.Range(0, 3))
        {
            Array.ForEach(loops, loop => loop.StartAnimation());
            game.Run(0.5);
            Assert.InRange(pulsing.Object.LocalScale.X, 1.9f, 2);
            Assert.InRange(bobbing.Object.LocalPosition.Y, 0.9f, 1);
        }

        Array.ForEach(loops, loop => loop.StopAnimation());
        game.Run(0.2);
        Assert.Equal((Vector3.One, Color.White), (pulsing.Object.LocalScale, pulsing.Color));
    }
}
