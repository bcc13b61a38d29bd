namespace Quorvale.Game.Goals;

/// <summary>One line that stays up for as long as its step.</summary>
public sealed class TutorialToastMessage : SubView
{
    private readonly Label messageText = Outlined();

    public void Show(string msg)
    {
        messageText.Text = MergeLocalization.GetTranslate(msg);
        Show();
        Object.LocalScale = Vector3.Zero;
        this.ScaleTo(1, 0.3f).Eased(Curve.Spring);
    }

    protected override SceneObject Build() => Toast(messageText);
}
