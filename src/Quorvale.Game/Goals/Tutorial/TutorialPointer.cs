namespace Quorvale.Game.Goals;

// TODO(Goals): the label, the tilt and the bob.
public sealed class TutorialPointer : BaseItemPopup
{
    public void Show(Vector3 positionOffset, float rotation, string label) => Show();

    public override bool AddToLastOpenView() => false;

    protected override SceneObject Build() => Layered(Icon("icons/arrow-down", 96));
}
