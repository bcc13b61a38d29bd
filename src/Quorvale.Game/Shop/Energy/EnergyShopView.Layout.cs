/*
 * Builds the shop's scrolling row of cards and fills the fields through which the rest of the
 * class shows, hides and recolours their parts. Build assigns those fields inside one nested
 * expression, so they are null until it has run and no layout method may be called earlier. Shelf
 * gives the cards a common frame, ShelfButton a common button width, and Rocking makes the swing
 * of the free wheel.
 */
namespace Quorvale.Game.Shop;

public sealed partial class EnergyShopView
{
    private const float CardWidth = 330;
    /// <summary>
    /// 330 less 40 leaves 290 for text, so that a line stays narrower than its card.
    /// </summary>
    private const float LineWidth = CardWidth - 40;
    /// <summary>
    /// Six cards of 330 with five gaps of 20 need 2080, well over this visible width.
    /// </summary>
    private const float ShelfWidth = 1400;
    private const float ShelfHeight = 560;
    private const float ShelfButtonWidth = 270;
    private const string SeasonPassPicture = "seasons/pass";

    private SceneObject simpleSpinSlot = null!;
    private Image spinBgEffect = null!;
    private Image wheelPicture = null!;
    private Animator spinRotator = null!;
    private Label spinTimerText = null!;
    private PushButton spinClaimButton = null!;
    private Image spinWheelPointer = null!;
    /// <summary>
    /// Takes turns with simpleSpinSlot: SetLayoutPremiumSpinSlot turns one on and the other off.
    /// </summary>
    private SceneObject premiunSpinSlot = null!;
    private Label premiunspinTimerText = null!;
    private PushButton premiumSpinWheelButton = null!;
    private SceneObject energyPackSlot = null!;
    private Label energyPackCountText = null!;
    private PushButton energyPackButton = null!;
    private BigEnergyPack bigPack = null!;
    private Image adPicture = null!;
    private Label energyText = null!;
    private PushButton adActiveButton = null!;
    private SceneObject seasonalPassSlot = null!;
    /// <summary>
    /// The coming-soon pill, the buy button and the claimed pill lie on top of each other, so only
    /// one of the three may be active at a time.
    /// </summary>
    private SceneObject seasonalEventCominSoonButton = null!;
    private PushButton seasonalEventPassBuyButton = null!;
    private SceneObject seasonalEventPassClaimedButton = null!;
    /// <summary>
    /// A grey copy lying over the coloured picture. The two are swapped by activity, whereas the
    /// wheel and video pictures change their material.
    /// </summary>
    private Image seasonalEventSlotGrayImage = null!;
    private Image seasonalPassImage = null!;
    /// <summary>
    /// The direct parent of the cards, so their sibling indexes, which SetSeasonalPassSlot changes,
    /// count within it.
    /// </summary>
    private SceneObject contentObj = null!;

    // More cards than the window is wide: the row scrolls sideways.
    protected override SceneObject Build()
    {
        // Has to exist before the row is put together, because the Big Pack card takes its labels
        // and button from it.
        bigPack = new BigEnergyPack(LineWidth, ShelfButtonWidth, OnAdvancedPackButtonClick);
        return ScrollRow(ShelfWidth, ShelfHeight, contentObj = Row(gap: 20,
            simpleSpinSlot = Shelf("Lucky Wheel",
                Layered(spinBgEffect = Rays(290), (wheelPicture = Icon("icons/wheel", 210)).With(spinRotator = Rocking(wheelPicture))),
                spinTimerText = Caption(),
                // The lesson's arrow comes down onto the button from above: below it, the edge of the scrolling row would cut it.
                (spinClaimButton = ShelfButton(LocalizationKeyConstant.SPIN, Tone.Green, OnSpinButtonClick))
                    .Containing(spinWheelPointer = Icon("icons/arrow-down", 64).Pinned(Anchor.Top, y: 34))),
            premiunSpinSlot = Shelf("Wonder Wheel",
                Layered(Rays(290), Icon("icons/wheel", 210), Icon("icons/gem", 90).At(Anchor.BottomRight)),
                premiunspinTimerText = Paragraph("Free Spin In", LineWidth, TextSize.Small),
                premiumSpinWheelButton = ShelfButton(LocalizationKeyConstant.SPIN, Tone.Gold, OnPremiumSpinButtonClick)
                    .Named("PremiumSpin")),
            energyPackSlot = Shelf("Small Pack",
                Icon("shop/energy-0", 210),
                energyPackCountText = Heading(),
                energyPackButton = ShelfButton("Coin Price", Tone.Green, OnEnergyPackButtonClick).Named("EnergyPack")),
            Shelf("Big Pack",
                Icon("shop/energy-2", 210),
                Column(gap: 0, Row(gap: 10, bigPack.Energy, bigPack.Bonus), bigPack.PriceFalls),
                bigPack.Button),
            Shelf("Video Gift",
                Layered(adPicture = Icon("shop/energy-1", 210), Icon("icons/video", 80).At(Anchor.BottomRight)),
                energyText = Heading(),
                adActiveButton = ShelfButton(LocalizationKeyConstant.WATCH, Tone.Violet, OnAdButtonClick)),
            seasonalPassSlot = Shelf("Season Pass",
                Layered(
                    seasonalPassImage = Icon(SeasonPassPicture, 210),
                    (seasonalEventSlotGrayImage = Icon(SeasonPassPicture, 210).Configure(image => image.Material = Material.Grey)).Object.Inactive()),
                Paragraph("The pass's rewards on the season's road, and room for more energy", LineWidth, TextSize.Small),
                Layered(
                    seasonalEventCominSoonButton = Pill(Tone.Blue, Caption("Coming Soon")).Inactive(),
                    seasonalEventPassBuyButton = ShelfButton("Free", Tone.Gold, OnSeasonalEventPassBuyButtonClick).Named("SeasonPass"),
                    seasonalEventPassClaimedButton = Pill(Tone.Gold, Icon("icons/check", 40), Caption("Activated")).Inactive())))).Object;
    }

    /// <summary>
    /// Only the detail is set to grow within the fixed height of 510, so a one-line caption and a
    /// longer paragraph fit the same frame.
    /// </summary>
    private static SceneObject Shelf(string title, INode picture, INode detail, INode button) =>
        Card(Caption(title).Sized(LineWidth), picture, Layered(detail).Growing(), button).Sized(CardWidth, 510);

    private static PushButton ShelfButton(string term, Tone tone, Action onClick) => TextButton(term, tone, onClick, ShelfButtonWidth);

    /// <summary>
    /// The angle is 8 at t = 0.25, 0 at 0.5 and -8 at 0.75, and returns to 0 at each whole t, so
    /// the loop repeats without a jump. SetLayoutSpinSlot disables the animator while no free spin
    /// can be taken.
    /// </summary>
    private static Animator Rocking(Image picture) =>
        new(new AnimationClip("Rock", 3, t => picture.Object.Angle = 8 * MathF.Sin(t * MathF.Tau), Loops: true)) { DefaultState = "Rock" };
}
