/*
 * Feeds the opening flow of OpenableItem from one reward table, which supplies both the pictures
 * of possible contents and the rewards rolled. From InitItem until OnDestroy the chest listens to
 * the character and decoration managers, whose signals convert the rewards still pending in it.
 * The quests and analytics reported here wait until the chest is emptied, unlike those that the
 * base class reports on opening.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>A chest, which holds one roll of its reward table.</summary>
public sealed class ChestItem(RewardData rewardData) : OpenableItem
{
    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        CharacterManager.Current?.RegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
        DecorationManager.Current?.RegisterOnDecorationItemAdd(ChangeCurruntDecorationItemToNext);
    }

    public override RewardData GetRewardData() => rewardData;

    protected internal override void BuildParts()
    {
        base.BuildParts();
        this.WithBadges(new ChestBoatNotification());
    }

    protected override IEnumerable<Picture> GetRewardImage() => rewardData.GetRewardsSprites();

    protected override List<RewardConfig> PrepareReward() => rewardData.GetRewards();

    protected override void OnEmptied() => UpdateQuests();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both removals must name the methods that InitItem registered, or a manager would go on
        // calling a destroyed chest.
        CharacterManager.Current?.DeRegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
        DecorationManager.Current?.DergisterOnDecorationItemAdd(ChangeCurruntDecorationItemToNext);
    }

    private void UpdateQuests()
    {
        // A free chest counts for two quest types: FreeChest here, then Chest below like any
        // other.
        if (MyItemID == ItemIDConstant.FreeChest)
        {
            IQuestManager.OfMap?.UpdateQuest(QuestType.FreeChest, 1, MyItemID, Level);
        }

        IQuestManager.OfMap?.UpdateQuest(QuestType.Chest, 1, MyItemID, Level);
        AnalyticsEventManager.Instance.LogEvent_Chest_Data(MyItemID, Level);
    }

    private void ChangeCurruntCharaterItemToNext() => Pending.Convert(RewardConversions.ToNextHero);

    private void ChangeCurruntDecorationItemToNext() => Pending.Convert(RewardConversions.ToCurrentDecoration);
}
