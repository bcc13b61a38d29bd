/*
 * Turns a quest's amounts into an UnlockRewardsConfig, so that paying, flying and describing a
 * reward work from the same three numbers. It holds no state, so one instance serves all the
 * quests that ReadQuests links.
 */
using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

/// <summary>The island pays experience, coins and gems for a quest, but never energy.</summary>
public sealed class MainGameQuestConfigBehaviour : BaseQuestConfigBehaviour
{
    public override void GiveReward(int xp, int coin, int gems, int energy) => Payment(xp, coin, gems).GiveReward();

    public override void PlayAnimaion(int xp, int coin, int gems, int energy, SceneObject transform) =>
        Payment(xp, coin, gems).PlayAnimaion(transform);

    public override string GetRewardString(int xp, int coin, int gems, int energy) => Payment(xp, coin, gems).GetRewardString();

    /// <summary>
    /// Energy is left out here, whatever amount the callers were given.
    /// </summary>
    private static UnlockRewardsConfig Payment(int xp, int coin, int gems) => new() { xp = xp, coins = coin, gems = gems };
}
