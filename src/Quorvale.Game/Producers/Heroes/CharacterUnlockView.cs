using Quorvale.Engine.Animation;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Producers;

/// <summary>Welcomes the hero of a completed quest. The reward is paid already; closing only flies it to the counters.</summary>
public sealed class CharacterUnlockView : BaseView
{
    private readonly Puppet characterImage = Figure(null, 340).Configure(figure => figure.AnimationName = "Anim_Happy");
    private readonly Label characterName = Caption(size: TextSize.Huge);
    private readonly Label rewardTextParam = Heading(RewardText.Term);
    private QuestConfig questConfig = new();

    public CharacterUnlockView() => ManageQueue = true;

    public void Show(QuestConfig questConfig) => Show(() => OnShow(questConfig));

    protected override void OnHideStart()
    {
        base.OnHideStart();
        questConfig.PlayAnimaion(rewardTextParam.Object);
        MapContext.Current?.Hud?.RemoveQuest(questConfig);
    }

    protected override void OnViewHideDone() => characterImage.Sprite = null;

    protected override SceneObject Build() =>
        Dialog("New Hero Title", onClose: Hide,
            Layered(Rays(460), characterImage, Spray(Particles.Confetti)),
            characterName,
            RewardWell(rewardTextParam),
            TextButton("New Hero Welcome", Tone.Green, Hide));

    private void OnShow(QuestConfig quest)
    {
        questConfig = quest;
        rewardTextParam.SetParameter(RewardText.Parameter, quest.GetRewardString());
        characterName.Term = ItemCatalogManager.Instance.GetItemName(quest.itemID, quest.itemLevel);
        characterImage.Sprite = ItemCatalogManager.Instance.GetItemRender(quest.itemID, quest.itemLevel);
        SoundManager.Instance.PlaySfx(SFXType.Unlock);
        if (quest.completeQuestDialogueConfig is { } dialogue)
        {
            GameplayUIManager.Instance.FindView<DialogueView>()?.Show(dialogue);
        }
    }
}
