namespace Quorvale.Game.State;

// TODO(State): the account screen.
public sealed class LoginView : BaseView
{
    public void Show(bool isRestoreProgress) => Show();

    protected override SceneObject Build() => Overlay();
}
