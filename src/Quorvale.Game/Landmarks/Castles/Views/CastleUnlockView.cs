using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Landmarks;

/// <summary>Celebrates the quest of a finished castle. The reward is paid already; closing only flies it to the counters.</summary>
public sealed class CastleUnlockView : BaseView
{
    private readonly Image castleImage = Icon(380);
    private readonly Label castleName = Heading();
    private readonly Label rewardText = Heading(RewardText.Term);
    private QuestConfig config = new();

    public CastleUnlockView() => ManageQueue = true;

    public void Show(QuestConfig questConfig) => Show(() =>
    {
        config = questConfig;
        rewardText.SetParameter(RewardText.Parameter, config.GetRewardString());
        castleName.Term = ItemCatalogManager.Instance.GetItemName(config.itemID, config.itemLevel);
        castleImage.Sprite = ItemCatalogManager.Instance.GetItemRender(config.itemID, config.itemLevel);
        SoundManager.Instance.PlaySfx(SFXType.Unlock);
    });

    protected override void OnShowStart()
    {
        base.OnShowStart();
        if (config.completeQuestDialogueConfig is { } dialogue)
        {
            GameplayUIManager.Instance.FindView<DialogueView>()?.Show(dialogue);
        }
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        MapContext.Current?.Hud?.RemoveQuest(config);
        config.PlayAnimaion(rewardText.Object);
    }

    protected override SceneObject Build() =>
        Dialog("Castle Restored", onClose: Hide,
            Prize(castleImage).Containing(Confetti()),
            castleName,
            RewardWell(rewardText),
            TextButton("Goal Collect", Tone.Green, Hide));
}
