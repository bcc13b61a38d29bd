namespace Quorvale.Game.Board;

/// <summary>The button that appears over an area once it may be opened.</summary>
public sealed class RemoveCloudPopupView : Widget
{
    private const float ScaleSeconds = 0.3f;

    private Tween? scaleTween;

    public Listeners OnClick { get; } = new();

    public void Show()
    {
        KillAllTween();
        Object.SetActive(true);
        scaleTween = this.ScaleTo(1, ScaleSeconds).Eased(Ease.InOutExpo);
    }

    public void Hide()
    {
        KillAllTween();
        scaleTween = this.ScaleTo(0, ScaleSeconds).Eased(Ease.InOutExpo).OnComplete(() => Object.SetActive(false));
    }

    public void KillAllTween() => scaleTween?.Kill();

    protected override SceneObject Build()
    {
        Object.Inactive().LocalScale = Vector3.Zero;
        // It stands over the area's sign, and is read and pressed as a sign is.
        return TextButton("Clear the clouds", Tone.Green, OnClick.Raise, width: 320).Object.With(new MapSign());
    }
}
