using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

/// <summary>Celebrates a new level. Its rewards are paid already; closing only flies them to the counters.</summary>
public class LevelUpView : BaseView
{
    private readonly Label levelText = Outlined(size: TextSize.Huge);
    private readonly Label rewardTextParam = Heading(RewardText.Term);
    private UnlockRewardsConfig? unlockRewards;
    private Action? onHide;

    public LevelUpView()
        : this("Level Up Message")
    {
    }

    /// <param name="messageTerm">The line under the new level.</param>
    protected LevelUpView(string messageTerm)
    {
        ManageQueue = true;
        MessageTerm = messageTerm;
    }

    private string MessageTerm { get; }

    /// <summary>Whether a click beside the panel closes it.</summary>
    protected virtual bool ClosesOnBackground => true;

    /// <param name="level">As it is stored, which is one less than the player sees.</param>
    /// <param name="onHide">Runs once, when the pop-up closes.</param>
    public void Show(int level, Action? onHide) => Show(() => OnShow(level, onHide));

    protected override void OnHideStart()
    {
        base.OnHideStart();
        unlockRewards?.PlayAnimaion(rewardTextParam.Object);
        (var action, onHide) = (onHide, null);
        action?.Invoke();
    }

    protected override SceneObject Build() =>
        Springing(Panel(Title("Level Up"), onClose: Hide,
            Prize(Icon("icons/xp", 280).Containing(Layered(levelText).Sized(176, 176).On(Theme.Round(Tone.Gold))))
                .Containing(Spray(Particles.Confetti)),
            Paragraph(MessageTerm, width: 620),
            RewardWell(rewardTextParam),
            TextButton("Goal Collect", Tone.Green, Hide)), ClosesOnBackground);

    /// <summary>What the map pays for a level, as it is shown.</summary>
    protected virtual UnlockRewardsConfig? RewardsOf(int shownLevel) => ItemCatalogManager.Instance.GetLevelUpRewards(shownLevel);

    protected virtual void OnLevelReached() => CharacterManager.Current?.NewRecipeUnlock();

    private void OnShow(int level, Action? onHide)
    {
        this.onHide = onHide;
        OnLevelReached();
        unlockRewards = RewardsOf(level + 1);
        levelText.Text = $"{level + 1}";
        rewardTextParam.SetParameter(RewardText.Parameter, unlockRewards?.GetRewardString() ?? "");
        SoundManager.Instance.PlaySfx(SFXType.Level_Up);
    }
}
