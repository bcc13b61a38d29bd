/*
 * Lays out the dialog, with the pitch and its speaker in one column beside a row of slots, one for
 * each offer.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

public sealed partial class ExtraBuilderView
{
    private const string boName = "Bo";

    private readonly SceneObject pointer = HintArrow(Anchor.Bottom);

    protected override SceneObject Build() =>
        Dialog("Extra Workers", onClose: OnCloseButtonClick,
            Row(gap: 24,
                Column(gap: 4,
                    Bubble(Paragraph("Extra Workers Pitch", width: 300, TextSize.Small)),
                    DailogueCharacterView.SideCharacter(boName, 320)),
                Row(gap: 20, offers.Select(SlotFor))));

    /// <summary>
    /// There is a single arrow for the whole view, which works because ProducerRules demands
    /// exactly one offer with isFirstTimeFree.
    /// </summary>
    private ExtraBuilderViewSlot SlotFor(ExtraWorkerSlotDataConfig offer) =>
        Make(new ExtraBuilderViewSlot(this, offer)).Containing(offer.isFirstTimeFree ? pointer : null);
}
