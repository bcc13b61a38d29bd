/*
 * Listens to the upgrade manager from Active until Deactive and compares what each merge made, not
 * what went into it.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Waits for a merge that makes its item.</summary>
[JsonKind("onMerge")]
public sealed class OnItemMergeThing : StepWatcher
{
    public int itemId;
    public int itemLevel;

    public override void Active() => ItemUpgradeManager.Instance.RegisterOnItemUpgrade(OnItemUpgrade);

    public override void Deactive() => ItemUpgradeManager.Instance.DeregisterOnItemUpgrade(OnItemUpgrade);

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, itemLevel, file, path);

    /// <summary>
    /// The cells are ignored, so it matters neither where the merge happened nor how many items it
    /// made.
    /// </summary>
    private void OnItemUpgrade(int madeId, int madeLevel, List<BaseCell> cells) => RaiseIf(madeId == itemId && madeLevel == itemLevel);
}
