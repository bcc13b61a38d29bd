/*
 * Lays out the rest pop-up: stars, point bar, a reward row and the clock with its paid button. The
 * controls are fields because the other half of the class fills them on Show and on each timer
 * update. Both reward rows are built, and SetAnimalIds then leaves just one of them visible.
 */
using Quorvale.Engine.Text;

namespace Quorvale.Game.Landmarks;

public sealed partial class CastleLevelUpView
{
    private readonly StarRow starImages = Make(new StarRow(CastleStarData.StarCount, 104));
    private readonly RectFillBar rectFillBar = Bar(520, 52, Tone.Gold);
    private readonly Label pointText = Outlined();
    private readonly Label timerText = Heading();
    private readonly ItemSlot[] animalImages = [.. Enumerable.Range(0, CastleMetaAnimalSlotInfo.MostAnimals).Select(_ => Slot(120))];
    private readonly Image[] animalLockImages =
        [.. Enumerable.Range(0, CastleMetaAnimalSlotInfo.MostAnimals)
            .Select(_ => Icon("icons/lock", 48).Pinned(Anchor.TopRight, -12, -12))];
    /// <summary>
    /// These three are assigned inside Build, so nothing may touch them before it has run.
    /// </summary>
    private SceneObject simpleRewardBar = null!;
    private SceneObject animalRewardBar = null!;
    private Label buttonText = null!;

    /// <summary>
    /// Zip pairs each slot with the padlock of the same index and makes the padlock its child, so
    /// hiding a slot hides its padlock too. The gem button starts without a text, since
    /// SetGemButton writes the price into its label.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Castle Resting", onClose: Hide,
            starImages,
            Row(gap: 14, Spacer(52), rectFillBar.Containing(pointText.At(Anchor.Center)), InfoButton(OnInfoButtonClick)),
            simpleRewardBar = Row(gap: 16, Icon("icons/gift", 96), Paragraph("Castle Stars Pay", 480).Aligned(TextAlign.Left)),
            animalRewardBar = Row(gap: 14,
                Row(gap: 14, animalImages.Zip(animalLockImages, (slot, padlock) => slot.Containing(padlock))),
                InfoButton(OnRewardInfoButtonClick).Named("Reward Info")),
            Well(
                Caption("Castle Next Craft", TextSize.Small),
                Clock(timerText),
                TextButton(null, Tone.Gold, OnGemButtonClick).Named("End Rest").Configure(button => buttonText = button.Label)).Sized(650));
}
