namespace Quorvale.Game.Goals;

/// <summary>A current quest's button in the column beside the map.</summary>
public sealed class QuestUIItem : Widget
{
    private const float ProgressSeconds = 2;

    private readonly Image questIcon = Icon(HudButtonSize * 0.73f);
    private readonly Label count = Outlined(size: TextSize.Small);
    private readonly Image progressObject = Icon("icons/arrow-up", 48).Pinned(Anchor.TopRight, -14, -16).Inactive();
    private QuestSaveDataConfig questSaveDataConfig = new();
    private Tween? progressTimer;

    public QuestConfig QuestConfig { get; private set; } = new();

    public void SetDetail(QuestConfig quest)
    {
        QuestConfig = quest;
        questIcon.Sprite = quest.GetQuestIcon();
        questSaveDataConfig = IQuestManager.Required.GetQuestData(quest.questID);
        ShowCount();
        Object.SetActive(true);
        quest.onQuestUpdate = OnQuestUpdate;
    }

    public void OnQuestButton() => GameplayUIManager.Instance.GetView<QuestInfoView>().Show(QuestConfig);

    public void OnQuestUpdate()
    {
        ShowCount();
        progressObject.SetActive(true);
        questIcon.PunchScale(new Vector3(0.25f), 0.4f, vibrato: 4);
        progressTimer?.Kill();
        progressTimer = Tween.Delay(this, ProgressSeconds, () => progressObject.SetActive(false));
    }

    protected override SceneObject Build() =>
        HudButton("Quest", questIcon, count, OnQuestButton, tone: Tone.Cream).Containing(progressObject).Object;

    protected override void OnDestroy()
    {
        // A quest that came round again may already have a new button.
        if (QuestConfig.onQuestUpdate == OnQuestUpdate)
        {
            QuestConfig.onQuestUpdate = null;
        }
    }

    // A deed that brings more than the quest still needs, such as a merge of five, takes the remaining count below zero.
    private void ShowCount()
    {
        var target = QuestConfig.targetCount;
        count.Text = $"<color=red>{Math.Clamp(target - questSaveDataConfig.count, 0, target)}</color>/{target}";
    }
}
