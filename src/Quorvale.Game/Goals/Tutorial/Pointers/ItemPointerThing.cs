namespace Quorvale.Game.Goals;

/// <summary>Puts an arrow on every usable item of one kind. Unless it is told to remove them, they stay with their items.</summary>
public sealed class ItemPointerThing : TutorialThings
{
    public int itemId;
    public int level;
    public Vector3 offset = TutorialPointer.OverItem;
    public float rotation;
    public bool removeOnStepComplete = true;
    public bool autoRemove;
    public float autoRemoveWait;

    private readonly List<TutorialPointer> tutorialPointers = [];

    public override void Active()
    {
        tutorialPointers.Clear();
        SetPointerOnItem();
        if (autoRemove)
        {
            RoutineRunner.instance.Wait(autoRemoveWait, RemovePointer);
        }
    }

    public override void Deactive()
    {
        if (removeOnStepComplete)
        {
            RemovePointer();
        }
    }

    public override void Check(ContentCheck check, string file, string path) => check.RequireItem(itemId, level, file, path);

    public void SetPointerOnItem()
    {
        foreach (var cell in Board.FindItemCell(itemId, level))
        {
            if (cell.HasItem && TutorialPointer.AddTo(cell.Item, offset, rotation) is { } pointer)
            {
                tutorialPointers.Add(pointer);
            }
        }
    }

    public void RemovePointer()
    {
        tutorialPointers.ForEach(pointer => pointer.Object.Destroy());
        tutorialPointers.Clear();
    }
}
