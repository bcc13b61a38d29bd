/*
 * Tells reports apart by deed: CountingTask compares them with its MyMissionType, whose name
 * GiveReward also logs.
 */
namespace Quorvale.Game.Goals;

/// <summary>The deeds that daily tasks count.</summary>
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
