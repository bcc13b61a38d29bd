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
/// it to the counters.
/// </summary>
public abstract class QuestUnlockView(Label itemName) : CelebrationView(itemName)
{
    private readonly DeedInSight deedInSight = new();
    private QuestConfig config = new();

    /// <summary>As a completed quest's pop-up, it lets the merge that did it and the gains that it pays be seen first.</summary>
    protected override float OpeningDelay => DeedInSightSeconds;

    /// <summary>The quest that the pop-up celebrates, or last celebrated.</summary>
    public QuestConfig Quest => config;

    public void Show(QuestConfig quest) => Show(() =>
    {
        config = quest;
        Present(quest.itemID, quest.itemLevel, quest.GetRewardString());
    });

    protected override void OnShowStart()
    {
        base.OnShowStart();

        // The quest's button goes as the pop-up shows, as a completed quest's does: the map stays in sight around the pop-up,
        // and the done quest's button at the column's foot could stand over a sign there.
        MapContext.Current?.Hud?.RemoveQuest(config);
        deedInSight.Place(Object.SelfAndDescendants().First(part => part.Name == nameof(Panel)), DeedInSight.SubjectOf(config));
        if (config.completeQuestDialogueConfig is { } dialogue)
        {
            GameplayUIManager.Instance.FindView<DialogueView>()?.Show(dialogue);
        }
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        config.PlayAnimaion(Rewards.Object);
    }
}
