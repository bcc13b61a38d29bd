/*
 * Lays out one row of the pass: the reward slot with its glow, the caption over a progress bar,
 * and the buttons at the right. Build assigns the parts that SetView in the other half of the
 * class fills in, so SetView needs a built row.
 */
namespace Quorvale.Game.Telemetry;

public sealed partial class AdRewardTaskItemSlot
{
    public const float Width = 900;

    private readonly Plate background = new() { Style = Theme.Card };
    private Image glow = null!;
    private ItemSlot reward = null!;
    private Label label = null!;
    private RectFillBar progress = null!;
    private Label progressText = null!;
    private PushButton adButton = null!;
    private PushButton claimButton = null!;
    private SceneObject doneLable = null!;

    /// <summary>
    /// The two buttons and the done mark are layered in one 230 by 100 space, and SetView decides
    /// by the task's state which of them is active.
    /// </summary>
    protected override SceneObject Build() =>
        Row(gap: 24,
            (reward = Slot(120)).Containing(glow = Icon("effects/glow", 190).Pinned(Anchor.Center)),
            Column(gap: 12,
                label = Caption().Sized(460),
                progress = Bar(440, 44, Tone.Green).Containing(progressText = Outlined("Ad Pass Progress", TextSize.Small))),
            Layered(
                adButton = TextButton("Ad Pass Watch", Tone.Violet, OnAdButtonClick, width: 230),
                claimButton = TextButton("Ad Pass Claim", Tone.Green, OnClaimButtonClick, width: 230),
                doneLable = Row(gap: 8, Icon("icons/check", 60), Caption("Ad Pass Done"))).Sized(230, 100))
        .Padded(20, 16).Sized(Width).With(background);
}
