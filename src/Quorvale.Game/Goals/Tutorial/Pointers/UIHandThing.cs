using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A hand in the interface, between a control and a cell.</summary>
public abstract class UIHandThing : HandThing
{
    public SceneReference? parent;
    public Picture? sprite;

    protected override float MoveSeconds => 2;

    /// <summary>Where a cell shows in the interface. Between maps, under the loading view, there is none, and the hand rests in the middle.</summary>
    protected static Vector3 Over(GridPoint cell) => Camera.Main?.WorldToInterface(cell.ToWorld()) ?? default;

    protected void ShowUIHand() =>
        ShowHand(ITutorialManager.Required.UIHandPointerPrefab.Spawn(parent?.Find() ?? Views.GetView<TutorialView>().Object), sprite);
}
