namespace Quorvale.Game.Board;

/// <summary>Carries out a merge: takes the group away, creates what it yields, and tells everyone who listens for merges.</summary>
public sealed class ItemUpgradeManager : SerializedManager<ItemUpgradeManager>
{
    /// <summary>Every so many items yield two new ones, and a cheer.</summary>
    private const int BonusGroup = 5;
    private const float ReappearDelay = 0.5f;

    private readonly Listeners<int, int, int> onGroupMerge = new();
    private readonly Listeners<int, int, List<BaseCell>> onItemMerge = new();
    private readonly Listeners<int, int, BaseCell> onProductMade = new();
    private readonly Listeners<int, int, List<BaseCell>> onItemUpgrade = new();
    private readonly Listeners<int, int, int> onProductsMade = new();
    private readonly List<Func<BaseItem, UpgradeSizeStruct, UpgradeSizeStruct>> yieldRules = [];
    private readonly HashSet<BaseCell> landing = [];

    public static UpgradeSizeStruct GetUpgradeSize(int count) => Math.DivRem(count, BonusGroup) switch
    {
        (0, 4) => new(1, 1),
        (var fives, 0 or 1) => new(2 * fives, 0),
        (var fives, 2) => new(2 * fives, 1),
        (var fives, _) => new((2 * fives) + 1, 0),
    };

    /// <summary>
    /// Lets a feature limit what a group yields. A rule is given the group's first item and the yield so far, and answers the yield;
    /// the rules run in the order in which they came. A group that makes a hero makes one, or none when its rule says so.
    /// </summary>
    public void RegisterYieldRule(Func<BaseItem, UpgradeSizeStruct, UpgradeSizeStruct> rule)
    {
        if (!yieldRules.Contains(rule))
        {
            yieldRules.Add(rule);
        }
    }

    public void DeregisterYieldRule(Func<BaseItem, UpgradeSizeStruct, UpgradeSizeStruct> rule) => yieldRules.Remove(rule);

    /// <summary>Hears the kind and the size of every group as it begins to merge, a group that makes a hero too.</summary>
    public void RegisterOnGroupMerge(Action<int, int, int> listener) => onGroupMerge.Add(listener);

    public void DeregisterOnGroupMerge(Action<int, int, int> listener) => onGroupMerge.Remove(listener);

    /// <summary>Hears each product of a merge, and the cell it takes, just before the product is put there.</summary>
    public void RegisterOnProductMade(Action<int, int, BaseCell> listener) => onProductMade.Add(listener);

    public void DeregisterOnProductMade(Action<int, int, BaseCell> listener) => onProductMade.Remove(listener);

    /// <summary>Hears the kind and the number of the products of a merge, once they all stand on the board.</summary>
    public void RegisterOnProductsMade(Action<int, int, int> listener) => onProductsMade.Add(listener);

    public void DeregisterOnProductsMade(Action<int, int, int> listener) => onProductsMade.Remove(listener);

    /// <summary>Hears the kind that was merged, once for each merge.</summary>
    public void RegisterOnItemMerge(Action<int, int, List<BaseCell>> listener) => onItemMerge.Add(listener);

    public void DeregisterOnItemMerge(Action<int, int, List<BaseCell>> listener) => onItemMerge.Remove(listener);

    /// <summary>Hears the kind that was produced, once for each new item.</summary>
    public void RegisterOnItemUpgrade(Action<int, int, List<BaseCell>> listener) => onItemUpgrade.Add(listener);

    public void DeregisterOnItemUpgrade(Action<int, int, List<BaseCell>> listener) => onItemUpgrade.Remove(listener);

    public void OnItemMerge(int itemId, int level, List<BaseCell> cells) => onItemMerge.Raise(itemId, level, cells);

    /// <summary>Whether what a merge made is still landing: it opens its pop-up, as a new building does, once it has.</summary>
    public bool IsLanding => landing.Count > 0;

    public void OnItemUpgrade(int itemId, int level, List<BaseCell> cells) => onItemUpgrade.Raise(itemId, level, cells);

    /// <param name="cells">The group: the put cell first and the dropped item's cell last.</param>
    /// <param name="putCell">The cell that the group is drawn into.</param>
    /// <param name="extraMembers">Members that stand on no cell, such as an item out of the storage.</param>
    public void UpgradeItem(List<BaseCell> cells, BaseCell putCell, int extraMembers = 0)
    {
        var first = cells[0].Item ?? throw new ArgumentException("A merge group begins with an item.", nameof(cells));
        var count = cells.Count + extraMembers;
        SoundManager.Instance.PlayMergeSFX(count);
        onGroupMerge.Raise(first.MyItemID, first.Level, count);
        if (first.UpgradeItemID == ItemIDConstant.Character)
        {
            CreateCharacter(cells, first.UpgradeItemLevel, YieldOf(first, new(1, 0)));
        }
        else
        {
            CreateUpgradeItem(cells, first, count, putCell);
        }
    }

    /// <summary>Draws the group into the put cell, but for those that stay, which jump out of it again with the products.</summary>
    private static void RemoveOldItemFromCell(List<BaseCell> cells, UpgradeSizeStruct size, BaseCell putCell)
    {
        foreach (var (index, cell) in cells.Index().Where(member => member.Item.HasItem))
        {
            if (index < size.upgradeSize || index >= size.upgradeSize + size.remainItem)
            {
                cell.RemoveItem(putCell);
            }
            else
            {
                cell.ResetLastPosition();
                cell.Item?.PlayPositionAnimation(putCell.Position, ReappearDelay);
            }
        }
    }

    // Listeners hear of every removal and reward, and one that hands out an item must not take the place of a product.
    private static void WhileReserved(List<BaseCell> cells, Action replaceItems)
    {
        cells.ForEach(cell => cell.IsReserved = true);
        try
        {
            replaceItems();
        }
        finally
        {
            cells.ForEach(cell => cell.IsReserved = false);
        }
    }

    private void OnItemMergeAnimationComplete(List<BaseCell> cells)
    {
        landing.ExceptWith(cells);
        cells.ForEach(cell => cell.Item?.OnItemMergeDone());
    }

    private UpgradeSizeStruct YieldOf(BaseItem first, UpgradeSizeStruct size) => yieldRules.Aggregate(size, (yield, rule) => rule(first, yield));

    private void CreateCharacter(List<BaseCell> cells, int hero, UpgradeSizeStruct size) => WhileReserved(cells[..1], () =>
    {
        foreach (var member in cells.Where(member => member.HasItem))
        {
            member.RemoveItem();
        }

        if (size.upgradeSize == 0)
        {
            return;
        }

        var cell = cells[0];
        OnItemUpgrade(ItemIDConstant.Character, hero, [cell]);
        onProductMade.Raise(ItemIDConstant.Character, hero, cell);
        cell.UpgradeItemLevel(hero, ItemIDConstant.Character, null);
        VFXManager.Instance.PlaySpwanParticle(cell);
        cell.Item?.PlayPositionAnimation(cell.Position, ReappearDelay);
    });

    private void CreateUpgradeItem(List<BaseCell> cells, BaseItem first, int count, BaseCell putCell)
    {
        CreateUpgradeItems(cells, first, YieldOf(first, GetUpgradeSize(count)), putCell);
        landing.UnionWith(cells);
        VFXManager.Instance.PlaySpwanParticle(putCell, () => OnItemMergeAnimationComplete(cells));
        if (count % BonusGroup == 0)
        {
            cells[0].Item?.ShowBonustext(count);
        }
    }

    private void CreateUpgradeItems(List<BaseCell> cells, BaseItem first, UpgradeSizeStruct size, BaseCell putCell)
    {
        var (itemId, level) = (first.UpgradeItemID, first.UpgradeItemLevel);
        OnItemMerge(first.MyItemID, first.Level, cells);
        first.AddToDiscovery();
        WhileReserved(cells[..size.upgradeSize], () =>
        {
            RemoveOldItemFromCell(cells, size, putCell);
            foreach (var cell in cells.Where(cell => !cell.HasItem).Take(size.upgradeSize))
            {
                onProductMade.Raise(itemId, level, cell);
                cell.UpgradeItemLevel(level, itemId, putCell);
            }
        });

        for (var i = 0; i < size.upgradeSize; i++)
        {
            OnItemUpgrade(itemId, level, cells);
        }

        onProductsMade.Raise(itemId, level, size.upgradeSize);
    }
}
