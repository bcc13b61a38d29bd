/*
 * Checks the pixies that offer a reward for a watched video: when they come, what they offer and
 * when they stop coming. Each test starts a valley of its own and disposes it at the end. Pixies
 * appear as the game runs, or after CreateAdPixies and a few seconds more. Watched gives two
 * counts of videos, first that of the visit, which a relaunch sets back, and then that of the day,
 * which is stored.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Tests.Meta;

public sealed class MetaPixieTests
{
    private const int Bunny = 200;
    private const int Lamb = 201;

    private static MetaPixiHelper Pixies => MetaPixiHelper.Instance;

    [Fact]
    public void The_first_pixie_comes_within_thirty_seconds_and_a_watched_video_gives_its_choice_and_counts_for_the_visit_and_the_day()
    {
        using var game = Valley.Start();
        // The extra 0.2 leaves slack beyond the thirty seconds for the pixie to be made.
        game.RunUntil(() => Pixies.Pixies.Count > 0, limitSeconds: 30.2);
        var pixi = Assert.IsType<MetaAdPixi>(Assert.Single(Pixies.Pixies));
        Assert.Equal(ItemIDConstant.Coin, pixi.AdPixiRewardData[^1].itemID);

        game.LookAt(GridPoint.Under(pixi.Object.Position));
        game.ClickAt(game.PointOf(pixi));
        game.Run(0.5);
        Assert.True(game.IsOpen<MetaAdPixiRewardView>());
        game.Run(0.5);
        game.AssertLooksRight("valley-pixie");
        game.Click("Close");
        // Closing the view without a video must not use the pixie up, since the test goes on to
        // click it again.
        Assert.True(pixi.IsAlive());

        pixi.OnClick();
        var chosen = pixi.AdPixiRewardData[0];
        // The valley may already hold such an item, so the count is taken before the video and
        // only the rise by one is checked.
        var before = game.CountItems(chosen.itemID, chosen.level);
        game.Click(game.View<MetaAdPixiRewardView>().Object.GetInChildren<PushButton>().First(button => button.Object.Name == "Watch"));
        game.WatchVideo();
        game.RunUntil(() => !pixi.IsAlive());

        Assert.Equal(before + 1, game.CountItems(chosen.itemID, chosen.level));
        Assert.Equal((1, 1), Pixies.Watched);
        Assert.Contains(game.NamedEvents(), text => text.StartsWith("AnimalKingdom_AdsPixie", StringComparison.Ordinal));
        // The video is logged under the pixie's own event and not under the general one for ads as
        // well.
        Assert.DoesNotContain(game.NamedEvents(), text => text.StartsWith("Ads_Info", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pixie_over_a_landmark_takes_the_click_that_lands_on_it()
    {
        // Standing is keyed by place, so this is the number of a place and not of a chain.
        const int Hill = 1;
        using var game = Valley.Start(store => store.SetInt("MetaLevel", 2));
        game.RunUntil(() => Pixies.Pixies.Count > 0, limitSeconds: 30.2);
        var landmark = MetaLandmarkItemHelper.Instance.Standing[Hill];
        game.LookAt(landmark.MyCell.Point);
        var pixi = Pixies.Pixies[0];
        // Puts the pixie over the landmark but keeps its own height, so that one click could meet
        // either of them.
        pixi.Object.Position = landmark.Object.Position with { Y = pixi.Object.Position.Y };

        game.ClickAt(game.PointOf(pixi));
        game.Run(0.5);

        Assert.True(game.IsOpen<MetaAdPixiRewardView>());
        Assert.False(landmark.ChangePopup.IsActive);
    }

    [Fact]
    public void Four_videos_end_the_visits_pixies_and_the_days_until_the_window_has_passed()
    {
        using var game = Valley.Start();
        game.Run(30);
        // Clears the pixies that came by themselves, so that the empty lists below speak only of
        // new ones.
        Pixies.Pixies.ToList().ForEach(pixi => pixi.Object.Destroy());
        game.Step();
        Enumerable.Range(0, 4).ToList().ForEach(_ => Pixies.PixiAdWatched());
        Pixies.CreateAdPixies();
        game.Run(3);
        Assert.Empty(Pixies.Pixies);

        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        // The relaunch starts a new visit with a count of 0, so it is the day's stored 4 alone
        // that keeps the pixies away here.
        Assert.Equal((0, 4), Pixies.Watched);
        Pixies.CreateAdPixies();
        game.Run(3);
        Assert.Empty(Pixies.Pixies);

        game.Skip(TimeSpan.FromHours(24));
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        // After 24 hours and another relaunch the day's count is back at 0, and pixies can come
        // again.
        Assert.Equal((0, 0), Pixies.Watched);
        Pixies.CreateAdPixies();
        game.Run(3);
        Assert.NotEmpty(Pixies.Pixies);
    }

    [Fact]
    public void A_visit_that_began_before_the_tutorial_ended_brings_no_pixie()
    {
        // Without the key the visit begins with the tutorial unplayed. Playing it to its end
        // during the visit is not enough, though the 100 seconds are over three times the wait for
        // a first pixie in an ordinary visit.
        using var game = Valley.Start(store => store.DeleteKey("MetaIsTutorialPlayed"));
        MetaTutorialManager.Instance.MakeTutorialPlayed();
        game.Run(100);

        Assert.Empty(Pixies.Pixies);
    }

    [Fact]
    public void A_pixie_offers_two_distinct_found_young_animals_or_the_one_there_is_and_always_the_fixed_item_last()
    {
        using var game = Valley.Start();
        MetaDiscoveryManager.Instance.AddToDiscovery(Bunny, 0);
        MetaDiscoveryManager.Instance.AddToDiscovery(Lamb, 0);
        Assert.All(Enumerable.Range(0, 10), _ =>
        {
            var choices = Pixies.GetAdDataAccoringLevel().ConvertAll(choice => (choice.itemID, choice.level));
            // The two animals may come in either order, so they are sorted before the comparison,
            // whereas the coin has to be at index 2.
            Assert.Equal([(Bunny, 0), (Lamb, 0)], choices[..2].Order());
            Assert.Equal((ItemIDConstant.Coin, 0), choices[2]);
        });

        // With one animal left in the record the list shrinks to two entries instead of naming
        // Bunny twice.
        MetaDataManager.PlayerData.discoveries.Remove(Lamb);
        Assert.Equal([Bunny, ItemIDConstant.Coin], Pixies.GetAdDataAccoringLevel().ConvertAll(choice => choice.itemID));
    }
}
