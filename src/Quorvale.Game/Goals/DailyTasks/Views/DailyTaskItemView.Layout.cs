/*
 * Builds the row's widgets and keeps those that SetView fills or switches. Build has to run before
 * SetView, because the fields below are null until then. Finished and claimed rows are told apart
 * by covers that are laid into the row and switched on and off, not by separate layouts.
 */
using Quorvale.Engine.Text;

namespace Quorvale.Game.Goals;

public sealed partial class DailyTaskItemView
{
    private const float TextWidth = 500;

    private Image rewardImage = null!;
    private Image rewardImageBackgroundRays = null!;
    private Label lableText = null!;
    private RectFillBar progressBar = null!;
    private Label taskProgressText = null!;
    private Label taskRewardTextParam = null!;
    private PushButton findButton = null!;
    private PushButton claimButton = null!;
    private SceneObject doneLable = null!;
    private SceneObject graySloatImage = null!;
    private SceneObject greenBackgroundImage = null!;
    private ParticleEmitter blinkingGlow = null!;

    /// <summary>
    /// The two buttons and the done mark share one layered place; SetView's conditions exclude one
    /// another, so no more than one of them shows. The glow starts inactive until BlinkTask turns
    /// it on.
    /// </summary>
    protected override SceneObject Build() =>
        Row(gap: 20,
            greenBackgroundImage = Cover(Theme.FinishedWell),
            Layered(rewardImageBackgroundRays = Rays(104), rewardImage = Icon(86)),
            Column(gap: 2,
                lableText = Caption().Sized(TextWidth).Aligned(TextAlign.Left),
                progressBar = Bar(TextWidth, 36, Tone.Green).Containing(taskProgressText = Outlined(size: TextSize.Small))),
            taskRewardTextParam = Caption(RewardText.Term).Sized(230),
            graySloatImage = Cover(Theme.Veil),
            Layered(
                findButton = SmallButton("Goal Find", Tone.Blue, OnFindButtonClick),
                claimButton = SmallButton(LocalizationKeyConstant.CLAIM, Tone.Green, OnClaimButtonClick),
                doneLable = Row(gap: 8, Icon("icons/check", 52), Caption("Task Done"))).Sized(200),
            blinkingGlow = Spray(Particles.RowGlint).Inactive())
        .Padded(22, 8).On(Theme.Well);
}
