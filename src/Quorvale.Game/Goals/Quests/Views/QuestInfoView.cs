namespace Quorvale.Game.Goals;

/// <summary>What a quest asks and pays, with the chain that leads to it and a button that points the way.</summary>
public sealed partial class QuestInfoView : BaseView
{
    private readonly List<QuestInfoItem> allItemInfo = [];
    private QuestConfig questConfig = new();

    public void Show(QuestConfig quest) => Show(() =>
    {
        questConfig = quest;
        SetDetail();
    });

    public void SetDetail()
    {
        var showsChain = questConfig.discoveryUiConfig is not null;
        questIcon.Sprite = questConfig.GetQuestIcon();
        questTitle.Term = questConfig.title;
        detailText.Term = questConfig.discription;
        detailText.SetActive(!showsChain);
        itemContainer.SetActive(showsChain);
        countText.Text = $"x{questConfig.targetCount}";
        rewardTextParam.SetParameter(RewardText.Parameter, questConfig.GetRewardString());
        findButton.SetActive(questConfig.findActions.Count > 0);
        SetItems();
    }

    public void SetItems()
    {
        if (questConfig.discoveryUiConfig is not { itemConfigs: var cells })
        {
            return;
        }

        ClearItems();
        foreach (var cell in cells)
        {
            var entry = itemInfo.Create(itemParent);
            entry.SetItemInfoUI(cell, isLast: cell == cells[^1], isWanted: cell.itemId == questConfig.itemID && cell.itemLevel == questConfig.itemLevel);
            allItemInfo.Add(entry);
        }
    }

    public void ClearItems()
    {
        itemParent.DestroyChildren();
        allItemInfo.Clear();
    }

    public void OnFindButton() => FindAction.RunFirst(questConfig.findActions);
}
