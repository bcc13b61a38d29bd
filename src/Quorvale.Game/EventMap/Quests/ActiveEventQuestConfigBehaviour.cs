/*
 * Splits a quest's payment in two: coins and gems go through UnlockRewardsConfig, energy through
 * the event's hub. It holds no state, so one instance serves all quests of a map.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>An event quest pays coins, gems and event energy; its experience is not paid.</summary>
public sealed class ActiveEventQuestConfigBehaviour : BaseQuestConfigBehaviour
{
    public override void GiveReward(int xp, int coin, int gems, int energy)
    {
        new UnlockRewardsConfig { coins = coin, gems = gems }.GiveReward();
        // A quest without energy leaves the hub untouched.
        if (energy > 0)
        {
            ActiveEventDataManager.Instance.AddEventEnergy(energy);
        }
    }

    /// <summary>
    /// Energy joins the config here only for the animation; GiveReward does the paying.
    /// </summary>
    public override void PlayAnimaion(int xp, int coin, int gems, int energy, SceneObject transform) =>
        new UnlockRewardsConfig { coins = coin, gems = gems, energy = energy }.PlayAnimaion(transform);

    public override string GetRewardString(int xp, int coin, int gems, int energy) =>
        RewardText.Of((Constant.CoinIcon, coin), (Constant.GemsIcon, gems), (Constant.EnergyIcon, energy));
}
