namespace Quorvale.Game.Framework;

/// <summary>A view animation that is one pose between hidden and shown, played forwards or backwards.</summary>
public abstract class PanelAnimation : BaseUiAnimation
{
    private const float ShowSeconds = 0.45f;
    private const float HideSeconds = 0.35f;

    private Routine? running;

    public required SceneObject ViewObject { get; init; }

    /// <summary>Report completion at the start instead of the end.</summary>
    public bool completeImmediately { get; init; }

    public override void ShowAnimation(Action? onShow)
    {
        base.ShowAnimation(onShow);
        Play(ShowSeconds, Pose, onShowComplete);
        SoundManager.Instance.PlaySfx(SFXType.PopupIn);
    }

    public override void HideAnimation(Action? onHide)
    {
        base.HideAnimation(onHide);
        Play(HideSeconds, t => Pose(1 - t), onHideComplete);
    }

    /// <param name="shown">0 when hidden and 1 when shown.</param>
    protected abstract void Pose(float shown);

    private void Play(float seconds, Action<float> pose, Action? onComplete)
    {
        running?.Stop();
        running = StartRoutine(Progress.Play(seconds, pose, completeImmediately ? null : onComplete, unscaled: true));
        if (completeImmediately)
        {
            onComplete?.Invoke();
        }
    }
}
