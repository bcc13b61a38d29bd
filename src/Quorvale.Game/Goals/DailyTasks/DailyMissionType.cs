namespace Quorvale.Game.Goals;

public enum DailyMissionType
{
    MergeObject,
    MarketPurchase,
    ChopObstacle,
    OpenChest,
    CollectIngredients,
    SpendGem,
    CollectCoin,
    CollectGem,
    UseGnoms,
    SpendTalisman,
    SpendCoin,
    CollextPixie,
    RemoveObstacle,
    CompleteOrder,
    AllComplete,
    AdWatch,
}
