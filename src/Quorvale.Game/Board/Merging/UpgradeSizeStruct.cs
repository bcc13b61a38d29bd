namespace Quorvale.Game.Board;

/// <summary>What a merge yields.</summary>
/// <param name="upgradeSize">The number of new items.</param>
/// <param name="remainItem">The number of old items that stay.</param>
public readonly record struct UpgradeSizeStruct(int upgradeSize, int remainItem);
