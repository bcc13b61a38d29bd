/*
 * Holds the contents of a mail by kind. The two reward kinds hand themselves out through
 * GiveReward: currencies go to their balances, an item goes into a new reward bubble.
 */
namespace Quorvale.Game.Shop;

public sealed class CurrencyMailComponentData
{
    public int coinValue;
    public int gemValue;
    public int energyValue;

    public void GiveReward()
    {
        (Currency Currency, int Amount)[] gifts =
            [(DataManager.Coin, coinValue), (DataManager.Gems, gemValue), (DataManager.Energy, energyValue)];
        // Amounts of 0 or less are skipped, so 50 coins, 0 gems and -5 energy add only the coins.
        foreach (var (currency, amount) in gifts.Where(gift => gift.Amount > 0))
        {
            currency.Add(amount);
        }
    }
}

public sealed class ItemMailComponentData
{
    public int itemId;
    public int itemLevel;
    public string description = "";

    public void GiveReward() =>
        RewardBubbleHelper.Instance.AddNewBubble([new RewardConfig { itemID = itemId, level = itemLevel, probability = 100 }]);
}

public sealed class OnlyTextMailComponentData
{
    public string description = "";
}
