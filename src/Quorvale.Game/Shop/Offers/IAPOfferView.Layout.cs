/*
 * Builds an offer's pop-up from its config: title, picture, description, one slot per gift, a
 * countdown and the button that takes it. BuyTerm and Presenter are virtual, so a derived view can
 * change them without a layout of its own.
 */
namespace Quorvale.Game.Shop;

public partial class IAPOfferView
{
    protected virtual string BuyTerm => LocalizationKeyConstant.FREE;

    protected virtual Picture? Presenter => Picture.Exists(CharacterKey) ? Picture.Get(CharacterKey) : null;

    private string CharacterKey => $"characters/{offer.characterName.ToLowerInvariant()}";

    protected override SceneObject Build() =>
        Springing(Panel(Title(offer.title), OnCloseButtonClick,
                Layered(Rays(400), Icon(offer.picture, 290)),
                Paragraph(offer.description),
                Row(gap: 14, Contents()),
                Make(new OfferCountdown(() => OfferId)),
                TextButton(BuyTerm, Tone.Green, OnBuyButtonClick, width: 340))
            .Containing(
                Figure(Presenter, 480).Pinned(Anchor.BottomLeft, -130, 200)
                    .Configure(figure => figure.AnimationName = offer.characterAnimationName)));

    /// <summary>
    /// Currencies come first, then the reward items. An amount of 0 gets no slot, and an offer
    /// without rewardData adds no items: 50 energy, 0 coins and 10 gems make two slots.
    /// </summary>
    private IEnumerable<INode> Contents()
    {
        (string Picture, int Amount)[] currencies =
            [("icons/energy", offer.energyAmount), ("icons/coin", offer.coinAmount), ("icons/gem", offer.gemsAmount)];
        return
        [
            .. currencies.Where(gift => gift.Amount > 0).Select(gift => Slot(120).Showing(Picture.Get(gift.Picture), $"{gift.Amount}")),
            .. (offer.rewardData?.GetRewardsSprites() ?? []).Select(item => Slot(120).Showing(item)),
        ];
    }
}
