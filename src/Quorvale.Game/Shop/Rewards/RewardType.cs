namespace Quorvale.Game.Shop;

/// <summary>The heading under which a kind of reward is listed among a table's odds.</summary>
public enum RewardType
{
    FIX,
    RANDOM,
    UNLOCKITEM,
    CHARACTERITEM,
    EXTRAITEM,
    DECORATIONITEM,
    INGREDIENT,
}
