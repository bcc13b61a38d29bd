/*
 * Carries out the two booster drops once their rules have claimed them. A crystal counts as one
 * member of the target's group and merges at once in a tutorial, otherwise after the player
 * agrees. An instant worker is used on the item it was dropped on, then put beside it or sent home
 * if it is still on the board.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

public sealed partial class ItemSwitchAndMergeHelper
{
    private static void MergeCrystal(BaseCell putCell, List<BaseCell> group)
    {
        ItemUpgradeManager.Instance.UpgradeItem(group, putCell);

        // The belongings of a hero who is already there leave no product.
        if (putCell.Item is { } product)
        {
            AnalyticsEventManager.Instance.LogEvent_MagicStarUsed(product.MyItemID, product.Level);
        }
    }

    private void UseCrystalBooster(BaseCell pickCell, BaseCell putCell)
    {
        // The crystal's own cell is in the group, so two joined equal items and the crystal reach
        // the three needed.
        var group = GroupOf(pickCell, putCell);
        if (group.Count < SmallestMerge)
        {
            SwitchCellItems(pickCell, putCell);
        }
        else if (IsTutorialRunning)
        {
            MergeCrystal(putCell, group);
        }
        else
        {
            AskToUseCrystal(pickCell, putCell, group);
        }
    }

    private void AskToUseCrystal(BaseCell pickCell, BaseCell putCell, List<BaseCell> group)
    {
        var crystal = pickCell.Item!;
        // Cells stay the same objects while their items change, so the items are noted now for
        // Answer to compare, in order.
        var asked = group.ConvertAll(cell => cell.Item);
        GameplayUIManager.Instance.GetView<MessageView>().Show(
            "Use Crystal",
            "Do you want to use <sprite=1> ?",
            "Ok",
            () => Answer(() => MergeCrystal(putCell, group)),
            "Cancel",
            () => Answer(() => SwitchCellItems(pickCell, putCell)),
            useTerm: false,
            closeAction: () => ReturnIfStillOnBoard(crystal));

        // The board lives on behind the dialog, and the answer is about the items that the player saw.
        void Answer(Action action)
        {
            if (group.Select(cell => cell.Item).SequenceEqual(asked))
            {
                action();
            }
            else
            {
                ReturnIfStillOnBoard(crystal);
            }
        }
    }

    private void UseInstantWorkerBooster(BaseCell pickCell, BaseCell putCell)
    {
        var (worker, building) = (pickCell.Item!, putCell.Item!);
        if (!building.CanUseInstantWorker())
        {
            SwitchCellItems(pickCell, putCell);
            return;
        }

        building.UseBooster(worker);
        // Shift moves whatever the pick cell holds, so the worker must still be there after its
        // use.
        if (pickCell.Item == worker && !IsTutorialRunning && putCell.myArea.FindNearestEmpty(putCell) is { } beside)
        {
            Shift(pickCell, beside);
        }
        else
        {
            ReturnIfStillOnBoard(worker);
        }
    }
}
