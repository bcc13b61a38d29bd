using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Announces a quest and, when it is closed, flies the quest's icon to its button.</summary>
public sealed partial class NewQuestView : BaseView
{
    private const float CloseDelay = 0.2f;

    private readonly BaseNewQuestViewBehaviour startAnimationBehaviour;
    private QuestConfig currentQuestConfig = new();

    public NewQuestView(BaseNewQuestViewBehaviour startAnimationBehaviour) =>
        (this.startAnimationBehaviour, ManageQueue) = (startAnimationBehaviour, true);

    public override void Init()
    {
        base.Init();

        // The flight goes on after the view has hidden, so it cannot hang under it.
        GameplayUIManager.Instance.ParentOf(ViewLayer.Effects).AddChild(questAddanimation = BuildFlight());
    }

    public void Show(QuestConfig quest) => Show(() =>
    {
        SoundManager.Instance.PlaySfx(SFXType.Quest);
        buttonClose.Interactable = true;
        if (quest.newQuestDialogueConfig is { } dialogue)
        {
            GameplayUIManager.Instance.FindView<DialogueView>()?.Show(dialogue);
        }

        currentQuestConfig = quest;
        questIcon.Sprite = quest.GetQuestIcon();
        targetText.Text = $"x{quest.targetCount}";
        discriptionText.Term = quest.title;
    });

    public override void Hide()
    {
        if (!IsActive || !buttonClose.Interactable)
        {
            return;
        }

        buttonClose.Interactable = false;
        StartRoutine(CloseSoon());
        var quest = currentQuestConfig;
        if (startAnimationBehaviour.GetQuestItemPos(quest) is { } button)
        {
            questAddanimation.endPos = button;
            questAddanimation.Animate(1, button.Position, () => MapContext.Current?.Hud?.OnQuestArrived(quest));
        }
        else
        {
            MapContext.Current?.Hud?.OnQuestArrived(quest);
        }
    }

    private IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(CloseDelay);

        // A view refuses to hide while it is still opening, and the button is already off.
        while (OpenViews.Contains(this))
        {
            base.Hide();
            yield return Wait.NextFrame;
        }
    }
}
