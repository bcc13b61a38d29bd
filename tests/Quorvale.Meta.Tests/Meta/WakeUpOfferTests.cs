/*
 * Shows the wake-up offer in a running game and checks both ways out of it: taking it grants the
 * reward and closes at once, while closing it asks for confirmation first. The game field is
 * initialised before the offer, and the constructor then attaches the offer to the interface
 * before calling Init.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class WakeUpOfferTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    private readonly MetaIAPCharacterWakeUP offer = new(WakeUpOffer.Read());

    public WakeUpOfferTests()
    {
        GameplayUIManager.UiParent.AddChild(Make(offer).Object);
        offer.Init();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taking_the_offer_grants_it_at_once_and_closes_without_asking()
    {
        var (coins, gems) = (DataManager.Coin.Value, DataManager.Gems.Value);
        var taken = 0;
        offer.ShowView(() => taken++);
        game.Run(1);
        game.AssertLooksRight("valley-wake-up-offer");

        game.Click(LocalizationKeyConstant.FREE);
        game.Run(1);

        // The callback must have run exactly once by the time the coins and gems are in.
        Assert.Equal((coins + 150, gems + 5, 1), (DataManager.Coin.Value, DataManager.Gems.Value, taken));
        Assert.False(offer.IsActive);
        Assert.Equal(
            ["Display", "Claimed", "Successed", "Closed"],
            game.NamedEvents().Where(line => line.StartsWith("IAP_Packs", StringComparison.Ordinal)).Select(line => line.Split('=')[1].TrimEnd('}')));
    }

    [Fact]
    public void Closing_asks_first_and_no_keeps_the_offer_open()
    {
        offer.ShowView(null);
        game.Run(1);

        offer.OnCloseButtonClick();
        game.Run(1);
        game.Click("No");
        game.Run(1);
        Assert.True(offer.IsActive);

        // The refusal must leave the close button working, so the same offer is closed again and
        // this time confirmed.
        offer.OnCloseButtonClick();
        game.Run(1);
        game.Click("OK");
        game.Run(1);
        Assert.False(offer.IsActive);
    }
}
