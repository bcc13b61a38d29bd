/*
 * Counts the steps of the opening sequence and leaves for the island when it ends or is skipped.
 * Each resume sets the director's speed back to 1 and moves the step on, while a routine begun at
 * the start waits for the director to finish. Both ways out meet in LoadGamePlayScene, which acts
 * once.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>Runs the opening sequence, which halts at its pauses until the player clicks, and then opens the island.</summary>
public sealed class CutSceneManager(SequenceDirector director, SceneObject SkipButton) : Manager<CutSceneManager>
{
    private const float ResumeGuardSeconds = 3;
    private const float ClosingSeconds = 3;
    private const int LastSkippableStep = 1;

    private int step;
    private Tween? tweener;
    private bool isLeaving;

    public void ResumeTimeLine()
    {
        // Further calls within three seconds of a resume are dropped, so a double click counts as
        // one step.
        if (tweener is { IsRunning: true })
        {
            return;
        }

        tweener = Tween.Delay(this, ResumeGuardSeconds, () => tweener = null).Unscaled();
        director.Speed = 1;
        // The first resume makes the step 1 and shows the button; the second makes it 2 and hides
        // it.
        SkipButton.SetActive(++step <= LastSkippableStep);
        AnalyticsEventManager.Instance.LogEvent_Cinematic_Step(step);
    }

    public void OnSkipButton()
    {
        AnalyticsEventManager.Instance.LogEvent_Cinematic_Skip(step);
        LoadGamePlayScene();
    }

    public void OnCutSceneOver()
    {
        AnalyticsEventManager.Instance.LogEvent_Cinematic_Step(step + 1);
        step = 0;
        LoadGamePlayScene();
    }

    public void LoadGamePlayScene()
    {
        // A skip in the very frame of the end would load the island twice.
        if (!isLeaving)
        {
            isLeaving = DataManager.Instance.IsCutScenePlayed = true;
            SceneManager.Instance.UnloadAndLoadScene(BuildInSceneName.CUT_SCENE_SCENE, BuildInSceneName.GAMEPLAY_SCENE, null);
        }
    }

    protected override void OnStart()
    {
        AnalyticsEventManager.Instance.LogEvent_Cinematic_Step(step);
        StartRoutine(WaitForEnd());
    }

    private IEnumerator<Wait> WaitForEnd()
    {
        // A pause counts as playing, so the wait goes on through the halts.
        yield return Wait.Until(() => !director.IsPlaying);
        yield return Wait.Seconds(ClosingSeconds);
        OnCutSceneOver();
    }
}
