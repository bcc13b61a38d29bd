namespace Quorvale.Game.Shop;

// TODO(Shop): the mailbox.
public sealed class MailBoxView : BaseView
{
    protected override SceneObject Build() => Overlay();
}
