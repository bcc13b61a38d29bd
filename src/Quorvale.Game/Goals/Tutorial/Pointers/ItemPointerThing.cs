using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// Puts one arrow on a usable item of one kind; when that item goes, the arrow moves on to the next. Several arrows at once
/// would stand over one another and hide what the step asks for. Unless it is told to remove it, the arrow stays with its item.
/// </summary>
[JsonKind("arrowOnItems")]
public sealed class ItemPointerThing : TutorialThings
{
    public int itemId;
    public int level;
    public bool removeOnStepComplete = true;
    public bool autoRemove;
    public float autoRemoveWait;

    private readonly List<TutorialPointer> tutorialPointers = [];
    private BaseItem? pointed;

    public override bool Guides => true;

    public override void Active()
    {
        tutorialPointers.Clear();
        SetPointerOnItem();
        Board.RegisterOnItemRemove(OnItemRemove);
        if (autoRemove)
        {
            RoutineRunner.instance.Wait(autoRemoveWait, StopPointing);
        }
    }

    public override void Deactive()
    {
        Board.DeregisterOnItemRemove(OnItemRemove);
        if (removeOnStepComplete)
        {
            RemovePointer();
        }
    }

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    public void SetPointerOnItem()
    {
        // Of several, the one that the arrow can show best, covering nothing else.
        var items = Board.FindItemCell(itemId, level).Where(cell => cell.HasItem).Select(cell => cell.Item!)
            .OrderBy(TutorialPointer.Clearness).ToList();
        foreach (var item in items)
        {
            if (TutorialPointer.AddTo(item) is { } pointer)
            {
                tutorialPointers.Add(pointer);
                pointed = item;
                return;
            }
        }
    }

    public void RemovePointer()
    {
        tutorialPointers.ForEach(pointer => pointer.Object.Destroy());
        tutorialPointers.Clear();
        pointed = null;
    }

    private void StopPointing()
    {
        Board.DeregisterOnItemRemove(OnItemRemove);
        RemovePointer();
    }

    // The removed item still plays itself away, and its arrow with it, while it has already left its cell.
    private void OnItemRemove(int removedId, int removedLevel, BaseCell cell)
    {
        if (pointed is not null && removedId == itemId && removedLevel == level
            && !Board.FindItemCell(itemId, level).Exists(held => ReferenceEquals(held.Item, pointed)))
        {
            RemovePointer();
            SetPointerOnItem();
        }
    }
}
