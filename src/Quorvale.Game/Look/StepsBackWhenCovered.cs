namespace Quorvale.Game.Look;

/// <summary>
/// Hides a dialog's plaque or close button while another dialog lies over it. The dimmed one would peek out
/// just beside the top dialog's own, as a second title or a second way out.
/// </summary>
public sealed class StepsBackWhenCovered : Component
{
    private readonly CanvasGroup fader = new();
    private BaseView? view;

    protected override void OnAttach() => Object.Add(fader);

    protected override void OnFrame()
    {
        view ??= Object.GetInParents<BaseView>();
        fader.Alpha = IsCovered() ? 0 : 1;
    }

    private bool IsCovered()
    {
        var open = BaseView.OpenViews;
        for (var i = open.Count - 1; i >= 0 && open[i] != view; i--)
        {
            if (open[i].Object.GetInChildren<StepsBackWhenCovered>().Any())
            {
                return true;
            }
        }

        return false;
    }
}
