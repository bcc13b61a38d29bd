/*
 * Walks through the views of two event maps and compares each with a stored look, then checks the
 * pictures in the energy shop. Travel brings a prepared player to the chosen map and closes
 * whatever opened on arrival, so each walk starts from the bare HUD. The long test is one sequence
 * in which later steps build on earlier ones: the road popup, a reached stage, the event's end and
 * its grace period. Its order therefore matters.
 */
using System.Numerics;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>Every view of both event maps, opened as a player opens it, at the window sizes that the game is played in.</summary>
public sealed class EventViewsTests
{
    private const string GlowcapKey = "Event_20300617";

    /// <summary>
    /// Six cases, two maps at three sizes. Two sizes are 16:9, and 960 by 720 is the narrower 4:3.
    /// </summary>
    public static TheoryData<string, int, int> MapsAndWindows => new()
    {
        { EmberIsle.Key, 1280, 720 },
        { EmberIsle.Key, 1920, 1080 },
        { EmberIsle.Key, 960, 720 },
        { GlowcapKey, 1280, 720 },
        { GlowcapKey, 1920, 1080 },
        { GlowcapKey, 960, 720 },
    };

    [Theory]
    [MemberData(nameof(MapsAndWindows))]
    public void Every_view_of_the_map_fits_the_window(string eventKey, int width, int height)
    {
        using var game = Travel(eventKey, new Vector2(width, height));
        // Gives names such as ember-1280. The width alone is enough, because no two of the sizes
        // share one.
        var name = $"{(eventKey == EmberIsle.Key ? "ember" : "glowcap")}-{width}";
        game.AssertLooksRight($"views-{name}-hud");

        foreach (var button in new[] { "Market", "Chests", "Energy Offers", "Energy", "QuestGift", "Book", "Travel", "Trade" })
        {
            game.Click(button);
            game.Run(1);
            // Spaces become hyphens, so Energy Offers is compared under a name ending in
            // Energy-Offers.
            game.AssertLooksRight($"views-{name}-{button.Replace(' ', '-')}");
            game.CloseViews();
        }

        // The road, its information, the golden ticket and the cards that tell what the event is.
        game.Click("EventRunning");
        game.Run(1);
        game.AssertLooksRight($"views-{name}-road");
        // Kept in a variable because the road is hidden again after the event's end, when no
        // button press leads to it.
        var road = SceneLoader.FindAll<ActiveEventRewardRoadPopUp>().Single();
        game.Click("Info");
        game.Run(1);
        game.AssertLooksRight($"views-{name}-ticket-info");
        // Only the top view is hidden here, not all of them, so the road stays open for the next
        // press.
        game.View<GoldenTicketInfoView>().Hide();
        game.Run(1);
        game.Click("Ticket");
        game.Run(1);
        game.AssertLooksRight($"views-{name}-ticket");
        game.View<GoldenTicketBuyView>().Hide();
        game.Run(1);
        game.Click("Show");
        game.Run(1);
        game.AssertLooksRight($"views-{name}-cards");
        game.CloseViews();

        // A reached stage, then the end: the so-close offer, the grace period and the farewell.
        ActiveEventManager.Instance.AddPoint(Vector3.Zero, eventKey == EmberIsle.Key ? EmberIsle.Kiln : 311, 4);
        game.Run(1);
        game.AssertLooksRight($"views-{name}-stage");
        game.CloseViews();
        // A whole week takes the clock past the end of the event.
        game.Skip(TimeSpan.FromDays(7));
        game.Settle();
        // Hiding the road is what leads to the so-close offer. After that offer is hidden too, the
        // road is hidden a second time to reach the grace period.
        road.Hide();
        game.Run(1);
        game.AssertLooksRight($"views-{name}-so-close");
        game.View<PasiveEventOneTimeOffer>().Hide();
        road.Hide();
        game.Run(1);
        game.AssertLooksRight($"views-{name}-grace");
        // Six more minutes outlast the grace period, and the farewell follows.
        game.Skip(TimeSpan.FromMinutes(6));
        game.Settle();
        game.AssertLooksRight($"views-{name}-completed");
    }

    [Theory]
    [InlineData(EmberIsle.Key, "shop/ember-energy")]
    [InlineData(GlowcapKey, "shop/glow-energy")]
    public void The_energy_shop_shows_the_maps_own_energy(string eventKey, string pictures)
    {
        using var game = Travel(eventKey, new Vector2(1280, 720));
        game.Click("Energy");
        game.Run(1);

        var shown = game.View<ActiveEventEnergyView>().Object.GetInChildren<Image>()
            .Where(image => image.Object.IsActiveInHierarchy).Select(image => image.Sprite?.Key).ToHashSet();
        // The pictures numbered 0 to 2 must be among those visible, such as shop/ember-energy-0.
        // Others may appear as well, and an image without a sprite only adds a null.
        Assert.Superset(Enumerable.Range(0, 3).Select(size => (string?)$"{pictures}-{size}").ToHashSet(), shown);
    }

    /// <summary>
    /// Starts a level 10 player at a time when the chosen event runs and returns once the map is
    /// open and clear of views. The caller disposes the game.
    /// </summary>
    private static GameDriver Travel(string eventKey, Vector2 window)
    {
        var start = eventKey == EmberIsle.Key ? EmberIsle.Monday.StartTime : new DateTime(2030, 6, 18, 12, 0, 0);
        var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(10)(store);
            // The event's tutorial is marked as played before the game starts, on top of the level
            // 10 save, so that it does not run during the walk.
            store.SetInt(eventKey + ActiveEventTutorialManager.IsTutorialPlayedKey, 1);
        }, new DriverOptions { StartTime = start, WindowSize = window });
        game.Settle();
        game.CloseViews();
        ActiveEventManager.Instance.LoadActiveEventScene(eventKey);
        game.RunUntil(() => EmberIsle.IsOpen);
        game.Settle();
        game.CloseViews();
        return game;
    }
}
