using Quorvale.Services;

namespace Quorvale.Game.Telemetry;

/// <summary>The short interlude that plays in place of a rewarded video, over whatever view asked for it.</summary>
public sealed partial class PlaceholderVideoView : BaseView
{
    public const float Seconds = 4;

    private const int TipCount = 6;

    /// <summary>Until the reward has been paid the panel stays, so that no second request can take it.</summary>
    private const float LingerSeconds = BaseAd.RewardDelaySeconds + 0.05f;

    private int showings;
    private Routine? playback;

    public override ViewLayer Layer => ViewLayer.Loading;

    private static PlaceholderVideos Videos => Platform.Services.PlaceholderVideos;

    public override void Init()
    {
        base.Init();
        Videos.ShowingBegan = () => Show();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        tip.Term = $"Video Tip {showings++ % TipCount}";
        SetWatched(false);
        playback = StartRoutine(Progress.Play(Seconds, progress.Fill, OnWatched, unscaled: true));
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        playback?.Stop();
        Videos.EndShowing(wasWatched: false);
    }

    protected override void OnViewHideDone()
    {
        if (Videos.IsShowing)
        {
            Show();
        }
    }

    private void OnWatched()
    {
        SetWatched(true);
        Videos.EndShowing(wasWatched: true);
        After(LingerSeconds, Hide);
    }

    private void OnCloseButton()
    {
        if (AllowBackButton)
        {
            Hide();
        }
    }

    private void SetWatched(bool watched)
    {
        enableBackButton = !watched;
        gnome.AnimationName = watched ? "Anim_Happy" : "Anim_Work";
    }
}
