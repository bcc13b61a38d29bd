using Microsoft.Extensions.Logging;

namespace Quorvale.Engine;

/// <summary>Boots the engine and runs its frames.</summary>
public static class Stage
{
    // Building a scene or dragging the window takes long; animations must not leap over that gap.
    private const float LongestFrame = 1f;
    private const float LongestFrameAfterLoad = 1 / 30f;

    private static bool isPaused;

    /// <summary>Forgets everything of an earlier game in this process.</summary>
    public static void Boot(TimeProvider time, Random random, ILogger logger, string artFolder)
    {
        Statics.Reset();
        isPaused = false;
        Time.Provider = time;
        Chance.Source = random;
        Log.Sink = logger;
        UseArt(artFolder);
    }

    /// <summary>Where pictures are found. Boot says so too; a host says it first to begin rasterising before it boots.</summary>
    public static void UseArt(string artFolder) => Picture.Folder = artFolder;

    /// <summary>Runs one frame. The host's steps run at their place in its order.</summary>
    public static void RunFrame(float seconds, Action? deliverAnswers = null, Action? draw = null)
    {
        Time.Advance(MathF.Min(seconds, SceneLoader.HasJustLoaded ? LongestFrameAfterLoad : LongestFrame), seconds);
        SceneLoader.Step();
        Keyboard.Snapshot();
        Pointer.Snapshot();
        ColliderEvents.Dispatch();
        UiEvents.Dispatch();
        deliverAnswers?.Invoke();
        Lifecycle.RunStarts();
        Lifecycle.RunFrameCalls();
        Routine.ResumeDue();
        Tween.StepAll();
        Colliders.ReportTriggers();
        Canvas.LayOutAll();
        draw?.Invoke();
        Routine.ResumeEndOfFrame();
        UiEvents.EndFrame();
        Lifecycle.DestroyPending();
    }

    /// <summary>Tells every active component of a pause or of its end. A resume without a pause is not reported.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == isPaused)
        {
            return;
        }

        isPaused = paused;
        foreach (var component in SceneLoader.FindAll<Component>().ToList())
        {
            component.NotifyPause(paused);
        }
    }

    /// <summary>Tears down every scene, the latest first.</summary>
    public static void Shutdown() => SceneLoader.UnloadAll();
}
