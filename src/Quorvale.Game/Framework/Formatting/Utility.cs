namespace Quorvale.Game.Framework;

public static class Utility
{
    public static bool IsInternetOn => Platform.Services.Connectivity.IsNetworkReachable;

    /// <summary>The length in seconds of the animator's clip of that name, or 0 when it has none.</summary>
    public static float GetClipRunTimeFromAnimator(Animator animator, string name) =>
        animator.Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;
}
