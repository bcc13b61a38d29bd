namespace Quorvale.Game.Goals;

/// <summary>The island's tutorials report to its manager, and their steps may upload the save.</summary>
public sealed class MainGameTutorialMono : BaseTutorialBehaviour
{
    private static TutorialManager Manager => TutorialManager.Instance;

    public override void OnTutorialStepStart(int tutorialId, int currentStep) => Manager.OnTutorialStepStart(tutorialId, currentStep);

    public override void SaveTutorialStep(int tutorialID, int step) => Manager.SaveTutorialStep(tutorialID, step);

    public override void OnTutorialStepComplete(int tutorialId, int stepIndex) => Manager.OnTutorialStepComplete(tutorialId, stepIndex);

    public override void OnTutorialStart(int tutorialId) => Manager.OnTutorialStart(tutorialId);

    public override void SetCurruntTutorialNull(TutorialMono? tutorialMono) => Manager.CurrentTutorial = tutorialMono;

    public override void OnTutorialComplete(int tutorialId) => Manager.OnTutorialComplete(tutorialId);

    public override void InvokeCurruntStep(IReadOnlyList<TutorialStep> steps, int currentStep) => steps[currentStep].Active(true);
}
