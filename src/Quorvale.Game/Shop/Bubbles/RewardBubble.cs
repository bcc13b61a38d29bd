/*
 * Leaves saving and removal from the list to RewardBubbleHelper, and registers with
 * CharacterManager on enable so that an added character can turn the character items it holds into
 * coins.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>The main map's bubble. A tap places as many of its rewards as there is room for.</summary>
public sealed class RewardBubble : BaseRewardBubble
{
    public override void SaveData() => RewardBubbleHelper.Instance.SaveBubbleData(this);

    protected override void RemoveFromList() => RewardBubbleHelper.Instance.RemoveFromList(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        CharacterManager.Instance.RegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
    }

    private void ChangeCurruntCharaterItemToNext()
    {
        var heroes = CharacterManager.Instance;
        // Only character items are swapped, each for a coin whose level is worked out from the
        // item's own level; other entries pass through unchanged.
        Entries = Entries.ConvertAll(entry => heroes.IsCharacterItem(entry.itemID)
            ? entry.As(ItemIDConstant.Coin, heroes.GetCoinLevelAccordingToItemLevel(ItemIDConstant.Coin, entry.level))
            : entry);
        ShowAndSave();
    }
}
