/*
 * Walks through the shop buttons of the event map's HUD in one game, comparing pictures on the
 * way. A view is closed before the next button is clicked, and a second is run after the openings
 * and closings so that the picture shows a view at rest.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EmberIsleShopTests
{
    [Fact]
    public void On_the_event_map_the_hud_opens_each_shop_and_a_free_chest_comes_out_in_an_ember_bubble()
    {
        using var game = EmberIsle.Travel();
        game.AssertLooksRight("ember-isle-hud");

        game.Click("Market");
        game.Run(1);
        Assert.True(game.IsOpen<MarketView>());
        game.AssertLooksRight("ember-isle-market");
        // The first slot of this tab is the free chest; it lands in a bubble, checked once the
        // market is closed.
        game.Click(game.View<MarketView>().SlotsOf(MarketTabType.Eventitem)[0].BuyButton);
        game.Click("Close");
        game.Run(1);
        Assert.Single(ActiveEventRewardBubbleHelper.Instance.Bubbles);

        game.Click("Chests");
        game.Run(1);
        Assert.Equal(3, game.View<SpecialChestBuyView>().Slots.Count);
        game.AssertLooksRight("ember-isle-chests");
        game.Click("Close");
        game.Run(1);

        game.Click("Energy Offers");
        game.Run(1);
        game.AssertLooksRight("ember-isle-energy-offers");
        game.Click("Close");
        game.Run(1);

        game.Click("QuestGift");
        game.Run(1);
        Assert.True(game.IsOpen<ActiveEventOfferView>());
        game.AssertLooksRight("ember-isle-quest-offer");
    }
}
