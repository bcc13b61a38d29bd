/*
 * Listens for removals between Init and OnComplete, and passes on only one whose id and level both
 * equal the configured pair. It uses the inherited guarded start, so a match during another
 * tutorial is dropped, not queued.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Starts its tutorial when an item leaves the board.</summary>
[JsonKind("itemRemove")]
public sealed class ItemRemoveTrigger : TutorialTrigger
{
    public int itemId;
    public int level;

    public override void Init(TutorialMono tutorial)
    {
        base.Init(tutorial);
        AreaManager.Instance.RegisterOnItemRemove(OnItemRemove);
    }

    public override void OnComplete() => AreaManager.Current?.DeregisterOnItemRemove(OnItemRemove);

    private void OnItemRemove(int removedId, int removedLevel, BaseCell cell)
    {
        if (removedId == itemId && removedLevel == level)
        {
            StartTutorial();
        }
    }
}
