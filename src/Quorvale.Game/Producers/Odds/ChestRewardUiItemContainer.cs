/*
 * Fills one group of a reward table's odds. SetContainer gives each reward its own
 * ChestRewardUiItemInfo in a grid of six columns, then heads the group with its type and amount.
 * It only adds to the grid, so a second call would leave the first call's entries in place.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>One kind of reward in a table: how many it gives, and of what.</summary>
public sealed class ChestRewardUiItemContainer(float width) : Widget
{
    private readonly Label titleText = Caption();
    private readonly SceneObject entries = Grid(columns: 6, gap: 8);

    public static string? GetContainerTitle(RewardType type) => MergeLocalization.GetTranslate(type switch
    {
        RewardType.FIX => ChestUIConstant.FIXREWARD,
        RewardType.RANDOM => ChestUIConstant.RANDOMREWARD,
        RewardType.UNLOCKITEM => ChestUIConstant.UNLOCKREWARD,
        RewardType.CHARACTERITEM => ChestUIConstant.CHARACTERREWARD,
        RewardType.EXTRAITEM => ChestUIConstant.EXTRAREWARD,
        _ => null,
    });

    public void SetContainer(RewardType type, RewardProbabilityConfig rewardProbabilityConfig)
    {
        foreach (var reward in rewardProbabilityConfig.rewardWithProbabilities)
        {
            entries.AddChild(Make(new ChestRewardUiItemInfo())).SetLayout(reward);
        }

        SetTitle(type, rewardProbabilityConfig.maxRange, rewardProbabilityConfig.minRange);
    }

    protected override SceneObject Build() => Well(titleText, entries).Sized(width);

    /// <summary>
    /// Equal bounds collapse to one number: 2 and 2 end the heading in ": 2", while 2 and 4 end it
    /// in ": 2 to 4".
    /// </summary>
    private void SetTitle(RewardType type, int max, int min) =>
        titleText.Text = min == max ? $"{GetContainerTitle(type)}: {min}" : $"{GetContainerTitle(type)}: {min} to {max}";
}
