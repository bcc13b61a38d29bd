namespace Quorvale.Game.Framework;

/// <summary>
/// Short messages that rise and fade. When every toast is busy, a new message is dropped. A window that opens while a toast
/// rises fades the toast at once, since the toast spoke of the screen behind it and would lie over the window's first lines.
/// </summary>
public sealed class ToastMessageView : BaseView
{
    private const int initObjects = 3;
    private const float MovingShare = 0.8f;
    private const float QuickFadeSeconds = 0.15f;

    private static readonly Vector2 startPos = new(0, 130);
    private static readonly Vector2 endPos = new(0, 260);
    private static readonly Curve moveCurve = new(new(0, 0, 0, 3), new(1, 1));

    private ToastMessageWithImage[] instanceObjects = [];

    public override ViewLayer Layer => ViewLayer.Toasts;

    public void Show(string? message, float duration = 1) => Show(message, null, startPos, endPos, duration);

    public void Show(string? message, Picture? sprite, float duration = 1) => Show(message, sprite, startPos, endPos, duration);

    public void Show(string? message, Vector2 start, Vector2 end, float duration = 1) => Show(message, null, start, end, duration);

    /// <summary>Shows a term of the term table whose {<paramref name="name"/>} is filled in.</summary>
    public void ShowTerm(string term, string name, object value, float duration = 1) =>
        Show(toast => toast.SetTerm(term, name, value), startPos, endPos, duration);

    protected override SceneObject Build() =>
        Overlay(instanceObjects = [.. Enumerable.Range(0, initObjects).Select(_ => Make(new ToastMessageWithImage()).Inactive())]);

    private static IEnumerator<Wait> Float(ToastMessageWithImage toast, Vector2 start, Vector2 end, float duration)
    {
        BaseView[] openBefore = [.. BaseView.OpenViews];
        var fadeSeconds = duration * (1 - MovingShare);
        foreach (var t in Progress.Over(duration * MovingShare))
        {
            if (BaseView.OpenViews.Any(view => !openBefore.Contains(view)))
            {
                fadeSeconds = QuickFadeSeconds;
                break;
            }

            toast.Object.Rect.AnchoredPosition = Vector2.Lerp(start, end, moveCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        foreach (var t in Progress.Over(fadeSeconds))
        {
            toast.Fader.Alpha = 1 - t;
            yield return Wait.NextFrame;
        }

        toast.SetActive(false);
        toast.Fader.Alpha = 1;
    }

    private void Show(string? message, Picture? sprite, Vector2 start, Vector2 end, float duration) =>
        Show(toast => toast.SetMessage(message, sprite), start, end, duration);

    private void Show(Action<ToastMessageWithImage> fill, Vector2 start, Vector2 end, float duration)
    {
        Object.SetActive(true);
        if (Array.Find(instanceObjects, toast => !toast.Object.IsActiveSelf) is { } free)
        {
            fill(free);
            free.SetActive(true);
            StartRoutine(Float(free, start, end, duration));
        }
    }
}
