namespace Quorvale.Game.Goals;

/// <summary>Reports a tutorial's progress to the tutorial manager of its map.</summary>
/// <param name="uploadsSteps">Whether a starting step sends the save to the cloud again.</param>
public abstract class MapTutorialBehaviour<T>(bool uploadsSteps) : BaseTutorialBehaviour
    where T : BaseTutorialManager<T>
{
    private static T Owner => Manager<T>.Instance;

    public override void OnTutorialStepStart(int tutorialId, int currentStep) => Owner.OnTutorialStepStart(tutorialId, currentStep);

    public override void SaveTutorialStep(int tutorialID, int step) => Owner.SaveTutorialStep(tutorialID, step);

    public override void OnTutorialStepComplete(int tutorialId, int stepIndex) => Owner.OnTutorialStepComplete(tutorialId, stepIndex);

    public override void OnTutorialStart(int tutorialId) => Owner.OnTutorialStart(tutorialId);

    public override void SetCurruntTutorialNull(TutorialMono? tutorialMono) => Owner.CurrentTutorial = tutorialMono;

    public override void OnTutorialComplete(int tutorialId) => Owner.OnTutorialComplete(tutorialId);

    public override void InvokeCurruntStep(IReadOnlyList<TutorialStep> steps, int currentStep) => steps[currentStep].Active(uploadsSteps);
}
