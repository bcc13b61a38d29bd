/*
 * Tells heroes apart by itemLevel, looked up among the discoveries under the single chain
 * ItemIDConstant.Character, both to refuse a quest and to call it done.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Asks for a hero not yet met. Any report that names the hero completes it.</summary>
[JsonKind("character")]
public sealed class CharacterQuest : BaseQuest
{
    public override bool Handles(QuestConfig config) => config.QuestType == QuestType.Character;

    /// <summary>
    /// Without a rival the left side is null, which differs from any level, so the quest passes.
    /// Only the first current quest of the chain is compared.
    /// </summary>
    public override bool IsValid(QuestConfig config) =>
        Handles(config)
        && !DiscoveryManager.Instance.IsItemDiscovered(ItemIDConstant.Character, config.itemLevel)
        && FindRival(config)?.itemLevel != config.itemLevel;

    public override bool IsDone(QuestConfig config) =>
        Handles(config) && DiscoveryManager.Instance.IsItemDiscovered(ItemIDConstant.Character, config.itemLevel);

    public override List<QuestConfig> IsCompleteQuest(int itemID, int itemLevel) =>
        TakeCompleted(QuestType.Character, quest => quest.itemID == itemID && quest.itemLevel == itemLevel);
}
