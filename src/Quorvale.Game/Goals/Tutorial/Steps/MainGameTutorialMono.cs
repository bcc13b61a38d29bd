namespace Quorvale.Game.Goals;

/// <summary>The island's tutorials report to its manager, and their steps upload the save.</summary>
public sealed class MainGameTutorialMono() : MapTutorialBehaviour<TutorialManager>(uploadsSteps: true);
