namespace Quorvale.Game.Shop;

/// <summary>Rewards by a number, such as a level as the player sees it. The last entry serves every number that has none.</summary>
public abstract class RewardsByKey<T> : IRewardsByKey<T>
    where T : class
{
    public OrderedDictionary<int, T> unlockRewards = [];

    /// <summary>None only when the table is empty.</summary>
    public T? GetUnlockReward(int key) =>
        unlockRewards.GetValueOrDefault(key) ?? (unlockRewards.Count > 0 ? unlockRewards.GetAt(unlockRewards.Count - 1).Value : null);

    /// <summary>A table of the content must have entries, in rising order, or a number would take a later entry's reward.</summary>
    public static void CheckTable<TTable>(ContentCheck check, string file)
        where TTable : RewardsByKey<T>
    {
        var keys = ContentFiles.Read<TTable>(file).unlockRewards.Keys;
        check.Require(keys.Count > 0 && keys.SequenceEqual(keys.Order()), file, "unlockRewards", "it needs entries, in rising order");
    }
}

/// <summary>A table of rewards by a number, read as rewards of a more general kind.</summary>
public interface IRewardsByKey<out T>
    where T : class
{
    T? GetUnlockReward(int key);
}
