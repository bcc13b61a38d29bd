namespace Quorvale.Game.Framework;

// TODO(State): the profile screen.
public sealed class PlayerProfileView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
