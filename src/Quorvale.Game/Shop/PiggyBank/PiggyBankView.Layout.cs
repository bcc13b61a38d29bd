/*
 * Lays out the piggy bank dialog and keeps the parts that the rest of the class redraws. Build
 * assigns each field while it composes the tree, so none of them can be used before it has run.
 */
namespace Quorvale.Game.Shop;

public sealed partial class PiggyBankView
{
    /// <summary>
    /// Also the scale on which SetView places the milestone star, so the star stays on the bar only
    /// while both use this value.
    /// </summary>
    private const float BarWidth = 560;

    private Image piggyImage = null!;
    private Label description = null!;
    private RectFillBar rectFillBar = null!;
    private FillBarAnimation fillBarAnimation = null!;
    private Label fillBarText = null!;
    private Image milestoneGameObejct = null!;
    private SceneObject timerParent = null!;
    private Label timerText = null!;
    private PushButton okButton = null!;
    private Image arrow = null!;

    /// <summary>
    /// The bar is assigned before With's argument is evaluated, so the animation receives the
    /// finished bar.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Piggy Bank", OnCloseButtonClick,
            Layered(Rays(420), piggyImage = Icon(320)),
            description = Paragraph(),
            Row(gap: 16,
                (rectFillBar = Bar(BarWidth, 52, Tone.Violet))
                    .With(fillBarAnimation = new FillBarAnimation { rectFillBar = rectFillBar })
                    .Containing(
                        Icon("icons/gem", 72).Pinned(Anchor.Left),
                        milestoneGameObejct = Icon("icons/star", 48).Pinned(Anchor.TopLeft),
                        fillBarText = Outlined()),
                InfoButton(OnInfoButtonClick)),
            timerParent = Pill(Tone.Red, timerText = Outlined()),
            (okButton = TextButton("Ok", Tone.Green, OnOkButtonClick))
                .Containing(arrow = Icon("icons/arrow-right", 84).Pinned(Anchor.Left, x: -56)));
}
