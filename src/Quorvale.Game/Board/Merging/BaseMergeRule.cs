/*
 * Ties a drop's test to its effect. A subclass overrides CanPutItem and hands its verdict to
 * RunIf, which runs the action given to the constructor and returns the verdict. Asking a rule
 * therefore carries the drop out, so a caller asks once per drop and stops at the first true.
 */
namespace Quorvale.Game.Board;

/// <summary>One meaning that a drop can have. A rule that applies runs its action and answers true.</summary>
public class BaseMergeRule
{
    private readonly Action<BaseCell, BaseCell?>? onRuleValidForCell;
    private readonly Action<ITakeOutItem, BaseCell?>? onRuleValidaForItem;

    public BaseMergeRule(Action<BaseCell, BaseCell?> onRuleValidForCell) => this.onRuleValidForCell = onRuleValidForCell;

    public BaseMergeRule(Action<ITakeOutItem, BaseCell?> onRuleValidaForItem) => this.onRuleValidaForItem = onRuleValidaForItem;

    /// <summary>
    /// Answers true without running the action, which only RunIf does.
    /// </summary>
    public virtual bool CanPutItem(BaseCell pickCell, BaseCell? putCell) => true;

    public virtual bool CanPutItem(ITakeOutItem item, BaseCell? putCell) => true;

    protected bool RunIf(bool applies, BaseCell pickCell, BaseCell? putCell)
    {
        if (applies)
        {
            onRuleValidForCell?.Invoke(pickCell, putCell);
        }

        return applies;
    }

    protected bool RunIf(bool applies, ITakeOutItem item, BaseCell? putCell)
    {
        if (applies)
        {
            onRuleValidaForItem?.Invoke(item, putCell);
        }

        return applies;
    }
}
