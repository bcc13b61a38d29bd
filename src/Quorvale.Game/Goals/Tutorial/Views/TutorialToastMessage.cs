namespace Quorvale.Game.Goals;

/// <summary>One line that stays up for as long as its step.</summary>
public sealed class TutorialToastMessage : SubView
{
    private const float BottomClearance = 14;

    /// <summary>Below the top bar.</summary>
    private const float TopClearance = 150;

    private readonly Label messageText = Outlined();
    private bool? isAtTop;

    public void Show(string msg)
    {
        messageText.Text = MergeLocalization.GetTranslate(msg);
        Show();
        Place();
        Object.LocalScale = Vector3.Zero;
        this.ScaleTo(1, 0.3f).Eased(Curve.Spring);
    }

    protected override SceneObject Build() => Toast(messageText);

    // A panel along the bottom, such as the storage that the line speaks of, would lie under the line: it goes to the top then.
    protected override void OnFrame() => Place();

    private void Place()
    {
        var atTop = BaseView.OpenViews.Any(view => view.FillsBottom);
        if (atTop != isAtTop)
        {
            isAtTop = atTop;
            Object.At(atTop ? Anchor.Top : Anchor.Bottom, y: atTop ? -TopClearance : BottomClearance);
        }
    }
}
