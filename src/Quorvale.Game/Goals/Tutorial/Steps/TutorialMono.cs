using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>One tutorial: a row of steps, of which one is active at a time. Input is off on the way from one to the next.</summary>
public sealed class TutorialMono
{
    /// <summary>The pause before a step's actions begin.</summary>
    public const float ActivationDelay = 0.2f;

    public TutorialTrigger? trigger;
    public List<TutorialStep> steps = [];

    [JsonIgnore]
    public BaseTutorialBehaviour baseTutorialBehaviour = new();

    private Routine? activation;
    private Routine? advance;

    public required int TutorialId { get; init; }

    /// <summary>The step that runs, or ran last.</summary>
    public int CurrentStep { get; private set; }

    private bool IsBetweenSteps => advance is { IsRunning: true } || activation is { IsRunning: true };

    public static void SetInteraction(bool on) => EventSystemHelper.Instance.SetIntractable(on);

    public void Init()
    {
        trigger?.Init(this);
        steps.ForEach(step => step.Init(TutorialId));
    }

    public void StartTutorial(int index)
    {
        // A trigger and the resume can both start a tutorial in one frame, and its step must not run twice.
        activation?.Stop();
        advance?.Stop();
        baseTutorialBehaviour.SetCurruntTutorialNull(this);
        SetInteraction(true);
        if (steps.Count == 0)
        {
            EndTutorial();
            return;
        }

        CurrentStep = Math.Clamp(index, 0, steps.Count - 1);
        WaitAndActiveSteps(null);
        SaveCurrentStep();
        baseTutorialBehaviour.OnTutorialStart(TutorialId);
        baseTutorialBehaviour.OnTutorialStepStart(TutorialId, CurrentStep);
    }

    /// <summary>A second request on the way to the next step is ignored; it would skip a step unseen.</summary>
    public void MoveToNextStep()
    {
        if (!IsBetweenSteps)
        {
            advance = RoutineRunner.instance.RoutineStart(Advance());
        }
    }

    /// <summary>Takes the running step's messages and pointers away; a step that is not running yet keeps them.</summary>
    public void EndGuidance()
    {
        if (!IsBetweenSteps && CurrentStep < steps.Count && steps[CurrentStep].IsActive)
        {
            steps[CurrentStep].EndGuidance();
        }
    }

    /// <summary>The saved position stays at the last step until another tutorial starts.</summary>
    public void EndTutorial()
    {
        baseTutorialBehaviour.SetCurruntTutorialNull(null);
        trigger?.OnComplete();
        baseTutorialBehaviour.OnTutorialComplete(TutorialId);
    }

    /// <summary>Lets go of the events that outlive the map.</summary>
    public void StopListening()
    {
        trigger?.OnComplete();
        steps.ForEach(step => step.StopWaiting());
    }

    public IEnumerable<string> GetAllMessageBoxString() =>
        steps.SelectMany(step => step.thingsTodo).Select(thing => thing.GetMessage()).Where(message => message.Length > 0);

    /// <summary>
    /// Keeps the step as the place to resume. A step that switches saving off does so before that, or a start would
    /// resume in its middle, without what the steps before it opened and with nothing of what it gave kept.
    /// </summary>
    private void SaveCurrentStep()
    {
        if (steps[CurrentStep].HoldsSavingOff)
        {
            PlayerPrefbsHelper.SaveData = false;
        }

        baseTutorialBehaviour.SaveTutorialStep(TutorialId, CurrentStep);
    }

    private void WaitAndActiveSteps(Action? onStepActive) => activation = RoutineRunner.instance.Wait(ActivationDelay, () =>
    {
        activation = null;
        onStepActive?.Invoke();
        baseTutorialBehaviour.InvokeCurruntStep(steps, CurrentStep);
    });

    private IEnumerator<Wait> Advance()
    {
        SetInteraction(false);
        if (steps.ElementAtOrDefault(CurrentStep) is { } step)
        {
            step.Deactive();
            yield return Wait.Seconds(step.NextStepWait);
        }

        baseTutorialBehaviour.OnTutorialStepComplete(TutorialId, CurrentStep);
        Log.Debug($"OnTutorialStepComplete {TutorialId}_{CurrentStep}");
        CurrentStep++;

        // A view that opened meanwhile has switched input on again.
        SetInteraction(false);
        yield return Wait.EndOfFrame;
        if (CurrentStep >= steps.Count)
        {
            SetInteraction(true);
            EndTutorial();
            yield break;
        }

        WaitAndActiveSteps(() => SetInteraction(true));
        SaveCurrentStep();
        baseTutorialBehaviour.OnTutorialStepStart(TutorialId, CurrentStep);
        Log.Debug($"OnTutorialStepStart {TutorialId}_{CurrentStep}");
    }
}
