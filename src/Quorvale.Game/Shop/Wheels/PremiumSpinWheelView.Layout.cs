/*
 * Builds the panel of the premium wheel and keeps the parts that the spin logic changes later.
 * Build assigns these fields, so they are null until it has run. The slot widgets are made
 * earlier, because the wheel takes them when it is constructed, and each turn refills the same
 * ones.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

public sealed partial class PremiumSpinWheelView
{
    /// <summary>
    /// Pictures for energy prizes, which have no catalog item to render. NONE has no entry, so a
    /// lookup must allow for a missing picture.
    /// </summary>
    private static readonly Dictionary<RewardIconId, Picture> rewardIconDirectory = new()
    {
        [RewardIconId.ENERGY_SMALL] = Picture.Get("shop/energy-0"),
        [RewardIconId.ENERGY_MEDIUM] = Picture.Get("shop/energy-1"),
        [RewardIconId.ENERGY_BIG] = Picture.Get("shop/energy-2"),
    };

    /// <summary>
    /// The index is the slot number that the turn's layout and the drawn prize also use, so the
    /// order must stay as it is.
    /// </summary>
    private readonly PremiumSpinWheelSlot[] spinWheelSlots =
        [.. Enumerable.Range(0, SlotCount).Select(_ => Make(new PremiumSpinWheelSlot()))];
    private SpinWheel spinWheel = null!;
    private PushButton spinButton = null!;
    private Label gemsCostTextParam = null!;
    private Label remainingTurnTextParam = null!;
    private ParticleEmitter claimEffect = null!;
    private ParticleEmitter upgradeEffect = null!;
    private CollectingBubble rewardBubbleObject = null!;

    protected override SceneObject Build() =>
        Springing(dimming: Theme.DeepDimming, panel: Column(gap: 26,
            Plaque(Title("Wonder Wheel"), Tone.Violet),
            Layered(
                spinWheel = Make(new SpinWheel(spinWheelSlots, Tone.Violet, marksFirst: false)).Solid(),
                spinButton = RoundButton("SpinForGems", gemsCostTextParam = Title(), OnGemsSpinButtonClick, size: 190, Tone.Gold),
                claimEffect = Confetti().Pinned(Anchor.Top, y: -120),
                upgradeEffect = Confetti().Pinned(Anchor.Center)),
            Pill(Tone.Blue, remainingTurnTextParam = Title("Spins Left")),
            CloseButton(OnCloseButtonClick).Pinned(Anchor.TopRight, y: -44),
            DailogueCharacterView.SideCharacter("Nora", 480).Pinned(Anchor.BottomLeft, -230, 260),
            rewardBubbleObject = Make(new CollectingBubble()).Pinned(Anchor.BottomRight, 190, 220)));
}
