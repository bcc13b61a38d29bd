/*
 * Runs the game's icon flights and board effects, lets game time pass and compares what arrived or
 * was left behind. The constructor registers a listener that records the value and last flag of
 * each share in arrivals, which the tests of amounts, keys and switching off compare. The others
 * look at icon pictures, scene objects, pool counts or callback counters instead.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.Framework;

public sealed class FlightTests : AfterOpeningTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<(int Value, bool IsLast)> arrivals = [];

    public FlightTests() => Flight.RegisterObjectAnimationComplete((value, isLast) => arrivals.Add((value, isLast)));

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the current view's animation.
    /// </summary>
    private static CurrencyAnimation Flight => VFXView.Instance.StarAnimation;

    private static Vector3 MiddleOfMap => Camera.Main!.Position + (Camera.Main.Forward * 5);

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(-5, new[] { -5 })]
    [InlineData(100, new[] { 16, 16, 16, 16, 16, 20 })]
    public void An_amount_arrives_in_at_most_six_shares_with_one_marked_last(int amount, int[] shares)
    {
        Flight.StartAnimation(MiddleOfMap, amount);
        game.RunUntil(() => !Flight.IsAnimationInProgress);

        // Sorted, so the check does not depend on landing order. For 100, six shares of 16 make
        // 96, and the remaining 4 go to the last, giving 20.
        Assert.Equal(shares, arrivals.Select(arrival => arrival.Value).Order());
        Assert.Equal(shares[^1], arrivals.Single(arrival => arrival.IsLast).Value);
    }

    [Fact]
    public void Only_the_listeners_of_a_flights_key_hear_it_and_they_hear_it_first()
    {
        Flight.RegisterObjectAnimationComplete("fair", (_, _) => arrivals.Add((-1, false)));
        Flight.RegisterObjectAnimationComplete("race", (_, _) => arrivals.Add((-2, false)));

        Flight.StartAnimation("fair", MiddleOfMap, 1, Flight.endPos);
        game.RunUntil(() => !Flight.IsAnimationInProgress);

        // The listener without a key hears the keyed flight too, but after the one for "fair"; the
        // one for "race" stays silent.
        Assert.Equal([(-1, false), (1, true)], arrivals);
    }

    [Fact]
    public void Switching_a_flight_off_lands_its_icons_but_closing_the_map_drops_them()
    {
        Flight.StartAnimation(MiddleOfMap, 3);
        game.Step(3);
        Flight.SetActive(false);
        // No time runs after the switch-off, so all three shares must have been reported by the
        // time SetActive returns.
        Assert.Equal([(1, false), (1, false), (1, true)], arrivals);
        Assert.Equal((false, 3), (Flight.IsAnimationInProgress, Flight.objectToAnimate.CountPooled()));

        Flight.SetActive(true);
        Flight.StartAnimation(MiddleOfMap, 3);
        game.Relaunch();
        // Still the three arrivals from before: the second flight's shares are never reported.
        Assert.Equal(3, arrivals.Count);
    }

    [Fact]
    public void Reused_icons_show_the_picture_of_the_new_flight()
    {
        Flight.StartAnimation(MiddleOfMap, 2, Picture.Get("icons/coin"), isReverseAnimation: true);
        game.RunUntil(() => !Flight.IsAnimationInProgress);

        // The first flight has ended, so its two coin icons can be reused here.
        Flight.StartAnimation(MiddleOfMap, 2, Picture.Get("icons/gem"), isReverseAnimation: false);

        Assert.Equal(["icons/gem", "icons/gem"], Flight.Object.GetInChildren<AnimateObject>().Select(icon => icon.Image.Sprite?.Key));
    }

    [Fact]
    public void A_radial_burst_cleans_up_after_itself()
    {
        VFXView.Instance.PlayParticle(itemID: 0, MiddleOfMap);
        // Without this, the wait below would pass at once if no burst had appeared.
        Assert.NotEmpty(SceneLoader.FindAll<UIPositionAnimation>());
        game.RunUntil(() => !SceneLoader.FindAll<UIPositionAnimation>().Any(), limitSeconds: 3);
    }

    [Fact]
    public void Board_effects_go_back_to_the_pool_after_two_seconds()
    {
        var effects = VFXManager.Instance;
        var cell = SceneLoader.ActiveScene.Root.AddChild(new SceneObject("Cell") { LocalPosition = MiddleOfMap });
        var (bursts, landings) = (0, 0);

        effects.PlaySpwanParticle(cell, () => bursts++);
        effects.PlayHealingParticles(MiddleOfMap + (Camera.Main!.Right * 3));
        effects.PlayHeartFeedBackParticles(MiddleOfMap - (Camera.Main.Right * 3));
        game.Run(0.25);
        game.Screenshot("board-effects");
        // 0.25 + 1.65 = 1.9 seconds, just short of the two; the next 0.2 passes them.
        game.Run(1.65);
        Assert.Equal(0, bursts);

        game.Run(0.2);
        Assert.Equal((1, 0, 0), (bursts, effects.spwanParticle.CountSpawned(), effects.healingEffect.CountSpawned()));

        effects.MagicCloverAniamtion(MiddleOfMap, MiddleOfMap + Vector3.One, 3, () => landings++);
        game.Run(3);
        Assert.Equal(1, landings);
    }
}
