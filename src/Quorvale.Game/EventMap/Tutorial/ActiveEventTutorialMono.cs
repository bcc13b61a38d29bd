using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>An event tutorial reports to the event map's manager; its steps never upload the save.</summary>
public sealed class ActiveEventTutorialMono() : MapTutorialBehaviour<ActiveEventTutorialManager>(uploadsSteps: false);
