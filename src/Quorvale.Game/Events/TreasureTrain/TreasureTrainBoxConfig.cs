using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>One box of a train: its coins, gems and energy, perhaps a roll of items, and how it is claimed.</summary>
public sealed class TreasureTrainBoxConfig
{
    public int coinValue;
    public int gemValue;
    public int energyValue;
    public RewardData? rewardData;
    public BaseTrainRewardClaimConfig baseTrainRewardClaimConfig = new FreeTrainRewardClaimConfig();

    public string GetButtonText() => baseTrainRewardClaimConfig.GetButtonText();

    /// <summary>
    /// Claims the box in its own way, then pays it. A box that was claimed meanwhile, as by a second tap while a video
    /// played, pays nothing.
    /// </summary>
    public void GiveReward(int id, Vector3 position, Action? successAction) => baseTrainRewardClaimConfig.GiveReward(() =>
    {
        if (TreasureTrainManager.Current is not { } train || train.IsCurrentTrainSlotUse(id))
        {
            return;
        }

        var effects = GameplayUIManager.Current?.FindView<VFXView>();
        Pay(DataManager.Gems, gemValue, effects?.GemsAnimation, position);
        Pay(DataManager.Coin, coinValue, effects?.CoinAnimation, position);
        Pay(DataManager.Energy, energyValue, effects?.EnergyAnimation, position);
        foreach (var entry in rewardData?.GetRewards() ?? [])
        {
            train.AddRewardToBubble(entry.itemID, entry.level, 1);
        }

        train.UseSlot(id);
        successAction?.Invoke();
    });

    private static void Pay(Currency currency, int amount, CurrencyAnimation? flight, Vector3 position)
    {
        if (amount > 0)
        {
            currency.Add(amount);
            flight?.UIStartAnimation(position, amount, false, Look.SortLayer.UI, 0);
        }
    }
}
