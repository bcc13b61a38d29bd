/*
 * Spawns a labelled arrow at a fixed map point in Active and listens for item removals until
 * Deactive. Active has to run first, since Deactive hides the arrow that it spawned; a removal in
 * between may switch that arrow off, but leaves the subscription in place.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Shows an arrow over a point of the map, until a removal leaves a cell without its item.</summary>
[JsonKind("arrowOnMap")]
public class CellPointer : TutorialThings
{
    public Vector3 pointerPosition;
    public Vector3 pointerPopupOffset = TutorialPointer.OverItem;
    public string label = "";
    public int itemId;
    public int level;

    private TutorialPointer tutorialPointer = null!;

    public override bool Guides => true;

    public override void Active()
    {
        var manager = ITutorialManager.Required;
        tutorialPointer = manager.TutorialPointerPrefab.Spawn(manager.Object, pointerPosition);
        // A label that has no translation is shown as it is written.
        tutorialPointer.Show(pointerPopupOffset, 0, MergeLocalization.GetTranslate(label) ?? label);
        Board.RegisterOnItemRemove(OnItemRemove);
    }

    public override void Deactive()
    {
        Board.DeregisterOnItemRemove(OnItemRemove);
        tutorialPointer.Hide(tutorialPointer.Recycle);
    }

    private void OnItemRemove(int removedId, int removedLevel, BaseCell cell)
    {
        if (cell.Item?.MyItemID != itemId && cell.Item?.Level != level)
        {
            tutorialPointer.SetActive(false);
        }
    }
}
