using Quorvale.Game.Board;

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
            entry.SetItemInfoUI(cell, isLast: cell == cells[^1], isWanted: IsWanted(cell));
            allItemInfo.Add(entry);
        }
    }

    /// <summary>
    /// The level that the quest asks for, or, where the chain does not hold that item, as a hero's belongings do not hold the
    /// hero, the level that merges into it.
    /// </summary>
    private bool IsWanted(DiscoveryUiItemConfig cell) =>
        (cell.itemId == questConfig.itemID && cell.itemLevel == questConfig.itemLevel)
        || ItemCatalogManager.Instance.GetItemContainer(cell.itemId)?.GetItemConfig(cell.itemLevel)?.definition.MergesInto is { } into
            && into.itemId == questConfig.itemID && into.level == questConfig.itemLevel;

    public void ClearItems()
    {
        itemParent.DestroyChildren();
        allItemInfo.Clear();
    }

    public void OnFindButton() => FindAction.RunFirst(questConfig.findActions);
}
