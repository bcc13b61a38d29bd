using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Celebrates something new on a map: its picture, its name and what it pays, with a sound as it opens.</summary>
public abstract class CelebrationView : BaseView
{
    private readonly Label itemName;

    protected CelebrationView(Label itemName)
    {
        this.itemName = itemName;
        ManageQueue = true;
    }

    protected Label Rewards { get; } = Heading(RewardText.Term);

    protected void Present(int itemId, int level, string rewards)
    {
        Rewards.SetParameter(RewardText.Parameter, rewards);
        itemName.Term = ItemCatalogManager.Instance.GetItemName(itemId, level);
        ShowPicture(ItemCatalogManager.Instance.GetItemRender(itemId, level));
        SoundManager.Instance.PlaySfx(SFXType.Unlock);
    }

    protected abstract void ShowPicture(Picture? picture);

    protected SceneObject Celebration(string titleTerm, Action? onClose, SceneObject prize, string buttonTerm, Action onButton) =>
        Dialog(titleTerm, onClose, prize, itemName, RewardWell(Rewards), TextButton(buttonTerm, Tone.Green, onButton));
}

/// <summary>
/// Celebrates the item of a finished quest, with the quest's closing words. The reward is paid already; closing only flies
/// it to the counters and takes the quest off the map's list.
/// </summary>
public abstract class QuestUnlockView(Label itemName) : CelebrationView(itemName)
{
    private readonly DeedInSight deedInSight = new();
    private QuestConfig config = new();

    /// <summary>As a completed quest's pop-up, it lets the merge that did it and the gains that it pays be seen first.</summary>
    protected override float OpeningDelay => DeedInSightSeconds;

    public void Show(QuestConfig quest) => Show(() =>
    {
        config = quest;
        Present(quest.itemID, quest.itemLevel, quest.GetRewardString());
    });

    protected override void OnShowStart()
    {
        base.OnShowStart();
        deedInSight.Place(Object.SelfAndDescendants().First(part => part.Name == nameof(Panel)), DeedInSight.SubjectOf(config));
        if (config.completeQuestDialogueConfig is { } dialogue)
        {
            GameplayUIManager.Instance.FindView<DialogueView>()?.Show(dialogue);
        }
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        MapContext.Current?.Hud?.RemoveQuest(config);
        config.PlayAnimaion(Rewards.Object);
    }
}
