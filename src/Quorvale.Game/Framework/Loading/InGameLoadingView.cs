namespace Quorvale.Game.Framework;

/// <summary>Holds the player with a short message while a login or a synchronisation runs.</summary>
public sealed class InGameLoadingView : BaseView
{
    private Label loadingText = null!;

    public InGameLoadingView() => enableBackButton = false;

    public override ViewLayer Layer => ViewLayer.Gates;

    public void Show(string message)
    {
        loadingText.Text = message;
        Show();
    }

    protected override SceneObject Build() => Overlay(Backdrop(closesView: false), Column(gap: 20, Spinner(), loadingText = Outlined()));
}
